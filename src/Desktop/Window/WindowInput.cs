using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>Reads the window's mouse and keyboard into a world's input feed.</summary>
internal static class WindowInput
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private static readonly (KeyboardKey Physical, Key Key)[] s_Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space), (KeyboardKey.P, Key.P),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3), (KeyboardKey.Four, Key.Digit4),
    ];

    public static void Poll(InputFeed feed)
    {
        var wasDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        SetLeftTouch(true);
        Raylib.PollInputEvents();
        var wasReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        SetLeftTouch(false);

        var box = new Letterbox(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        feed.MovePointer(box.ToCanvas(Raylib.GetMousePosition()));
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasReleased && !wasDown && !isDown)
            feed.SetButton(true);
        feed.SetButton(isDown);

        // The queue of presses also holds the taps that were over before this poll.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            feed.SetKey(Translate((KeyboardKey)pressed), true);
        feed.SetKey(Key.Other, false);
        foreach (var (physical, key) in s_Keys)
            feed.SetKey(key, Raylib.IsKeyDown(physical));
    }

    // The library keeps only a button's latest state, which loses a touchpad's tap: it is over within a frame. But each event of a
    // mouse button also writes the touch state of the same number, which the library counts as that button held, so the left one's,
    // set beforehand, shows afterwards whether that button was let go in between. The gesture would show it too, but for any button.
    private static unsafe void SetLeftTouch(bool isDown)
    {
        var touch = new AutomationEvent { Type = isDown ? TouchDownEvent : TouchUpEvent };
        touch.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(touch);
    }

    private static Key Translate(KeyboardKey pressed)
    {
        foreach (var (physical, key) in s_Keys)
        {
            if (physical == pressed)
                return key;
        }
        return pressed == KeyboardKey.KpEnter ? Key.Enter : Key.Other;
    }
}
