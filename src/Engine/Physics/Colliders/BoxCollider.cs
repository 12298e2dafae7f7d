namespace Kestrova.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    private protected override (Vector3 Half, float Radius) Size(Vector3 scale) => (Vector3.Abs(size) * scale / 2, 0);
}
