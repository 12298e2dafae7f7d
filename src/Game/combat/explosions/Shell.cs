/*
 * Flies, bounces and blows up through the physics callbacks. Setup must follow the launch
 * velocity, since it reads it. OnCollisionEnter explodes, scatters debris, then either removes the
 * shell or sends it off again. OnStep ends the short pass-through that PassThrough begins, and
 * OnFrame rolls the model, removes a shell that has fallen to m_MinY, and otherwise clears
 * m_Exploded for the next hit.
 */
namespace Planes.Shells;

/// <summary>A spinning projectile that explodes and scatters debris at every bounce, until its bounces are spent.</summary>
public sealed class Shell : Component, ICollisionEnter
{
    public ExplosionSettings? m_ExplosionSettings;
    public ExplosionSettings? m_BounceExplosionSettings;
    public DebrisSettings? m_SpawnedDebris;
    /// <summary>
    /// Bounces left: 2 gives two bounce explosions, and the third hit sets off the final one.
    /// </summary>
    public int m_Bounces;
    /// <summary>
    /// Multiplies the rebound velocity, so 1.05 adds 5% at each bounce and a value below 1 slows
    /// the shell.
    /// </summary>
    public float m_BounceForceDecay = 1.05f;
    public Vector3 m_BounceAdditionalForce = Vector3.UnitY;
    public float m_MinY = -1;

    /// <summary>A factor for gravity.</summary>
    public float m_SpeedModifier = 1;

    /// <summary>Degrees of roll for each unit travelled.</summary>
    public float m_Spin = 720;

    /// <summary>The steps for which it passes through what it has just left.</summary>
    public int m_IgnoreColliderFixedFrames = 2;

    private Body m_CachedRigidBody = null!;
    private List<Trail> m_ShellTrails = [];
    private Collider? m_TempIgnoreCollider;
    private int m_TempIgnoreColliderTime;
    /// <summary>
    /// Set by a hit and cleared in OnFrame, so several contacts between two frames cause one
    /// explosion and spend one bounce.
    /// </summary>
    private bool m_Exploded;
    private int m_RandSeed;
    private float m_CurrentSpinRot;
    private int m_OwningPlayerId = -1;

    public float speedModifier => m_SpeedModifier;

    public int owningPlayerId => m_OwningPlayerId;

    public void Setup(int owningPlayerId, Collider? ignoreCollider, int seed)
    {
        m_OwningPlayerId = owningPlayerId;
        m_RandSeed = seed;
        PassThrough(ignoreCollider);
        // Adds only the difference from normal gravity: a modifier of 1 adds nothing, 1.5 adds
        // half the weight, 0 cancels it.
        m_CachedRigidBody.constantForce = Physics.Gravity * (m_CachedRigidBody.mass * (m_SpeedModifier - 1));
        Owner.LookAlong(m_CachedRigidBody.Velocity);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (m_Exploded)
            return;
        m_Exploded = true;

        var normal = collision.Normal.IsNearZero ? Vector3.Up : collision.Normal;
        if (ExplosionManager.s_InstanceExists)
        {
            if ((m_Bounces <= 0 ? m_ExplosionSettings : m_BounceExplosionSettings) is { } settings)
                ExplosionManager.s_Instance.SpawnExplosion(Owner.Position, normal, Owner, m_OwningPlayerId, settings);
            ExplosionManager.SpawnDebris(collision.Point, normal, m_OwningPlayerId, collision.Collider, m_SpawnedDebris, m_RandSeed);
        }

        if (m_Bounces <= 0)
        {
            Remove();
            return;
        }

        m_Bounces--;
        // With the defaults and a normal of (0, 1, 0), a relative velocity of (-3, 10, 0) reflects
        // to (-3, -10, 0), is negated to (3, 10, 0) and ends as (3.15, 11.5, 0).
        m_CachedRigidBody.Velocity = -Vector3.Reflect(collision.RelativeVelocity, normal) * m_BounceForceDecay + m_BounceAdditionalForce;
        PassThrough(collision.Collider);
    }

    protected override void OnWake()
    {
        m_CachedRigidBody = Owner.Get<Body>();
        m_ShellTrails = Owner.FindAllInChildren<Trail>();
    }

    protected override void OnStep()
    {
        // With the default of 2, the second step after a bounce restores the collision.
        if (m_TempIgnoreCollider is not null && --m_TempIgnoreColliderTime <= 0)
            PassThrough(null);
    }

    protected override void OnFrame()
    {
        var velocity = m_CachedRigidBody.Velocity;
        m_CurrentSpinRot = (m_CurrentSpinRot + m_Spin * Clock.Delta * velocity.Length()) % 360;
        Owner.LookAlong(velocity);
        Owner.TurnLocal(new(0, 0, m_CurrentSpinRot));
        if (Owner.Position.Y <= m_MinY)
            Remove();
        else
            m_Exploded = false;
    }

    // The trails leave first: switching them off with the shell would wipe them.
    private void Remove()
    {
        foreach (var trail in m_ShellTrails)
        {
            if (trail.Exists && trail.Owner != Owner)
                trail.DetachAndFade();
        }

        Owner.Destroy();
    }

    private void PassThrough(Collider? collider)
    {
        if (Owner.FindInChildren<Collider>() is not { } own)
            return;
        // The former pair is restored before the new one is ignored, so one collider at most is
        // passed through, and hitting the same one again restarts the count.
        if (m_TempIgnoreCollider.Exists)
            Physics.IgnorePair(own, m_TempIgnoreCollider, false);
        if (collider.Exists)
            Physics.IgnorePair(own, collider, true);
        m_TempIgnoreCollider = collider;
        m_TempIgnoreColliderTime = m_IgnoreColliderFixedFrames;
    }
}
