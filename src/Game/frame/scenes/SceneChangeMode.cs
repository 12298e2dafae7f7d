namespace Planes;

/// <summary>The scene that has been asked for.</summary>
public enum SceneChangeMode
{
    None,

    /// <summary>The selected map's own scene.</summary>
    Game,

    /// <summary>The world map.</summary>
    Level,

    /// <summary>The hangar.</summary>
    Menu,
}
