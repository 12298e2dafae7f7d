using System.Text;

namespace Planes.Arsenal;

/// <summary>
/// A projectile script that is pushed or flies a path, and may burst into sub-shots. Leaving play undoes all that a launch did.
/// </summary>
public abstract class ProjectileBase : Component, ITriggerObject, IPredictPool
{
    private const float PushShare = 0.5f;

    /// <summary>The push of a launch that brings none of its own.</summary>
    public float addForce = 1300;

    /// <summary>The growth of the push for each level of the shooter above 1.</summary>
    public float modAddForce = 1;

    public int pathRes = 10;
    public float pathMoveTime = 5;

    /// <summary>Whether it bursts into sub-shots.</summary>
    public bool usingShot;

    /// <summary>The sub-shot; without one, the shot's own template.</summary>
    public SceneObject? shotOBJ;

    /// <summary>Bursts at the first contact instead of after <see cref="delayShotTime"/>.</summary>
    public bool isShotCollision;

    public float delayShotTime = 0.5f;

    /// <summary>The percent chance of each sub-shot.</summary>
    public int showChance = 100;

    public int shotCount = 12;
    public int forceMaxRange = 1000;
    public int forceMinRange = 500;

    /// <summary>Sub-shots fly out in a ring instead of a fan of <see cref="shotWidth"/>.</summary>
    public bool isCircular;

    public float shotWidth = 1;

    [Transient] public int level = 1;
    [Transient] public SceneObject? startTF;
    [Transient] public SceneObject? endTF;
    [Transient] public bool isTarget;
    [Transient] public SceneObject? pathObj;
    [Transient] public Action<Collider>? sendAction;

    private (bool IsKinematic, FrozenAxes Frozen) m_AuthoredBody;
    private Action? m_EndPath;

    protected Body? Body { get; private set; }

    public abstract void Trigger();

    public void TriggerOnce() => InstanciateProjectile();

    public void SetStartEnd(SceneObject? start, SceneObject? end) => (startTF, endTF) = (start, end);

    public void SetPath(SceneObject? pathObj) => this.pathObj = pathObj;

    public void IsTarget(bool isTarget) => this.isTarget = isTarget;

    public void ReverseEvent(Action<Collider> reverseAction, string detectTag) => sendAction = reverseAction;

    public virtual void SetLevel(int level) => this.level = level;

    public virtual void SetDamage(int damage)
    {
    }

    public virtual void SetSpeed(float speed)
    {
    }

    public virtual void SetYLock(bool yFreeze)
    {
    }

    public SceneObject? GetTarget() => endTF.Exists ? endTF : startTF;

    public bool GetIsTarget() => isTarget;

    public void DestoryTriggerObject()
    {
        ForceDestroyProjectile();
        ShotCarrier.LeavePlay(Owner);
    }

    /// <summary>Shows the effects of a launch.</summary>
    public virtual void InstanciateProjectile()
    {
    }

    public virtual void InstanciateProjectileOnce()
    {
    }

    /// <summary>Shows the effects of the shot's end.</summary>
    public virtual void ForceDestroyProjectile()
    {
    }

    public virtual void OnTriggerEnterReceive(Collider hit)
    {
    }

    public virtual void OnCollisionEnterReceive(Collision hit)
    {
    }

    public virtual void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB)
    {
    }

    public virtual void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB)
    {
    }

    /// <summary>Bursts into sub-shots and leaves play.</summary>
    public void ShotObjects()
    {
        var template = shotOBJ ?? Owner.Origin ?? Owner;
        for (var i = 0; i < shotCount; i++)
        {
            if (!RollSubShot())
                continue;
            var subShot = Poolable.TryGetPoolable(template, Owner.Position, Owner.Rotation);
            ArmSubShot(subShot);
            var script = subShot.Get<ITriggerObject>();
            script.SetStartEnd(startTF, endTF);
            script.TriggerOnce();
            Push(subShot.Find<Body>(), SubShotDirection(i), Dice.Rules.Range(forceMinRange, forceMaxRange));
        }
        DestoryTriggerObject();
    }

    protected override void OnWake()
    {
        Body = Owner.Find<Body>();
        m_AuthoredBody = Body is null ? default : (Body.isKinematic, Body.frozen);
    }

    // The path tween and the delayed burst end with the object's switching off; the rest is undone here.
    protected override void OnDisable()
    {
        (pathObj, isTarget) = (null, false);
        if (Body is not null)
            (Body.isKinematic, Body.frozen) = m_AuthoredBody;
    }

    /// <summary>Sets off along the path if there is one, and otherwise with a push.</summary>
    protected void Launch(float push)
    {
        if (pathObj.Exists)
            FollowPath(pathObj);
        else
            Push(Body, (startTF.Exists ? startTF : Owner).Forward, push * (1 + modAddForce * (level - 1)));
    }

    protected void BurstLater() => StartRoutine(BurstAfterDelay());

    protected abstract void EndPath();

    protected virtual bool RollSubShot() => Dice.Rules.Range(0, 100) < showChance;

    protected virtual void ArmSubShot(SceneObject subShot)
    {
    }

    protected virtual Vector3 SubShotDirection(int index)
    {
        if (isCircular)
            return Quaternion.AboutAxis(Vector3.Up, 360 / shotCount * index) * Vector3.Right;
        var sideways = shotWidth / shotCount * (index + 0.5f) - shotWidth / 2;
        return (Owner.Forward + Vector3.Right * sideways).Normalized;
    }

    private static void Push(Body? body, Vector3 direction, float force)
    {
        body?.Velocity = Vector3.Zero;
        body?.AddForce(direction * force * PushShare);
    }

    private void FollowPath(SceneObject path)
    {
        Body?.isKinematic = true;
        path.Find<CurvedLaser>()?.AddLife();
        PathTween.Start(Owner, path.Get<BezierPath>().Sample(pathRes), pathMoveTime, faceAlong: true, onComplete: m_EndPath ??= EndPath);
    }

    private IEnumerator<Wait?> BurstAfterDelay()
    {
        yield return YieldInstructionCache.WaitForSeconds(delayShotTime);
        ShotObjects();
    }
}
