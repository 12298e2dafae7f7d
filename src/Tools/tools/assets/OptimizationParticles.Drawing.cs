/*
 * Makes effect templates cheaper to draw by removing lights, shadows, probes, collisions, trail
 * materials and lamps, and reports or spreads out their sorting orders. Nearly all operations run
 * over particles; DeletePolygonalTrail runs over nullColliderObjs, so an operation that fills that
 * list, such as PolygonalSound or MainProjectileCollider, has to come first. Unlit gathers an
 * effect's systems and Plain appends its trails. Both also alter the objects they return, so
 * operations call them for that effect as much as for the list.
 */
namespace Kestrova.Tools;

// What makes an effect costly to draw.
public sealed partial class OptimizationParticles
{
    [Operation("Reports particle systems with sorting order 0.")]
    public void OrderInLayer0()
    {
        foreach (var system in particles.Every<Particles>().Where(system => system.sortingOrder == 0))
            Log.Warning($"PSRS : {system.Owner.Name}");
    }

    [Operation("Gives every particle system and trail a sorting order of its own, without shadows or probes.")]
    public void ParticleSystemOIL()
    {
        // Checked before the loop, so a missing counter stops the operation before any template
        // has changed.
        var counter = uniqueNumber ?? throw new ToolException("UniqueNumber Not Found");
        foreach (var effect in particles)
        {
            // The counter runs downwards: from a fresh 30000, an effect with two systems and a
            // trail gets 29999, 29998 and 29997. If the effect spawns a sound, the second system
            // gets 29999 and the first 29998, while the trail still comes last, because Plain
            // appends trails after the reversal.
            var systems = Unlit(effect);
            if (SpawnsSound(effect))
                systems.Reverse();
            foreach (var renderer in Plain(systems, effect))
                renderer.sortingOrder = counter.GetUniqueNumber();
        }
    }

    [Operation("Turns the lights and collisions of particles off.")]
    public void ParticleCostEffect()
    {
        // Unlit switches the lights off as SelectMany reaches each effect, which leaves only the
        // collisions to the loop.
        foreach (var system in particles.SelectMany(Unlit))
            system.collides = false;
    }

    [Operation("Turns the lights of particles off, and the shadows and probes of particles and trails.")]
    public void ProbeUsageParticle() => Array.ForEach(particles, effect => Plain(Unlit(effect), effect));

    [Operation("Clears the unused trail materials of the working list.")]
    public void DeletePolygonalTrail()
    {
        // Going through Unlit also turns these effects' lights off and reports each system that
        // leaves trails; those systems keep their material.
        foreach (var system in nullColliderObjs.SelectMany(Unlit).Where(system => !system.leavesTrails))
            system.trailMaterial = null;
    }

    [Operation("Lists the effects whose particles are meshes.")]
    public void CheckParticleSystemRenderMode()
    {
        foreach (var effect in particles.Where(effect => effect.Every<Particles>().Exists(system => system.look == ParticleLook.Mesh)))
            Log.Info(effect.Name);
    }

    [Operation("Keeps every trail from destroying its object.")]
    public void TrailRenderAutoDestrcut()
    {
        foreach (var trail in particles.Every<Trail>())
        {
            Log.Info(trail.Owner.Name);
            trail.destroysWhenFaded = false;
        }
    }

    [Operation("Removes every lamp, with the scripts that fade it.")]
    public void FindParticle()
    {
        foreach (var (index, effect) in particles.Index())
        {
            Log.Info($"FindParticle{index} : {effect.Name}");
            effect.Every<Lamp>().ForEach(Remove);
        }
    }

    /// <summary>The effect's particle systems, with their lights off and their trails reported.</summary>
    private static List<Particles> Unlit(SceneObject effect)
    {
        var systems = effect.Every<Particles>();
        foreach (var system in systems)
        {
            system.castsLight = false;
            if (system.leavesTrails)
                Log.Error("Trail Found");
        }
        return systems;
    }

    /// <summary>The systems and then the effect's trails, named in the log and rid of shadows and probes.</summary>
    private static Renderer[] Plain(List<Particles> systems, SceneObject effect)
    {
        // This order decides which renderer draws which number in ParticleSystemOIL.
        Renderer[] renderers = [.. systems, .. effect.Every<Trail>()];
        foreach (var renderer in renderers)
        {
            Log.Info(renderer.Owner.Name);
            renderer.DropShadowsAndProbes();
        }
        return renderers;
    }

    private static void Remove(Lamp lamp)
    {
        var holder = lamp.Owner;
        foreach (var fade in holder.FindAll<LampFade>())
        {
            Log.Warning(fade.GetType().Name);
            fade.Destroy();
        }

        var hasParticles = holder.Find<Particles>() is not null;
        // A component counts as a script when its type comes from another assembly than Component
        // itself. SoundSpawn is tested by name, so it counts wherever it is defined.
        var hasScript = holder.Components.Any(other => other is SoundSpawn || other.GetType().Assembly != typeof(Component).Assembly);
        Note(hasParticles, "With Partcile System");
        Note(holder.Find<SoundSource>() is not null, "With Audio Source");
        Note(hasParticles, "With Particle Renderer");
        Note(hasScript, "With Script");
        Log.Warning(holder.Name);
        lamp.Destroy();

        static void Note(bool holds, string line)
        {
            if (holds)
                Log.Info(line);
        }
    }
}
