/*
 * Shows a pooled shot's travelling effect, muzzle flash and impact through ShotEffects. A launch
 * clears hasCollided, and the first contact or forced end sets it, so each launch shows one impact
 * at most.
 */
using System.Text;

namespace Planes.Arsenal;

/// <summary>Dresses an <see cref="EnemyMissilePool"/> shot in pooled effects.</summary>
public sealed class SciFiProjectilePoolScript : ProjectilePool
{
    public SceneObject? impactParticle;
    public SceneObject? projectileParticle;
    public SceneObject? muzzleParticle;
    public SceneObject? projectileParticleClone;

    private bool hasCollided;

    public override void InstanciateProjectile()
    {
        // A reused shot still has this set from its last flight and would show no impact.
        hasCollided = false;
        ShotEffects.RestartTravelling(Owner, projectileParticle, ref projectileParticleClone);
        ShotEffects.ShowMuzzle(Owner, muzzleParticle);
    }

    /// <summary>Makes an unpooled travelling effect, which is this shot's template from then on.</summary>
    public override void InstanciateProjectileOnce()
    {
        hasCollided = false;
        projectileParticle = projectileParticle?.Copy(Owner.Position, Owner.Rotation, Owner);
    }

    public override void ForceDestroyProjectile() => ShotEffects.ShowImpactOnce(Owner, impactParticle, ref hasCollided);

    /// <summary>
    /// The contact only shows the impact; it neither calls the base method nor ends the shot here.
    /// </summary>
    public override void OnTriggerEnterReceive(Collider hit) => ForceDestroyProjectile();

    public override void OnCollisionEnterReceive(Collision hit) => ForceDestroyProjectile();

    public override void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB) =>
        ShotEffects.Predict(predictPoolList, projectileParticle, impactParticle, muzzleParticle);
}
