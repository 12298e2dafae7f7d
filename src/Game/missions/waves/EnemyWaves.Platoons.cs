/*
 * Spawns the path platoons and holds the pool and tagging helpers that formations share.
 * SpawnPlatoon resolves the platoon's points, then takes, enlists and launches its enemies one by
 * one, pausing between them. The points have two meanings: with isSpawnPath they are places to
 * appear at, otherwise they are the curve that each enemy flies.
 */
namespace Planes.Rules.SinglePlayer;

public partial class EnemyWaves
{
    /// <summary>Takes one enemy of a path platoon from the pools.</summary>
    public SceneObject? GetHazard(int spawnIdx, Platoon platoon, Vector3 position, Quaternion rotation) =>
        Take(platoon, spawnIdx, position, rotation);

    public FormationNpc? GetFormHazard(int spawnIdx, PlatoonFormation formation, Vector3 position, Quaternion rotation) =>
        Take(formation, spawnIdx, position, rotation)?.Find<FormationNpc>();

    /// <summary>Stamps an enemy with the place in the script that it came from.</summary>
    public void SetTag(SceneObject enemy, int waveId, int platoonId, int npcId)
    {
        if (enemy.Find<Npc>() is not { } npc)
            return;
        npc.SetWaves(this);
        (npc.companyId, npc.platoonId, npc.npcId) = (waveId, platoonId, npcId);
    }

    public void AttachPath(SceneObject enemy, Vector3[] path, float moveTime, bool isOriented, bool isManualDestroy)
    {
        // An enemy is either left to its AI or handed to the pool with the flight time; the tween
        // moves it in both cases.
        if (isManualDestroy)
            enemy.Find<Npc>()?.StartNPCAI(moveTime);
        else
            Poolable.TryPool(enemy, moveTime);
        PathTween.Start(enemy, path, moveTime, Ease.InSine, isOriented, completion: nameof(EndWavePath));
    }

    public void EndWavePath() => Log.Info("EndWavePath");

    private static SceneObject? Take(PlatoonBase platoon, int spawnIdx, Vector3 position, Quaternion rotation) =>
        platoon.ChooseTemplate(spawnIdx) is { } template ? Poolable.TryGetPoolable(template, position, rotation) : null;

    private IEnumerator<Wait?> SpawnPlatoon(Platoon platoon, bool registEvent, int waveId, int platoonId)
    {
        platoon.isSpawnEnd = false;
        Log.Info($"********** Platoon : {platoonId}**********");
        // Opened before the start delay, so the target is in place before the first enemy can die.
        killLog.Find(waveId)?.Open(platoonId, platoon.platoonCount);
        yield return Wait.Seconds(platoon.startDelayTime);

        if (!platoon.isSpawnPath && !platoon.wavePath.Exists)
            yield return null;
        // Without points nothing spawns, and isSpawnEnd stays false because the routine leaves
        // before setting it.
        if (PointsOf(platoon) is not { Length: > 0 } points)
            yield break;

        var gap = Wait.Seconds(platoon.individualGapTime);
        var spawned = 0;
        for (var k = 0; k < platoon.platoonCount; k++)
        {
            // An enemy that the pool cannot supply is passed over at once, with no gap and without
            // counting towards its group.
            if (GetHazard(k, platoon, SpawnPosition(platoon, points, k), Npc.FacingDown)?.Find<Npc>() is not { } npc)
                continue;
            Enlist(npc, platoon, waveId, platoonId, k);
            npc.SetPathMode();
            if (registEvent)
                RegisterForEvent(npc);
            Launch(npc, platoon, points);

            yield return platoon is { isSpawnPath: true, isRandomGapTime: true } ? RandomWait.Between(platoon.randomIndiGapTime) : gap;
            // The group pause comes on top of the individual gap. With groupCount 3 it follows the
            // third, sixth and ninth enemy that really spawned.
            if (platoon is { isGroup: true, groupCount: > 0 } && ++spawned % platoon.groupCount == 0)
                yield return RandomWait.Between(platoon.randomGroupGapTime);
        }
        platoon.isSpawnEnd = true;
    }

    /// <summary>The path to fly, or the positions to appear at.</summary>
    private static Vector3[]? PointsOf(Platoon platoon)
    {
        // Only the combination of both flags reads the children of the spawn point; every other
        // platoon samples its wavePath.
        if (platoon is { isSpawnPath: true, isSpawnTransform: true })
            return platoon.spawnPoint?.Children.Select(child => child.Position).ToArray();
        return platoon.wavePath.Exists ? platoon.wavePath.Get<BezierPath>().Sample(platoon.pathResolution) : null;
    }

    private Vector3 SpawnPosition(Platoon platoon, Vector3[] points, int index)
    {
        // Wraps round when there are more enemies than points: with 4 points, index 5 appears at
        // point 1.
        if (platoon.isSpawnPath)
            return platoon.isRandomPos ? Dice.Rules.Pick(points) : points[index % points.Length];
        return platoon.spawnPoint.Exists ? platoon.spawnPoint.Position : spawnArea.WithX(Dice.Rules.Range(-spawnArea.X, spawnArea.X));
    }

    private void Enlist(Npc npc, PlatoonBase platoon, int waveId, int platoonId, int npcId)
    {
        SetTag(npc.Owner, waveId, platoonId, npcId);
        // The reset comes before the platoon's settings, so that it cannot undo them.
        npc.ResetNpc();
        npc.SetLevel(platoon.npcLevel);
        npc.SetPAIState(platoon.npcPAIState);
        npc.SetTilt(platoon.isTilting);
        npc.SetMABI(platoon.isMBAI);
    }

    private void Launch(Npc npc, Platoon platoon, Vector3[] path)
    {
        // Enemies on a flight path get both AI and tween. Those at spawn positions get AI only in
        // AI mode, and otherwise nothing is started for them here.
        if (!platoon.isSpawnPath)
        {
            npc.StartNPCAI(platoon.FireDelay);
            AttachPath(npc.Owner, path, platoon.pathMoveTime, platoon.isOriented, platoon.isManualDestroy);
        }
        else if (platoon.isAIMode)
        {
            npc.StartNPCAI(platoon.aiStartDelay, platoon.aiStartOffset, platoon.aiDefaultSpeed, platoon.wavePath);
        }
    }
}
