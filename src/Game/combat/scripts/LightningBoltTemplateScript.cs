namespace Planes.Arsenal;

/// <summary>A lightning shot: it finds the nearest enemy, draws bolts to it and hurts it on a tick. Every re-aim adds another tick.</summary>
public sealed class LightningBoltTemplateScript : Lightning, ITriggerObject
{
    private const float SearchDepth = 200;

    /// <summary>The seconds that the bolt, the muzzle and the impact last.</summary>
    public float showTime = 1;

    public float castDistance = 120;
    public float baseRadius = 50;

    /// <summary>The seconds between re-aims.</summary>
    public float castInterval = 2;

    public float searchRadius = 75;
    public SceneObject? impactParticle;
    public float impactOffset = 1.5f;
    public SceneObject? muzzleParticle;
    public SceneObject? Source;

    /// <summary>An object of the shot's own, which is moved to where the bolt ends.</summary>
    public SceneObject? Destination;

    public Vector3 StartVariance;
    public Vector3 EndVariance;
    public float damageDelay = 1;

    private bool hasCollided;
    private bool isCollided;
    private SceneObject? startTF;
    private SceneObject? endTF;
    private Action<Collider>? sendAction;
    private string detectTag = "";
    private Collider? detectedCollider;
    private int m_DetectedLife;
    private Vector3 m_IdleDestination;

    public void Trigger()
    {
        Source = startTF;
        if (endTF is { Tag: Tags.Enemy })
        {
            if (!SearchBelow())
                Destination?.Position = endTF.Position;
            StartRoutine(Reaim());
        }

        ShowMuzzle();
        if (!hasCollided && Destination.Exists)
            PoolableEffect.Show(impactParticle, Destination.Position + Vector3.Up * impactOffset, Quaternion.Identity, showTime);
        hasCollided = true;

        Strike();
        if (showTime >= 0)
            RemainingLife = showTime;
    }

    public void SetStartEnd(SceneObject? start, SceneObject? end) => (startTF, endTF) = (start, end);

    public void ReverseEvent(Action<Collider> reverseAction, string detectTag) => (sendAction, this.detectTag) = (reverseAction, detectTag);

    public void DestoryTriggerObject() => Owner.Destroy();

    /// <summary>Locks on to the first tagged collider ahead, unless a target is locked already.</summary>
    public void SearchForward()
    {
        var radius = Owner.Find<SphereCollider>()?.radius ?? baseRadius;
        if (Physics.CastSphere(new(Owner.Position, Owner.Forward), radius, out var hit, castDistance, LayerMask.All))
            LockOnce(hit.Collider, hit.Point);
    }

    /// <summary>Locks on to a tagged collider of a plane near the shooter, unless a target is locked already.</summary>
    public void SearchAround()
    {
        var near = Physics.OverlapSphere((startTF ?? Owner).Position, baseRadius, Layers.Players).ToList();
        for (var i = near.Count - 1; i >= 0; i--)
            LockOnce(near[i], near[i].Owner.Position);
    }

    protected override void OnCreateBolt(ref BoltEnds ends)
    {
        if (Source.Exists)
            ends.Start = Source.Position;
        if (Destination.Exists)
            ends.End = Destination.Position;
        (ends.StartSpread, ends.EndSpread) = (StartVariance, EndVariance);
    }

    protected override void OnWake() => m_IdleDestination = Destination?.LocalPosition ?? Vector3.Zero;

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
        detectedCollider = null;
        hasCollided = isCollided = false;

        // Or the next shot without a target would strike where the last one's stood.
        Destination?.LocalPosition = m_IdleDestination;
    }

    private void ShowMuzzle()
    {
        var muzzle = PoolableEffect.Show(muzzleParticle, Owner.Position, Owner.Rotation, showTime);
        if (muzzle is not null && Source.Exists)
            PoolTether.Attach(muzzle, Source);
    }

    private IEnumerator<Wait?> Reaim()
    {
        while (true)
        {
            yield return YieldInstructionCache.WaitForSeconds(castInterval);
            SearchBelow();
        }
    }

    // A wide sphere that rises from far below first touches what is nearest on the field.
    private bool SearchBelow()
    {
        var fromBelow = new Ray(Owner.Position + Vector3.Down * SearchDepth, Vector3.Up);
        if (!Physics.CastSphere(fromBelow, searchRadius, out var hit, SearchDepth, Layers.Npc) || hit.Collider.Owner.Tag != Tags.Enemy)
            return false;
        Log.Info("OverlapSphereTD Detected");
        Lock(hit.Collider, hit.Collider.Owner.Position);
        return true;
    }

    private void LockOnce(Collider target, Vector3 point)
    {
        if (isCollided || target.Owner.Tag != detectTag)
            return;
        isCollided = true;
        Lock(target, point);
    }

    private void Lock(Collider target, Vector3 point)
    {
        Destination?.Position = point;
        detectedCollider = target;
        m_DetectedLife = target.RunStamp;
        if (sendAction is null)
            return;
        if (damageDelay > 0)
            CallEvery(damageDelay, damageDelay, CountinuousDamage);
        CountinuousDamage();
    }

    private void CountinuousDamage()
    {
        Log.Info("CountinuousDamage");

        // A target that has died since is gone, even if its pool has sent it out again.
        if (detectedCollider?.RunStamp == m_DetectedLife)
            sendAction?.Invoke(detectedCollider);
    }
}
