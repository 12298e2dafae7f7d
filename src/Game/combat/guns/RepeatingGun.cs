namespace Planes.Arsenal;

/// <summary>A simple enemy gun that fires fresh copies of its shots on a timer, for as long as it is switched on.</summary>
public abstract class RepeatingGun : Component
{
    /// <summary>The seconds between two rounds; with 0 it fires once.</summary>
    public float fireRate;

    public float delay;
    public int damage;

    protected abstract void Fire();

    protected override void OnEnable() => CallEvery(delay, fireRate, Fire);

    protected override void OnDisable() => CancelCalls();

    protected EnemyMissile MakeShot(EnemyMissile template, SceneObject spawn)
    {
        var shot = template.Copy(spawn.Position, spawn.Rotation);
        shot.missileDamage = damage;
        shot.Owner.Destroy(shot.autoDestroyTime);
        return shot;
    }
}
