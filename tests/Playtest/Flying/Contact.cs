namespace Kestrova.Playtest;

internal enum Sight
{
    Shot,
    Enemy,
    Prize,
}

/// <summary>Something on the screen, on the plane of play (x across, y up the screen), with its speed in units a real second.</summary>
/// <param name="Worth">How much the pilot wants to shoot or fetch it.</param>
/// <param name="Axis">The direction of a beam; zero for all else.</param>
internal readonly record struct Contact(Sight Kind, Vector2 Position, Vector2 Velocity, float Radius, float Worth, Vector2 Axis = default)
{
    public Contact After(float seconds) => this with { Position = Position + Velocity * seconds };

    /// <summary>The free space between it and a point.</summary>
    public float GapTo(Vector2 point)
    {
        var offset = point - Position;
        return (offset - Axis * Vector2.Dot(offset, Axis)).Length() - Radius;
    }
}
