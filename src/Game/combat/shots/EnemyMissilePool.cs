namespace Planes.Arsenal;

/// <summary>The lighter carrier of enemy shots: it needs no reset, takes no damage, and may carry an enemy whose death ends it.</summary>
public sealed class EnemyMissilePool : EnemyShotCarrier, ITriggerExit
{
    private const float HitEffectSeconds = 1;

    public Npc? childNpc { get; private set; }

    public override void Trigger() => BriefScript(speed: null).Trigger();

    public override void DoLogicalExplosion(Vector3 explosionPosition, Vector3 explosionNormal, SceneObject? ignoreObject) =>
        Blast.Deal(explosionPosition, ignoreObject, logsHits: true);

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Boundary)
            Owner.Destroy();
    }

    protected override void OnEnable()
    {
        ResetMissile();
        if (childNpc.Exists)
            return;
        childNpc = Owner.FindInChildren<Npc>();
        childNpc?.healthChanged += ChildNpcCheck;
    }

    protected override void ShowHit(SceneObject struck) => missileExplosion?.Copy(Owner.Position, Owner.Rotation).Destroy(HitEffectSeconds);
}
