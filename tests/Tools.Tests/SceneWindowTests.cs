/*
 * Starts the tools as a separate process on a virtual display, follows its output until the scene
 * shows a sign of life, then asks it to end and expects a clean exit.
 */
using System.Diagnostics;
using Kestrova.Desktop;
using Kestrova.Desktop.Tests;

namespace Kestrova.Tools.Tests;

/// <summary>Opens trial scenes in the real window, as a designer does from the command line.</summary>
public sealed class SceneWindowTests
{
    [SkippableTheory]
    [InlineData("platoon", "PathResult")]
    [InlineData("damage", "Damage : 30")]
    public async Task A_scene_plays_in_the_window_until_it_is_asked_to_end(string scene, string sign)
    {
        using var display = new VirtualDisplay();
        // The child gets the virtual display and no Wayland one, so its window cannot open on the
        // desktop of whoever runs the test.
        using var tools = Process.Start(new ProcessStartInfo("dotnet", [typeof(CommandLine).Assembly.Location, "scene", scene])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null },
        })!;
        // Reading starts at once, because a full error pipe would block the child while the test
        // waits for its normal output.
        var errors = tools.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        try
        {
            // The ready line must come before the scene's own sign. Each single read may take up
            // to a minute.
            foreach (var awaited in (string[])[GameLoop.ReadyLine, sign])
            {
                while (lines.LastOrDefault() != awaited)
                    lines.Add(await tools.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)) ?? "(it ended)");
            }
            // Signal 15 is SIGTERM, a polite request that the program can answer by closing down
            // and returning 0.
            VirtualDisplay.Signal(tools.Id, 15);
            lines.AddRange((await tools.StandardOutput.ReadToEndAsync()).Split('\n'));
            await tools.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        }
        finally
        {
            // Reached with a live process only when a wait above failed; it keeps the window from
            // outliving the test.
            if (!tools.HasExited)
                tools.Kill();
        }

        Assert.True(tools.ExitCode == 0, string.Join('\n', lines) + await errors);
        Assert.DoesNotContain(lines, line => line.StartsWith("error:", StringComparison.Ordinal));
    }
}
