using System.Text;

namespace Planes.Arsenal;

/// <summary>A projectile script that dresses its shot in pooled effects.</summary>
public abstract class ParticleProjectile : Projectile
{
    public SceneObject? impactParticle;
    public SceneObject? projectileParticle;
    public SceneObject? muzzleParticle;

    /// <summary>Not transient, so that a copy of a flying shot knows the travelling effect that was copied with it.</summary>
    public SceneObject? projectileParticleClone;

    private bool hasCollided;

    /// <summary>Whether a contact may burst the shot before it shows its impact.</summary>
    protected virtual bool BurstsOnContact => true;

    public override void InstanciateProjectile()
    {
        InstanciateProjectileOnce();
        ShotEffects.ShowMuzzle(Owner, muzzleParticle);
    }

    public override void InstanciateProjectileOnce()
    {
        hasCollided = false;
        ShotEffects.RestartTravelling(Owner, projectileParticle, ref projectileParticleClone);
    }

    /// <summary>Only shows the impact: the shot is ended by its carrier or by a burst.</summary>
    public override void ForceDestroyProjectile() => ShotEffects.ShowImpactOnce(Owner, impactParticle, ref hasCollided);

    public override void OnTriggerEnterReceive(Collider hit)
    {
        if (BurstsOnContact)
            base.OnTriggerEnterReceive(hit);
        ForceDestroyProjectile();
    }

    public override void OnCollisionEnterReceive(Collision hit)
    {
        if (BurstsOnContact)
            base.OnCollisionEnterReceive(hit);
        ForceDestroyProjectile();
    }

    public override SceneObject? GetMainProjectile() => projectileParticle;

    public override void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB) =>
        ShotEffects.Predict(predictPoolList, projectileParticle, impactParticle, muzzleParticle);
}
