/*
 * Holds the lists that the operations of this class share, along with the operations on pooling,
 * layout and sound. Most operations read particles, which ParticleBoss replaces with what the
 * bosses' predictors report. PolygonalSound fills nullColliderObjs, and ArrangeProjectile and
 * MigratePolygonalSound act on whatever was put there last, so the order of calls decides which
 * objects they touch.
 */
namespace Kestrova.Tools;

/// <summary>Checks and batch fixes for effect and shot templates, each with everything under it.</summary>
public sealed partial class OptimizationParticles : GridArranger
{
    public UniqueNumber? uniqueNumber;
    public Fader audioMixerGroup = Fader.SFXVolume;
    public List<SceneObject> bossVFXList = [];

    /// <summary>A second working list, which some operations fill for others.</summary>
    public SceneObject[] nullColliderObjs = [];

    [Transient] public SceneObject[] particles = [];
    [Transient] public SceneObject[] bossObj = [];

    [Operation("For the rest of the run, works on what the bosses fire.")]
    public void ParticleBoss()
    {
        // All predictors fill the same dictionary, so an effect that several bosses fire ends up
        // as one key. Only the keys are used.
        var predicted = new Dictionary<SceneObject, int>();
        foreach (var predictor in bossObj.Every<IPredictPool>())
            predictor.GetPredictPoolDic(predicted, null);
        particles = [.. predicted.Keys];
        bossVFXList = [.. particles];
    }

    [Operation("Adds a PoolableEffect where there is none, except to beams.")]
    public void CheckPoolableEffect()
    {
        // The name test is case-sensitive: "Beam" exempts an effect, "beam" does not.
        foreach (var effect in particles.Where(effect => !effect.Name.Contains("Beam")).Lacking<PoolableEffect>())
        {
            Log.Warning($"Poolable Effect Not Found : {effect.Name}");
            effect.Add<PoolableEffect>();
        }
    }

    [Operation("Lays the working list out on a grid.")]
    public void ArrangeProjectile() => Arrange(nullColliderObjs);

    [Operation("Makes the working list the effects that spawn a sound.")]
    public void PolygonalSound() => nullColliderObjs = Array.FindAll(particles, SpawnsSound);

    [Operation("Disables the sound-spawning scripts of the working list.")]
    public void MigratePolygonalSound() => Array.ForEach(nullColliderObjs, effect => effect.Find<SoundSpawn>()?.Enabled = false);

    [Operation("Sends every sound through the chosen fader.")]
    public void SoundToSFX()
    {
        foreach (var source in particles.Every<SoundSource>())
            source.output = audioMixerGroup;
    }

    [Operation("Sends only each root's sound through the chosen fader.")]
    public void InsertUWAudioMixer() => Array.ForEach(particles, effect => effect.Find<SoundSource>()?.output = audioMixerGroup);

    [Operation("Makes each root's sound flat.")]
    public void ChangeSpatialSound() => Array.ForEach(particles, effect => effect.Find<SoundSource>()?.spatialBlend = 0);

    /// <summary>
    /// PolygonalSound selects with this test and ParticleSystemOIL reverses its numbering by it, so
    /// a change here affects sorting orders as well as sounds.
    /// </summary>
    private static bool SpawnsSound(SceneObject effect) => effect.Find<SoundSpawn>() is not null;
}
