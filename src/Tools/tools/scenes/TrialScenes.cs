/*
 * Lists the trial scenes and registers them with the asset library. Each entry pairs its texts and
 * landscape with a build method from one of the scene classes. Register wraps an entry in a
 * delegate that makes a TrialSet around the scene it receives, which lays down the scenery, camera
 * and controls, and then lets the build method add its own objects.
 */
namespace Kestrova.Tools;

/// <summary>A scene that tries one mechanism by itself, over one of the game's landscapes.</summary>
public sealed record TrialScene(string Name, string Summary, string Landscape, Action<TrialSet> Build);

/// <summary>The prototypes, the showcase and the trial scenes.</summary>
public sealed class TrialScenes : IContentPack
{
    /// <summary>
    /// Name is both the key given to AddScene and the one the Restart button loads, so it has to be
    /// unique. Landscape is looked up as a template, "sea-1" becoming "scenery/sea-1".
    /// </summary>
    public static IReadOnlyList<TrialScene> All { get; } =
    [
        new("platoon", "The first wave prototype: entry paths, slots, attack passes and a kill log.", "sea-1", PrototypeScenes.Platoon),
        new("formation", "The first formation prototype: one group, three formations.", "canyon-1", PrototypeScenes.Formations),
        new("showcase", "Every weapon in every colour, and the enemy shots laid out.", "orbit-1", ShowcaseScene.Build),
        new("damage", "A target with a health bar, and one that logs its hits.", "glacier-3", MechanismScenes.Damage),
        new("contacts", "Triggers and collisions, as they begin and end.", "canyon-3", MechanismScenes.Contacts),
        new("items", "A fountain of fifty coins.", "city-1", MechanismScenes.Items),
        new("dodge", "Banking dodgers: one on its own, one keeping level with a plane.", "glacier-1", MechanismScenes.Dodge),
        new("path", "Ten enemies on one path tween.", "sea-3", MechanismScenes.Path),
        new("mesh", "A plane and its escort, merged into one mesh.", "sea-2", MechanismScenes.MergedMesh),
        new("gizmos", "The markers of workbench/markers.json, and a target search.", "city-3", GizmoScenes.Markers),
        new("turntable", "Pick a plane to see the box that the hangar's camera fits round it.", "orbit-2", GizmoScenes.Turntable),
        new("guides", "A chain of waypoints, and enemy states in their colours.", "orbit-2", GizmoScenes.Guides),
        new("pool", "Pooled enemy fire, and a grid of pooled copies.", "city-4", BenchScenes.Pooled),
        new("copies", "A grid of two hundred plain copies of an effect.", "orbit-4", BenchScenes.Plain),
    ];

    public void Register(AssetLibrary library)
    {
        // The foreach variable is new in each round, so each delegate keeps its own entry. A fresh
        // TrialSet per call means that a restarted scene carries over no button rows.
        foreach (var trial in All)
            library.AddScene(trial.Name, scene => trial.Build(new(scene, trial)));
    }
}
