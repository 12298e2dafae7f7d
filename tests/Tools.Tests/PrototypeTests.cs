/*
 * Plays the formation and spawner prototypes in a headless host and checks where their objects
 * stand at given moments. Most formation tests describe a stage with paths and slots, let Launch
 * hand it to a wave object and wait for its movers, then step time with Run or RunUntil. Scenes
 * and Clock are reached statically while the host drives them, so the checks depend on the order
 * in which a test advances time.
 */
using Formation;
using Unit;

namespace Kestrova.Tools.Tests;

public sealed class PrototypeTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Ten_members_share_three_paths_and_then_settle_in_their_slots()
    {
        var slots = Slots(10, z: 50);
        var members = Launch(
            new FormationOne { formationList = slots, pathObject = [Path(-100), Path(0), Path(100)], pathInterval = 0, groupSpeed = 500 });

        m_Host.Run(1.8f);
        // The paths lie at X -100, 0 and 100, so a hundredth of X names the path a member is on.
        // Ten members over three paths go four, four and two, in list order.
        Assert.Equal([-1, -1, -1, -1, 0, 0, 0, 0, 1, 1], members.Select(member => Maths.RoundToInt(member.Owner.Position.X / 100)));
        m_Host.Run(1.5f);
        // Each member has become a child of the slot with its own index, so a local position near
        // zero means that it sits on that slot.
        Assert.Equal(slots.Children, members.Select(member => member.Owner.Parent));
        Assert.All(members, member => Assert.InRange(member.Owner.LocalPosition.Length(), 0, 0.1f));
    }

    [Fact]
    public void Without_entry_paths_even_the_first_member_flies_straight_to_its_slot()
    {
        var members = Launch(new FormationOne { formationList = Slots(2, z: 30), groupSpeed = 30 });
        m_Host.Run(2);
        Assert.All(members, member => Assert.Equal(30, member.Owner.Position.Z, 0.1f));
    }

    [Fact]
    public void Members_beyond_the_slot_list_enter_too_and_slots_along_a_path_go_to_the_first_members()
    {
        var curve = Path(40);
        var members = Launch(new FormationOne
        {
            formationList = Slots(1, z: 30),
            pathObject = [Path(0)],
            bezierFormation = curve,
            bezierRes = 2,
            blankTransform = new("Slot"),
        });

        m_Host.Run(4);

        Assert.Equal(3, m_Host.LogLines.Count(line => line == "PathResult"));
        // A resolution of two makes two slots on the curve, and the first two members take them.
        // The third has no grandparent, so it is not in the listed slot either, as that one hangs
        // under the formation.
        Assert.Equal([curve, curve, null], members.Select(member => member.Owner.Parent?.Parent));
    }

    [Fact]
    public void An_attack_pass_skips_the_dead_turns_back_short_of_its_point_and_ends_the_animation()
    {
        var slots = Slots(2, z: 60);
        var animator = slots.Add(new Animator().State("Sway", new Clip(1).Looping()).State("Stop", new Clip(1)));
        var members = Launch(new FormationOne
        {
            formationList = slots,
            groupSpeed = 60,
            animTriggerId = "Sway",
            attackCount = 1,
            attackInterval = 20,
            attachPath = Path(0),
            attackObject = SceneObject.Spawn("Player"),
            delayTime = 1,
        });
        m_Host.Run(2);
        // With the first member gone, the one attack has to fall to the second.
        members[0].Owner.Destroy();

        m_Host.RunUntil(() => members[1].isAttackMoving, timeLimit: 3);
        m_Host.RunUntil(() => !members[1].isAttackMoving);
        // The player is given no position, so distance from the origin serves as distance from the
        // target. The member turns back nine to ten units away.
        Assert.InRange(members[1].Owner.Position.Length(), 9, 10);
        m_Host.Run(2);
        Assert.InRange(members[1].Owner.LocalPosition.Length(), 0, 0.1f);
        Assert.Equal("Sway", animator.CurrentState);
        // Sway must still be playing once the member is back in its slot; Stop follows later.
        m_Host.RunUntil(() => animator.CurrentState == "Stop");
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void The_kill_log_reports_clears_and_unbroken_combos(float gap, bool isCombo)
    {
        // Three nested levels: the outer two need one clear each and the innermost needs three
        // kills. Kills 0.9 seconds apart keep the combo, 1.1 seconds break it.
        var waves = m_Host.Spawn(new FEnemyWaves { waveKillLog = Level(1, Level(1, Level(3))) });
        m_Host.Run(2);
        for (var kill = 0; kill < 3; kill++)
        {
            m_Host.Run(gap);
            waves.DestroyNpcTag(new());
        }

        Assert.Equal(isCombo, m_Host.LogLines.Contains("Combo Clear"));
        // The third kill completes all three levels at once, and the innermost is logged first.
        Assert.Equal(["Platoon Clear : 0", "Wave Clear : 0", "Battlain Clear"],
            m_Host.LogLines.TakeLast(3).Select(line => line.Trim('-', ' ')));

        static Unit.KillLog Level(int target, params Unit.KillLog[] children) => new() { targetCount = target, killLogList = [.. children] };
    }

    [Fact]
    public void The_spawner_keeps_its_timetable_and_its_movers_reach_each_formation()
    {
        m_Host.Spawn(new NamedPath { pathName = "Path1", points = [new(0, 0, 20)] });
        SceneObject[] later = [Slots(3, z: 40), Slots(2, z: 50)];
        var manager = m_Host.Spawn(new Formation.SpawnManager
        {
            spawnPoint = SceneObject.Spawn("Spawn"),
            enemyPrefab = new SceneObject("Enemy").Add(new TargetMover { speed = 20 }).Owner,
            formationParent = Slots(3, z: 30),
            nextFormationParents = later,
        });
        // The same list object is watched for the whole test, so the manager has to fill it in
        // place.
        var movers = manager.targetMoverList;

        At(1, () => movers.Count == 1);
        At(2, () => movers.Count == 3);
        At(5, () => movers[0].endStartMotion);
        // The entry motion ends short of the path's point at Z 20, not on it.
        Assert.Equal(14.5f, movers[0].Owner.Position.Z, 0.01f);
        At(7.5f, () => movers[0].Owner.IsWithin(later[0]));
        At(12.5f, () => movers[0].Owner.IsWithin(later[1]));
        At(17.5f, () => manager.endFormation && !manager.IsGroupControl());
        // The last formation has two slots for three movers, so the third stays at 40 in the
        // formation before it.
        Assert.Equal([50, 50, 40], movers.Select(mover => Maths.RoundToInt(mover.Owner.Position.Z)));

        // RunUntil stops as soon as the condition holds, so an early event fails just like a late
        // one. Calls must follow the order of time, because the clock only moves on.
        void At(float time, Func<bool> happens)
        {
            m_Host.RunUntil(happens);
            Assert.Equal(time, Clock.Time, 0.06f);
        }
    }

    [Fact]
    public void A_formation_fills_its_slots_one_by_one_and_no_more()
    {
        var slots = Slots(2, z: 30);
        var formation = slots.Add(new Formation.Formation { formationParent = slots, enemyPrefab = new("Enemy") });
        Assert.True(formation.IsEmpty());

        // Three requests meet two slots: the third must leave neither a child nor a log line.
        for (var request = 0; request < 3; request++)
            formation.SpawnEnemy();

        Assert.All(slots.Children, slot => Assert.Equal(slot.Position, Assert.Single(slot.Children).Position));
        Assert.Equal(["Spawn Enemy", "Spawn Enemy"], m_Host.LogLines);
    }

    /// <summary>
    /// A straight run along Z from 10 to 200, so that only X tells one path from another.
    /// </summary>
    private static SceneObject Path(float x) =>
        SceneObject.Spawn("Path").Add(new BezierPath { points = [new(x, 0, 10), new(x, 0, 200)] }).Owner;

    /// <summary>
    /// Slots are children of the formation in index order, two units apart along X: index 3 stands
    /// at X 6.
    /// </summary>
    private static SceneObject Slots(int count, float z)
    {
        var formation = SceneObject.Spawn("Formation");
        for (var index = 0; index < count; index++)
            new SceneObject("Slot", formation).Position = new(index * 2, 0, z);
        return formation;
    }

    /// <summary>
    /// Waits for a first mover, then takes the movers present at that moment. Tests compare this
    /// list entry by entry, so they rely on the group appearing together and in launch order.
    /// </summary>
    private List<NpcMover> Launch(FormationOne stage)
    {
        m_Host.Spawn(
            new FEnemyWaves { platoon = new() { npc = new SceneObject("Mover").Add<NpcMover>(), spawnPos = new("Spawn"), formOne = [stage] } });
        m_Host.RunUntil(() => Scenes.Find<NpcMover>() is not null);
        return Scenes.FindAll<NpcMover>();
    }
}
