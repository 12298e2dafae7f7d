/*
 * Checks single enemies: damage and defence, difficulty, death and explosions, reuse from the
 * pool, and the ways they move, bank and follow a target. Tests of life and death build a template
 * with Enemy() and get a copy through Take(), so that pooling a copy and taking again covers
 * reuse. Movement tests spawn a component, often call Pause() and then let game time run, since a
 * component must come through frames in which no time passes.
 */
using static Kestrova.Game.Tests.Missions.Skirmish;

namespace Kestrova.Game.Tests.Missions;

public sealed class EnemyTests : IDisposable
{
    private readonly Skirmish m_Host = new();

    public static TheoryData<Type> Dodgers => [typeof(EvasiveManeuver), typeof(TargetEvasiveManeuver), typeof(MovementTiltTest)];

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Defence 40 turns a hit of 100 into 60, which leaves 0.4 of the health. Hits of 3 and even 0
    /// are raised to 5, which leaves 0.95.
    /// </summary>
    [Theory]
    [InlineData(100, 0.4f)]
    [InlineData(3, 0.95f)]
    [InlineData(0, 0.95f)]
    public void Defence_softens_a_hit_but_never_below_five(float damage, float healthLeft)
    {
        var npc = Take(Enemy(npc: new() { m_MaximumHealth = 100, defense = 40 }));
        npc.Damage(damage, false);
        Assert.Equal(healthLeft, npc.healthRate, 0.001f);
    }

