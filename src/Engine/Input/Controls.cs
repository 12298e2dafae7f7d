namespace Kestrova.Engine;

/// <summary>The pointer and the keys as they stand in this frame. Positions are on the <see cref="Screen"/>.</summary>
public static class Controls
{
    public static Vector2 PointerPosition => Feed.Position;
    public static Vector2 PointerDelta => Feed.Delta;
    public static bool PointerHeld => Feed.IsHeld;
    public static bool PointerPressed => Feed.IsHeld && !Feed.WasHeld;
    public static bool PointerReleased => Feed.WasHeld && !Feed.IsHeld;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The held pointer as finger 0, up to the frame of its release; none if the press began on a button.</summary>
    public static Touch? Finger => Feed.IsClaimed || !(Feed.IsHeld || Feed.WasHeld)
        ? null
        : new Touch(0, FingerPhase, Feed.Position, PointerPressed ? Vector2.Zero : Feed.Delta);

    /// <summary>-1, 0 or 1, from the arrows and A and D.</summary>
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>-1, 0 or 1, from the arrows and W and S.</summary>
    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    /// <summary>Whether any key or the pointer went down in this frame.</summary>
    public static bool AnyPressed => Feed.PressedKeys != 0 || PointerPressed;

    /// <summary>Every host so far has a mouse that stands in for the finger, and no touch screen.</summary>
    public static bool HasTouchScreen => false;

    public static bool BackPressed => WasPressed(Key.Escape);

    private static InputFeed Feed => World.Current.Input;

    private static TouchPhase FingerPhase =>
        PointerPressed ? TouchPhase.Began : PointerReleased ? TouchPhase.Ended : Feed.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;

    public static bool IsHeld(Key key) => (Feed.HeldKeys & InputFeed.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Feed.PressedKeys & InputFeed.Bit(key)) != 0;

    private static float Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}
