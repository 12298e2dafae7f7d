namespace Kestrova.Content.Models;

/// <summary>One painted triangle, seen from the side that <see cref="Normal"/> points to.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Paint Paint)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Centre => (A + B + C) / 3;
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
}
