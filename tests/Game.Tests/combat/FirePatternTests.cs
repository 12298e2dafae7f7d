/*
 * Runs enemy guns on an empty range and judges them by the shots in play or by the hits on a dummy
 * player. FiringRange.Pattern supplies a pattern of one volley after a 0.1 second delay; Gun wraps
 * each pattern in a fire group of its own and uses itself as the spawn point where none is set.
 * The first group starts by itself unless isManualFire is set, and StartFire or ChangeFireGroup
 * picks another by index. Expected counts therefore depend on how long the range has run.
 */
namespace Kestrova.Game.Tests;

public sealed class FirePatternTests : IDisposable
{
    private const string Orb = "shots/enemy/orb";

    private readonly FiringRange m_Range = new();

    public void Dispose() => m_Range.Dispose();

    /// <summary>
    /// Shots are volleys times sequences, rounded up, times the two filled points: 2 * 2 * 2 = 8
    /// for 1.5 sequences, 3 * 1 * 2 = 6 for one. A zero in any of the three settings gives no
    /// shots.
    /// </summary>
    [Theory]
    [InlineData(2, 1.5f, 100, 8)]
    [InlineData(3, 1, 100, 6)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(3, 0, 100, 0)]
    [InlineData(0, 1, 100, 0)]
    public void A_run_fires_every_filled_spawn_point_in_every_sequence_of_every_volley(int volleys, float sequences, int chance, int shots)
    {
        var pattern = m_Range.Pattern();
        (pattern.fireCount, pattern.sequeCount, pattern.attackChance) = (volleys, sequences, chance);
        pattern.shotSpawn = [SceneObject.Spawn("Left"), null, SceneObject.Spawn("Right")];
        m_Range.Gun(pattern);
        m_Range.Run(8);
        Assert.Equal(shots, m_Range.InPlay(Orb).Count);
    }

    [Fact]
    public void A_run_keeps_the_rhythm_that_it_began_with()
    {
        var pattern = m_Range.Pattern();
        (pattern.fireCount, pattern.isShotSpawnSeq, pattern.shotSpawnRate) = (9, true, 0.2f);
        m_Range.Gun(pattern);

        Assert.Equal(0.1f, m_Range.RunUntil(() => m_Range.InPlay(Orb).Count == 1), 0.04f);
        // The change comes in the middle of a run, so the second shot must still follow after 1.5
        // seconds instead of 5.
        pattern.fireRate = 5;
        Assert.Equal(1.5f, m_Range.RunUntil(() => m_Range.InPlay(Orb).Count == 2), 0.04f);
    }

    [Fact]
    public void Restarting_a_group_neither_stacks_runs_nor_the_difficulty_damage()
    {
        var player = m_Range.Player(new(0, 0, 8));
        var gun = m_Range.Gun(m_Range.Pattern());
        gun.levelDif = 2;
        m_Range.Run(1.5f);
        // The gun has already fired once by itself. Two starts in a row must add one more hit, and
        // group 7, which does not exist, none. Both hits are 710, so the difficulty was not
        // applied on top of an already raised damage.
        gun.StartFire(0);
        gun.StartFire(0);
        m_Range.Run(1.5f);
        gun.ChangeFireGroup(7);
        m_Range.Run(1.5f);
        Assert.Equal([710, 710], player.Hits);
    }

    [Fact]
    public void The_pooled_twin_stacks_its_runs()
    {
        var pattern = new FireSetPool
        {
            shot = m_Range.Library.Get<EnemyMissilePool>("shots/enemy/pooled"),
            fireCount = 1,
            shotSpawn = [SceneObject.Spawn("Gun")],
        };
        var player = m_Range.Player(new(0, 0, 20));
        // With manual fire nothing starts on its own, so the two hits come from the two StartFire
        // calls, neither of which cancels the other.
        var gun = m_Range.Spawn(new AdvancedWeaponCtrlPool { isManualFire = true, fireSetListGroup = [new() { fireSetList = [pattern] }] });
        gun.StartFire(0);
        gun.StartFire(0);
        m_Range.Run(3);
        Assert.Equal([30, 30], player.Hits);
    }