    [Theory]
    [InlineData(false, 850)]
    [InlineData(true, 200_050)]
    public void Difficulty_toughens_an_enemy_once_however_often_it_is_reused(bool isBoss, float health)
    {
        m_Host.Spawn(new GameSettings { levelDifficulty = 2 });
        var template = Enemy(npc: new() { useBossHealth = isBoss });
        // The copy is set up once, pooled and set up again. If difficulty were applied on top of
        // values already raised, the second round would show higher numbers than the expected
        // ones.
        Poolable.TryPool(Take(template).Owner);
        var npc = Take(template);

        Assert.Equal((health, 80, 810, 810), (npc.maxHealth, npc.defense, npc.score, npc.experience));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Explosions_that_followed_an_enemy_go_back_to_their_pool_and_not_with_it(bool isRemovedEarly)
    {
        var blast = new SceneObject("Blast").Add<Poolable>().Owner;
        var template = Enemy(npc: new() { m_Explosion = blast, m_ExplosionCount = 3, m_ExplosionScale = 2 });
        var npc = Take(template);
        npc.Kill();
        // A second kill while the enemy is already exploding must not start another series of
        // blasts.
        npc.Kill();
        m_Host.Run(0.5f);
        Assert.Equal(2, npc.Owner.Children.Count);

        // In one case the enemy is pooled while two blasts still hang on it as children. They must
        // be detached from it either way, or they would be switched off and reused along with the
        // enemy.
        if (isRemovedEarly)
            Poolable.TryPool(npc.Owner);
        m_Host.Run(0.2f);
        Assert.False(npc.Owner.Active);
        Assert.Empty(npc.Owner.Children);
        Assert.Equal(isRemovedEarly ? 1 : 3, Scenes.FindAll<Poolable>().Count);

        m_Host.Run(2);
        Assert.Empty(Scenes.FindAll<Poolable>());
        // The blasts were shown at scale 2, so one taken from the pool afterwards must be back at
        // its normal size.
        AssertNear(Vector3.One, Poolable.TryGetPoolable(blast).LocalScale);
    }

    [Fact]
    public void An_enemy_that_escaped_wounded_comes_back_without_its_bar()
    {
        var template = Enemy();
        template.Get<Npc>().m_HealthVisualizer = new SceneObject("Bar", template) { Active = false }.Add<HealthVisualizer>().Owner;
        var npc = Take(template);
        npc.Damage(10, false);
        Assert.True(npc.m_HealthVisualizer!.Active);

        // The bar is visible when the enemy goes to the pool, so taking it again has to hide the
        // bar.
        Poolable.TryPool(npc.Owner);
        Assert.False(Take(template).m_HealthVisualizer!.Active);
    }

    [Fact]
    public void A_wreck_that_is_hit_while_it_explodes_keeps_its_bar_hidden()
    {
        var template = Enemy(npc: new() { m_Explosion = new SceneObject("Blast").Add<Poolable>().Owner, m_ExplosionCount = 3 });
        template.Get<Npc>().m_HealthVisualizer = new SceneObject("Bar", template) { Active = false }.Add<HealthVisualizer>().Owner;
        var npc = Take(template);
        npc.Kill();
        Assert.False(npc.m_HealthVisualizer!.Active);

        npc.Damage(10, false);
        m_Host.Run(0.2f);
        // The enemy must still be active here, which shows that the hit came during its three
        // explosions and not after its removal.
        Assert.True(npc.Owner.Active);
        Assert.False(npc.m_HealthVisualizer.Active);
    }

    [Fact]
    public void A_crate_without_a_prize_still_dies()
    {
        var crate = Take(Enemy(npc: new Crate()));
        crate.Kill();
        m_Host.RunFrames(2);
        Assert.False(crate.Owner.Active);
    }

    [Fact]
    public void A_missile_target_reports_a_death_for_each_measure_of_health()
    {
        // The target goes on taking hits after it has reported a death, so dieCalled can be raised
        // more than once in its life: 29 hits of 1 must give 2 reports.
        var (target, deaths) = (m_Host.Spawn(new MissileNpc()), 0);
        target.dieCalled += () => deaths++;
        m_Host.RunFrames();
        for (var i = 0; i < 29; i++)
            target.Damage(1, false);
        Assert.Equal(2, deaths);
    }

    [Theory]
    [MemberData(nameof(Dodgers))]
    public void A_dodger_sits_out_a_pause_and_then_goes_on(Type kind)
    {
        var dodger = (SidewaysManeuver)Activator.CreateInstance(kind)!;
        (dodger as TargetEvasiveManeuver)?.targetObject = new("Target") { LocalPosition = new(-9, 0, 0) };
        // The start lies at x = 8 and off the plane at y = 3. In 1.9 seconds the dodger must come
        // at least 5 to the left, stay within its boundary, drop to y = 0 and bank.
        m_Host.Spawn(dodger).Owner.Position = new(8, 3, 18);
        dodger.StartNPCAI();

        Pause();
        m_Host.Run(1.9f);

        Assert.InRange(dodger.Owner.Position.X, dodger.boundary.xMin, 3);
        Assert.Equal(0, dodger.Owner.Position.Y);
        // DeltaAngle gives the signed difference, so a bank to the wrong side, such as 340
        // degrees, counts as -20 and fails.
        Assert.InRange(Maths.DeltaAngle(0, dodger.Owner.EulerAngles.Z), 0.5f, 60);
    }

    [Fact]
    public void Banking_follows_a_tween_also_after_a_pause()
    {
        var enemy = m_Host.Spawn(new TiltAndOrient { rotSpeed = 10 }).Owner;
        Pause();
        // The tween covers 30 in 3 seconds and is still moving at the check after 2. The expected
        // 340 degrees are a roll of -20.
        PathTween.Start(enemy, [new(30, 0, 0)], 3);
        m_Host.Run(2);

        AssertNear(new(0, 180, 340), enemy.EulerAngles, 0.5f);
    }

    [Fact]
    public void With_nothing_to_follow_an_enemy_holds_its_place()
    {
        // Both components are told to follow a target but get none, so they must stay at x = 7 and
        // not drift towards some default position.
        var dodge = new DodgeAction { isTarget = true, targetManeuver = 7 };
        var runner = m_Host.Spawn(new PAIStateController { currentState = new() { actions = [dodge] } });
        var follower = m_Host.Spawn(new EvasiveManeuver { isTarget = true, startWait = Vector2.Zero });
        runner.Owner.Position = follower.Owner.Position = new(7, 0, 20);
        runner.SetupAI(true, 10, Vector3.Zero, null);
        dodge.StartAction(runner);
        follower.StartNPCAI();

        Pause();
        m_Host.Run(5);

        AssertNear(new(7, 0, 20), runner.Owner.Position);
        AssertNear(new(7, 0, 20), follower.Owner.Position, 0.5f);
        AssertNear(Vector3.Back, runner.Owner.Forward);
    }

    [Fact]
    public void Followers_keep_the_place_of_their_target_and_turn_to_it_at_their_speed()
    {
        var target = m_Host.Spawn(new SceneObject("Target") { LocalPosition = new(10, 0, 0) });
        var shadow = m_Host.Spawn(new TargetPositionLerp { target = target }).Owner;
        // The speed is in radians per second: a quarter of pi is 45 degrees, so the turret stands
        // at 45 after one second. The target lies at 90, which it must reach without turning past
        // it.
        var turret = m_Host.Spawn(new TargetRotationLerp { target = target, retargetCount = 0, speed = MathF.PI / 4 }).Owner;

        m_Host.Run(1);
        Assert.Equal(45, turret.EulerAngles.Y, 1f);
        m_Host.Run(3);
        Assert.Equal(90, turret.EulerAngles.Y, 0.1f);
        Assert.Equal(target.Position, shadow.Position);
    }

    /// <summary>
    /// Runs three frames with the clock at a standstill and then restores normal speed. In such
    /// frames a speed worked out as distance over time would divide by zero and could spoil later
    /// movement.
    /// </summary>
    private void Pause()
    {
        Clock.Scale = 0;
        m_Host.RunFrames(3);
        Clock.Scale = 1;
    }

    /// <summary>
    /// Gets an enemy from the template's pool and resets it, in the same way for a new copy and a
    /// reused one. The frames run afterwards let its components act on the reset values.
    /// </summary>
    private Npc Take(SceneObject template)
    {
        var npc = Poolable.TryGetPoolable<Npc>(template);
        npc.ResetNpc();
        m_Host.RunFrames();
        return npc;
    }
}
