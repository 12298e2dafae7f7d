namespace Kestrova.Content.Models.Scenery;

/// <summary>The endless small movements that keep scenery alive.</summary>
internal static class Motions
{
    public static Animator Spin(Vector3 axis, float seconds) => Animator.Playing(new Clip(seconds).Spin("", axis * 360).Looping());

    /// <summary>To and fro between its resting place and an offset.</summary>
    public static Animator Sway(Vector3 offset, float seconds) =>
        Animator.Playing(new Clip(seconds).Eased(Ease.InOutSine)
            .Move("", (0, Vector3.Zero), (seconds / 2, offset), (seconds, Vector3.Zero)).Looping());

    /// <summary>Evenly along an offset, and back to the start in a jump: for a row of things that repeats at that distance.</summary>
    public static Animator Stream(Vector3 offset, float seconds) =>
        Animator.Playing(new Clip(seconds).Eased(Ease.Linear).Move("", (0, Vector3.Zero), (seconds, offset)).Looping());

    public static SceneObject Moving(string name, Mesh mesh, Animator motion, Material? material = null)
    {
        var thing = new SceneObject(name);
        thing.Add(new MeshRenderer { mesh = mesh, material = material ?? Material.Default, castsShadow = material is null });
        thing.Add(motion);
        return thing;
    }
}
