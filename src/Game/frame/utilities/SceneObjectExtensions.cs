/*
 * Moves an object's tree to a layer, with or without its root.
 */
namespace Planes.Utilities;

/// <summary>Puts whole trees on a layer.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject sceneObject, Layer layer) => sceneObject.SetLayerInTree(layer);

    /// <summary>
    /// The parent itself keeps its layer.
    /// </summary>
    public static void SetLayerForChildren(this SceneObject parent, Layer layer)
    {
        foreach (var child in parent.Children)
            child.SetLayerInTree(layer);
    }
}
