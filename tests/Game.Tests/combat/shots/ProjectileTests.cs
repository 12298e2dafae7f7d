/*
 * Checks how shots travel and what they release: straight flight, paths, bursts, the laser on a
 * path and ground spikes. Shots come from a template's pool through Fire, whose callback sets
 * speed, path or rotation on the carrier before it is triggered. Tests then run the host and read
 * velocities, positions and InFlight. Most lifetimes are short enough for a second launch to reuse
 * the same object, which brings out timers or settings that were not cleared.
 */
namespace Kestrova.Game.Tests;

public sealed class ProjectileTests : ShotRange
{
    [Fact]
    public void No_launch_leaves_anything_behind_for_the_next()
    {
        var template = Shot(new EnemyMissile());
        // The order matters, as each launch would show what the one before it left. The same
        // arming twice must give 24 twice and not grow; a path shot is moved along its path, so
        // its body has no velocity; and the last launch repeats the upward look without yFreeze,
        // so a freeze that stuck would show as zero instead of 13.
        var path = Path(new(0, 0, 0), new(30, 0, 0));
        (Action<EnemyMissile> Arm, Vector3 Velocity)[] launches =
        [
            (shot => (shot.level, shot.speed, shot.isAddForce) = (3, 800, true), new(0, 0, 24)),
            (shot => (shot.level, shot.speed, shot.isAddForce) = (3, 800, true), new(0, 0, 24)),
            (shot => shot.pathObj = path.Owner, Vector3.Zero),
            (shot => (shot.yFreeze, shot.Owner.Rotation) = (true, Quaternion.Look(Vector3.Up)), Vector3.Zero),
            (shot => shot.Owner.Rotation = Quaternion.Look(Vector3.Up), new(0, 13, 0)),
        ];
        foreach (var (arm, velocity) in launches)
        {
            var shot = Fire(template, arm);
            Host.Run(0.2f);
            Assert.Equal(0, Vector3.Distance(velocity, shot.Owner.Get<Body>().Velocity), 0.01f);
            shot.ForceDestroy();
            Assert.Empty(InFlight);
            // The launches must not have changed the damage that the object was authored with.
            Assert.Equal(template.Get<Projectile>().damage, shot.Owner.Get<Projectile>().damage);
        }
    }

    [Fact]
    public void A_path_shot_follows_its_path_and_then_goes_back_to_its_pool()
    {
        var template = Shot(new EnemyMissile(), new Projectile { pathMoveTime = 2 });
        var shot = Fire<EnemyMissile>(template, missile => missile.pathObj = Path(new(0, 0, 0), new(10, 0, 10), new(0, 0, 20)).Owner);
        Host.Run(1);
        // Half of the two seconds puts the shot at the middle point of the path.
        Assert.Equal(0, Vector3.Distance(new(10, 0, 10), shot.Owner.Position), 0.5f);

        Host.Run(1.1f);
        Assert.Empty(InFlight);
        Assert.Same(shot, Fire<EnemyMissile>(template));
    }

    [Fact]
    public void A_pooled_path_shot_is_destroyed_at_the_paths_end_only_if_it_got_there()
    {
        var template = Shot(new EnemyMissilePool(), new ProjectilePool { pathMoveTime = 1 });
        var path = Path(new(0, 0, 0), new(0, 0, 20)).Owner;
        var player = HitDummy.Player(5);
        var shot = Fire<EnemyMissilePool>(template, missile => missile.pathObj = path);
        // The player at 5 stops the shot early on. The path would have ended at 1 second, so the
        // shot still existing at 2 shows that the path's end was called off.
        Host.Run(2);
        Assert.Equal([10], player.Hits);
        Assert.True(shot.Exists);

        player.Owner.Active = false;
        Assert.Same(shot, Fire<EnemyMissilePool>(template, missile => missile.pathObj = path));
        Host.Run(1.1f);
        Assert.False(shot.Exists);
        // The destroyed shot must not be handed out again by its pool.
        AssertPoolIsSound(template);
    }

