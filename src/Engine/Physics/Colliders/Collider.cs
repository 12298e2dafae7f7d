namespace Kestrova.Engine;

/// <summary>A volume that makes contacts and answers queries, under its own object's layer and tag. It needs no body.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters and leaves it, and pushes nothing.</summary>
    public bool isTrigger;

    public Vector3 center;

    /// <summary>Layers that this collider passes through unnoticed, although its own layer meets them. Queries still find it.</summary>
    public LayerMask ignoredLayers;

    /// <summary>Where it stood at the last step or query.</summary>
    internal Shape Shape;

    /// <summary>The box around its whole way through the last step.</summary>
    internal Bounds Reach;

    private protected Collider() => Proxy = new(this);

    /// <summary>The body that carries it: the nearest on its object or above, as of when it was switched on.</summary>
    public Body? Body { get; internal set; }

    public Bounds WorldBounds => Measure().Bounds;

    /// <summary>New at every switch-on, so a pooled object never inherits the contacts of its last life; 0 while off.</summary>
    internal long Life
    {
        get;
        set
        {
            field = value;
            Hints = default;
        }
    }

    /// <summary>Where this life's newest contacts lie, with colliders switched on before it.</summary>
    internal ContactHints Hints;

    internal ColliderProxy Proxy { get; }

    internal Vector3 Travel => Body?.Travel ?? Vector3.Zero;

    /// <summary>The point of the volume that is nearest; a point inside is its own answer.</summary>
    public Vector3 NearestPoint(Vector3 point) => Measure().NearestPoint(point);

    protected override void OnEnable()
    {
        Body = Owner.FindInParents<Body>();
        World.Current.Physics.Add(this);
    }

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    /// <summary>Brings <see cref="Shape"/> and <see cref="Reach"/> up to date.</summary>
    internal void Remeasure()
    {
        Shape = Measure();
        var (min, max) = Shape.Bounds;
        var travel = Travel;
        Reach = new(Vector3.MinNative(min, min - travel), Vector3.MaxNative(max, max - travel));
    }

    private Shape Measure()
    {
        var shape = Shape.Placed(Owner.Matrix, center, out var scale);
        (shape.Half, shape.Radius) = Size(scale);
        return shape;
    }

    /// <summary>The half sizes of the core box, and the radius that rounds it, in world units.</summary>
    private protected abstract (Vector3 Half, float Radius) Size(Vector3 scale);
}
