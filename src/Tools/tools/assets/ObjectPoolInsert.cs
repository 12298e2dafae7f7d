/*
 * Works through the templates in gameObjects: one operation logs those with particles, the others
 * add a component to each through AddToEach.
 */
namespace Kestrova.Tools;

/// <summary>Makes templates poolable.</summary>
public sealed class ObjectPoolInsert : Component
{
    public SceneObject[] gameObjects = [];

    [Operation("Lists the templates that have particles.")]
    public void EMSSParticle()
    {
        // Every also looks below the template and at switched-off objects, so hidden particles
        // count too.
        foreach (var template in gameObjects.Where(template => template.Every<Particles>().Count > 0))
            Log.Info($"Particle System Find{template.Name}");
    }

    [Operation("Adds a Poolable to each.")]
    public void AddPoolable() => AddToEach<Poolable>();

    [Operation("Adds a PoolableEffect to each.")]
    public void AddPoolableEffect() => AddToEach<PoolableEffect>();

    private void AddToEach<T>() where T : Component, new()
    {
        Log.Info($"Add{typeof(T).Name}");
        Array.ForEach(gameObjects, template => template.Add<T>());
    }
}
