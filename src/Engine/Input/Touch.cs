namespace Kestrova.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger in this frame, in canvas units.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
