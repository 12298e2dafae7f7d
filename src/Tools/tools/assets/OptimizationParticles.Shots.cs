/*
 * Checks and changes shots together with the main projectiles that their Projectile scripts name.
 * MainProjectiles pairs a shot with the main projectile of every script found in it, so one shot
 * can yield several pairs, while GetCollider asks only the one script that Find returns.
 * MainProjectileCollider replaces nullColliderObjs, the list that ArrangeProjectile and
 * DeletePolygonalTrail work on afterwards. GetCollider changes both sides: the shot gains a
 * trigger and the main projectile's collider is disabled.
 */
namespace Kestrova.Tools;

// Shots, their colliders and the effects that travel with them: their main projectiles.
public sealed partial class OptimizationParticles
{
    [Operation("Disables every collider.")]
    public void ProjectileColliderInActive()
    {
        foreach (var collider in particles.Every<Collider>())
            collider.Enabled = false;
    }

    [Operation("Reports templates without a collider.")]
    public void CheckCollider()
    {
        foreach (var shot in particles.Lacking<Collider>())
            Log.Warning($"Collider Not Found : {shot.Name}");
    }

    [Operation("Makes the working list the main projectiles without a collider.")]
    public void MainProjectileCollider()
    {
        // The pairs are kept as a list because they are used twice. Two shots that share one bare
        // main projectile give two warnings but, after Distinct, one entry in the working list.
        var bare = MainProjectiles().Where(pair => pair.Main.Find<Collider>() is null).ToList();
        bare.ForEach(pair => Log.Warning($"Collider Not Found : {pair.Shot.Name}"));
        nullColliderObjs = [.. bare.Select(pair => pair.Main).Distinct()];
    }

    [Operation("Reports shots whose main projectile's name starts with neither PUW nor UW.")]
    public void MainProjectileUW()
    {
        foreach (var (shot, main) in MainProjectiles())
            CheckName(shot, main);
    }

    [Operation("The same for every effect that a shot uses.")]
    public void AllProjectileUW()
    {
        foreach (var shot in particles)
        {
            var effects = new List<SceneObject>();
            shot.Every<Projectile>().ForEach(script => script.GetPredictPoolList(effects, null));
            effects.ForEach(effect => CheckName(shot, effect));
        }
    }

    [Operation("Moves the colliders of each main projectile onto its shot, as triggers.")]
    public void GetCollider()
    {
        foreach (var shot in particles)
        {
            if (shot.Find<Projectile>()?.GetMainProjectile() is not { } main)
                continue;
            // The X scale serves for all axes, which presumes an evenly scaled main projectile: a
            // radius of 2 at scale 0.5 becomes 1 on the shot.
            var scale = main.LocalScale.X;
            TakeOver<SphereCollider>(shot, main, from => new() { radius = from.radius * scale });
            TakeOver<BoxCollider>(shot, main, from => new() { size = from.size * scale });
            TakeOver<CapsuleCollider>(shot, main,
                from => new() { radius = from.radius * scale, height = from.height * scale, axis = from.axis });
        }
    }

    /// <summary>
    /// The comparison is ordinal, so "Puw" does not pass for "PUW". The warning names the shot and
    /// not the effect, so two badly named effects of one shot log the same line twice.
    /// </summary>
    private static void CheckName(SceneObject shot, SceneObject effect)
    {
        if (!effect.Name.StartsWith("PUW", StringComparison.Ordinal) && !effect.Name.StartsWith("UW", StringComparison.Ordinal))
            Log.Warning($"Not UW Name : {shot.Name}");
    }

    /// <summary>
    /// The caller's function carries over only the measures peculiar to the shape; the centre and
    /// the trigger flag are set here for every shape.
    /// </summary>
    private static void TakeOver<T>(SceneObject shot, SceneObject main, Func<T, T> scaled) where T : Collider
    {
        if (main.Find<T>() is not { } original)
            return;
        // Reached only when the main projectile has a T, so otherwise the shot keeps the collider
        // it had.
        shot.Find<Collider>()?.Destroy();
        var trigger = shot.Add(scaled(original));
        (trigger.center, trigger.isTrigger) = (original.center * main.LocalScale.X, true);
        Log.Info($"Added {typeof(T).Name}");
        original.Enabled = false;
    }

    private IEnumerable<(SceneObject Shot, SceneObject Main)> MainProjectiles() =>
        from shot in particles
        from script in shot.Every<Projectile>()
        let main = script.GetMainProjectile()
        where main is not null
        select (shot, main);
}
