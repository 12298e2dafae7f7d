/*
 * Plays scripts of one wave in a world that holds little more than a pool, and checks where
 * formation enemies stand at chosen moments. A test shapes its stages and hands them to Direct,
 * which starts the script and runs two frames; it then steps simulated time before it reads
 * Enemies, sorted by wave, platoon and number. The expected places follow from the helpers, whose
 * slots stand 5 apart from x 0 at z 50.
 */
using static Kestrova.Game.Tests.Missions.Skirmish;

namespace Kestrova.Game.Tests.Missions;

public sealed class FormationTests : IDisposable
{
    private readonly Skirmish m_Host = new();
    private readonly FormationNpc m_Enemy = Enemy().Get<FormationNpc>();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Enemies_split_over_the_entry_paths_park_and_move_with_their_formation()
    {
        var stage = m_Host.Stage(5, Path(new(-30, 0, 90), new(-30, 0, 60)), Path(new(30, 0, 90), new(30, 0, 60)));
        (stage.pathMoveTime, stage.animTriggerId) = (1, "Slide");
        stage.animator = stage.formationList!.Add(new Animator().State("Slide", new Clip(1).Move("", (0, 0), (1, 0, 0, -10))).State("Stop", new(1)));
        m_Host.Direct(new Company { waveEvent = WaveEvent.Destroy, eventTimer = 5, fCompany = [new() { npc = m_Enemy, formInfo = [stage] }] });
        Assert.Single(Enemies);

        m_Host.Run(0.5f);
        // Each entry path keeps one x from end to end, so the rounded x tells which path an enemy
        // took, however far along it is: the first three on the left, the last two on the right.
        Assert.Equal([-30, -30, -30, 30, 30], Enemies.Select(npc => MathF.Round(npc.Owner.Position.X)));

        m_Host.Run(3.5f);
        // Slide carries the whole row 10 down from z 50, so enemy 2 belongs at (10, 0, 40).
        Assert.All(Enemies, npc => AssertNear(new(npc.npcId * 5, 0, 40), npc.Owner.Position));
        m_Host.Run(2);
        Assert.Equal("Stop", stage.animator.CurrentState);
    }

    [Fact]
    public void An_attack_run_dives_at_its_target_and_returns_to_the_slot()
    {
        var enemy = SendAttacker();
        m_Host.RunUntil(() => enemy.isAttackMoving);
        m_Host.RunUntil(() => !enemy.isAttackMoving);
        // attackNear is 5: the dive has to break off inside that range, yet stay at least 3 short
        // of the target.
        Assert.InRange(Vector3.Distance(enemy.Owner.Position, new(-20, 0, 0)), 3, 5);

        m_Host.Run(1.5f);
        AssertNear(new(0, 0, 50), enemy.Owner.Position);
    }

    [Fact]
    public void An_enemy_pooled_in_mid_dive_forgets_it()
    {
        var enemy = SendAttacker();
        m_Host.RunUntil(() => enemy.isAttackMoving);
        Poolable.TryPool(enemy.Owner);

        Assert.Same(enemy.Owner, Poolable.TryGetPoolable(m_Enemy.Owner, new(9, 0, 9), Quaternion.Identity));
        m_Host.Run(0.5f);
        // A dive left over from before the pooling would have pulled the enemy away from the place
        // it was just given.
        AssertNear(new(9, 0, 9), enemy.Owner.Position);
    }

    [Fact]
    public void A_formation_lets_go_of_an_enemy_that_died_and_flies_for_another_platoon()
    {
        var (second, flight) = (m_Host.Stage(2), Flight(m_Enemy.Owner));
        flight.startDelayTime = 1.5f;
        m_Host.Direct(new Company { company = [flight], fCompany = [new() { npc = m_Enemy, formInfo = [m_Host.Stage(2), second] }] });
        m_Host.Run(1);
        var (victim, survivor) = (Enemies[0], Enemies[1]);
        victim.Kill();

        m_Host.Run(5);

        // Flight and formation share one template, so the flight, which starts at 1.5 s, takes the
        // dead enemy out of the pool again: active, in platoon 0 and under the pool manager
        // instead of a slot.
        Assert.Equal((true, 0), (victim.Owner.Active, victim.platoonId));
        Assert.Same(PoolManager.instance.Owner, victim.Owner.Parent);
        Assert.Same(second.formationList!.Children[1], survivor.Owner.Parent);
    }

    [Fact]
    public void Bezier_slots_lie_along_their_curve()
    {
        var stage = new FormationInfo { bezierFormation = m_Host.Spawn(Path(new(-10, 0, 40), new(10, 0, 40))), bezierRes = 3, groupSpeed = 80 };
        m_Host.Direct(new Company { fCompany = [new() { npc = m_Enemy, formInfo = [stage] }] });
        m_Host.Run(1);

        Assert.Equal([-10, 0, 10], Enemies.Select(npc => MathF.Round(npc.Owner.Position.X)));
    }

    private FormationNpc SendAttacker()
    {
        var stage = m_Host.Stage(1);
        (stage.attackCount, stage.attackNear, stage.attachPath) = (1, 5, Path(new(10, 0, 50), new(10, 0, 30)));
        stage.attackObject = new("Target") { LocalPosition = new(-20, 0, 0) };
        m_Host.Direct(new Company { fCompany = [new() { npc = m_Enemy, formInfo = [stage] }] });
        return Enemies[0].Owner.Get<FormationNpc>();
    }
}
