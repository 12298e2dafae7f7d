using System.Diagnostics;
using Kestrova.Harness;
using Kestrova.Server;

namespace Kestrova.Playtest;

/// <summary>
/// Plays every mission to its end on NIGHTMARE. Which is the heaviest depends on the figure, so each figure is the worst of all the plays.
/// </summary>
internal sealed class MissionBenchmark : IBenchmark
{
    // Drawing every frame in software would take hours. The rest are rehearsed, so only the median frame rests on a sample.
    private const int DrawnFramesApart = 60;

    public IEnumerable<Figure> Measure()
    {
        using var host = new GameHost();
        using var server = new LocalServer(host.DataFolder);
        using var outputs = new Outputs(host);
        var missions = GameSettings.instance.singleMapListCount;
        var peak = new PeakMemory();
        return
        [
            .. Enumerable.Range(0, missions)
                .SelectMany(mission => Play(host, outputs, peak, mission).Select(figure => figure with { Mission = mission }))
                .GroupBy(figure => figure.Name, (_, figures) => figures.MaxBy(figure => figure.Value)),
        ];
    }

    private static IEnumerable<Figure> Play(GameHost host, Outputs outputs, PeakMemory peak, int mission)
    {
        List<double> drawn = [], rehearsed = [];
        var (bytes, collections, drawCalls) = (0L, 0, 0);
        var (startBytes, startTime, lastCollections) = (0L, 0L, 0);
        host.AfterFrame = () => outputs.Follow(draws: false);
        host.LogLines.Clear();
        Profiles.Prepare(host, mission, LevelDifficulty.NIGHTMARE, ProfileKind.Par);

        // From here the peak is this mission's own, its loading included, which is when it comes.
        peak.Restart();

        // Bytes and time are those of the game's own frames, without the pilot's thinking between them.
        host.BeforeFrame = () => (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.AfterFrame = () =>
        {
            var draws = Clock.Frame % DrawnFramesApart == 0;
            outputs.Follow(draws);
            if (host.Match.Exists && host.Match.state == GameState.Playing)
            {
                bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
                (draws ? drawn : rehearsed).Add(Stopwatch.GetElapsedTime(startTime).TotalMilliseconds);
                collections += GC.CollectionCount(2) - lastCollections;
                drawCalls = Math.Max(drawCalls, outputs.Window?.LastFrame.DrawCalls ?? 0);

                // A death would cut the play short of the boss's last phases.
                host.Plane.health.currentHealth = host.Plane.health.m_StartingHealth;
            }
            lastCollections = GC.CollectionCount(2);
            if (draws)
                peak.Sample();
        };
        new Player(host).Play(mission, LevelDifficulty.NIGHTMARE);

        yield return new("mission_alloc_bytes_per_frame", bytes / (double)(drawn.Count + rehearsed.Count), "B");
        yield return new("mission_gen2_collections", collections, "collections");
        if (outputs.Window is null)
            yield break;
        yield return new("mission_worst_cpu_frame_ms", rehearsed.Max(), "ms");
        yield return new("draw_calls", drawCalls, "calls");
        yield return new("window_frame_ms", new Timing(drawn).Median, "ms");
        yield return new("peak_rss_mb", peak.Peak >> 20, "MB");
    }
}
