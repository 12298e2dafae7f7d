namespace Kestrova.Engine;

/// <summary>Steers its object level and straight at a destination; the field is open, so there is nothing to find a way round.</summary>
public sealed class SteeringAgent : Component
{
    public float speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 120;

    /// <summary>It halts this far short of the destination.</summary>
    public float arrivalDistance;

    public Vector3? Destination { get; set; }

    public bool IsHalted { get; set; }

    /// <summary>Measured level; 0 without a destination.</summary>
    public float DistanceLeft => Course.Length();

    public bool HasArrived => DistanceLeft <= arrivalDistance + 1e-3f;

    private Vector3 Course => Destination is { } destination ? (destination - Owner.Position).WithY(0) : Vector3.Zero;

    protected override void OnDisable() => Destination = null;

    private protected override void OnAnimate()
    {
        var step = MathF.Min(speed * Clock.Delta, DistanceLeft - arrivalDistance);
        if (IsHalted || step <= 0)
            return;
        var heading = Course.Normalized;
        Owner.Place(Owner.Position + heading * step, Quaternion.TurnTowards(Owner.Rotation, Quaternion.Look(heading), turnSpeed * Clock.Delta));
    }
}
