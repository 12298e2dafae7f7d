/*
 * Sends real pointer, key and window events through a virtual display and checks what the game's
 * controls, buttons and loop make of them. Each test builds its own Stage, acts on the display,
 * then polls until the effect shows, because events arrive some time after they are sent. The last
 * test instead hands control to GameLoop.Run and lets a component inside the world act out the
 * script.
 */
namespace Kestrova.Desktop.Tests;

public class InputTests
{
    /// <summary>
    /// The 1080 by 1920 screen keeps its shape in the window. At 600 by 320 it is drawn 180 wide
    /// with bars of 210 at the sides, so the button, at 140 in the bare picture, moves to 350. At
    /// 360 by 1000 the bars are 180 high, above and below. A barX of 0 marks the case without bars.
    /// </summary>
    [SkippableTheory]
    [InlineData(180, 320, 140, 60, 0, 0)]
    [InlineData(600, 320, 350, 60, 205, 160)]
    [InlineData(360, 1000, 280, 300, 180, 175)]
    public void A_real_click_reaches_the_button_under_it_in_a_window_of_any_shape(int width, int height, int x, int y, int barX, int barY)
    {
        using var stage = new Stage();
        var clicks = 0;
        var button = stage.Show(new Image { color = Color.Red }, new(300, 600), new(60)).Owner.Add(new Button());
        button.Clicked += () => clicks++;
        stage.Display.Act($"windowsize --sync %1 {width} {height} windowmove %1 0 0");
        // The capture must have the new size before pixels are read, or the coordinates would
        // belong to the old shape.
        stage.PollUntil(() => stage.Window.Capture() is var picture && (picture.Width, picture.Height) == (width, height));
        stage.Draw();
        Assert.True(stage.Pixel(x, y) is { R: > 0.5f, B: < 0.2f }, "The button is not drawn where it is clicked.");
        Assert.Equal(barX == 0 ? Color.Blue : Color.Black, stage.Pixel(barX, barY));

        // The first click is over before the window looks; the second is held across frames.
        stage.Display.Act($"mousemove --window %1 {x} {y} click --window 0 1");
        stage.PollUntil(() => clicks == 1);
        stage.Display.Act("mousedown --window 0 1");
        stage.PollUntil(() => Controls.PointerHeld);
        // A click counts on release, so holding the button down leaves the count at one.
        Assert.Equal(1, clicks);
        stage.Display.Act("mouseup --window 0 1");
        stage.PollUntil(() => clicks == 2);
    }

    // Middle, right and back, each over before the window looks, as a touchpad's taps with two and three fingers are.
    [SkippableTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_quick_click_of_another_mouse_button_presses_nothing(int mouseButton)
    {
        using var stage = new Stage();
        var clicks = 0;
        stage.Show(new Image(), new(0, 600), new(1080, 1000)).Owner.Add(new Button()).Clicked += () => clicks++;
        stage.Draw();

        stage.Display.Act($"mousemove --window %1 90 100 click --window 0 {mouseButton}");
        // Nothing is expected to happen, so there is no event to wait for; ten frames give a wrong
        // press time to show.
        for (var frame = 0; frame < 10; frame++)
        {
            stage.Window.PollInput();
            stage.Draw();
        }
        Assert.Equal(0, clicks);

        // The left button at the same spot proves the pointer was over the button, so the zero
        // above is not a miss.
        stage.Display.Act("click --window 0 1");
        stage.PollUntil(() => clicks == 1);
    }

    [SkippableFact]
    public void Keys_and_the_wheel_reach_the_world_and_escape_does_not_close_the_window()
    {
        using var stage = new Stage();
        // Key events go to the focused window, so focus has to come first.
        stage.Display.Act("windowfocus --sync %1 mousemove --window %1 50 50 keydown --window 0 Left");
        stage.PollUntil(() => Controls.Horizontal == -1);
        stage.Display.Act("keyup --window 0 Left key --window 0 Escape");
        stage.PollUntil(() => Controls.BackPressed);
        // X reports a turn of the wheel upwards as mouse button 4.
        stage.Display.Act("click --window 0 4");
        stage.PollUntil(() => Controls.Wheel > 0);

        Assert.False(Controls.PointerHeld);
        Assert.Equal(0, Controls.Horizontal);
        Assert.False(stage.Window.IsClosing);
    }

    [SkippableFact]
    public void Minimising_pauses_the_world_and_closing_ends_the_loop()
    {
        using var stage = new Stage(hasWindowManager: true);
        var player = stage.Host.Spawn(new ScriptedPlayer(stage.Display));
        // Returns only once the loop ends, which the scripted player brings about from inside.
        GameLoop.Run(stage.Window);

        Assert.Equal(["minimise", "paused", "resumed", "close"], player.Story);
        Assert.True(stage.Window.IsClosing);
    }

    private sealed class ScriptedPlayer(VirtualDisplay display) : Component, IPauseListener
    {
        /// <summary>
        /// The frame number at the latest change of pause. If it is unchanged on resuming, the
        /// world stood still meanwhile; otherwise the story says "ran on" and the test fails.
        /// </summary>
        private int m_PausedFrame;

        public List<string> Story { get; } = [];

        public void OnAppPause(bool isPaused)
        {
            Story.Add(isPaused ? "paused" : m_PausedFrame == Clock.Frame ? "resumed" : "ran on");
            m_PausedFrame = Clock.Frame;
            // The window is brought back from here because OnFrame cannot do it while the world is
            // paused.
            if (isPaused)
                display.Act("windowactivate --sync %1");
        }

        protected override void OnFrame()
        {
            // Acts just twice: on the first frame, and once the story ends in "resumed". While it
            // ends in "minimise" or "paused" nothing is sent.
            if (Story is [] or [.., "resumed"])
            {
                display.Act(Story is [] ? "windowminimize --sync %1" : "key --window 0 alt+F4");
                Story.Add(Story is [] ? "minimise" : "close");
            }
            // Ends a run in which an expected event never comes, so the test fails on its story
            // instead of hanging.
            if (Clock.RealTime > 20)
                App.Quit();
        }
    }
}
