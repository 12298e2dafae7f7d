/*
 * Splits the given names into scenes and templates, sets them up, clicks the requested buttons and
 * then saves one picture for each requested time. Any scene among the names calls for a full
 * GameHost, which starts missions as missions and loads other scenes directly; templates alone get
 * a HeadlessHost. Scenes come before templates, because Showcase looks for an existing camera to
 * decide whether to paint a background. The clock for the pictures starts only after the last
 * click.
 */
using System.CommandLine;
using Kestrova.Content;
using Kestrova.Desktop;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Saves pictures of a scene or of templates, as the real renderer draws them.</summary>
internal static class LookCommand
{
    private static readonly Argument<string> s_File = new("file") { Description = "The PNG file; several pictures get -1, -2 and so on." };

    private static readonly Argument<string[]> s_Names = new("names")
    {
        Description = "Scenes, loaded in turn, and templates; a name that ends in a slash stands for all the templates under it.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<float[]> s_After = new("--after")
    {
        Description = "Seconds to run before the picture; give several rising times for several pictures.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    private static readonly Option<string[]> s_Clicks = new("--click")
    {
        Description = "Buttons to click first, by name, a second apart.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<int> s_Height = new("--height") { Description = "Of the window, in pixels.", DefaultValueFactory = _ => 960 };

    private static readonly Option<float> s_Pitch = new("--pitch")
    {
        Description = "How steeply to look down on a grid.",
        DefaultValueFactory = _ => 65,
    };

    private static readonly Option<float> s_Yaw = new("--yaw") { Description = "Degrees to turn each template of a grid." };
    private static readonly Option<float> s_Cell = new("--cell") { Description = "The width of a grid's cells; by default the largest model's." };
    private static readonly Option<bool> s_Fine = new("--fine") { Description = "Supersample, as the game does with a graphics card." };

    public static Command Create()
    {
        var command = new Command("look", "Save a picture of a scene, or of templates side by side.")
        {
            s_File, s_Names, s_After, s_Clicks, s_Height, s_Pitch, s_Yaw, s_Cell, s_Fine,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult parsed)
    {
        using var window = new GameWindow(parsed.GetValue(s_Height));
        // The option can only switch supersampling on; without it the window keeps its own
        // setting.
        window.Supersamples |= parsed.GetValue(s_Fine);
        var library = GameContent.Open();
        // True holds the scene names and false all the others. A key without names gives an empty
        // sequence, so neither group needs a check.
        var names = parsed.GetRequiredValue(s_Names).ToLookup(library.SceneNames.Contains);

        // The game's own scenes need what the title sets up, the profile among it; templates are shown on their own.
        using var host = names[true].Any() ? new GameHost(library) : new HeadlessHost(library);
        if (host is GameHost game)
        {
            foreach (var scene in names[true])
                Enter(game, scene);
        }

        // A name with a slash at its end may expand to many templates; any other name is taken as
        // a single template.
        var templates = names[false].SelectMany(name => name.EndsWith('/') ? library.NamesOf<SceneObject>(name).ToArray() : [name]);
        new Showcase(parsed.GetValue(s_Pitch), parsed.GetValue(s_Yaw), parsed.GetValue(s_Cell)).Show([.. templates.Select(Assets.Template)]);

        foreach (var button in parsed.GetValue(s_Clicks) ?? [])
        {
            // The wait comes before each click, so the last click is followed directly by the
            // timed run.
            host.Run(1);
            host.ClickWhenReady(button);
        }

        // Taken after loading and clicking, so neither counts towards the times.
        var (file, times, start) = (parsed.GetRequiredValue(s_File), parsed.GetRequiredValue(s_After), Clock.RealTime);
        foreach (var (index, time) in times.Index())
        {
            // Times count from the start, not from the previous picture: for 1 and 3 this runs
            // about 1 s, then about 2 s more. That is why they must rise.
            host.Run(start + time - Clock.RealTime);
            // With two times, look.png becomes look-1.png and look-2.png; with one, the name is
            // used as given.
            var picture = times.Length == 1 ? file : $"{Path.ChangeExtension(file, null)}-{index + 1}.png";
            window.SavePicture(picture);
            Report.Line(new { picture, window.LastFrame.DrawCalls, window.LastFrame.Triangles });
        }
    }

    /// <summary>A mission is set up as the map starts it, and shown once its round is being played.</summary>
    private static void Enter(GameHost host, string scene)
    {
        // The index is -1 for a scene that is not in the single-player map list, and such a scene
        // is loaded plainly.
        var mission = GameSettings.instance.m_SinglePlayerMapList.m_Details.FindIndex(map => map.m_SceneName == scene);
        if (mission >= 0)
            host.StartMission(mission);
        else
            host.Load(scene);
    }
}
