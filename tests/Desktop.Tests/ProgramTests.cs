using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>Runs the real program, as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-").FullName;

    [SkippableFact]
    public async Task The_game_starts_from_any_folder_leaves_its_title_at_a_real_click_and_ends_cleanly_when_told_to()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "LOG": "on" }""");
        using var game = Start(display.Name);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var killing = patience.Token.Register(game.Kill);
        var log = new List<string>();

        await ReadUntil(GameLoop.ReadyLine);
        for (var leaving = ReadUntil("Scene: "); await Task.WhenAny(leaving, Task.Delay(500)) != leaving;)
            display.Act("mousemove --window %1 250 500 click --window 0 1");
        VirtualDisplay.Signal(game.Id, 15);
        log.Add(await game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(log, line => line.Contains("Exception", StringComparison.Ordinal));

        async Task ReadUntil(string text)
        {
            do
                log.Add(await game.StandardError.ReadLineAsync() ?? throw new InvalidOperationException(string.Join('\n', log)));
            while (!log[^1].Contains(text, StringComparison.Ordinal));
        }
    }

    [SkippableTheory]
    [InlineData("")]
    [InlineData(":4321")]
    public void Without_a_display_it_says_so(string display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        ExpectComplaint("no display", display);
    }

    [SkippableFact]
    public void Without_OpenGL_it_says_so()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        ExpectComplaint("OpenGL 3.3", display.Name);
    }

    [Fact]
    public void Bad_settings_are_named()
    {
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), "{ \"SERVER\": ");
        ExpectComplaint(Path.Combine(m_Folder, "settings.json"), display: "");
    }

    [SkippableFact]
    public void Bad_content_is_named()
    {
        using var display = new VirtualDisplay();
        var content = Directory.CreateDirectory(Path.Combine(m_Folder, "content", "catalogues"));
        File.WriteAllText(Path.Combine(content.FullName, "broken.json"), "{ \"name\": ");
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), $$"""{ "CONTENT_DIR": "{{content.Parent!.FullName}}" }""");
        ExpectComplaint("broken.json", display.Name);
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "TRIAL_A": "file", "TRIAL_B": "file", "TRIAL_C": "" }""");
        Environment.SetEnvironmentVariable("KESTROVA_TRIAL_B", "environment");
        var settings = new DesktopSettings(m_Folder);
        Environment.SetEnvironmentVariable("KESTROVA_TRIAL_B", null);

        Assert.Equal(("file", "environment", null), (settings["TRIAL_A"], settings["TRIAL_B"], settings["TRIAL_C"]));
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    private Process Start(string display) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            WorkingDirectory = m_Folder,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["KESTROVA_DATA_DIR"] = m_Folder },
        })!;

    private void ExpectComplaint(string complaint, string display)
    {
        using var game = Start(display);
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The sound system may add grumbles of its own.
        Assert.Contains(complaint, Assert.Single(lines, line => !line.StartsWith("ALSA", StringComparison.Ordinal)));
        Assert.Equal(1, game.ExitCode);
    }
}
