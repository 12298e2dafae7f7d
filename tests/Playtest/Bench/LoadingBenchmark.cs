/*
 * Measures two waits, and gives no figures without a display. Launch starts the published program
 * as a separate process and times it until the ready line appears in its error output; the median
 * of three launches is the figure. SlowestLoad works in this process instead, and takes the
 * slowest mission.
 */
using System.Diagnostics;
using Kestrova.Desktop;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>How long the player waits: for the title of the game as it is published, and for the first frame of each mission.</summary>
internal sealed class LoadingBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        if (!Outputs.HasDisplay)
        {
            Log.Alert("The window's figures need a display: run the bench under xvfb-run.");
            return [];
        }
        using var game = PublishedGame.Make();
        var launches = new Timing(Enumerable.Range(0, 3).Select(_ => Launch(game.Program)));
        using var window = new GameWindow(960);
        return [new("launch_ms", launches.Median, "ms"), new("mission_load_ms", SlowestLoad(window), "ms")];
    }

    private static double Launch(string program)
    {
        // A new data folder for each launch keeps one from finding what another saved.
        var folder = Directory.CreateTempSubdirectory("kestrova-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            Environment = { ["KESTROVA_DATA_DIR"] = folder.FullName, ["KESTROVA_LOG"] = "on" },
        })!;
        // ReadLine waits for a line and gives null once the stream has ended, so a game that dies
        // early throws instead of hanging the bench.
        for (var line = ""; !line.EndsWith(GameLoop.ReadyLine, StringComparison.Ordinal);)
            line = game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game did not start: {line}");
        watch.Stop();

        game.Kill();
        // The process must be gone before its data folder is deleted.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double SlowestLoad(GameWindow window)
    {
        using var host = new GameHost();
        return Enumerable.Range(0, GameSettings.instance.singleMapListCount).Max(mission =>
        {
            // The way back to the map stays outside the timing, which covers the load and the
            // first drawing.
            host.GoToWorldMap();
            return Timing.Once(() =>
            {
                host.LoadMission(mission);
                window.Draw();
            });
        });
    }
}
