/*
 * Drives movement components with simulated keys, finger drags and widget pointer events, then
 * checks where things end up. The constructor puts a copy of the play camera and a slab on the
 * Ground layer into a new range, and runs frames so that both are in place first. xUnit builds a
 * new instance for each test, so no held key or position carries over.
 */
namespace Kestrova.Game.Tests;

public sealed class DraggingTests : IDisposable
{
    private readonly FiringRange m_Range = new();
    private readonly SceneObject m_Rig;

    public DraggingTests()
    {
        m_Rig = m_Range.Template("cameras/play").Copy();
        m_Range.Spawn(new BoxCollider { size = new(500, 1, 500) }).Owner.Layer = Layers.Ground;
        m_Range.RunFrames();
    }

    public void Dispose() => m_Range.Dispose();

    [Fact]
    public void The_keys_move_an_object_up_to_its_boundary()
    {
        var moved = m_Range.Spawn(new KeyboardMovement { boundary = new(-5, 5, -20, 20) }).Owner;
        m_Range.World.Input.SetKey(Key.Left, true);
        m_Range.World.Input.SetKey(Key.W, true);
        m_Range.RunFrames(10);
        // Z has gone one unit a frame and is still short of its limit of 20, while X has been
        // stopped at -5.
        Assert.Equal(new(-5, 0, 10), moved.Position);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_ground_drag_stops_at_its_bounds(bool zLock, int direction)
    {
        var map = SceneObject.Spawn("Map");
        // Min and Max below keep the lower bound under the upper: -30 to 0 for direction -1, 0 to
        // 30 for 1.
        var far = direction * 30f;
        m_Range.Spawn(new RayCastTouchInput
        {
            moveObject = map,
            zLock = zLock,
            isMouseTouch = true,
            maxDistance = 300,
            minBound = new(0, 0, MathF.Min(0, far)),
            maxBound = new(0, 0, MathF.Max(0, far)),
        });

        m_Range.Drag(new(540, 200), new(540, 1700), frames: 60);
        Assert.InRange(map.Position.Z * direction, 27, 30);
    }

    [Fact]
    public void In_centre_mode_an_object_flies_on_to_the_last_ground_touched()
    {
        var moved = m_Range.Spawn(new TouchInput { touchCenter = true, maxDistance = 300 }).Owner;
        m_Range.Drag(new(200, 400), new(810, 960));
        // The object has to cover the rest of the way after the stroke, which ended at 0.75 and
        // 0.5 of a 1080 by 1920 screen.
        m_Range.Run(4);
        Assert.True(Vector2.Distance(new(0.75f, 0.5f), Camera.Main!.WorldToViewport(moved.Position).AsVector2()) < 0.01f);
    }

    [Fact]
    public void In_offset_mode_an_object_follows_the_finger_and_the_camera_gives_way_by_a_fifth()
    {
        var moved = m_Range.Spawn(new TouchInput { maxDistance = 300 }).Owner;
        m_Range.Drag(new(200, 400), new(800, 400));
        Assert.InRange(moved.Position.X, 15, 40);
        Assert.Equal(-0.2f * moved.Position.X, m_Rig.Position.X, 0.01f);
    }

    [Fact]
    public void A_drag_on_a_widget_gives_a_direction_that_eases_with_each_reading()
    {
        var pad = m_Range.Spawn(new CanvasTouchInput { smoothing = 0.75f });
        pad.OnPointerDown(new(new(100, 100), default, default));
        pad.OnDrag(new(new(100, 400), default, default));
        // A reading changes the value, by at most 0.75 towards its goal: 0.75 and 1 while held,
        // then 0.25 and 0. The held pair must therefore be taken before the release.
        float[] held = [pad.GetDirection().Y, pad.GetDirection().Y];
        pad.OnPointerUp(default);
        Assert.Equal([0.75f, 1, 0.25f, 0], [.. held, pad.GetDirection().Y, pad.GetDirection().Y]);
    }
}
