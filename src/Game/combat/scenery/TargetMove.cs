namespace Planes.Scenery;

/// <summary>Glides its object to a point once <see cref="isTargetMoving"/> is set.</summary>
public class TargetMove : Component
{
    private const float ArrivalDistance = 1;

    public MoveMode moveMode = MoveMode.Lerp;
    public float moveSpeed = 0.1f;
    public Vector3 targetVector;

    /// <summary>When one is named, its place at waking is the target.</summary>
    public SceneObject? targetTransform;

    public bool isTargetMoving;

    protected virtual Vector3 Place
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected override void OnWake() => targetVector = targetTransform?.Position ?? targetVector;

    protected override void OnFrame()
    {
        if (!isTargetMoving)
            return;
        var step = moveSpeed * Clock.Delta;
        Place = moveMode == MoveMode.Lerp ? Vector3.LerpClamped(Place, targetVector, step) : Vector3.MoveTowards(Place, targetVector, step);
        isTargetMoving = Vector3.Distance(Place, targetVector) > ArrivalDistance;
    }
}

/// <summary>Glides an interface panel to a point.</summary>
public sealed class TargetMoveRT : TargetMove
{
    protected override Vector3 Place
    {
        get => new(Owner.Get<Box>().position, 0);
        set => Owner.Get<Box>().position = value.AsVector2();
    }
}
