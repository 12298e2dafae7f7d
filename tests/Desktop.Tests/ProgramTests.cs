/*
 * Starts the program as a separate process on a virtual display and judges it by its output lines,
 * exit code and the files it leaves. Each test writes what it needs into a temporary data folder
 * before starting the game, and ExpectComplaint handles the starts that must fail. Button
 * positions for the long walk come from Rehearse, which plays the same steps in a windowless host.
 * Some settings tests build DesktopSettings directly, without a process.
 */
using Kestrova.Content;
using Kestrova.Server;

namespace Kestrova.Desktop.Tests;

/// <summary>Runs the real program, as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Serves as the program's data folder. xUnit makes a new instance for each test, so no two
    /// tests share settings or saves.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-").FullName;

    [SkippableFact]
    public async Task Real_clicks_lead_from_the_title_into_the_first_mission_and_ending_there_keeps_the_save()
    {
        var (skip, missions, marker, start) = Rehearse();
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "LOG": "on" }""");
        using var game = new RunningGame(m_Folder, display.Name);

        await game.Until(GameLoop.ReadyLine);
        // A third of the 1080 by 1920 screen, which is why Click divides by 3.
        display.Act("windowsize %1 360 640");
        await game.Until("Scene: WorldMapScene", () => Click(Screen.Size / 2));
        await game.Until("Scene: LobbyScene", () => Click(skip));
        await game.Until("Scene: WorldMapScene", () => Click(missions));
        await game.Until("Scene: Mission01", () => Click(marker, start));
        // Leaves the game in mid-drag, in a window of another shape: the mouse button is still
        // down when the program is asked to end.
        display.Act("windowsize %1 700 500 sleep 5 mousemove --window %1 350 400 mousedown 1 sleep 2 mousemove --window %1 300 300 sleep 2");
        game.AskToEnd();

        var (exitCode, lines) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(lines, line => line.Contains("Exception", StringComparison.Ordinal));
        // Opened after the process has exited, so the level result it finds must have come from
        // the save on disk.
        using var reopened = new GameHost(dataFolder: m_Folder,
            prepare: host => Services.Provide<IDevice>(new DesktopDevice(host.Files, m_Folder)));
        Assert.True(reopened.Profile.GetAnimLevelData(Planes.LevelManager.Prolog).resultAnim);

        void Click(params Vector2[] points)
        {
            // The game counts Y up from the bottom and the window counts it down from the top: on
            // a screen 1920 high, (540, 480) becomes (180, 480). The short sleep separates one
            // click from the next.
            foreach (var point in points)
                display.Act($"mousemove --window %1 {point.X / 3:0} {(Screen.Height - point.Y) / 3:0} click --window 0 1 sleep 0.3");
        }
    }

    [SkippableFact]
    public async Task Requests_to_end_that_follow_the_first_still_let_it_save_and_close_cleanly()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "LOG": "on" }""");
        using var game = new RunningGame(m_Folder, display.Name);
        await game.Until(GameLoop.ReadyLine);

        // As a supervisor that signals both the program and its group does; the later ones come while it closes and saves.
        foreach (var pause in (int[])[0, 10, 100])
        {
            // The pauses add up, so the requests go out about 0, 10 and 110 milliseconds after the
            // game is ready.
            Thread.Sleep(pause);
            game.AskToEnd();
        }

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(m_Folder, "players.sav")));
    }

    [SkippableFact]
    public async Task A_second_copy_on_the_same_data_folder_is_refused_until_the_first_has_closed()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "LOG": "on" }""");
        // The block disposes of the first game before the next one starts on the same folder.
        using (var first = new RunningGame(m_Folder, display.Name))
        {
            await first.Until(GameLoop.ReadyLine);
            // Starts a second process while the first is still running; it must give this one line
            // and exit with 1.
            ExpectComplaint($"it is running already, from the data folder {m_Folder}", display.Name);
            first.AskToEnd();
            Assert.Equal(0, first.WaitForExit().ExitCode);
        }

        // Reaching the ready line shows that the first copy gave up its hold on the folder when it
        // closed.
        using var next = new RunningGame(m_Folder, display.Name);
        await next.Until(GameLoop.ReadyLine);
    }

    [SkippableTheory]
    [InlineData("")]
    [InlineData(":4321")]
    public void Without_a_display_it_says_so(string display)
    {
        // Skips the test elsewhere, since the complaint is only expected where a display can be
        // missing.
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        ExpectComplaint("no display", display);
    }

    [SkippableFact]
    public void Without_OpenGL_it_says_so()
    {
        // Without the GLX extension the X server has a screen but offers no way to make an OpenGL
        // context.
        using var display = new VirtualDisplay("-extension", "GLX");
        ExpectComplaint("OpenGL 3.3", display.Name);
    }

    [Fact]
    public void Bad_settings_are_named()
    {
        // The text breaks off after the colon, so it is not well-formed JSON.
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), "{ \"SERVER\": ");
        ExpectComplaint(Path.Combine(m_Folder, "settings.json") + ": expected well-formed JSON", display: "");
    }

    [Theory]
    [InlineData("""["LOG"]""", "$: expected an object of settings")]
    [InlineData("""{ "LOG": "on", "SERVER": ["http://a.org"] }""", "$.SERVER: expected text, a number or true or false, found Array")]
    [InlineData("""{ "STORE": { "URL": "x" } }""", "$.STORE: expected text")]
    [InlineData("""{ "PVP_PORT": "eighty" }""", "$.PVP_PORT (or KESTROVA_PVP_PORT): expected a whole number from 1 to 65535, found \"eighty\"")]
    [InlineData("""{ "RANKING_PORT": 70000 }""", "$.RANKING_PORT (or KESTROVA_RANKING_PORT): expected a whole number")]
    [InlineData("""{ "SERVER": "example.org" }""", "$.SERVER (or KESTROVA_SERVER): expected a web address")]
    [InlineData("""{ "SERVER": "file:///etc" }""", "$.SERVER (or KESTROVA_SERVER): expected a web address")]

    // The ports are settings of their own, which the game puts after the address.
    [InlineData("""{ "SERVER": "http://example.org:8082" }""", "$.SERVER (or KESTROVA_SERVER): expected a web address without")]
    [InlineData("""{ "SERVER": "http://example.org/kestrova" }""", "$.SERVER (or KESTROVA_SERVER): expected a web address without")]
    public void A_setting_that_cannot_be_used_is_named_with_what_was_expected(string text, string complaint)
    {
        var file = Path.Combine(m_Folder, "settings.json");
        File.WriteAllText(file, text);
        // The constructor reads and checks the file, so no process is needed. Only the start of
        // the message is compared, which lets the cases leave out its ending.
        var problem = Assert.Throws<SettingsException>(() => new DesktopSettings(m_Folder));
        Assert.StartsWith($"{file}: {complaint}", problem.Message);
    }

    [SkippableTheory]
    [InlineData("catalogues/broken.json", "{ \"name\": ", "expected well-formed JSON")]
    [InlineData("missions/20/unseen.json", "{ \"position\": [1, 2] }", "$.position: expected three numbers")]
    public void Bad_content_stops_the_start_even_if_the_title_has_no_use_for_it(string file, string text, string expectation)
    {
        using var display = new VirtualDisplay();
        var content = Path.Combine(m_Folder, "content");
        // A full copy of the shipped content lets one file be spoilt without touching the real
        // ones. Relative paths keep the folder layout, and creating a folder that exists already
        // does nothing.
        foreach (var shipped in new DirectoryInfo(GameContent.ShippedFolder).EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(content, Path.GetRelativePath(GameContent.ShippedFolder, shipped.FullName)));
            copy.Directory!.Create();
            shipped.CopyTo(copy.FullName);
        }
        // Written after the copying, so it replaces a shipped file of the same name instead of
        // being overwritten by it.
        File.WriteAllText(Path.Combine(content, file), text);
        // With two dollar signs only doubled braces insert a value; the single ones are the JSON
        // object's own.
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), $$"""{ "CONTENT_DIR": "{{content}}" }""");
        ExpectComplaint($"{Path.Combine(content, file)}: {expectation}", display.Name);
    }

    [Theory]
    [InlineData("http://example.org/")]
    [InlineData("https://[::1]")]
    [InlineData("http://192.168.0.7")]
    public void A_server_named_by_its_host_alone_is_taken(string server)
    {
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), $$"""{ "SERVER": "{{server}}" }""");

        // The address comes back exactly as written, including the closing slash of the first
        // case.
        Assert.Equal(server, new DesktopSettings(m_Folder)["SERVER"]);
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "TRIAL_A": "file", "TRIAL_B": "file", "TRIAL_C": "" }""");
        // A setting's variable is its name after KESTROVA_. Variables belong to the whole test
        // process, so this one is removed again as soon as the settings are built; the value must
        // therefore be read in the constructor.
        Environment.SetEnvironmentVariable("KESTROVA_TRIAL_B", "environment");
        var settings = new DesktopSettings(m_Folder);
        Environment.SetEnvironmentVariable("KESTROVA_TRIAL_B", null);

        Assert.Equal(("file", "environment", null), (settings["TRIAL_A"], settings["TRIAL_B"], settings["TRIAL_C"]));
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>Walks the same road without a window, to learn where its buttons lie.</summary>
    private static (Vector2 Skip, Vector2 Missions, Vector2 Marker, Vector2 Start) Rehearse()
    {
        using var host = new GameHost();
        host.Run(3);
        host.Click(Screen.Size / 2);
        // The tuple's parts are evaluated from left to right, and that order matters: each click
        // opens the place where the next button appears.
        return (Click("Skip"), Click("Missions"), Click("Mission1/Open"), Click("Briefing/Start"));

        Vector2 Click(string button)
        {
            host.RunUntil(() => host.CanClick(button));
            // Two more seconds let a button that can be clicked but is still moving come to rest
            // before its place is noted.
            host.Run(2);
            host.ClickButton(button);
            // The click leaves the pointer on the button, so its position, in screen units, is
            // where the button lies.
            return Controls.PointerPosition;
        }
    }

    /// <summary>
    /// Runs the program to its end and expects a refusal: exactly one line of output, containing
    /// the complaint, and exit code 1.
    /// </summary>
    private void ExpectComplaint(string complaint, string display)
    {
        using var game = new RunningGame(m_Folder, display);
        var (exitCode, lines) = game.WaitForExit();
        Assert.Contains(complaint, Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }
}
