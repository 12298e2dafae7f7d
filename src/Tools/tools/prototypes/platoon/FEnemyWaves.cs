/*
 * Runs a platoon as one coroutine and counts kills in a three-level log. PlatoonCoroutine makes
 * the members once, then takes them through each stage by chaining Enter, TakeSlots and Perform,
 * whose yielded numbers it turns into waits. The member list keeps its length and order when
 * members are shot down, so an index goes on meaning the same member and slot. Kills come in
 * separately through DestroyNpcTag, which passes a cleared platoon up to its wave and a cleared
 * wave up to the battalion.
 */
namespace Unit;

/// <summary>An early trial of the wave director: it plays one platoon, stage after stage, and keeps a kill log.</summary>
public sealed class FEnemyWaves : Component
{
    public Platoon platoon = new();

    /// <summary>The battalion's log. Whoever reports kills must also build its waves and platoons.</summary>
    public KillLog waveKillLog = new();

    public IEnumerator<Wait?> PlatoonCoroutine(Platoon played)
    {
        yield return Wait.Seconds(1);
        // Only the first stage sets the head count: 6 slots and a bezierRes of 5 make 11 members,
        // and no stages make none.
        var count = played.formOne is [var first, ..] ? SlotsOf(first).Count + first.bezierRes : 0;
        List<NpcMover> members =
            [.. Enumerable.Range(0, count).Select(_ => played.npc.Copy(played.spawnPos.Position, played.spawnPos.Rotation))];
        foreach (var stage in played.formOne)
        {
            // The three steps are lazy iterators, so each starts only when the one before has run
            // out, and sees the members as they are by then.
            foreach (var seconds in Enter(stage, members).Concat(TakeSlots(stage, members)).Concat(Perform(stage, members)))
                yield return Wait.Seconds(seconds);
        }
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The mover's companyId and platoonId serve as list positions here, so both must lie within
    /// the log's lists.
    /// </summary>
    public void DestroyNpcTag(NpcMover npc)
    {
        var wave = waveKillLog.killLogList[npc.companyId];
        var platoonLog = wave.killLogList[npc.platoonId];
        if (platoonLog.SetKillTime(Clock.Time))
            Log.Info("Combo Awaken");
        // The first kill of a combo is not counted, so a platoon with a target of 5 is whole when
        // its counter reaches 4.
        if (platoonLog.IsCombo100())
        {
            wave.IncreaseComboCnt();
            if (wave.IsCombo100())
                Log.Info("-----------Wave combo clear-----------------");
        }

        // The && lets a wave count a platoon only at the kill that clears it, and the battalion is
        // reached only when that also clears the wave.
        if (Clears(platoonLog, $"----------------- Platoon Clear : {npc.platoonId}") && Clears(wave, $"-------------Wave Clear : {npc.companyId}"))
            Clears(waveKillLog, "--------------Battlain Clear");
    }

    protected override void OnFirstFrame() => StartRoutine(PlatoonCoroutine(platoon));

    private static bool Clears(KillLog log, string report)
    {
        // Counting comes before comparing, so with a target of 3 the third call returns true and a
        // fourth returns false again.
        log.IncreaseCount();
        if (log.IsSame())
            Log.Info(report);
        return log.IsSame();
    }

    private static IReadOnlyList<SceneObject> SlotsOf(FormationOne stage) => stage.formationList?.Children ?? [];

    // The steps of a stage yield the seconds to wait. Members may be shot down during any of them.
    private static IEnumerable<float> Enter(FormationOne stage, List<NpcMover> members)
    {
        if (stage.pathObject.Length == 0)
            yield break;
        // Rounding up keeps the chunks from outnumbering the paths: 10 members on 3 paths give 4,
        // 4 and 2, while 4 members give 2 and 2 and leave the third path empty.
        var chunks = members.ChunkBy(Maths.CeilToInt(members.Count / (float)stage.pathObject.Length));
        var flights = chunks.Zip(stage.pathObject).SelectMany(chunk => chunk.First.Select(member => (member, path: chunk.Second)));
        // The index runs on across the paths and past lost members, so it matches the slot's place
        // in the formation.
        foreach (var (index, (member, path)) in flights.Index())
        {
            if (!member.Exists)
                continue;
            member.SetPath(path, stage.pathRes, stage.pathMoveTime);
            yield return stage.pathInterval;

            // Members that were made for the slots along a path have none in the list.
            if (SlotsOf(stage).ElementAtOrDefault(index) is { } slot)
                member.SetAfterPathTarget(slot);
        }
    }

    private static IEnumerable<float> TakeSlots(FormationOne stage, List<NpcMover> members)
    {
        // Pairing comes before filtering, so a lost member leaves its slot empty and the others do
        // not move up.
        foreach (var (member, slot) in members.Zip(SlotsOf(stage)).Where(pair => pair.First.Exists))
        {
            member.SetTargetRotate();
            Assign(member, slot, stage);
            yield return stage.pathInterval;
        }

        // These start again from the first member.
        foreach (var (index, point) in (stage.bezierFormation?.Find<BezierPath>()?.Sample(stage.bezierRes) ?? []).Index())
        {
            // The slot is copied even if no living member is there to take it.
            var slot = stage.blankTransform.Copy(point, Quaternion.Identity, stage.bezierFormation);
            if (members.ElementAtOrDefault(index) is not { Exists: true } member)
                continue;
            Assign(member, slot, stage);
            yield return stage.pathInterval;
        }
    }

    private static IEnumerable<float> Perform(FormationOne stage, List<NpcMover> members)
    {
        // Without a trigger id there is no animator, which also skips the wait here and the "Stop"
        // at the end.
        var animator = stage.animTriggerId == "" ? null : stage.formationList?.Find<Animator>();
        if (animator is not null)
        {
            yield return stage.afterAnimTime;
            animator.Trigger(stage.animTriggerId);
        }

        for (var pass = 0; pass < stage.attackCount; pass++)
        {
            yield return stage.attackWait;
            // The filter is tested as the loop reaches each member, so one lost during an interval
            // is passed over.
            foreach (var member in members.Where(member => member.Exists))
            {
                member.AttackPath(stage.attachPath, stage.attackObject, stage.attackPathRes, stage.attackPathTime);
                yield return stage.attackInterval;
            }
        }

        yield return stage.delayTime;
        animator?.Trigger("Stop");
    }

    /// <summary>
    /// Making the member a child of its slot lets it move along when the formation is animated.
    /// </summary>
    private static void Assign(NpcMover member, SceneObject slot, FormationOne stage)
    {
        member.SetTarget(slot);
        member.SetRotateMode(stage.rotateMode);
        member.SetMoveMode(stage.moveMode);
        member.SetSpeed(stage.groupSpeed);
        member.Owner.SetParent(slot);
    }
}
