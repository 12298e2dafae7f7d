namespace Kestrova.Tools;

/// <summary>What the batch tools share.</summary>
internal static class Batches
{
    /// <summary>Every match on the object and under it, also on what is switched off.</summary>
    public static List<T> Every<T>(this SceneObject root) where T : class => root.FindAllInChildren<T>(includeInactive: true);

    public static IEnumerable<T> Every<T>(this SceneObject[] roots) where T : class => roots.SelectMany(Every<T>);

    public static IEnumerable<SceneObject> Lacking<T>(this IEnumerable<SceneObject> roots) where T : class =>
        roots.Where(root => root.Every<T>().Count == 0);

    public static void DropShadowsAndProbes(this Renderer renderer) =>
        renderer.castsShadow = renderer.receivesShadow = renderer.usesLightProbes = renderer.usesReflectionProbes = false;
}
