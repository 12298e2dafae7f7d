/*
 * Pins down how a plane loses health: shield, defence and evasion, then death and revival, and
 * which blasts leave it alone. Health sets the three stats, sends a plane up and hands back its
 * PlaneHealth. The tests then call Damage directly or let real shots and skills act while the host
 * runs. Expected values start from 1000 health.
 */
namespace Kestrova.Game.Tests;

public sealed class PlaneHealthTests : FlightRange
{
    /// <summary>
    /// Without a shield, a hit of 10 costs 5 but one of 10.5 costs its full 10.5. A shield of 25
    /// takes all of a 20 hit and health still pays 5; of a 40 hit it takes 25 and health pays the
    /// other 15.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30, 0)]
    [InlineData(0, 10, 5, 0)]
    [InlineData(0, 10.5f, 10.5f, 0)]
    [InlineData(25, 20, 5, 5)]
    [InlineData(25, 40, 15, 0)]
    public void A_hit_spends_the_shield_first_and_always_costs_something(float shield, float hit, float cost, float shieldLeft)
    {
        var health = Health();
        health.SetShieldLevel(shield);
        health.Damage(hit, false);
        Assert.Equal((1000 - cost, shieldLeft), (health.currentHealth, health.m_ShieldLevel));
    }

    [Fact]
    public void A_defence_roll_above_the_hit_never_feeds_the_shield()
    {
        var health = Health(defence: 500);
        for (var hit = 1; hit <= 50; hit++)
        {
            health.SetShieldLevel(25);
            health.Damage(20, false);
            // 5 is what a full hit of 20 leaves; above 25, a negative remainder would have charged
            // the shield.
            Assert.InRange(health.m_ShieldLevel, 5, 25);
            Assert.Equal(1000 - 5 * hit, health.currentHealth);
        }
    }

    [Fact]
    public void Evasion_stops_at_half_of_all_hits()
    {
        var health = Health(evasion: 95);
        var landed = 0;
        health.healthChanged += (_, _) => landed++;
        for (var hit = 0; hit < 1000; hit++)
            health.Damage(1, false);
        // Unlimited evasion of 95 would let only about 50 hits land.
        Assert.InRange(landed, 450, 550);
    }

    [Fact]
    public void The_plane_dies_once_falls_silent_and_comes_back_full_shielded_and_firing()
    {
        Equip(2, "laser-1");
        var health = Health();
        var plane = health.Owner.Get<PlaneManager>();
        var enemy = HitDummy.Enemy(0, 20, radius: 4);
        Host.Run(1);

        health.Damage(1002, false);
        var effects = plane.Owner.Children.Count;
        health.Damage(50, false);
        Assert.Equal((-52, false, true), (health.currentHealth, health.isAlive, health.IsPlayerDead()));
        // The second hit still lowers health, from -2 to -52, but must not spawn the death effects
        // again.
        Assert.Equal(effects, plane.Owner.Children.Count);
        Assert.Empty(plane.Owner.FindAllInChildren<Parts>());
        Host.Run(8);
        Assert.Empty(plane.Owner.FindAllInChildren<Missile>(includeInactive: true));

        enemy.Hits.Clear();
        plane.ResetAndInit();
        var shot = Host.Library.Get<EnemyMissile>("shots/enemy/orb").Copy(new(0, 0, 10), Quaternion.Look(Vector3.Back));
        shot.Trigger();
        Host.Run(2);
        Assert.Equal((1000, false), (health.currentHealth, shot.Exists));
        Assert.NotEmpty(enemy.Hits);
    }

    [Fact]
    public void The_planes_own_supernova_reaches_it_neither_through_its_model_nor_through_a_shot_on_its_guns()
    {
        var health = Health();
        var enemy = HitDummy.Enemy(20, 60);
        var rider = Host.Library.Get<SceneObject>("shots/player/kestrel").Copy(health.Owner);
        Host.RunFrames();

        Host.Library.Get<Skill>("skills/supernova").Copy(health.Owner).PerformSkill();

        // The rider is a child of the plane, so damage to it could climb to the plane.
        Assert.True(rider.ActiveInTree);
        Assert.NotEmpty(enemy.Hits);
        Assert.Equal(1000, health.currentHealth);
    }

    private PlaneHealth Health(float defence = 0, float evasion = 0)
    {
        SetStat(PlaneStatLines, AttributeType.HealthPoint, 1000);
        SetStat(PlaneStatLines, AttributeType.Defense, defence);
        SetStat(PlaneStatLines, AttributeType.Evasion, evasion);
        return TakeOff().health;
    }
}
