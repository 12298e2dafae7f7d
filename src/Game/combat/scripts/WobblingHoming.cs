namespace Planes.Arsenal;

/// <summary>
/// Guides a shot: it wobbles after its launch, then turns towards its aim point, and flies on straight once it has arrived.
/// </summary>
public sealed class WobblingHoming : Component
{
    private const float ArrivalDistance = 10.5f;
    private const float SlowStartShare = 0.25f;
    private const float DriftSpeed = 5;
    private const float UntargetedLead = 100;

    public float missileVelocity = 10;
    public bool isHoming;

    /// <summary>How often it aims anew on reaching its aim point.</summary>
    public int targetSearchCount;

    /// <summary>Half the degrees that it may turn in one step.</summary>
    public float turn = 5;

    /// <summary>Starts homing at a quarter of its speed, drifting sideways away from whoever fired it.</summary>
    public bool isAccelerate;

    public float acclerateTime = 1;
    public bool isWobbling;
    public float wobblingVelocity = 100;
    public Vector2 wobbleTimeRange = new(1, 2);
    public float wobbleDirectionChangeSpeed = 4;
    public float wobbleMagnitude = 7;

    private Body rb = null!;
    private Projectile projectile = null!;
    private SceneObject? caster;
    private bool isReady;
    private bool isApproachTarget;
    private float accumulateTime;
    private int m_SearchesLeft;
    private bool m_IsStartingSlowly;
    private bool m_IsWobblingNow;
    private float m_CurrentWobbleTime;
    private float m_WobbleDuration;
    private float m_WobbleChangeTime;
    private Vector3 m_WobbleVector;
    private Vector3 m_TargetWobbleVector;

    /// <summary>The aim point. It does not follow a moving target between two re-aims.</summary>
    public Vector3 targetVector { get; private set; }

    /// <summary>Prepares a new flight from the authored values, which a flight never changes.</summary>
    public void ResetWH()
    {
        isApproachTarget = false;
        accumulateTime = m_CurrentWobbleTime = 0;
        (m_SearchesLeft, m_IsStartingSlowly, m_IsWobblingNow) = (targetSearchCount, isAccelerate, isWobbling);
        rb.Velocity = Vector3.Zero;
        m_TargetWobbleVector = DrawWobble();
        m_WobbleDuration = Dice.Rules.Range(wobbleTimeRange.X, wobbleTimeRange.Y);

        // Skills launch without a start or a target.
        var target = projectile.GetTarget();
        AimAt(target.Exists ? target : Owner);
        isReady = true;
        Log.Info($"Homing Target : {(target ?? Owner).Name}");
    }

    /// <summary>Aims anew; when the target has gone, the last aim holds.</summary>
    public void LazyLoadTarget()
    {
        // Only a flight that was given no end aims by its start: a destroyed target is no cue to turn back to the gun.
        var target = projectile.endTF ?? projectile.startTF;
        if (target.Exists && target.ActiveInTree)
            AimAt(target);
    }

    protected override void OnWake()
    {
        rb = Owner.Get<Body>();
        projectile = Owner.Get<Projectile>();
    }

    protected override void OnEnable() => isReady = false;

    protected override void OnStep()
    {
        if (!isReady)
            return;
        if (m_IsWobblingNow)
            Wobbling();
        else if (isHoming && !isApproachTarget)
            HomingCalculate();
    }

    private void AimAt(SceneObject target)
    {
        caster = projectile.GetCasterTF();
        var isTarget = projectile.GetIsTarget();
        targetVector = isTarget ? target.Position.WithY(0) : target.Position + Vector3.Forward * UntargetedLead;
        if (!isTarget)
            Log.Info($"Forward Target : {targetVector}");
    }

    private Vector3 DrawWobble() =>
        new(Dice.Rules.Range(-wobbleMagnitude, wobbleMagnitude), Dice.Rules.Range(-wobbleMagnitude, wobbleMagnitude), 0);

    private void Wobbling()
    {
        m_CurrentWobbleTime += Clock.Step;
        m_IsWobblingNow = m_CurrentWobbleTime < m_WobbleDuration;
        m_WobbleChangeTime += Clock.Step * wobbleDirectionChangeSpeed;
        if (m_WobbleChangeTime >= 1)
        {
            m_WobbleChangeTime = 0;
            m_TargetWobbleVector = DrawWobble();
            m_WobbleVector = Vector3.Zero;
        }

        m_WobbleVector = Vector3.LerpClamped(m_WobbleVector, m_TargetWobbleVector, m_WobbleChangeTime);
        Owner.LookAlong(Quaternion.Euler(m_WobbleVector) * rb.Velocity);
        rb.Velocity = Owner.Forward * wobblingVelocity;
    }

    private void HomingCalculate()
    {
        if (m_IsStartingSlowly)
            StartSlowly();

        var toAim = targetVector - Owner.Position;
        var hasArrived = toAim.Length() <= ArrivalDistance;
        isApproachTarget = hasArrived && m_SearchesLeft < 1;
        if (isApproachTarget)
            return;

        rb.Velocity = Owner.Forward * (m_IsStartingSlowly ? missileVelocity * SlowStartShare : missileVelocity);
        if (hasArrived)
        {
            LazyLoadTarget();
            m_SearchesLeft--;
        }
        else
        {
            Owner.Rotation = Quaternion.TurnTowards(Owner.Rotation, Quaternion.Look(toAim), turn * 2);
        }
    }

    private void StartSlowly()
    {
        accumulateTime += Clock.Step;
        m_IsStartingSlowly = accumulateTime <= acclerateTime;
        if (caster is { ActiveInTree: true } && caster != Owner)
            Owner.Position += Vector3.Right * (Clock.Step * (caster.Position.X >= Owner.Position.X ? -DriftSpeed : DriftSpeed));
    }
}
