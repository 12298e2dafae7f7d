namespace Planes.Arsenal;

/// <summary>How guns find their target: a wide sphere rises through the field from far below, and first touches what is nearest.</summary>
public static class EnemySearch
{
    private const float Depth = 100;

    /// <summary>The enemy nearest to a point, on any side. Anything nearer on the enemies' layer blocks the search.</summary>
    public static SceneObject? Nearest(Vector3 position, float radius) => Nearest(position, radius, Layers.Npc, Tags.Enemy);

    public static SceneObject? Nearest(Vector3 position, float radius, LayerMask layers, string tag)
    {
        var upwards = new Ray(position + Vector3.Down * Depth, Vector3.Up);
        var isHit = Physics.CastSphere(upwards, radius, out var hit, Depth * 2, layers);
        return isHit && hit.Collider.Owner.Tag == tag ? hit.Collider.Owner : null;
    }
}
