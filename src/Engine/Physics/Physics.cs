namespace Kestrova.Engine;

/// <summary>Queries and contact rules of the running world. Queries see triggers, and see things where they stand at the moment of the call.</summary>
public static class Physics
{
    // "Endless", but short enough for a box around the ray to stay finite.
    private const float LongestCast = 100_000;

    public static Vector3 Gravity
    {
        get => Space.Gravity;
        set => Space.Gravity = value;
    }

    /// <summary>What a ray without a mask of its own can strike.</summary>
    public static LayerMask DefaultRayLayers
    {
        get => Space.DefaultRayLayers;
        set => Space.DefaultRayLayers = value;
    }

    private static PhysicsSpace Space => World.Current.Physics;

    /// <summary>Lets a layer make contacts with these layers and no others. In a new world all layers meet.</summary>
    public static void SetContactLayers(Layer layer, LayerMask meets)
    {
        var matrix = Space.Matrix;
        for (var other = 0; other < matrix.Length; other++)
            matrix[other] = (meets.Bits >> other & 1) != 0 ? matrix[other] | layer : matrix[other].Without(layer);
        matrix[layer.Index] = meets;
    }

    public static bool LayersMeet(Layer a, Layer b) => Space.Matrix[a.Index].Contains(b);

    /// <summary>Switches the contacts between two colliders off, or on again.</summary>
    public static void IgnorePair(Collider a, Collider b, bool isIgnored = true) => Space.Contacts.SetIgnored(a, b, isIgnored);

    /// <summary>The first collider along a ray, other than those it starts in.</summary>
    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null) =>
        CastSphere(ray, 0, out hit, maxDistance, layers);

    /// <summary>The first collider that a ball touches on its way along a ray, other than those it touches from the start.</summary>
    public static bool CastSphere(Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        if (ray.Direction.IsNearZero)
            return false;
        ray = ray with { Direction = ray.Direction.Normalized };
        var nearest = MathF.Min(maxDistance, LongestCast);
        var girth = new Vector3(radius * 2);
        var way = Bounds.Around(ray.Origin, girth).Including(Bounds.Around(ray.At(nearest), girth));
        foreach (var collider in Space.Search(way, layers ?? DefaultRayLayers))
        {
            var grown = collider.Shape;
            grown.Radius += radius;
            if (!grown.IsStruckBy(ray, out var distance, out var normal) || distance > nearest)
                continue;
            if (distance == nearest && hit.Collider?.Life < collider.Life)
                continue;
            nearest = distance;
            hit = new(collider, ray.At(distance) - normal * radius, normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every collider that touches a ball, once each; without a mask, on any layer.</summary>
    public static Overlaps OverlapSphere(Vector3 center, float radius, LayerMask? layers = null)
    {
        var near = Space.Search(Bounds.Around(center, new(radius * 2)), layers ?? LayerMask.All);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (!near[i].Shape.TouchesBall(center, radius))
                near.RemoveAt(i);
        }
        return new(near);
    }
}
