/*
 * Moves a fixed list of enemies through entry paths, slots, animation and attack runs, stage after
 * stage. Stages yields the waits lazily, so each step happens only as the calling routine asks for
 * the next wait. Enemies must be added before that starts, and their order matters: it decides
 * both path and slot. Each step checks IsInRun, so the dead drop out without the others changing
 * places.
 */
namespace Planes.Rules.SinglePlayer;

/// <summary>Takes the enemies of one formation platoon through its stages.</summary>
/// <param name="animated">Told of each animator that the run has set going.</param>
internal sealed class FormationRun(PlatoonFormation formation, Action<Animator> animated)
{
    private readonly List<Member> m_Members = [];

    /// <summary>
    /// Life is noted on joining and compared later to tell this life of the object from its next
    /// one.
    /// </summary>
    public void Add(Npc npc, FormationNpc mover) => m_Members.Add(new(npc, mover, npc.Life));

    public IEnumerable<Wait?> Stages() => formation.formInfo.SelectMany((stage, index) => FlyEntryPaths(stage, isFirst: index == 0)
        .Concat(FillSlots(stage))
        .Concat(FillBezierSlots(stage))
        .Concat(Animate(stage))
        .Concat(Attack(stage))
        .Append(Wait.Seconds(stage.delayTime)));

    private IEnumerable<Wait?> FlyEntryPaths(FormationInfo stage, bool isFirst)
    {
        if (stage.pathObject.Length == 0 || m_Members.Count == 0)
            yield break;
        // Rounds up so that no member is left without a path: 7 members on 3 paths fly as 3, 3 and
        // 1. Rounding can also leave paths unused, as 4 members on 3 paths fly as 2 and 2.
        var chunkSize = Maths.CeilToInt(m_Members.Count / (float)stage.pathObject.Length);
        var slot = 0;
        foreach (var (chunk, path) in m_Members.Chunk(chunkSize).Zip(stage.pathObject))
        {
            var points = path.Get<BezierPath>().Sample(stage.pathRes);
            foreach (var member in chunk)
            {
                // Advances even for a member that has dropped out, so those behind it keep their
                // own slots. Members beyond the last slot get no target.
                var target = stage.formationList?.Children.ElementAtOrDefault(slot++);
                if (!member.IsInRun)
                    continue;
                // Enemies wait switched off until the first stage, which puts them at the start,
                // shows them and starts their AI; later stages only give them a new path.
                if (isFirst)
                {
                    member.Npc.Owner.Position = path.Position;
                    member.Npc.Owner.Active = true;
                    member.Npc.StartNPCAI(formation.FireDelay);
                }
                member.Mover.SetPath(points, stage.pathMoveTime, stage.isOrient);
                SendTo(target, member.Mover, stage);
                yield return Wait.Seconds(stage.pathInterval);
            }
        }
    }

    private IEnumerable<Wait?> FillSlots(FormationInfo stage) => stage.formationList.Exists ? Park(stage.formationList.Children, stage) : [];

    /// <summary>
    /// Slots are copied one at a time while Park walks through them, not all beforehand.
    /// </summary>
    private IEnumerable<Wait?> FillBezierSlots(FormationInfo stage) => stage.bezierFormation?.Find<BezierPath>() is { } curve
        ? Park(curve.Sample(stage.bezierRes).Select(point => MakeSlot(point, stage)), stage)
        : [];

    private IEnumerable<Wait?> Park(IEnumerable<SceneObject> slots, FormationInfo stage)
    {
        var interval = Wait.Seconds(stage.formInterval);
        // Pairs by position and stops at the shorter list, so surplus members keep their earlier
        // orders. The slot of a fallen member stays empty and costs no interval.
        foreach (var (slot, member) in slots.Zip(m_Members))
        {
            if (!member.IsInRun)
                continue;
            SendTo(slot, member.Mover, stage);
            member.Mover.SetTargetRotate();
            // As a child of the slot, the enemy is carried along when an animation moves the
            // formation.
            member.Mover.Owner.SetParent(slot);
            yield return interval;
        }
        yield return Wait.Seconds(stage.delayTime);
    }

    private IEnumerable<Wait?> Animate(FormationInfo stage)
    {
        if (stage.animTriggerId.Length == 0 || !stage.animator.Exists)
            yield break;
        yield return Wait.Seconds(stage.afterAnimTime);
        stage.animator.Trigger(stage.animTriggerId);
        // Lets the director send this animator its "Stop" trigger when it closes a wave.
        animated(stage.animator);
    }

    private IEnumerable<Wait?> Attack(FormationInfo stage)
    {
        for (var run = 0; run < stage.attackCount && stage.attachPath.Exists; run++)
        {
            var points = stage.attachPath.Get<BezierPath>().Sample(stage.attackPathRes);
            yield return Wait.Seconds(stage.attackWait);
            // The filter is evaluated as the loop advances, so a member shot down during an
            // interval is left out of the same run.
            foreach (var member in m_Members.Where(member => member.IsInRun))
            {
                member.Mover.AttackPath(points, stage.attackObject, stage.attackPathTime);
                member.Mover.SetAttackNear(stage.attackNear);
                yield return Wait.Seconds(stage.attackInterval);
            }
        }
    }

    /// <summary>
    /// Without a blankTransform a new object named "Slot" is the model; either way the copy is made
    /// with bezierFormation as its last argument, at the sampled point and unrotated.
    /// </summary>
    private static SceneObject MakeSlot(Vector3 point, FormationInfo stage) =>
        (stage.blankTransform ?? new("Slot")).Copy(point, Quaternion.Identity, stage.bezierFormation);

    private static void SendTo(SceneObject? slot, FormationNpc mover, FormationInfo stage)
    {
        mover.SetTarget(slot);
        mover.SetMoveMode(stage.moveMode);
        mover.SetRotateMode(stage.rotateMode);
        mover.SetSpeed(stage.groupSpeed);
        mover.SetRotateSpeed(stage.rotationSpeed);
    }

    /// <summary>An enemy belongs to the run for one life only: once it is pooled, another platoon may be flying the same object.</summary>
    private readonly record struct Member(Npc Npc, FormationNpc Mover, int Life)
    {
        public bool IsInRun => Npc.Exists && Npc.Life == Life && Npc.isAlive;
    }
}