    /// <summary>
    /// The ring steps by whole degrees: 360 / 7 gives 51, and 90 + 6 × 51 = 396, which is 36; an
    /// exact step would end near 38.6. The fan is even about straight ahead, and 24.62 degrees is
    /// the angle whose tangent is 5.5 / 12.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 90, 36)]
    [InlineData(false, 12, -24.62f, 24.62f)]
    public void A_burst_sends_its_own_kind_out_in_a_ring_or_a_fan_from_one_pool(bool isRing, int count, float firstYaw, float lastYaw)
    {
        var script = new Projectile { usingShot = true, isCircular = isRing, shotCount = count, forceMinRange = 600, forceMaxRange = 600 };
        var shot = Fire<Missile>(Shot(new Missile { missileDamage = 42.5f }, script));
        Host.Run(2);

        var subShots = InFlight.Cast<Missile>().ToList();
        var velocities = subShots.Select(sub => sub.Owner.Get<Body>().Velocity).ToList();
        Assert.Equal(count, subShots.Count);
        Assert.DoesNotContain(shot, subShots);
        // The damage of 42.5 reaches the sub-shots as the whole number 42.
        Assert.All(subShots, sub => Assert.Equal((42, shot.Owner.Get<Poolable>().pool), (sub.missileDamage, sub.Owner.Get<Poolable>().pool)));
        Assert.All(velocities, velocity => Assert.Equal(6, velocity.Length(), 0.01f));
        Assert.Equal(firstYaw, MathF.Atan2(velocities[0].X, velocities[0].Z) * Maths.RadToDeg, 0.1f);
        Assert.Equal(lastYaw, MathF.Atan2(velocities[^1].X, velocities[^1].Z) * Maths.RadToDeg, 0.1f);
    }

    [Fact]
    public void A_shot_that_has_hit_does_not_burst_later_not_even_in_its_next_life()
    {
        var player = HitDummy.Player(2);
        var template = Shot(new EnemyMissile(), new Projectile { usingShot = true, delayShotTime = 1 });
        Fire<EnemyMissile>(template);
        Host.Run(0.5f);
        player.Owner.Active = false;
        Fire<EnemyMissile>(template);

        // The first life was launched half a second earlier, so its burst would fall due halfway
        // through this wait. The second life's own burst comes 1 second after its launch, between
        // 0.9 and 1.1.
        Host.Run(0.9f);
        Assert.Single(InFlight);
        Host.Run(0.2f);
        Assert.Equal(12, InFlight.Count);
    }

    [Fact]
    public void A_contact_burst_still_deals_its_hit_and_returns_the_shot_once()
    {
        var player = HitDummy.Player(3);
        // The shards look for a tag that no dummy here carries, so the single hit of 10 can only
        // be the shot's own.
        var shard = Shot(new EnemyMissile { detectTag = "Nothing" });
        var template = Shot(new EnemyMissile(),
            new Projectile { isShotCollision = true, isSupportFire = true, showChance = 0, shotOBJ = shard });
        Fire<EnemyMissile>(template);
        Host.Run(0.5f);

        Assert.Equal([10], player.Hits);
        Assert.Equal(12, InFlight.Count(shot => shot.Owner.Get<Body>().Velocity.Normalized == Vector3.Back));
        AssertPoolIsSound(template);
    }

    [Fact]
    public void A_laser_stays_lit_until_a_while_after_the_last_shot_on_its_path()
    {
        var path = Path(new(0, 0, 0), new(0, 0, 20)).Owner;
        var glow = new SceneObject("Glow", path).Add<MeshRenderer>();
        path.Add(new CurvedLaser { laserMesh = glow.Owner, m_BorderRenderers = [glow], m_FadeInDuration = 0.2f });
        var template = Shot(new EnemyMissile());
        for (var shot = 0; shot < 2; shot++)
        {
            Fire<EnemyMissile>(template, missile => missile.pathObj = path);
            Host.Run(0.8f);
            // 0.8 seconds after each shot the glow is still lit. The second shot has to extend it,
            // because 1.6 seconds after the first it would otherwise be dark; it goes out between
            // 0.8 and 1.1 seconds after the latest shot.
            Assert.True(glow.IsRunning);
            Assert.Equal(0.2f, glow.GetColor(Material.TintColor).A, 0.03f);
        }
        Host.Run(0.3f);
        Assert.False(glow.IsRunning);
    }

    [Fact]
    public void Spikes_rise_in_turn_and_lie_hidden_and_in_line_again_when_reused()
    {
        var template = Shot(new EnemyMissile(), new GroundSpike { showInterval = 0.1f });
        template.Get<GroundSpike>().spikeChildren =
            [.. Enumerable.Range(0, 8).Select(_ => new SceneObject("Spike", template) { Active = false })];
        for (var life = 0; life < 5; life++)
        {
            var row = Fire<EnemyMissile>(template).Owner;
            Host.Run(0.24f);
            // Spikes appear at 0, 0.1 and 0.2 seconds, so three are up at 0.24. In later lives
            // this also shows that the row started hidden, as all eight were up before it was
            // pooled.
            Assert.Equal(3, row.Children.Count(spike => spike.Active));
            Host.Run(1);
            // Sideways offsets that added up from life to life would carry a spike out of this
            // band.
            Assert.All(row.Children, spike => Assert.InRange(spike.Position.X, -3, 2));
            Poolable.TryPool(row);
        }
    }
}
