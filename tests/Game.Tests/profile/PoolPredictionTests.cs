/*
 * Checks how many objects the profile predicts for the projectile pools. The prediction fills a
 * table from scene object to count, covering the shots and the trail and impact that TrailingShot
 * reports. Some tests predict for one fire set, and another for the whole equipped plane.
 */
using System.Text;

namespace Kestrova.Game.Tests;

public sealed class PoolPredictionTests : FlightRange
{
    private readonly Dictionary<SceneObject, int> m_Table = [];

    /// <summary>
    /// In the first row, three barrels, a rate of 2.4 counted as 2 and a sequence of 5 give 30
    /// shots, and 30 percent of them give 9 impacts. Ten sub-shots each make that 300 and 90. In
    /// the last row the rate counts as 60: 3 x 60 x 5 = 900.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 5, 0, 30, 9)]
    [InlineData(2.5f, 50, 0, 120, 36)]
    [InlineData(2.4f, 5, 10, 300, 90)]
    [InlineData(1, 1, 9, 27, 8)]

    // The rate of a pilot of a level far beyond any played, as an edited save may hold: a gun still fires once a frame at most.
    [InlineData(4e7f, 5, 0, 900, 270)]
    public void A_gun_predicts_its_shots_and_their_effects(float fireRate, float sequence, int subShots, int shots, int impacts)
    {
        var shot = new SceneObject("Shot").Add(new TrailingShot { usingShot = subShots > 0, shotCount = subShots });

        Profile.GetProjectilePoolPredict(m_Table, shot.Owner, ThreeBarrels(sequence), fireRate);

        Assert.Equal((shots, shots, impacts), CountsOf(shot));
    }

    [Fact]
    public void Sub_shots_of_another_kind_are_counted_apart_and_their_share_is_rounded_up()
    {
        var shard = new SceneObject("Shard").Add<TrailingShot>();
        var shot = new SceneObject("Shot").Add(new TrailingShot { usingShot = true, shotCount = 9, shotOBJ = shard.Owner });

        Profile.GetProjectilePoolPredict(m_Table, shot.Owner, ThreeBarrels(1), 1);

        Assert.Equal((3, 3, 1), CountsOf(shot));
        // Three shots with nine shards each give 27, and 30 percent of that, 8.1, becomes 9.
        // Sub-shots of the same kind give 8 for the same 27.
        Assert.Equal((27, 27, 9), CountsOf(shard));
    }

    [Fact]
    public void Each_weapon_counts_twice_at_the_main_guns_rate_in_its_gems_colour()
    {
        SetStat(PlaneStatLines, AttributeType.FireRate, 5);
        var cannon = Equip(2, "cannon-1", gem: 2);
        Equip(3, "swept-1");
        (cannon.partsPrefab[0].shotSpawn, cannon.partsPrefab[0].sequeCount) = (new SceneObject[3], 2);

        Profile.GetPredictPoolDic(m_Table, null);

        // Twice the rate of 5, times three barrels, times a sequence of 2, is 60, entered under
        // the colour of gem 2.
        Assert.Equal(2 * 5 * 3 * 2, m_Table[cannon.colorMissile[2].Owner]);
        Assert.DoesNotContain(cannon.colorMissile[0].Owner, m_Table);
        Assert.Equal(5, m_Table[PlaneLibrary.instance.planeDefinitions[0].defaultMissile[0].Owner]);
        Assert.Contains(Host.Library.Get<SupportMissileSkill>("skills/support").missile!, m_Table);
    }

    /// <summary>
    /// The barrels stay null, since the prediction needs only their number.
    /// </summary>
    private static FireSet ThreeBarrels(float sequence) => new() { shotSpawn = new SceneObject[3], sequeCount = sequence };

    private (int Shots, int Trails, int Impacts) CountsOf(TrailingShot shot) =>
        (m_Table[shot.Owner], m_Table[shot.Trail], m_Table[shot.Impact]);

    private sealed class TrailingShot : Projectile
    {
        public SceneObject Trail { get; } = new("Trail");

        public SceneObject Impact { get; } = new("Impact");

        /// <summary>
        /// The order matters to CountsOf: the first object is counted once per shot, the second at
        /// the reduced share.
        /// </summary>
        public override void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB) =>
            predictPoolList.AddRange([Trail, Impact]);
    }
}
