namespace Kestrova.Content;

/// <summary>The catalogues and managers that the first scene brings and that then last for the whole run.</summary>
public static class Managers
{
    private static readonly string[] s_Folders = ["catalogues/", "managers/"];

    public static void AddTo(SceneObject scene)
    {
        foreach (var name in s_Folders.SelectMany(Assets.Library.NamesOf<SceneObject>))
            Assets.Template(name).Copy(scene);
    }
}
