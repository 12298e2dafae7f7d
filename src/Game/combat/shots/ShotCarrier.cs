namespace Planes.Arsenal;

/// <summary>
/// The half of a shot that knows whom it hurts and how much. It configures and launches the projectile script beside it,
/// and sees to it that the shot goes back to its pool once, with nothing of this launch left on it.
/// </summary>
public abstract class ShotCarrier : Component, ITriggerEnter
{
    public string detectTag = "";
    public bool isAutoDestroy = true;

    /// <summary>Seconds in play without a hit.</summary>
    public int autoDestroyTime = 10;

    /// <summary>The effect of a direct hit.</summary>
    public SceneObject? missileExplosion;

    /// <summary>Whether a hit also deals area damage.</summary>
    public bool isLogcialEffect;

    public float expRadius = 30;

    /// <summary>Whether the area damage falls off with distance.</summary>
    public bool isDistanceEffect;

    /// <summary>A path to fly. An authored one serves every launch that brings none, and may be a child of the shot.</summary>
    public SceneObject? pathObj;

    public int level = 1;

    [Transient] public SceneObject? startTF;
    [Transient] public SceneObject? endTF;
    [Transient] public bool isTarget;

    private Action<Collider>? m_DirectHit;
    private (SceneObject? Path, int Level) m_Authored;

    protected ITriggerObject? Script => Owner.Find<ITriggerObject>();

    /// <summary>Returns a shot to its pool, unless it has left play already.</summary>
    public static void LeavePlay(SceneObject shot)
    {
        if (shot.Active && !shot.IsDoomed)
            Poolable.TryPool(shot);
    }

    public void SetStartEndTF(SceneObject? start, SceneObject? end) => (startTF, endTF) = (start, end);

    public void IsTarget(bool isTarget) => this.isTarget = isTarget;

    public void SetPath(SceneObject? pathObj) => this.pathObj = pathObj;

    public void SetLevel(int level) => this.level = level;

    /// <summary>Starts the shot's life; call it on taking the shot from its pool.</summary>
    public virtual void ResetMissile()
    {
        if (isAutoDestroy)
            Poolable.TryPool(Owner, autoDestroyTime);
    }

    /// <summary>Sets the damage of a direct hit, whatever the kind of carrier.</summary>
    public abstract void SetupMissile(int damage);

    /// <summary>The direct hit on a collider; also what beams and lightning call back.</summary>
    public abstract void DamageProcess(Collider other);

    public abstract void DoLogicalExplosion(Vector3 explosionPosition, Vector3 explosionNormal, SceneObject? ignoreObject);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != detectTag)
            return;
        var launch = RunStamp;
        ShakeCamera();
        if (isLogcialEffect)
            DoLogicalExplosion(Owner.Position, Vector3.Up, null);

        // Its own blast can kill a shot, and the notice can burst it; after either it may even be flying again for someone else.
        if (RunStamp == launch)
            Script?.OnTriggerEnterReceive(other);
        DamageProcess(other);
        if (!SurvivesHit() && RunStamp == launch)
            LeavePlay(Owner);
    }

    protected override void OnWake() => m_Authored = (pathObj, level);

    protected override void OnDisable() => ForgetLaunch();

    /// <summary>Puts back what a gun may have set for one launch and the next gun may not set.</summary>
    protected virtual void ForgetLaunch()
    {
        (pathObj, level) = m_Authored;
        (startTF, endTF, isTarget) = (null, null, false);
    }

    /// <summary>Hands the script what every carrier does; the caller adds its own and triggers it.</summary>
    protected ITriggerObject BriefScript(float? speed)
    {
        var script = Owner.Get<ITriggerObject>();
        script.SetStartEnd(startTF, endTF);
        script.IsTarget(isTarget);
        script.SetPath(pathObj);
        script.ReverseEvent(m_DirectHit ??= DamageProcess, detectTag);
        if (speed is { } push)
            script.SetSpeed(push);
        script.SetLevel(level);
        return script;
    }

    protected void TagIfUntagged(string tag)
    {
        if (Owner.Tag == Tags.Untagged)
            Owner.Tag = tag;
    }

    /// <summary>Shows the pooled hit effect where an object stands.</summary>
    protected void ShowExplosion(SceneObject at, float scale, float seconds)
    {
        if (PoolableEffect.Show(missileExplosion, at.Position, at.Rotation, seconds) is { } effect)
            effect.LocalScale = new(missileExplosion!.LocalScale.X * scale);
    }

    protected virtual void ShakeCamera()
    {
    }

    protected virtual bool SurvivesHit() => false;
}
