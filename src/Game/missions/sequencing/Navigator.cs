/*
 * Flies a body from waypoint to waypoint. In StartUp, OnFrame takes the given target or picks the
 * nearest waypoint, then hands over to OnStep, which turns and moves the body in Turning and
 * Moving. Each waypoint's trigger calls SetTarget with its successor, which starts a new turn, or
 * with nothing, which ends the journey in Complete.
 */
namespace Planes.Rules.SinglePlayer;

/// <summary>Where a <see cref="Navigator"/> is on its way.</summary>
public enum NavigationState
{
    StartUp,
    Moving,
    Turning,
    Complete,
}

/// <summary>Steers a body along a chain of waypoints, starting with the nearest.</summary>
public sealed class Navigator : Component
{
    /// <summary>Radians a second.</summary>
    public float m_RotationSpeed = 0.5f;

    public float m_MoveSpeed = 3;

    /// <summary>The cosine above which a turn counts as done.</summary>
    public float m_AngleTolerance = 0.99f;

    public float m_TurningMoveSpeedFactor = 0.8f;
    public bool m_UseDotProductInTurnMovement = true;
    public SceneObject? m_Target;

    private Body m_MovingRigidBody = null!;
    private float m_DotValue;

    public NavigationState m_State { get; private set; }

    public void SetTarget(SceneObject? target)
    {
        if (target.Exists)
            (m_Target, m_State) = (target, NavigationState.Turning);
        else
            SetComplete();
    }

    public void SetComplete() => m_State = NavigationState.Complete;

    public void Turn() => Turn(m_RotationSpeed);

    public void Move() => Move(m_MoveSpeed);

    protected override void OnWake() => m_MovingRigidBody = Owner.Get<Body>();

    protected override void OnFrame()
    {
        if (m_State != NavigationState.StartUp)
            return;
        // A waypoint picked below becomes the target only now, a frame later. While no waypoint
        // has registered, the search repeats every frame.
        if (m_Target.Exists)
            m_State = NavigationState.Turning;
        else if (Waypoint.s_Waypoints.Count > 0)
            m_Target = Waypoint.s_Waypoints.MinBy(DistanceTo)!.Owner;
    }

    protected override void OnStep()
    {
        if (m_State == NavigationState.Turning)
        {
            Turn();
            // No advance while the target is abeam or behind. At a dot value of 0.5 the default
            // speed is 3 * 0.8 * 0.5 = 1.2.
            if (m_DotValue > 0)
                Move(m_MoveSpeed * m_TurningMoveSpeedFactor * (m_UseDotProductInTurnMovement ? m_DotValue : 1));
        }
        else if (m_State == NavigationState.Moving)
        {
            // Steering goes on in flight, but the state does not fall back to Turning until
            // SetTarget is called.
            Turn();
            Move();
        }
    }

    private float DistanceTo(Waypoint waypoint)
    {
        var distance = Vector3.DistanceSquared(waypoint.Owner.Position, Owner.Position);
        Log.Info($"name = {waypoint.Owner.Name} distance = {distance}");
        return distance;
    }

    private void Turn(float speed)
    {
        var toTarget = m_Target!.Position - Owner.Position;
        // The speed is in radians a second and is converted to degrees for this step.
        var forward = Vector3.TurnTowards(Owner.Forward, toTarget, speed * Clock.Delta * Maths.RadToDeg);
        Owner.LookAlong(forward);
        m_DotValue = Vector3.Dot(toTarget.Normalized, forward.Normalized);
        // The default 0.99 is met within about 8 degrees of the target.
        if (m_DotValue > m_AngleTolerance)
            m_State = NavigationState.Moving;
    }

    private void Move(float speed) => m_MovingRigidBody.MoveTo(Owner.Position + Owner.Forward * speed * Clock.Delta);
}
