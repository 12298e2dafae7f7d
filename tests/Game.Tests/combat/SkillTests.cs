/*
 * Casts the player's skills from copies of the library's objects and checks their damage, their
 * number of missiles and how long they last. The constructor places the player's plane and
 * overwrites the library's figures, which the copies made later by Cast take over. Enemies, shots
 * or a hostile gun are placed around the plane before time runs.
 */
namespace Kestrova.Game.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly FiringRange m_Range = new();
    private readonly HitDummy m_Plane;

    // The shipped skills with figures of the tests' own, which no balancing disturbs.
    public SkillTests()
    {
        m_Plane = m_Range.Player(default);
        var (meteor, support) = (m_Range.Library.Get<VolleySkill>("skills/meteor"), m_Range.Library.Get<VolleySkill>("skills/support"));
        var supernova = m_Range.Library.Get<SupernovaSkill>("skills/supernova");
        (meteor.damage, meteor.damageMod, meteor.count, meteor.countMod) = (200, 0.1f, 5, 0.3f);
        (support.damage, support.damageMod, support.count, support.countMod) = (300, 0.1f, 6, 0.5f);
        (supernova.damage, supernova.damageMod) = (1000, 0.1f);
    }

    public void Dispose() => m_Range.Dispose();

    /// <summary>
    /// Damage grows by its mod per level and the count by a flat amount, rounded down. Meteor at
    /// level 4 gives 200 * 1.4 = 280 and 5 + 1.2, so 6; support at level 3 gives 300 * 1.3 = 390
    /// and 6 + 1.5, so 7.
    /// </summary>
    [Theory]
    [InlineData("meteor", 4, 6, 280)]
    [InlineData("support", 3, 7, 390)]
    public void A_volley_is_that_of_the_saved_level_and_its_misses_expire(string name, int level, int count, float damage)
    {
        // The library's own level is set to a misleading 20, so the expected figures only come out
        // if the level given to Initialize wins.
        m_Range.Library.Get<Skill>($"skills/{name}").level = 20;
        var skill = Cast(name, level);
        var missiles = new HashSet<Missile>();
        m_Range.RunUntil(() =>
        {
            // Missiles are gathered at each check, since some may be gone before the skill itself
            // ends.
            missiles.UnionWith(Scenes.FindAll<Missile>());
            return !skill.Exists;
        });

        Assert.Equal(count, missiles.Count);
        Assert.All(missiles, missile => Assert.Equal(damage, missile.missileDamage, 0.01f));
        Assert.All(missiles, missile => Assert.True(missile.Owner.Position.Z > -25));
        m_Range.Run(4);
        Assert.Empty(Scenes.FindAll<Missile>());
    }

    [Theory]
    [InlineData("meteor", 220)]
    [InlineData("support", 330)]
    public void A_volley_deals_its_full_damage(string name, float damage)
    {
        var wall = m_Range.Enemy(new(0, 0, 100));
        // The large radius turns the enemy into a wall that a scattered volley can hardly miss.
        wall.Owner.Get<SphereCollider>().radius = 60;
        Cast(name, 1);
        m_Range.Run(5);
        Assert.NotEmpty(wall.Hits);
        Assert.All(wall.Hits, hit => Assert.Equal(damage, hit, 0.01f));
    }

    [Fact]
    public void The_supernova_clears_its_sphere_of_all_but_the_player()
    {
        // The two enemies stand on either side of the sphere's edge, between Z 113 and 118.
        HitDummy inside = m_Range.Enemy(new(0, 0, 113)), outside = m_Range.Enemy(new(0, 0, 118));
        var shot = m_Range.Place<EnemyMissile>("shots/enemy/orb", new(0, 0, 40));
        var skill = Cast("supernova", 2);
        m_Range.RunFrames();

        // At level 2 the damage is 1000 * 1.2.
        Assert.Equal([1200], inside.Hits);
        Assert.Empty(outside.Hits.Concat(m_Plane.Hits));
        Assert.False(shot.Exists || skill.Exists);
        m_Range.RunUntil(() => m_Range.InPlay("effects/supernova").Count == 0, timeLimit: 5.1f);
    }

    [Theory]
    [InlineData("needle")]
    [InlineData("mine")]
    [InlineData("beam")]
    public void The_shield_stops_enemy_fire_for_as_long_as_it_is_seen(string shot)
    {
        var pattern = m_Range.Pattern(shot);
        (pattern.fireCount, pattern.fireRate, pattern.missileSpeed) = (99, 0.1f, 4000);
        m_Range.Gun(pattern).Owner.Position = new(0, 0, -9);
        var skill = (ShieldSkill)Cast("shield", 5);

        m_Range.Run(skill.lvDuration + 1.2f);
        Assert.Empty(m_Plane.Hits);
        // Protection and picture must end together: here the effect is still visible and no hit
        // has landed, and 2.5 seconds later hits land and the effect has left the plane.
        Assert.NotEqual(0, Assert.Single(m_Range.InPlay("effects/shield")).FindInChildren<Particles>()!.Live.Length);
        m_Range.Run(2.5f);
        Assert.NotEmpty(m_Plane.Hits);
        Assert.Empty(m_Plane.Owner.Children);
    }

    /// <summary>
    /// Level 2 stands beside level 3: damage 200 * 1.2 and 200 * 1.3, cost 30 * 1.2 and 30 * 1.3.
    /// The count shows whole numbers, so it can stay at 5 for both.
    /// </summary>
    [Fact]
    public void A_description_sets_this_level_beside_the_next() => Assert.Equal(
        "<color=#00E4FF>Damage : 240 > 260</color>\n<color=#00E4FF>Count : 5 > 5</color>\n\n"
        + "<color=#FFFFFF>Cost : 36 > 39</color>\n<color=#FFFFFF>Cool Down Time : 1.2 > 1.3</color>\n",
        new MeteorStrikeSkill { level = 2, energyCostMod = 0.1f, coolDownMod = 0.1f }.GetLevelDescription());

    private Skill Cast(string name, int level)
    {
        var skill = m_Range.Library.Get<Skill>($"skills/{name}").Copy(m_Plane.Owner);
        skill.Initialize(m_Plane.Owner, level);
        skill.PerformSkill();
        return skill;
    }
}
