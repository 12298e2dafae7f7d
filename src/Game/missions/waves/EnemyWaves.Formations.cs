/*
 * Spawns a formation platoon and then flies it through its stages. The routine takes its enemies
 * from the pool, enlists them and hands them to a FormationRun, whose waits it passes on until the
 * last stage ends.
 */
namespace Planes.Rules.SinglePlayer;

public partial class EnemyWaves
{
    private IEnumerator<Wait?> SpawnPlatoonFormation(PlatoonFormation formation, bool registEvent, int waveId, int platoonId)
    {
        formation.isSpawnEnd = false;
        Log.Info($"********** Wave Formation : {waveId}**********");
        Log.Info($"********** Platoon Formation : {platoonId}**********");
        killLog.Find(waveId)?.Open(platoonId, formation.SlotCount);
        var run = new FormationRun(formation, prevAnimList.Add);
        var first = formation.formInfo[0];

        for (var slot = 0; slot < formation.SlotCount; slot++)
        {
            if (TakeMember(slot) is not { } mover)
                continue;

            // It waits unseen for its turn on an entry path.
            mover.Owner.Active = false;
            (mover.moveSpeed, mover.rotateSpeed) = (first.groupSpeed, first.rotationSpeed);
            var npc = Join(mover, slot);
            if (registEvent)
                RegisterForEvent(npc);
        }
        // Set before the stages fly, since the wave event needs only the full list of enemies, not
        // their arrival.
        formation.isSpawnEnd = true;

        // These extras start out visible and are not registered, so the wave event does not wait
        // for them.
        for (var extra = 0; extra < first.bezierRes; extra++)
        {
            if (TakeMember(extra) is not { } mover)
                continue;
            var npc = Join(mover, extra);
            if (formation.isAIMode)
                npc.StartNPCAI(formation.aiStartDelay);
        }

        foreach (var wait in run.Stages())
            yield return wait;

        FormationNpc? TakeMember(int index) =>
            GetFormHazard(index, formation, formation.spawnPos?.Position ?? spawnArea.WithX(0), formation.spawnPos?.Rotation ?? Npc.FacingDown);

        Npc Join(FormationNpc mover, int index)
        {
            var npc = mover.Owner.Get<Npc>();
            Enlist(npc, formation, waveId, platoonId, index);
            npc.SetFormationMode();
            // Added after Enlist, because the run stores the npc's Life at this moment and must
            // see it as it is after the reset.
            run.Add(npc, mover);
            return npc;
        }
    }
}