    [Fact]
    public void A_reused_shot_keeps_nothing_of_the_last_pattern()
    {
        FireSet onPath = m_Range.Pattern(), pushed = m_Range.Pattern();
        onPath.firePathSet =
            [new() { firePath = m_Range.Spawn(new BezierPath { points = [default, new(3, 0, 0), new(6, 0, 0), new(9, 0, 0)] }).Owner }];
        pushed.isAddForce = false;
        var gun = m_Range.Gun(onPath, pushed);
        m_Range.Run(1);
        var shot = Assert.Single(m_Range.InPlay(Orb));
        Assert.True(shot.Position.X > 0);

        // Handing the shot back first lets the pool give the same object to the second group. Its
        // first flight led along X; now it must go straight up Z, about 22 units in the second
        // left after the delay, with no trace of the path.
        Poolable.TryPool(shot);
        gun.StartFire(1);
        m_Range.Run(1.1f);
        Assert.Same(shot, Assert.Single(m_Range.InPlay(Orb)));
        Assert.True(Vector3.Distance(new(0, 0, 22), shot.Position) < 1, $"{shot.Position}");
    }

    [Theory]
    [InlineData("orb")]
    [InlineData("beam")]
    public void What_rides_on_a_gun_goes_back_to_its_pool_when_the_gun_goes_off(string shot)
    {
        var pattern = m_Range.Pattern(shot);
        pattern.isSetParent = true;
        var gun = m_Range.Gun(pattern).Owner;
        m_Range.Run(0.3f);
        var rider = Assert.Single(gun.Children);

        // No frame runs between off and on, so the shot must leave the gun during the switch
        // itself.
        gun.Active = false;
        gun.Active = true;
        Assert.Equal((false, PoolManager.instance.Owner), (rider.Active, rider.Parent));
        Assert.Empty(m_Range.InPlay("effects/beam/enemy-line"));
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.4f)]
    public void An_enemy_holds_its_fire_from_its_death_while_it_explodes(bool waitsForItsStart, float diesAfter)
    {
        var pattern = m_Range.Pattern();
        (pattern.fireRate, pattern.fireCount) = (0.1f, 1000);
        // A thousand volleys at 0.1 seconds cannot run out during the test, so silence has to come
        // from the death. The self-starting gun is cut off in mid-run at 0.3 seconds. The manual
        // one is due at 0.6 and its enemy dies at 0.4, so that pending start falls within the 0.8
        // seconds watched.
        var gun = new AdvancedWeaponCtrl { isManualFire = waitsForItsStart, fireSetListGroup = [new() { fireSetList = [pattern] }] };
        var npc = m_Range.Spawn(new Npc { m_Explosion = new SceneObject("Blast"), m_ExplosionCount = 6 }, gun);
        pattern.shotSpawn = [npc.Owner];
        if (waitsForItsStart)
            npc.StartNPCAI(0.6f);

        m_Range.Run(diesAfter);
        npc.Kill();
        var fired = m_Range.InPlay(Orb).Count;
        m_Range.Run(0.8f);
        // Still being active shows that the gun was not silenced merely by its owner being
        // switched off.
        Assert.True(npc.Owner.Active);
        Assert.Equal(fired, m_Range.InPlay(Orb).Count);
    }

    /// <summary>A boss's cannon goes quiet with the boss; a turret on it that has a life of its own fights on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_silences_the_guns_that_it_carries_but_not_those_of_its_living_parts(bool hasItsOwnLife)
    {
        var pattern = m_Range.Pattern();
        (pattern.fireRate, pattern.fireCount) = (0.1f, 1000);
        var boss = new SceneObject("Boss").Add(new Npc { m_Explosion = new SceneObject("Blast"), m_ExplosionCount = 6 });
        var cannon = new SceneObject("Cannon", boss.Owner);
        // An Npc between the gun and the boss is the one difference between the cases, and it
        // decides whose death the gun obeys.
        if (hasItsOwnLife)
            cannon.Add(new Npc());
        cannon.Add(new AdvancedWeaponCtrl { fireSetListGroup = [new() { fireSetList = [pattern] }] });
        pattern.shotSpawn = [cannon];
        m_Range.Spawn(boss.Owner);

        m_Range.Run(0.3f);
        boss.Kill();
        var fired = m_Range.InPlay(Orb).Count;
        m_Range.Run(0.8f);

        Assert.True(boss.Owner.Active);
        Assert.Equal(hasItsOwnLife, m_Range.InPlay(Orb).Count > fired);
    }

    [Fact]
    public void Prediction_counts_shots_their_effects_and_their_sub_shots()
    {
        // Three null spawn points still count here, whereas firing skips them. No frames run, so
        // the figures come from the settings alone.
        FireSet stream = m_Range.Pattern("needle"), burst = m_Range.Pattern("burst");
        (stream.shotSpawn, stream.sequeCount, stream.fireRate) = (new SceneObject?[3], 25, 0.5f);
        burst.fireRate = 3;
        var counts = new Dictionary<SceneObject, int>();
        m_Range.Gun(stream, burst).GetPredictPoolDic(counts, null);

        string[] templates =
            ["shots/enemy/needle", "effects/shot/needle", "effects/impact/enemy", "shots/enemy/burst", "shots/enemy/splinter",
                "effects/shot/orb-small"];
        // A needle brings one firing and one impact effect, hence three equal counts; a single
        // burst shot brings twelve splinters and twelve small-orb effects. The indexer throws if a
        // template was not predicted at all.
        Assert.Equal([120, 120, 120, 1, 12, 12], templates.Select(name => counts[m_Range.Template(name)]));
    }

    [Fact]
    public void A_simple_gun_rests_while_off_starts_again_when_on_and_its_shots_expire()
    {
        var gun = m_Range.Spawn(new WeaponController { shot = m_Range.Library.Get<EnemyMissile>(Orb), shotSpawn = SceneObject.Spawn("Gun") }).Owner;
        m_Range.Run(2.5f);
        gun.Active = false;
        m_Range.Run(3);
        Assert.Equal(2, m_Range.InPlay(Orb).Count);

        // Switching on begins a new cycle, which adds one shot within 1.5 seconds. The two earlier
        // shots are still in play, as the rest did not remove them.
        gun.Active = true;
        m_Range.Run(1.5f);
        Assert.Equal(3, m_Range.InPlay(Orb).Count);
        gun.Active = false;
        m_Range.Run(10);
        Assert.Empty(m_Range.InPlay(Orb));
    }

    [Fact]
    public void A_boss_gun_without_a_period_fires_once_and_its_idle_shots_expire()
    {
        var spawn = SceneObject.Spawn("Gun");
        // Neither the null second shot nor the two further spawn points add anything: one orb
        // appears, and it stays where it was spawned.
        m_Range.Spawn(new BossWeaponController { shot = [m_Range.Library.Get<EnemyMissile>(Orb), null], shotSpawn = [spawn, spawn, spawn] });
        m_Range.Run(3);
        Assert.Equal(Vector3.Zero, Assert.Single(m_Range.InPlay(Orb)).Position);
        m_Range.Run(8);
        Assert.Empty(m_Range.InPlay(Orb));
    }

    [Fact]
    public void Every_enemy_shot_but_the_aiming_line_hurts_a_plane_in_its_way_and_leaves_nothing_behind()
    {
        var player = m_Range.Player(new(0, 0, 9));
        // The wider target also catches shots that spread or swerve on their way up the field.
        player.Owner.Get<SphereCollider>().radius = 5;
        // Counted with the player in place but before the first gun, so that each round can be
        // held against the same number.
        var idle = Scenes.ActiveObjects().Count();
        foreach (var name in m_Range.Library.NamesOf<SceneObject>("shots/enemy/").Where(name => m_Range.Template(name).Find<EnemyMissile>().Exists))
        {
            player.Hits.Clear();
            var gun = m_Range.Gun(m_Range.Pattern(Path.GetFileName(name)));
            m_Range.Run(12);
            // The gun must be gone before the count, or it would itself pass for something left
            // behind.
            gun.Owner.Destroy();
            m_Range.RunFrames();
            var isHarmless = name == "shots/enemy/sight";
            Assert.True(isHarmless ? player.Hits.Count == 0 : player.Hits.Count > 0 && player.Hits.All(hit => hit == 30), name);
            Assert.True(Scenes.ActiveObjects().Count() == idle, name);
        }
    }
}
