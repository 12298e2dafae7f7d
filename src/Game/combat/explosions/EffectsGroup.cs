/*
 * Holds one theme's explosion effects and sound arrays, which For pairs up by ExplosionClass.
 * Callers must allow for a null effect and for an empty array.
 */
namespace Planes.Effects;

/// <summary>The explosions of one theme and their sounds.</summary>
public struct EffectsGroup()
{
    public MapEffectsGroup group;
    public Effect? smallExplosion;
    /// <summary>
    /// The array initialisers run only with new EffectsGroup(); a default value or a fresh array
    /// element has null here instead.
    /// </summary>
    public SoundClip[] smallExplosionSounds = [];
    public Effect? largeExplosion;
    public SoundClip[] largeExplosionSounds = [];
    public Effect? extraLargeExplosion;
    public SoundClip[] extraLargeExplosionSounds = [];
    public Effect? planeExplosion;
    public SoundClip[] tankExplosionSounds = [];
    public Effect? turretExplosion;
    public SoundClip[] turretExplosionSounds = [];
    public SoundClip[] bouncyBombExplosionSounds = [];
    public Effect? firingExplosion;
    public SceneObject? planeTrackParticles;

    /// <summary>
    /// The pairs do not all follow the field names: BounceExplosion shares the small effect but has
    /// its own sounds, and TankExplosion uses planeExplosion. FiringExplosion is silent, and a
    /// class without an arm gives neither effect nor sound.
    /// </summary>
    public readonly (Effect? Effect, SoundClip[] Sounds) For(ExplosionClass explosionClass) => explosionClass switch
    {
        ExplosionClass.Large => (largeExplosion, largeExplosionSounds),
        ExplosionClass.Small => (smallExplosion, smallExplosionSounds),
        ExplosionClass.ExtraLarge => (extraLargeExplosion, extraLargeExplosionSounds),
        ExplosionClass.TankExplosion => (planeExplosion, tankExplosionSounds),
        ExplosionClass.TurretExplosion => (turretExplosion, turretExplosionSounds),
        ExplosionClass.BounceExplosion => (smallExplosion, bouncyBombExplosionSounds),
        ExplosionClass.FiringExplosion => (firingExplosion, []),
        _ => (null, []),
    };
}
