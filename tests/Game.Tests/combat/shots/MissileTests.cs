/*
 * Checks what a shot does to what it meets: direct hits, criticals, piercing, blasts, and damage
 * to shots that can themselves be shot down. Each test builds a template with Shot, takes copies
 * from the template's pool with Fire, and reads the hits that the dummies recorded in order.
 * InFlight shows which carriers are still active. Several tests fire the same template repeatedly,
 * since state left from an earlier life would only show then.
 */
namespace Kestrova.Game.Tests;

public sealed class MissileTests : ShotRange
{
    [Fact]
    public void A_straight_shot_passes_other_tags_hits_the_first_enemy_and_is_reused()
    {
        var (friend, first, second) = (HitDummy.Player(3), HitDummy.Enemy(0, 6), HitDummy.Enemy(0, 9));
        var template = Shot(new Missile());
        var shot = Fire<Missile>(template, missile => missile.SetAttributes(40, 100, 250, 100));
        Host.Run(1);

        Assert.Empty(friend.Hits.Concat(second.Hits));
        // A base damage of 40 at 250 percent makes 100.
        Assert.Equal([100], first.Hits);
        Assert.Equal(1, first.Criticals);
        Assert.Empty(InFlight);
        Assert.Same(shot, Fire<Missile>(template));
    }

    /// <summary>
    /// The first shot is armed for criticals and the second is only given damage. Had the 250
    /// percent stayed on the reused object, the second hit could be 17.5 instead of 7.
    /// </summary>
    [Fact]
    public void A_reused_missile_that_no_gun_arms_rolls_as_authored()
    {
        var enemy = HitDummy.Enemy(0, 3);
        var template = Shot(new Missile { accuracy = 100 });
        Fire<Missile>(template, missile => missile.SetAttributes(40, 100, 250, 100));
        Host.Run(1);

        Fire<Missile>(template, missile => missile.SetDamage(7));
        Host.Run(1);

        Assert.Equal([100, 7], enemy.Hits);
    }

