/*
 * Measures the game with real drawing in three stages: fresh processes timed until they report
 * ready, a played mission drawn in a window, and a load of each mission in that same window.
 * Launch starts the game as a child process, while Play and SlowestLoad drive a GameHost inside
 * this one. Without a display on Linux it gives no figures rather than failing.
 */
using System.Diagnostics;
using Kestrova.Desktop;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>The game in its window at 540 by 960: starting, loading each mission, and the last mission on NIGHTMARE.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Log.Alert("The window's figures need a display: run the bench under xvfb-run.");
            return [];
        }
        var launches = new Timing(Enumerable.Range(0, 3).Select(_ => Launch()));
        using var window = new GameWindow(960);
        return [new("launch_ms", launches.Median, "ms"), .. Play(window), new("mission_load_ms", SlowestLoad(window), "ms")];
    }

    private static double Launch()
    {
        // A new data folder for each launch keeps one start from finding what an earlier one
        // saved.
        var folder = Directory.CreateTempSubdirectory("kestrova-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { ["KESTROVA_DATA_DIR"] = folder.FullName, ["KESTROVA_LOG"] = "on" },
        })!;
        // Reads the child's error stream until a line ends with the ready mark; a null means the
        // stream closed first, so the game ended early.
        for (var line = ""; !line.EndsWith(GameLoop.ReadyLine, StringComparison.Ordinal);)
            line = game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game did not start: {line}");
        watch.Stop();

        // The child must be gone before its data folder is deleted, as it may still hold files
        // there. The watch has already stopped, so none of this is counted.
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }

    // Drawing every frame would take minutes in software, and every tenth tells the same.
    private static Figure[] Play(GameWindow window)
    {
        const int FramesApart = 10;
        using var host = new GameHost();
        var mission = GameSettings.instance.singleMapListCount - 1;
        Profiles.Prepare(host, mission, LevelDifficulty.NIGHTMARE, ProfileKind.Par);

        var (frames, drawCalls, memory, frameStart) = (new List<double>(), 0, 0L, 0L);
        host.AfterFrame = () =>
        {
            if (Clock.Frame % FramesApart == 0)
            {
                window.Draw();
                // Menus and results are drawn too but left out of the frame times and draw calls;
                // memory is sampled on every drawn frame.
                if (host.Match.Exists && host.Match.state == GameState.Playing)
                {
                    frames.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
                    drawCalls = Math.Max(drawCalls, window.LastFrame.DrawCalls);
                }
                memory = Math.Max(memory, Environment.WorkingSet);
            }
            // Stamped at the end of every frame, drawn or not, so a sample covers one frame's
            // simulation and its drawing, not the ten since the last draw.
            frameStart = Stopwatch.GetTimestamp();
        };
        new Player(host).Play(mission, LevelDifficulty.NIGHTMARE);
        return [new("draw_calls", drawCalls, "calls"), new("window_frame_ms", new Timing(frames).Median, "ms"),
            new("peak_rss_mb", memory >> 20, "MB")];
    }

    private static double SlowestLoad(GameWindow window)
    {
        using var host = new GameHost();
        // The slowest mission is reported, not the average, so one heavy mission shows.
        return Enumerable.Range(0, GameSettings.instance.singleMapListCount).Max(mission =>
        {
            // Leaves the previous mission off the clock, so each load starts from the map.
            host.GoToWorldMap();
            return Timing.Once(() =>
            {
                host.LoadMission(mission);
                // The first draw is timed with the load, so work put off until drawing counts as
                // well.
                window.Draw();
            });
        });
    }
}
