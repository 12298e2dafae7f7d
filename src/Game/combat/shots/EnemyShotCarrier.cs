/*
 * Deals the damage of an enemy shot, while subclasses supply the launch and the hit effect. A
 * direct hit gives missileDamage to the struck object's receiver and then shows the effect. Blasts
 * take expDamage instead, so SetupMissile leaves them unchanged.
 */
namespace Planes.Arsenal;

/// <summary>What the carriers of enemy shots share: a fixed damage, without rolls.</summary>
public abstract class EnemyShotCarrier : ShotCarrier
{
    public int missileDamage = 10;
    public int additionalDamageCount = 200;
    public float additionDamageGap = 1;
    public float expDamage = 50;

    protected EnemyShotCarrier() => detectTag = Tags.Player;

    protected AreaDamage Blast => new(AreaDamage.HostileLayers, expRadius, expDamage, isDistanceEffect);

    public abstract void Trigger();

    public override void SetupMissile(int damage) => missileDamage = damage;

    public void ForceDestroy() => Script?.DestoryTriggerObject();

    /// <summary>Ends the shot when the enemy that it carries has died.</summary>
    public void ChildNpcCheck(float healthRate)
    {
        if (healthRate <= 0)
            ForceDestroy();
    }

    public void DelayYZero() => Owner.Position = Owner.Position.WithY(0);

    /// <summary>Hits the collider again and again.</summary>
    public IEnumerator<Wait?> AdditionalDamage(Collider other)
    {
        var gap = Wait.Seconds(additionDamageGap);
        // The first hit lands at once, so 200 hits with a gap of 1 second end after about 199
        // seconds.
        for (var i = 0; i < additionalDamageCount; i++)
        {
            DamageProcess(other);
            yield return gap;
        }
    }

    public sealed override void DamageProcess(Collider other)
    {
        // Without a receiver on that very object there is neither damage nor effect.
        if (other.Owner.Find<IDamageObject>() is not { } receiver)
            return;
        receiver.Damage(missileDamage, isCritical: false);
        ShowHit(other.Owner);
    }

    protected override void OnFirstFrame() => TagIfUntagged(Tags.EnemyBall);

    protected abstract void ShowHit(SceneObject struck);
}
