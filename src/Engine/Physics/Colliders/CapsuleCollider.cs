namespace Kestrova.Engine;

/// <summary>A rod with round ends. Upright, it makes a target that shots meet at any height.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;

    public CapsuleAxis axis = CapsuleAxis.Y;

    private protected override (Vector3 Half, float Radius) Size(Vector3 scale)
    {
        var (along, stretch, girth) = axis switch
        {
            CapsuleAxis.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        return (along * MathF.Max(height * stretch / 2 - radius * girth, 0), radius * girth);
    }
}

/// <summary>The axis of its object that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
