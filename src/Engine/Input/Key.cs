namespace Kestrova.Engine;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    P,
    Digit1,
    Digit2,
    Digit3,
    Digit4,

    /// <summary>Any key without a name here; it counts for "press any key".</summary>
    Other,
}
