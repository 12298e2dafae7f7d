namespace Planes.Arsenal;

/// <summary>How guns find their target: a wide sphere rises through the field from far below, so it first touches whatever is nearest.</summary>
public static class EnemySearch
{
    private const float Depth = 100;

    /// <summary>The enemy nearest to a point, on any side of it. Anything else on the enemies' layer that is nearer blocks the search.</summary>
    public static SceneObject? Nearest(Vector3 position, float radius) => Nearest(position, radius, Layers.Npc, Tags.Enemy);

    public static SceneObject? Nearest(Vector3 position, float radius, LayerMask layers, string tag) =>
        Physics.CastSphere(new(position + Vector3.Down * Depth, Vector3.Up), radius, out var hit, Depth * 2, layers) && hit.Collider.Owner.Tag == tag
            ? hit.Collider.Owner
            : null;
}
