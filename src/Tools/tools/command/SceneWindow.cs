using Kestrova.Desktop;

namespace Kestrova.Tools;

/// <summary>Plays a trial scene in the game's window, without a profile or a server.</summary>
internal static class SceneWindow
{
    // What a new profile has, and what the sounds are levelled for.
    private const float EffectsDecibels = -25;

    public static void Show(string folder, string scene)
    {
        var library = Workbench.OpenWithTools(folder, out var files);
        files.LoadAll();
        using var window = new GameWindow(followsDisplay: true);
        using var speakers = new Speakers([]);
        using var world = new World(Random.Shared.NextInt64(), library.BuildScene);
        Mixer.Current[Fader.SFXVolume] = EffectsDecibels;
        Scenes.Load(scene);
        GameLoop.Run(window, speakers);
    }
}
