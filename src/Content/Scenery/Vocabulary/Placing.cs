namespace Kestrova.Content.Models.Scenery;

/// <summary>Hangs finished pieces of scenery on one another.</summary>
internal static class Placing
{
    public static SceneObject Under(this SceneObject thing, SceneObject parent, Vector3 localPosition = default)
    {
        thing.SetParent(parent, keepWorldPose: false);
        thing.LocalPosition = localPosition;
        return thing;
    }
}
