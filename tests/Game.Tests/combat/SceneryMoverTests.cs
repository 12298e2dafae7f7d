/*
 * Steps the scripts that move scenery, cameras, hazards and orbiters on a bare HeadlessHost and
 * compares their motion with figures worked out from speed and time. Objects are spawned with
 * their settings in the initializer, then advanced by frames or until a flag drops. Only the track
 * test needs a helper, which lays out segments 50 units apart under one parent.
 */
namespace Kestrova.Game.Tests;

public sealed class SceneryMoverTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void The_ground_never_runs_out_or_tears(int spares, bool toOriginal)
    {
        var carrier = m_Host.Spawn(new CameraMover { zSpeed = 200 }).Owner;
        var track = m_Host.Spawn(new TrackManager { trackCamera = carrier, spareZone = Segments("Spares", spares), toOriginal = toOriginal });
        // SetParent takes the segment out of the collection being walked, so the loop runs over an
        // array copy.
        foreach (var segment in Segments("Chain", 6).Children.ToArray())
            segment.SetParent(track.Owner);

        var seen = new HashSet<TrackSegment>();
        for (var frame = 0; frame < 900; frame++)
        {
            m_Host.RunFrames();
            seen.UnionWith(track.Segments);
            var rear = track.Segments[0].Owner.Position.Z;
            // The chain is ordered from the rear and must stay exactly 50 apart in each frame; a
            // gap or an overlap changes one of these offsets.
            Assert.Equal([0, 50, 100, 150, 200, 250], track.Segments.Select(segment => segment.Owner.Position.Z - rear));
            Assert.InRange(carrier.Position.Z - rear, 0, 100);
        }

        // The spares must have taken their turn, so 3 spares give 9 distinct segments. With
        // toOriginal the carrier is still within 100 units of the origin; without it, it has
        // travelled on.
        Assert.Equal((6 + spares, toOriginal), (seen.Count, carrier.Position.Z <= 100));
    }

    [Fact]
    public void A_slow_stop_ends_in_a_crawl()
    {
        var mover = m_Host.Spawn(new CameraMover { zSpeed = 20 });
        mover.SlowStop(0.5f);
        // The speed decays exponentially at 0.5 per second: from 20 down to 0.05 takes ln(400) /
        // 0.5, about 12 seconds. Afterwards it stays just under 0.05 instead of reaching zero.
        Assert.Equal(12, m_Host.RunUntil(() => !mover.startSlowStop), 0.2f);
        m_Host.Run(3);
        Assert.InRange(mover.zSpeed, 0.049f, 0.05f);
    }

    [Fact]
    public void A_zig_zag_turns_at_its_four_edges()
    {
        var mover = m_Host.Spawn(new ZXMover()).Owner;
        mover.Position = new(0, 0, 10);
        m_Host.Run(1);
        var covered = new Bounds(mover.Position, mover.Position);
        // Recording begins after one second, so the way in from the starting point does not widen
        // the measured area.
        m_Host.AfterFrame = () => covered = covered.Including(mover.Position);
        m_Host.Run(5);
        Assert.True(Vector3.Distance(new(-8, 0, -6), covered.Min) < 0.5f && Vector3.Distance(new(8, 0, 7), covered.Max) < 0.5f, $"{covered}");
    }

    [Theory]
    [InlineData(true, -1502)]
    [InlineData(false, -2000)]
    public void A_background_rewinds_or_stops_at_its_limit(bool repeats, float z)
    {
        var background = m_Host.Spawn(new BacgkroundScroll { speed = -4, isLimitAndRepeat = repeats, isStopMode = true }).Owner;
        background.Position = new(0, 0, -1990);
        m_Host.Run(3);
        // At 4 units a second the limit of -2000 is reached after 2.5 seconds. Repeating sets it
        // back by 500, and the last half second brings it to -1502; otherwise it stays at -2000.
        Assert.Equal(z, background.Position.Z, 0.2f);
    }

    [Theory]
    [InlineData(MoveMode.Flat, 9, 1)]
    [InlineData(MoveMode.Lerp, 1, 2.3f)]
    public void A_target_mover_stops_within_a_unit(MoveMode mode, float speed, float seconds)
    {
        var mover = m_Host.Spawn(new TargetMove { moveMode = mode, moveSpeed = speed, targetVector = new(10, 0, 0), isTargetMoving = true });
        // The mover stops one unit short of its target 10 units away. Flat covers 9 units at speed
        // 9 in 1 second; Lerp closes the gap exponentially and needs ln(10), about 2.3 seconds.
        Assert.Equal(seconds, m_Host.RunUntil(() => !mover.isTargetMoving), 0.05f);
    }

    [Theory]
    [InlineData(Tags.Player, 2)]
    [InlineData(Tags.Untagged, 1)]
    [InlineData(Tags.Enemy, 0)]
    [InlineData(Tags.Boundary, 0)]
    public void A_contact_hazard_explodes_on_all_but_enemies_and_boundaries(string tag, int explosions)
    {
        // One object serves as both explosion templates, so counting its copies gives 2 for the
        // player, who sets off both, and 1 for an untagged object.
        var blast = new SceneObject("Blast");
        var hazard = m_Host.Spawn(new DestroyByContact
        {
            explosion = blast,
            playerExplosion = blast
        }, new SphereCollider
        {
            isTrigger = true,
        });
        m_Host.Spawn(new SphereCollider()).Owner.Tag = tag;
        m_Host.RunFrames(3);
        Assert.Equal((explosions, explosions == 0), (Scenes.Roots.Count(root => root.Origin == blast), hazard.Exists));
    }

    [Fact]
    public void An_orbiter_circles_its_flying_projectile_at_its_offset()
    {
        var shot = m_Host.Spawn(new Projectile(), new Body(), new ZMover()).Owner;
        var orbiter = new SceneObject("Orbiter", shot).Add(new RotateAround { speed = 180 }).Owner;
        m_Host.Run(1);
        // In one second the shot flies 4 units, while 180 degrees of orbit bring the orbiter from
        // 3 units ahead to 3 behind, which leaves it at Z 1.
        Assert.True(Vector3.Distance(new(0, 0, 4 - 3), orbiter.Position) < 0.2f, $"{orbiter.Position}");
    }

    private static SceneObject Segments(string name, int count)
    {
        var parent = SceneObject.Spawn(name);
        for (var i = 0; i < count; i++)
            new SceneObject("Segment", parent) { LocalPosition = new(0, 0, i * 50) }.Add<TrackSegment>();
        return parent;
    }
}
