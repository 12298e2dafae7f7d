namespace Planes.Pickups;

/// <summary>
/// An item that glides to its drop point, drifts down the field or follows the magnet, and is collected by flying through it.
/// </summary>
public abstract class PickupBase : Component, IDamageObject, ITriggerEnter
{
    private const float DriftSpeed = 6;
    private const float GlideEndDistance = 2;
    private const float LowestZ = -35;

    public ExplosionSettings? m_DeathExplosion;

    /// <summary>The smallest single hit that destroys it.</summary>
    public float m_MinDamage = 45;

    /// <summary>Whether the plane's magnet may pull it.</summary>
    public bool isMagnetic;

    public float magnetSpeed = 1;

    /// <summary>Whether it first glides to <see cref="offsetDropPos"/>.</summary>
    public bool isOffsetDrop = true;

    /// <summary>Half the side of the square in which <see cref="Setup"/> draws the drop point.</summary>
    public float offsetDropRadius = 5;

    public Vector3 offsetDropPos;

    /// <summary>The share of the remaining way that the glide covers in a second.</summary>
    public float offsetDropSpeed = 1;

    [Transient]
    public bool isMagneticStart;

    [Transient]
    public SceneObject? magnetTr;

    private int m_DestroyingPlayer;
    private int m_ColliderEnableCount = 2;
    private bool isOffsetDropBakcup;
    private float m_AuthoredDropRadius;
    private bool m_IsSpent;

    public string m_PickupName { get; protected set; } = "";

    // The result screen has paid the round by then, so what the plane took now would be counted and never paid.
    private static bool IsMatchOver => Match.Manager is { state: GameState.PostGame };

    /// <summary>True from <see cref="Setup"/> until a hit destroys it; one that was never set up cannot be destroyed.</summary>
    public bool isAlive { get; private set; }

    /// <summary>Called by whoever drops it, once it stands in place.</summary>
    public virtual void Setup()
    {
        isAlive = true;
        Owner.Position = Owner.Position.WithY(0);
        isOffsetDrop = isOffsetDropBakcup;
        if (isOffsetDrop)
            offsetDropPos = Owner.Position + new Vector3(Dice.Rules.Range(-1f, 1f), 0, Dice.Rules.Range(-1f, 1f)) * offsetDropRadius;
    }

    public void SetMagneticTarget(SceneObject magnetTransform) => magnetTr = magnetTransform;

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float damage, bool isCritical)
    {
        if (damage < m_MinDamage || !isAlive || m_IsSpent)
            return;
        isAlive = false;
        m_IsSpent = true;
        if (m_DeathExplosion is not null && ExplosionManager.s_InstanceExists)
            ExplosionManager.s_Instance.SpawnExplosion(Owner.Position, Owner.Up, Owner, m_DestroyingPlayer, m_DeathExplosion);
        Owner.Destroy();
    }

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId) => m_DestroyingPlayer = playerNumber;

    public void OnTriggerEnter(Collider other)
    {
        if (m_IsSpent || other.Owner.Layer != Layers.Players || IsMatchOver)
            return;
        m_IsSpent = true;
        isMagneticStart = false;
        Owner.Find<SoundSource>()?.Play();
        Match.Plane?.ShowPickupCollectEffect();
        OnPickupCollected(other.Owner);
        Poolable.TryPool(Owner);
    }

    /// <summary>Gives what this kind gives, to the components on the colliding object or its parents.</summary>
    protected virtual void OnPickupCollected(SceneObject targetPlane)
    {
    }

    protected override void OnWake()
    {
        magnetTr = Match.Plane?.Owner;
        isOffsetDropBakcup = isOffsetDrop;
        m_AuthoredDropRadius = offsetDropRadius;
    }

    protected override void OnEnable() => m_IsSpent = false;

    protected override void OnFrame()
    {
        Move();
        if (m_ColliderEnableCount > 0 && --m_ColliderEnableCount == 0)
            Owner.Find<Collider>()?.Enabled = true;
        if (Owner.Position.Z < LowestZ)
            Poolable.TryPool(Owner);
    }

    protected override void OnDisable()
    {
        isOffsetDrop = isMagneticStart = false;
        offsetDropRadius = m_AuthoredDropRadius;
    }

    private void Move()
    {
        var position = Owner.Position;
        if (isMagnetic && isMagneticStart && magnetTr.Exists && !IsMatchOver)
        {
            Owner.Position = Vector3.MoveTowards(position, magnetTr.Position, magnetSpeed * Clock.Delta);
        }
        else if (isOffsetDrop)
        {
            isOffsetDrop = Vector3.Distance(position, offsetDropPos) > GlideEndDistance;
            Owner.Position = Vector3.LerpClamped(position, offsetDropPos, offsetDropSpeed * Clock.Delta);
        }
        else
        {
            Owner.Position = position + Vector3.Back * (DriftSpeed * Clock.Delta);
        }
    }
}
