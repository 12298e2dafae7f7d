/*
 * Walks the objects in units with everything under them, switched-off ones included, and either
 * changes what it finds or only logs it. LightDelete, DeleteMeshCollider and ReplaceMaterial go
 * through ForEvery, which hands over the unit with each match so that the log can name it.
 * ReplaceMaterial alone needs migrateLed.
 */
namespace Kestrova.Tools;

/// <summary>Checks and batch fixes for the meshes of units, each with everything under it.</summary>
public sealed class OptimizationMesh : Component
{
    private const int BlendedQueue = 3000;

    public MigrateLed[] migrateLed = [];

    [Transient] public SceneObject[] units = [];

    [Operation("Turns shadows and probes off on every mesh.")]
    public void ProbeDelete()
    {
        foreach (var renderer in units.Every<MeshRenderer>())
            renderer.DropShadowsAndProbes();
    }

    [Operation("Reports every lamp; it removes none.")]
    public void LightDelete() => ForEvery<Lamp>((unit, _) => Log.Error($"LightFound {unit.Name}"));

    [Operation("Removes every mesh collider.")]
    public void DeleteMeshCollider() => ForEvery<MeshCollider>((unit, collider) =>
    {
        Log.Error(unit.Name);
        collider.Destroy();
    });

    [Operation("Names each unit's mesh with the most vertices.")]
    public void FindMainMesh()
    {
        foreach (var unit in units)
        {
            // A renderer without a mesh counts as 0 triangles; a unit without renderers makes
            // MaxBy return null and is passed over.
            if (unit.Every<MeshRenderer>().MaxBy(renderer => renderer.mesh?.TriangleCount ?? 0) is { } main)
                Log.Info($"Mesh Renderer : {main.Owner.Name}");
        }
    }

    [Operation("Reports materials in render queue 3000 or 3001.")]
    public void FindQueue3000()
    {
        foreach (var material in units.Every<MeshRenderer>().Select(renderer => renderer.material))
        {
            if (material.renderQueue is BlendedQueue or BlendedQueue + 1)
                Log.Warning($"Has {material.renderQueue} Render Que : {material.ShortName}");
        }
    }

    [Operation("Swaps materials in queue 3000 by the pairs in workbench/meshes.json.")]
    public void ReplaceMaterial() => ForEvery<MeshRenderer>((unit, renderer) =>
    {
        var material = renderer.material;
        // Only 3000 exactly: a material in 3001, which FindQueue3000 also reports, stays as it is.
        if (material.renderQueue != BlendedQueue)
            return;
        // Pairs match by name, and the last match wins. Without a match, or with one that has no
        // nextMaterial, the renderer keeps its material.
        renderer.material = Array.FindLast(migrateLed, pair => pair.prevMaterial?.Name == material.Name)?.nextMaterial ?? material;
        // Tests the material from before the swap, so the unit is logged whether or not a pair was
        // found.
        if (material.ShortName.StartsWith("World", StringComparison.Ordinal))
            Log.Error($"WorldLed : {unit.Name}");
    });

    private void ForEvery<T>(Action<SceneObject, T> action) where T : class
    {
        foreach (var unit in units)
            unit.Every<T>().ForEach(found => action(unit, found));
    }
}

/// <summary>A material, and the one that is to take its place.</summary>
public sealed class MigrateLed
{
    public Material? prevMaterial;
    public Material? nextMaterial;
}
