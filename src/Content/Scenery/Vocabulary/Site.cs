namespace Kestrova.Content.Models.Scenery;

/// <summary>A point on the ground, and the level of the field there.</summary>
internal readonly record struct Site(Vector3 Position, float Level)
{
    public float X => Position.X;
    public float Z => Position.Z;

    public static implicit operator Vector3(Site site) => site.Position;
}
