/*
 * Checks how keys and pointer move the plane, in centre and offset touch mode, and when they must
 * not. Tests feed the simulated input, run the host for a set time and compare positions on the
 * ground plane through AssertAt. Hold turns a ground point into a pointer press. Input stays as
 * set until it is changed, so a held key or button goes on acting over later runs.
 */
namespace Kestrova.Game.Tests;

public sealed class SteeringTests : FlightRange
{
    private InputFeed Input => Host.World.Input;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_keys_fly_at_one_speed_at_any_frame_rate_bank_only_the_model_and_stop_at_the_edge(int frameRate)
    {
        Host.FrameSeconds = 1f / frameRate;
        var plane = TakeOff();
        Input.SetKey(Key.Right, true);
        Input.SetKey(Key.W, true);
        Host.Run(0.5f);
        // 18 units in half a second on both axes, so 36 a second whatever the frame rate.
        AssertAt(new(18, 0, 18), plane);
        Assert.Equal(Quaternion.Identity, plane.Owner.Rotation);
        Assert.True(plane.display.Owner.Right.Y < -0.3f && plane.display.Owner.Forward.Y < 0);

        Host.Run(3);
        // Three more seconds at 36 would add 108 on each axis; the plane stops at 25 and 80
        // instead.
        AssertAt(new(25, 0, 80), plane);
        Input.SetKey(Key.Right, false);
        Input.SetKey(Key.W, false);
        Host.Run(1);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, plane.display.Owner.Rotation), 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void In_centre_mode_the_plane_sets_off_at_once_and_flies_to_the_pointer_until_it_is_let_go(int frameRate)
    {
        Host.FrameSeconds = 1f / frameRate;
        var plane = TakeOff();
        plane.movement.ChangeTouchMode(true);
        var takeovers = 0;
        PlaneInputModule.s_InputMethodChanged += _ => takeovers++;

        Hold(new(0, 0, 60));
        Host.Run(0.2f);
        // Covering 60 units in 1.2 seconds takes a speed of at least 50, so one idle first frame
        // at 30 frames a second would leave the plane over 1.6 short, far beyond the tolerance of
        // 0.05.
        AssertAt(new(0, 0, plane.movement.moveSpeed * 0.2f), plane);
        Host.Run(1);
        AssertAt(new(0, 0, 60), plane);

        Input.SetButton(false);
        Host.RunFrames();
        // With the button up, the moved pointer must not draw the plane away.
        Input.MovePointer(Vector2.Zero);
        Host.Run(0.2f);
        AssertAt(new(0, 0, 60), plane);
        Assert.Equal(1, takeovers);
    }

    [Fact]
    public void In_offset_mode_the_plane_moves_as_the_pointer_does_from_wherever_it_was_pressed()
    {
        var plane = TakeOff();
        // The first press only sets the reference. From there the pointer moves by (2, -5), and so
        // does the plane; the last move would give 35 across, which the edge cuts to 25.
        plane.movement.ChangeTouchMode(false);
        (Vector3, Vector3)[] moves = [(new(-15, 0, 30), new()), (new(-13, 0, 25), new(2, 0, -5)), (new(20, 0, 25), new(25, 0, -5))];
        foreach (var (pointer, expected) in moves)
        {
            Hold(pointer);
            Host.RunFrames();
            AssertAt(expected, plane);
        }
    }

    [Fact]
    public void Nothing_steers_while_paused_or_after_the_match()
    {
        var plane = TakeOff();
        plane.movement.ChangeTouchMode(false);
        Input.SetKey(Key.Left, true);
        Clock.Scale = 0;
        Host.Drag(new(500, 500), new(900, 900));
        AssertAt(Vector3.Zero, plane);

        Clock.Scale = 1;
        // Left is still held from before, so both the key and the drag have to be ignored here.
        plane.movement.DisableMovement();
        Host.Drag(new(500, 500), new(900, 900));
        AssertAt(Vector3.Zero, plane);
    }

    [Fact]
    public void A_plane_can_be_switched_off_before_it_is_assembled()
    {
        var plane = Host.Library.Get<PlaneManager>("planes/player").Copy();
        // No frame has run since the copy was made, so switching off meets a plane that is not yet
        // set up.
        plane.Owner.Active = false;
        Host.RunFrames();
        Assert.False(plane.Owner.Get<PlaneShooting>().m_FireInput);
    }

    private static void AssertAt(Vector3 expected, PlaneManager plane) =>
        Assert.Equal(0, Vector3.Distance(expected, plane.Owner.Position), 0.05f);

    private void Hold(Vector3 groundPoint)
    {
        // The pointer is placed before the button goes down, so that a press begins at the wanted
        // point and not at the previous one.
        Input.MovePointer(Camera.Main!.WorldToScreen(groundPoint));
        Input.SetButton(true);
    }
}