    [Fact]
    public void A_piercing_shot_rolls_each_hit_and_flies_on_until_its_time_is_up()
    {
        var row = Enumerable.Range(1, 20).Select(i => HitDummy.Enemy(0, i * 3)).ToList();
        Fire<Missile>(Shot(new Missile { missileDamage = 100, accuracy = 70, isPiercingShot = true, piercingChance = 100, autoDestroyTime = 6 }));
        Host.Run(5.9f);
        Assert.Single(InFlight);
        Host.Run(0.2f);

        Assert.Empty(InFlight);
        // Accuracy 70 lets a hit of 100 roll anywhere from 70 to 100. Each enemy is hit once, and
        // the distinct values show that the roll is made per hit and not once per shot.
        Assert.All(row, enemy => Assert.InRange(Assert.Single(enemy.Hits), 70, 100));
        Assert.Distinct(row.Select(enemy => enemy.Hits[0]));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 25)]
    public void A_blast_comes_before_the_direct_hit_and_counts_for_each_collider(bool fades, float share)
    {
        var (struck, beside, outside) = (HitDummy.Enemy(0, 1.5f), HitDummy.Enemy(5, 0), HitDummy.Enemy(-12, 0));
        // A second collider on the same enemy, so the blast counts twice for it.
        new SceneObject("Wing", beside.Owner) { Layer = Layers.Npc }.Add<SphereCollider>();
        var carrier = new Missile { accuracy = 100, isLogcialEffect = true, expRadius = 10, isDistanceEffect = fades };
        // Without force the shot stays at the origin, which keeps the distances to the dummies
        // exact.
        Fire<Missile>(Shot(carrier, new Projectile { addForce = 0 }));
        Host.RunFrames();

        // With fading, the blast of 50 shrinks with distance over the radius of 10: at 1.5 away it
        // is 50 × 0.85 = 42.5, and at 5 away 25. The 10 after it is the direct hit.
        Assert.Equal([fades ? 42.5f : 50, 10], struck.Hits);
        Assert.Equal([share, share], beside.Hits);
        Assert.Empty(outside.Hits);
    }

    [Fact]
    public void A_blast_on_a_shot_that_rides_on_its_gun_spares_the_shooter()
    {
        var shooter = HitDummy.Player(-20);
        // The shot becomes a child of the shooter, so damage looked up from its collider towards
        // the root could end at the shooter.
        var shot = Fire<Missile>(Shot(new Missile()), missile => missile.Owner.SetParent(shooter.Owner));

        new AreaDamage(LayerMask.All, 5, 30, Fades: false).Deal(shot.Owner.Position, null);

        Assert.Empty(shooter.Hits);
    }

    /// <summary>
    /// The numbers fit a defence of 10 and a health of 100: 12 costs 2, 10 costs nothing, 8 falls
    /// below the defence and costs 5, and 110 takes exactly 100. At zero the target is still in
    /// flight.
    /// </summary>
    [Theory]
    [InlineData(12, 98)]
    [InlineData(10, 100)]
    [InlineData(8, 95)]
    [InlineData(110, 0)]
    public void A_shootable_missile_takes_hits_through_its_defence_and_survives_at_zero(float hit, float health)
    {
        var target = Fire<EnemyMissile>(Shot(new EnemyMissile { useHealth = true }, new Projectile { addForce = 0 }));
        Fire<Missile>(Shot(new Missile { missileDamage = hit, accuracy = 100 }));
        Host.RunFrames(2);

        Assert.Equal(health, target.m_CurrentHealth);
        Assert.Equal([target], InFlight);
    }

    [Fact]
    public void A_shot_without_health_of_its_own_can_be_killed_in_every_life()
    {
        var template = Shot(new EnemyMissile());
        for (var life = 0; life < 3; life++)
        {
            var shot = Fire<EnemyMissile>(template);
            Host.RunFrames();
            // 60 must not kill in any life; health carried over from the life before would make it
            // do so.
            shot.Damage(60, false);
            Assert.Single(InFlight);
            shot.Damage(100, false);
            Assert.Empty(InFlight);
        }
    }

    [Fact]
    public void A_shot_killed_by_its_own_blast_still_hits_and_is_returned_once()
    {
        var player = HitDummy.Player(3);
        var template = Shot(new EnemyMissile { isLogcialEffect = true, expDamage = 500 }, new Projectile { isShotCollision = true });
        Fire<EnemyMissile>(template);
        Host.Run(1);

        // The blast reaches the shot itself and kills it before its direct hit is dealt, yet the
        // 10 must still follow. A second return to the pool would make the soundness check hand
        // out one object twice.
        Assert.Equal([500, 10], player.Hits);
        Assert.Empty(InFlight);
        AssertPoolIsSound(template);
    }

    [Fact]
    public void An_everlasting_shot_hits_through_a_child_collider_and_stays()
    {
        var player = HitDummy.Player(3);
        var template = Shot(new EnemyMissile { liveForever = true });
        // With the root's own collider gone, the only one left sits two levels down, and its hits
        // reach the shot through ColliderParentLink.
        template.Get<SphereCollider>().Destroy();
        var tip = new SceneObject("Tip", new SceneObject("Row", template));
        tip.Add(new SphereCollider { isTrigger = true });
        tip.Add<ColliderParentLink>();
        var shot = Fire<EnemyMissile>(template);
        Host.Run(1);
        shot.Damage(1000, false);

        Assert.Equal([10], player.Hits);
        Assert.Single(InFlight);
    }

    [Fact]
    public void The_enemy_that_a_pooled_shot_carries_ends_it_once_however_often_it_was_reused()
    {
        var template = Shot(new EnemyMissilePool(), new EndCounter());
        new SceneObject("Rider", template).Add<Npc>();
        for (var life = 0; life < 3; life++)
            Poolable.TryPool(Fire<EnemyMissilePool>(template).Owner);
        var shot = Fire<EnemyMissilePool>(template);
        Host.RunFrames();

        shot.childNpc!.Damage(1e6f, false);

        // The rider dies in the fourth life. A death handler added at each launch and never
        // removed would end the shot four times.
        Assert.Equal(1, shot.Owner.Get<EndCounter>().Ends);
    }

    /// <summary>
    /// Sits beside the carrier on the shot and counts how often the shot is told to end.
    /// </summary>
    private sealed class EndCounter : Component, ITriggerObject
    {
        public int Ends { get; private set; }

        public void Trigger()
        {
        }

        public void DestoryTriggerObject() => Ends++;
    }
}
