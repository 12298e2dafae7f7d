/*
 * Plays pickups, thrown coins and dropped crates through simulated frames on a FiringRange and
 * checks where they end up and when they vanish. xUnit builds a new instance for each case, so
 * every case starts on its own range and disposes it afterwards. Tests place objects, let time
 * pass with Run, RunFrames or RunUntil, and compare the elapsed seconds or final positions with
 * worked-out figures.
 */
namespace Kestrova.Game.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly FiringRange m_Range = new();

    public void Dispose() => m_Range.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_colliders_of_the_plane_collect_a_pickup_once_in_each_life(bool isPooled)
    {
        // The player already carries one collider, so this second trigger makes the pickup meet
        // two colliders of the same plane.
        m_Range.Player(default).Owner.Add(new BoxCollider { isTrigger = true });
        var template = new SceneObject("Pickup") { Layer = Layers.Item };
        if (isPooled)
            template.Add<Poolable>();
        template.Add(new SphereCollider { isTrigger = true });
        template.Add<CountingPickup>();
        for (var life = 1; life <= 2; life++)
        {
            var pickup = Poolable.TryGetPoolable<CountingPickup>(template);
            m_Range.RunFrames(4);
            // A pooled pickup comes back as the same instance, so its count runs on to 2 in the
            // second life; without Poolable each life is a new copy that stops at 1.
            Assert.Equal((isPooled ? life : 1, false), (pickup.Collections, pickup.Owner.ActiveInTree));
        }
    }

    [Fact]
    public void A_coin_glides_drifts_out_of_the_field_and_comes_back_as_authored()
    {
        m_Range.Enemy(new(0, 0, 10));
        var coin = DropCoin();
        coin.SetupRadius(15);
        coin.Setup(7);
        m_Range.RunUntil(() => !coin.isOffsetDrop);
        var landed = coin.Owner.Position;
        Assert.True(landed.Y == 0 && Vector3.Distance(landed, coin.offsetDropPos) <= 2);
        // RunUntil returns the seconds it took. The coin drifts 6 units a second to Z -35, so one
        // that landed at Z 20 needs 55 / 6, about 9.2 seconds.
        Assert.Equal((landed.Z + 35) / 6, m_Range.RunUntil(() => !coin.Owner.Active), 0.05f);

        // The pool hands back the same coin, whose radius of 15 and amount of 7 must have returned
        // to 5 and 1.
        Assert.Same(coin, DropCoin());
        Assert.Equal((5, 1), (coin.offsetDropRadius, coin.m_MinimumCurrency));
    }

    [Fact]
    public void Only_a_strong_hit_destroys_a_pickup_and_none_destroys_an_item()
    {
        var coin = DropCoin();
        coin.Setup(1);
        var gem = m_Range.Place<GemPickup>("pickups/gem");
        Assert.False(gem.Owner.Active);
        gem.Setup(1, 1);

        coin.Damage(44.9f, false);
        gem.Damage(9999, false);
        Assert.False(coin.Owner.IsDoomed || gem.Owner.IsDoomed);
        coin.Damage(45, false);
        Assert.True(coin.Owner.IsDoomed);
    }

    [Fact]
    public void A_crate_is_announced_lands_on_its_marker_and_can_be_called_off()
    {
        m_Range.Spawn(new BoxCollider { size = new(500, 1, 500), center = new(0, -5, 0) }).Owner.Layer = Layers.Ground;
        m_Range.Spawn(new BoxCollider { isTrigger = true, size = new(200) }).Owner.Tag = Tags.Boundary;
        var spawner = m_Range.Place<CrateSpawner>("crates/spawner");
        spawner.m_DropInterval = 6;
        spawner.ActivateSpawner();

        Assert.Equal(6, m_Range.RunUntil(() => Scenes.Find<HotdropLight>().Exists), 0.05f);
        var marker = Scenes.Find<HotdropLight>()!;
        var spot = marker.Owner.Position;
        m_Range.Run(2.5f);
        // Half of the five-second fall is over, so 12.5 of 25 units remain.
        Assert.Equal(12.5f, Vector3.Distance(spot, marker.m_DropObject.Position), 0.3f);
        Assert.Equal(2.5f, m_Range.RunUntil(() => Scenes.Find<PickupBase>().Exists), 0.05f);
        var powerup = Scenes.Find<PickupBase>()!;
        m_Range.Run(2);
        Assert.Equal((false, spot.X), (marker.Exists, powerup.Owner.Position.X));

        spawner.DeactivateSpawner();
        powerup.Owner.Destroy();
        m_Range.RunFrames();
        Assert.Empty(m_Range.InPlay("crates/marker"));
        // About 13 seconds had passed at the stop. A steady interval would have put a second
        // marker at 12 and its crate at 17, and this run reaches past that.
        m_Range.Run(4.5f);
        Assert.Null(Scenes.Find<PickupBase>());
    }

    [Fact]
    public void Under_a_roof_the_spawner_skips_its_drop_and_a_marker_falls_straight()
    {
        m_Range.Spawn(new BoxCollider { size = new(500, 1, 500), center = new(0, 40, 0) });
        var spawner = m_Range.Place<CrateSpawner>("crates/spawner");
        spawner.m_DropInterval = 1;
        spawner.ActivateSpawner();
        m_Range.Run(1.5f);
        Assert.Empty(m_Range.InPlay("crates/marker"));

        var marker = m_Range.Place<HotdropLight>("crates/marker");
        m_Range.RunFrames();
        Assert.True(Vector3.Distance(new(0, 25, 0), marker.m_DropObject.Position) < 0.2f);
    }

    private CurrencyPickup DropCoin() =>
        Poolable.TryGetPoolable<CurrencyPickup>(m_Range.Template("pickups/coin"), new(0, 3, 20), Quaternion.Identity);

    private sealed class CountingPickup : PickupBase
    {
        public int Collections { get; private set; }

        /// <summary>
        /// The count is not reset between lives, which is what lets the test tell a reused pickup
        /// from a new one.
        /// </summary>
        protected override void OnPickupCollected(SceneObject targetPlane) => Collections++;
    }
}
