/*
 * Starts a local server on a temporary folder, fills its store through the same upload requests it
 * later times, and reports throughput and tail latency. Measure runs four loads in order: the
 * fill, a discarded round of selects, then the timed selects and uploads. Load spreads the
 * numbered requests over parallel workers, and the number alone decides what Select and Upload
 * send, so runs are repeatable.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Kestrova.Server;

namespace Kestrova.Playtest;

/// <summary>Uploads and draws runs over loopback HTTP, with 200 stored runs of 200 samples at each of 60 mission levels.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Missions = 60;
    private const int RunsPerMission = 200;
    private const int Samples = 200;
    /// <summary>
    /// The cap on requests in flight at once, so the rates are for eight clients together while
    /// each latency is for one request.
    /// </summary>
    private const int Players = 8;

    /// <summary>
    /// Runs 0, 137, 274 up to 27263, one value for each of the 200 samples.
    /// </summary>
    private static readonly string s_Scores = $"[{string.Join(',', Enumerable.Range(0, Samples).Select(second => second * 137))}]";
    /// <summary>
    /// Whole-number division gives ten samples to each wave: 0 for the first ten, 19 for the last.
    /// </summary>
    private static readonly string s_Waves = $"[{string.Join(',', Enumerable.Range(0, Samples).Select(second => second / 10))}]";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-bench-");
        try
        {
            using var server = new LocalServer(folder.FullName);
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
            {
                BaseAddress = new($"{server.ClientSettings["SERVER"]}:{server.ClientSettings["PVP_PORT"]}/tarnel/"),
            };

            // Filling the store and the first draws also warm the code up.
            Load(Missions * RunsPerMission, i => Upload(client, i));
            Load(5000, i => Select(client, i));
            var selects = Load(20000, i => Select(client, i));
            // Numbers start again at 0, so these repeat user names and levels that the fill
            // already sent.
            var uploads = Load(5000, i => Upload(client, i));
            return
            [
                new("server_selects_per_s", selects.PerSecond, "1/s"),
                new("server_select_p99_ms", selects.Each.Percentile(99), "ms"),
                new("server_uploads_per_s", uploads.PerSecond, "1/s"),
            ];
        }
        finally
        {
            // The server and client are declared inside the try, so both are disposed before their
            // folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The rate comes from the wall time of the whole load, not from the sum of the requests: 20000
    /// requests in 4000 ms make 5000 a second.
    /// </summary>
    private static (double PerSecond, Timing Each) Load(int requests, Func<int, Task<HttpResponseMessage>> send)
    {
        // Workers add their times concurrently, which a plain list would not survive.
        var times = new ConcurrentBag<double>();
        var whole = Timing.Once(() => Parallel.ForAsync(0, requests, new ParallelOptions { MaxDegreeOfParallelism = Players }, Ask).Wait());
        return (requests / whole * 1000, new(times));

        async ValueTask Ask(int number, CancellationToken cancelled)
        {
            var start = Stopwatch.GetTimestamp();
            // An error status throws, which ends the load through Wait, so failed replies never
            // count as fast ones.
            using var reply = (await send(number)).EnsureSuccessStatusCode();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static Task<HttpResponseMessage> Select(HttpClient client, int number) =>
        client.GetAsync($"selectNetUsRecord.php?missionLevel={1 + number % Missions}&userLevel={1 + number % 47}&playerCount=3");

    private static Task<HttpResponseMessage> Upload(HttpClient client, int number) => client.PostAsync(
        "insertNetUsRecord.php",
        new FormUrlEncodedContent(
        [
            new("missionLevel", $"{1 + number % Missions}"), new("userId", $"Pilot{number}"), new("userLevel", $"{1 + number % 47}"),
            new("countryCd", "999"), new("userType", "0"), new("totalScore", "30000"), new("userScore", "2000"), new("userScore", "2000"),
            new("scoreRecordList", s_Scores), new("raceRecordList", s_Waves),
        ]));
}
