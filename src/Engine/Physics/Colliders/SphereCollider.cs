namespace Kestrova.Engine;

/// <summary>A ball; under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    private protected override (Vector3 Half, float Radius) Size(Vector3 scale) =>
        (Vector3.Zero, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
