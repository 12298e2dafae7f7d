using Kestrova.Content;
using Kestrova.Server;

namespace Kestrova.Desktop;

/// <summary>Puts the game together on a real computer, and says in one line why when it cannot.</summary>
internal static class Launcher
{
    private const string Icon = "sprites/ui/emblem";

    // Listening from the start until the process is gone, so that a request to end while the game opens or closes loses nothing,
    // and one that comes after the last save, while the process itself ends, does not turn a clean exit into a kill.
    private static EndRequests? s_Ends;

    /// <summary>Plays until the window closes, and returns the exit code.</summary>
    public static int Run()
    {
        s_Ends = new();
        try
        {
            Play(s_Ends);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or SettingsException or ContentException or AlreadyRunningException)
        {
            Complain(exception.Message);
            return 1;
        }
    }

    public static void Complain(string reason) => Log.Alert($"Kestrova cannot run: {reason}");

    private static void Play(EndRequests ends)
    {
        // Before anything reads the save, or the server opens its records.
        using var claim = DataFolderClaim.Take(SettingsFile.DataFolder);
        var settings = new DesktopSettings(SettingsFile.DataFolder);
        var folders = new Folders(SettingsFile.DataFolder, settings["CONTENT_DIR"] ?? GameContent.ShippedFolder);
        if (settings["LOG"] is not null)
            Log.Sink = static (level, line) => Console.Error.WriteLine($"{level}: {line}");

        // The content opens while the graphics driver and the server start.
        _ = Task.Run(FontPack.LoadAhead);
        var opening = Task.Run(() => OpenContent(folders.Content));
        using var window = new GameWindow(followsDisplay: true);
        using var server = settings["SERVER"] is null ? LocalServer.TryOpen(folders.Data) : null;
        if (server is not null)
            settings.Override(server.ClientSettings);
        using var web = new HttpWeb();

        var library = opening.GetAwaiter().GetResult();
        window.SetIcon(library.Get<Sprite>(Icon));
        using var speakers = new Speakers(library.NamesOf<SoundClip>().ToArray().Select(library.Get<SoundClip>));

        using var world = new World(Random.Shared.NextInt64(), library.BuildScene);
        DesktopServices.Provide(folders, settings);
        Services.Provide<IWeb>(web);
        Scenes.Changed += static name => Log.Sink?.Invoke(LogLevel.Info, $"Scene: {name}");
        Scenes.Load(GameContent.FirstScene);
        using var inspection = new ContentInspection(folders.Content);
        GameLoop.Run(window, speakers, afterFrame: () =>
        {
            // What can wait starts once the title shows.
            if (Clock.Frame == 1)
                window.PaintAhead(library);
            inspection.Follow();
        }, ends);
    }

    private static AssetLibrary OpenContent(string folder)
    {
        // Building the first scene once leaves all its templates in the library.
        var library = GameContent.Open(folder);
        library.BuildScene(GameContent.FirstScene);
        return library;
    }
}
