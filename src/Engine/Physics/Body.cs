namespace Kestrova.Engine;

/// <summary>World axes that a body may not move along or turn about.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Turning = 8,
}

/// <summary>Moves its object at every fixed step and draws it smoothly in between. Switching it off brings it to rest.</summary>
public sealed class Body : Component
{
    public float mass = 1;

    /// <summary>The share of the velocity lost in a second.</summary>
    public float drag;

    public float spinDrag;
    public bool usesGravity;

    /// <summary>Moved only by what writes its place: velocity, forces and solid contacts do nothing.</summary>
    public bool isKinematic;

    public FrozenAxes frozen;

    /// <summary>Acts at every step, in world axes.</summary>
    public Vector3 constantForce;

    private Vector3 m_Force;
    private Vector3 m_Torque;
    private Vector3 m_Carried;
    private bool m_IsDrawnBehind;

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis that it turns about, as long as its speed in degrees a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The way it went in the last step. Only this is swept; writing the object's position is a teleport.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>1 on each axis that it may move along.</summary>
    internal Vector3 Freedom => new(IsFree(FrozenAxes.X), IsFree(FrozenAxes.Y), IsFree(FrozenAxes.Z));

    /// <summary>Pushes during the next step only: the velocity changes by force x step / mass. Setting the velocity does not take it back.</summary>
    public void AddForce(Vector3 force) => m_Force += force;

    /// <summary>Twists during the next step only, as if the body were a ring of radius 1.</summary>
    public void AddTorque(Vector3 torque) => m_Torque += torque;

    /// <summary>Pushes away from a blast, fading to nothing at its radius; <paramref name="lift"/> sinks the origin, to throw things up.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, float lift = 0)
    {
        var strength = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(Owner.Position, origin) / radius) : 1;
        var away = (Owner.Position - origin + Vector3.Up * lift).Normalized;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * force * strength);
    }

    /// <summary>Moves the object at once. From a step handler, the move is also swept and drawn smoothly.</summary>
    public void MoveTo(Vector3 position)
    {
        if (World.Current.Clock.InStep)
            m_Carried += position - Owner.Position;
        Owner.Position = position;
    }

    protected override void OnWake()
    {
        // A body added to a running object takes over the colliders that are on already.
        if (Owner.Find<Collider>() is { IsRunning: true })
            Owner.FindAll<Collider>().ForEach(collider => collider.Body = this);
    }

    protected override void OnEnable() => World.Current.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Velocity = Spin = Travel = m_Force = m_Torque = m_Carried = Vector3.Zero;
        DrawBehind(0);
    }

    internal void Integrate(Vector3 gravity)
    {
        Travel = m_Carried;
        if (!isKinematic)
        {
            Fly(usesGravity ? gravity : Vector3.Zero);
            if (Spin != Vector3.Zero || m_Torque != Vector3.Zero)
                Turn();
        }
        m_Force = m_Torque = m_Carried = Vector3.Zero;
    }

    /// <summary>Draws the object a share of its last travel behind where it is.</summary>
    internal void DrawBehind(float share)
    {
        // The offset of a body at rest is left to others, such as a screen shake.
        var isMoving = Travel != Vector3.Zero;
        if (isMoving || m_IsDrawnBehind)
            Owner.DrawOffset = Travel * -share;
        m_IsDrawnBehind = isMoving;
    }

    private void Fly(Vector3 gravity)
    {
        var velocity = Velocity + ((m_Force + constantForce) / mass + gravity) * Clock.Step;
        if (drag > 0)
            velocity *= Maths.Clamp01(1 - drag * Clock.Step);
        Velocity = frozen == FrozenAxes.None ? velocity : velocity * Freedom;
        if (Velocity == Vector3.Zero)
            return;
        Travel += Velocity * Clock.Step;
        Owner.Position += Velocity * Clock.Step;
    }

    private void Turn()
    {
        var kept = Maths.Clamp01(1 - spinDrag * Clock.Step) * IsFree(FrozenAxes.Turning);
        Spin = (Spin + m_Torque / mass * (Clock.Step * Maths.RadToDeg)) * kept;
        Owner.TurnAbout(Spin, Spin.Length() * Clock.Step);
    }

    private float IsFree(FrozenAxes axis) => (frozen & axis) == 0 ? 1 : 0;
}
