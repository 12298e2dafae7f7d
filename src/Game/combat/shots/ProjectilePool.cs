namespace Planes.Arsenal;

/// <summary>The projectile script of <see cref="EnemyMissilePool"/> shots: always its own push, and only ever a delayed burst.</summary>
public class ProjectilePool : ProjectileBase
{
    public override void Trigger()
    {
        InstanciateProjectile();
        Launch(addForce);
        if (usingShot)
            BurstLater();
    }

    protected override void OnEnable() => Body?.Velocity = Vector3.Zero;

    protected override void EndPath() => Owner.Destroy();
}
