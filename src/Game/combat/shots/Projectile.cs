namespace Planes.Arsenal;

/// <summary>The usual projectile script: it takes its speed from the gun, can home, and hands its damage on to its sub-shots.</summary>
public class Projectile : ProjectileBase
{
    /// <summary>The damage of each sub-shot.</summary>
    public int damage = 100;

    /// <summary>Every sub-shot appears, and flies down the screen.</summary>
    public bool isSupportFire;

    public bool yFreeze;

    private float? m_LaunchSpeed;
    private int m_AuthoredDamage;

    public WobblingHoming? wobblingHoming { get; private set; }

    public override void Trigger()
    {
        InstanciateProjectile();
        if (!startTF.Exists)
            startTF = Owner;
        wobblingHoming?.ResetWH();
        if (yFreeze && Body is not null && !pathObj.Exists)
        {
            Owner.Position = Owner.Position.WithY(0);
            Body.frozen |= FrozenAxes.Y;
        }
        Launch(m_LaunchSpeed ?? addForce);
        m_LaunchSpeed = null;
        if (usingShot && !isShotCollision)
            BurstLater();
    }

    public override void SetLevel(int level) => base.SetLevel(Math.Max(level, 1));

    public override void SetDamage(int damage) => this.damage = damage;

    public override void SetSpeed(float speed) => m_LaunchSpeed = speed;

    public override void SetYLock(bool yFreeze) => this.yFreeze = yFreeze;

    public SceneObject? GetCasterTF() => startTF;

    /// <summary>Runs once, on the first frame.</summary>
    public virtual void InitProjectile()
    {
    }

    /// <summary>The effect that travels with the shot.</summary>
    public virtual SceneObject? GetMainProjectile() => null;

    public override void OnTriggerEnterReceive(Collider hit) => BurstOnContact();

    public override void OnCollisionEnterReceive(Collision hit) => BurstOnContact();

    protected override void OnWake()
    {
        base.OnWake();
        wobblingHoming = Owner.Find<WobblingHoming>();
        m_AuthoredDamage = damage;
    }

    // Reused as a sub-shot, it is told no damage for its own burst.
    protected override void OnDisable()
    {
        base.OnDisable();
        damage = m_AuthoredDamage;
    }

    protected override void OnFirstFrame() => InitProjectile();

    protected override void EndPath() => ShotCarrier.LeavePlay(Owner);

    protected override bool RollSubShot() => isSupportFire || base.RollSubShot();

    protected override void ArmSubShot(SceneObject subShot)
    {
        var carrier = subShot.Find<ShotCarrier>();
        carrier?.ResetMissile();
        carrier?.SetupMissile(damage);
    }

    protected override Vector3 SubShotDirection(int index) => isSupportFire ? Vector3.Back : base.SubShotDirection(index);

    private void BurstOnContact()
    {
        if (isShotCollision)
            ShotObjects();
    }
}
