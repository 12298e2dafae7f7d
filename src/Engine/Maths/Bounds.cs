namespace Kestrova.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest aligned box that holds this one after it is moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var e = Extents;
        var reach = Vector3.Abs(m.X.AsVector3()) * e.X + Vector3.Abs(m.Y.AsVector3()) * e.Y + Vector3.Abs(m.Z.AsVector3()) * e.Z;
        var center = Vector3.Transform(Center, m);
        return new(center - reach, center + reach);
    }
}
