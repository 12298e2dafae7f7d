/*
 * Plays a muzzle effect and sound at launch, and a hit effect at the position of whatever the shot
 * touches. Neither contact handler ends the shot; that is left to DestroyParticle, a routine that
 * does its work only while something runs it.
 */
namespace Planes.Arsenal;

/// <summary>A projectile script that sounds at its launch and shows its hit on the thing that it struck.</summary>
public sealed class SkillSetting : Projectile
{
    private const float MuzzleSeconds = 1.5f;
    private const float HitSeconds = 5;
    private const float ShrinkStep = 0.1f;
    private const float ShrinkInterval = 0.01f;

    public SceneObject? muzzleTemplate;
    public SceneObject? hitTemplate;
    public SoundClip? shotFX;

    public override void InstanciateProjectile()
    {
        // The sound depends on the muzzle effect: when none is shown, the launch is silent.
        if (PoolableEffect.Show(muzzleTemplate, Owner.Position, Quaternion.Look(Owner.Forward), MuzzleSeconds) is not null)
            Owner.Find<SoundSource>()?.PlayOneShot(shotFX);
    }

    public override void OnTriggerEnterReceive(Collider hit) => ForceDestroyProjectile(hit);

    public override void OnCollisionEnterReceive(Collision hit) => ForceDestroyProjectile(hit.Collider);

    public void ForceDestroyProjectile(Collider struck)
    {
        var position = struck.Owner.Position;
        PoolableEffect.Show(hitTemplate, position, Quaternion.Between(Vector3.Up, position), HitSeconds);
    }

    /// <summary>Shrinks the first child and its children away, waits, and destroys the shot.</summary>
    public IEnumerator<Wait?> DestroyParticle(float waitTime)
    {
        // A wait of zero skips the shrinking, as does a shot without children.
        if (waitTime != 0 && Owner.Children is [var first, ..])
        {
            // The first child's x scale alone ends the loop; from 1 it takes about ten steps of
            // 0.1.
            while (first.LocalScale.X > 0)
            {
                yield return YieldInstructionCache.WaitForSeconds(ShrinkInterval);
                foreach (var piece in first.Children.Append(first))
                    piece.LocalScale -= new Vector3(ShrinkStep);
            }
        }

        // This wait comes on top of the time spent shrinking.
        yield return Wait.Seconds(waitTime);
        Owner.Destroy();
    }
}
