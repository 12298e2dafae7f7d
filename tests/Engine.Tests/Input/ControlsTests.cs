/*
 * Feeds raw pointer and key events into a headless world and checks what game code reads from
 * Controls after a frame. Events only queue up on the feed; running a frame turns them into
 * readings, so each test feeds first and runs afterwards.
 */
namespace Kestrova.Engine.Tests;

public class ControlsTests
{
    [Fact]
    public void A_click_and_a_key_quicker_than_a_frame_are_not_lost()
    {
        using var host = new HeadlessHost();
        var feed = host.World.Input;
        feed.MovePointer(new(10, 20));
        feed.SetButton(true);
        feed.SetKey(Key.Escape, true);
        feed.MovePointer(new(15, 20));
        feed.SetButton(false);
        feed.SetKey(Key.Escape, false);

        var readings = new List<(Touch?, bool)>();
        host.AfterFrame = () => readings.Add((Controls.Finger, Controls.BackPressed));
        host.RunFrames(3);

        // Press and release arrive before the first frame, yet are spread over two: the touch
        // begins at (10, 20), then ends at (15, 20) with the move of (5, 0), then is gone. Back is
        // true for one frame only.
        Assert.Equal(
            [(new(0, TouchPhase.Began, new(10, 20), default), true), (new(0, TouchPhase.Ended, new(15, 20), new(5, 0)), false), (null, false)],
            readings);
    }

    [Theory]
    [InlineData("Right", 1, 0)]
    [InlineData("D", 1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("A", -1, 0)]
    [InlineData("Up", 0, 1)]
    [InlineData("W", 0, 1)]
    [InlineData("Down", 0, -1)]
    [InlineData("S", 0, -1)]
    [InlineData("Left D W", 0, 1)]
    [InlineData("Right D Down S", 1, -1)]
    public void Arrows_and_letters_steer_alike_and_opposites_cancel(string held, float horizontal, float vertical)
    {
        using var host = new HeadlessHost();
        foreach (var key in held.Split(' '))
            host.World.Input.SetKey(Enum.Parse<Key>(key), true);
        host.RunFrames();

        // Two keys for one direction count once, so Right with D gives 1, while Left with D gives
        // 0.
        Assert.Equal((horizontal, vertical), (Controls.Horizontal, Controls.Vertical));
    }
}
