using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>Reads the window's mouse and keyboard into a world's input feed.</summary>
internal static class WindowInput
{
    private const uint SetGestureEvent = 17;

    private static readonly (KeyboardKey Physical, Key Key)[] s_Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space), (KeyboardKey.P, Key.P),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3), (KeyboardKey.Four, Key.Digit4),
    ];

    public static void Poll(InputFeed feed)
    {
        var buttonsBefore = HeldButtons();
        ArmGesture();
        Raylib.PollInputEvents();

        var box = new Letterbox(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        feed.MovePointer(box.ToCanvas(Raylib.GetMousePosition()));
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (Raylib.GetGestureDetected() != Gesture.Drag && buttonsBefore == 0 && HeldButtons() == 0)
            feed.SetButton(true);
        feed.SetButton(isDown);

        // The queue of presses also holds the taps that were over before this poll.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            feed.SetKey(Translate((KeyboardKey)pressed), true);
        feed.SetKey(Key.Other, false);
        foreach (var (physical, key) in s_Keys)
            feed.SetKey(key, Raylib.IsKeyDown(physical));
    }

    // The library keeps only a button's latest state, which loses a touchpad's tap: it is over within a frame. But any button
    // event also changes its current gesture, so setting one beforehand shows afterwards whether there was a click in between.
    private static unsafe void ArmGesture()
    {
        var arming = new AutomationEvent { Type = SetGestureEvent };
        arming.Params[0] = (int)Gesture.Drag;
        Raylib.PlayAutomationEvent(arming);
    }

    private static int HeldButtons()
    {
        var held = 0;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            held += Raylib.IsMouseButtonDown(button) ? 1 : 0;
        return held;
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
