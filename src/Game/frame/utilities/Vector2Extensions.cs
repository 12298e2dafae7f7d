namespace Planes.Utilities;

/// <summary>Turns flat vectors.</summary>
public static class Vector2Extensions
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));
}
