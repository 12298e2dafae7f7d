/*
 * Checks the conventions of the maths that the rest of the engine builds on: rotations, parenting,
 * camera projection and random numbers. Several tests go there and back, such as point to screen
 * to ray, so an error in either direction shows. Scene objects are made here without a host, since
 * poses need no running frames.
 */
using CsCheck;

namespace Kestrova.Engine.Tests;

public class SpaceTests
{
    /// <summary>
    /// Whole numbers from -360 to 360, used both as degrees and as positions.
    /// </summary>
    private static readonly Gen<Vector3> s_Triple = Gen.Int[-360, 360].Array[3].Select(v => new Vector3(v[0], v[1], v[2]));

    [Fact]
    public void Yaw_90_faces_right_pitch_90_faces_down_and_roll_comes_first()
    {
        Assert.True(Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward));
        Assert.True(Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward));
        // Roll takes right to up, pitch takes up to forward and yaw takes forward to right;
        // another order would end elsewhere.
        Assert.True(Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right));
    }

    /// <summary>
    /// Rotations are compared, not angles, because different triples can mean the same turn, as 0
    /// and 360 do.
    /// </summary>
    [Fact]
    public void Euler_angles_give_the_same_rotation_back() => s_Triple.Sample(degrees =>
        Quaternion.Angle(Quaternion.Euler(degrees), Quaternion.Euler(Quaternion.Euler(degrees).EulerAngles)) < 0.2f, iter: 2000);

    [Fact]
    public void Looking_works_in_every_direction_and_a_zero_direction_changes_nothing()
    {
        foreach (var direction in new[] { Vector3.Up, Vector3.Down, Vector3.Back, new(3, -2, 1) })
            Assert.True(Near(direction.Normalized, Quaternion.Look(direction) * Vector3.Forward));

        // Looking at its own position, turning about a zero axis and turning towards zero must all
        // leave the ship facing right.
        var ship = new SceneObject("ship") { EulerAngles = new(0, 90, 0) };
        ship.LookAt(ship.Position);
        ship.TurnAbout(Vector3.Zero, 45);
        Assert.True(Near(Vector3.Right, Vector3.TurnTowards(ship.Forward, Vector3.Zero, 10)));
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_adopted_and_then_follows() =>
        Gen.Select(s_Triple, s_Triple, s_Triple).Sample((place, turn, shift) =>
    {
        var parent = new SceneObject("parent") { Position = shift, EulerAngles = turn, LocalScale = new(2) };
        var child = new SceneObject("child") { Position = place };
        // The extra level makes the child's local pose absorb a turn and a scale of 2 inherited
        // through two ancestors.
        child.SetParent(new SceneObject("between", parent));
        var kept = Near(place, child.Position) && Near(Vector3.Forward, child.Forward) && Near(Vector3.One, child.WorldScale);
        parent.Position += shift;
        return kept && Near(place + shift, child.Position);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_ray_through_a_points_picture_passes_through_the_point(bool orthographic)
    {
        var camera = new SceneObject("camera") { Position = new(0, 90, 5), EulerAngles = new(80, 0, 0) }
            .Add(new Camera { orthographic = orthographic, orthographicSize = 60, viewport = new(0.1f, 0, 0.8f, 0.9f) });
        var point = new Vector3(10, 0, 40);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(onScreen);

        Assert.True(onScreen is { X: > Screen.Width / 2, Y: > Screen.Height / 2 });
        // The point lies at height 0, so the ray is followed to where Origin.Y + t × Direction.Y
        // is 0.
        Assert.True(Near(point, ray.At(-ray.Origin.Y / ray.Direction.Y)));
    }

    [Fact]
    public void Random_ranges_keep_their_bounds_and_a_saved_state_replays()
    {
        var dice = new RandomStream(7);
        // The upper bound of a whole-number range is left out, so 2 must not turn up; 200 draws
        // are enough to see the other three.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => dice.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, dice.Range(4, 4));
        Assert.InRange(dice.Range(110f, 100f), 100, 110);

        // The tuple is evaluated from left to right, so the state is taken before the draw that it
        // must replay.
        var (state, drawn) = (dice.State, dice.Value);
        dice.State = state;
        Assert.Equal(drawn, dice.Value);
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;
}
