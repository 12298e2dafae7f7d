namespace Kestrova.Content;

/// <summary>How builders reach other content by name.</summary>
public static class Assets
{
    private static AssetLibrary? s_Library;

    /// <summary>The library that <see cref="GameContent.Open"/> last made.</summary>
    public static AssetLibrary Library
    {
        get => s_Library ?? throw new InvalidOperationException("The content is not open.");
        internal set => s_Library = value;
    }

    /// <summary>An asset, a record, a template, or a component on a template's root.</summary>
    public static T Get<T>(string name) where T : class => Library.Get<T>(name);

    public static SceneObject Template(string name) => Get<SceneObject>(name);

    public static Sprite Sprite(string name) => Get<Sprite>(name);

    public static SoundClip Sound(string name) => Get<SoundClip>(name);

    public static Material Material(string name) => Get<Material>(name);
}
