/*
 * Runs the server as a separate process and checks what can't be seen from inside: that stored
 * data survives a kill, that a termination signal closes the database, and that settings from file
 * and environment are obeyed or refused. Launch starts a process on the test's own folder, and
 * Connect then reads the ports from its first line of output, so it has to be called before
 * anything else reads that stream. The processes are kept in a list so that the clean-up can end
 * them before it deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrova.Server.Tests;

/// <summary>The server as a program of its own.</summary>
public sealed class ServerProcessTests : IDisposable
{
    private const string Key = "a key for this test";

    /// <summary>
    /// The upper limit for a single wait, so that a server that hangs fails its test instead of
    /// blocking the run.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-server-").FullName;
    private readonly List<Process> m_Started = [];

    [Fact]
    public async Task Whatever_was_answered_with_200_survives_a_kill()
    {
        var server = Launch();
        var game = await Connect(server);
        await game.Join("A", 4, 100);
        var accepted = new List<int>();
        // Each upload goes to a mission of its own, so that a later lookup by mission can tell
        // exactly which runs were kept.
        var uploads = Enumerable.Range(1, 300).Select(async mission =>
        {
            Assert.Equal(HttpStatusCode.OK, await game.Upload(("missionLevel", $"{mission}")));
            // The uploads continue on several threads at once, so the list and its count are
            // changed under a lock. The kill comes at the fiftieth accepted upload, while others
            // may still be under way.
            lock (accepted)
            {
                accepted.Add(mission);
                if (accepted.Count == 50)
                    server.Kill();
            }
        });
        // Requests cut off by the kill throw, which is expected, so the exception is caught and
        // not examined. Once this returns, no upload is running and the list no longer changes.
        await Record.ExceptionAsync(() => Task.WhenAll(uploads));
        // The old process must be gone before a second one opens the same folder.
        await server.WaitForExitAsync().WaitAsync(s_Patience);

        game = await Connect(Launch());

        Assert.InRange(accepted.Count, 50, 300);
        foreach (var mission in accepted)
            Assert.Single(await game.Rivals(mission));
        Assert.Single(await game.Countries());
    }

    [Fact]
    public async Task It_reads_its_settings_file_and_stops_cleanly_on_SIGTERM()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The port in the file is not a number, so the server can start only if the environment
        // variable set by Launch wins over it. The version has no such variable and comes from the
        // file.
        File.WriteAllText(Path.Combine(m_Folder, "settings.json"), """{ "SERVER_VERSION": 9, "PVP_PORT": "overridden" }""");
        var server = Launch();
        var game = await Connect(server);
        Assert.Equal("9", await Client.Http.GetStringAsync(game.Pvp("serverVersion.php")));
        await game.Upload();
        await game.Rivals();

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]);
        await server.WaitForExitAsync().WaitAsync(s_Patience);

        Assert.Equal((0, ""), (server.ExitCode, await server.StandardError.ReadToEndAsync()));
        // SQLite removes its write-ahead log when the last connection closes properly, so a log
        // that remains means the database was not closed.
        Assert.False(File.Exists(Path.Combine(m_Folder, "server.db-wal")), "The database was left open.");
    }

    [Fact]
    public async Task A_second_SIGTERM_while_it_finishes_a_request_still_lets_it_close_the_database()
    {
        if (OperatingSystem.IsWindows())
            return;
        var server = Launch();
        var game = await Connect(server);
        await game.Upload();

        // An upload whose body never comes keeps the shutdown waiting for the whole of its grace period.
        using var unfinished = new TcpClient();
        var pvp = new Uri(game.Pvp("insertNetUsRecord.php"));
        await unfinished.ConnectAsync(IPAddress.Loopback, pvp.Port);
        // The header promises 100 bytes of body but 13 are sent, so the server goes on waiting for
        // the other 87.
        await unfinished.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {pvp.AbsolutePath} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\nmissionLevel="));
        // Gives the server time to take up the request, so that it is already in progress when the
        // first signal arrives.
        await Task.Delay(300);

        // The second signal follows half a second later, while the unfinished upload still holds
        // up the shutdown.
        using var signals = Process.Start("sh", ["-c", $"kill -TERM {server.Id}; sleep 0.5; kill -TERM {server.Id}"]);
        await server.WaitForExitAsync().WaitAsync(s_Patience);

        Assert.Equal((0, ""), (server.ExitCode, await server.StandardError.ReadToEndAsync()));
        Assert.False(File.Exists(Path.Combine(m_Folder, "server.db-wal")), "The database was left open.");
    }

    [Fact]
    public async Task Bound_to_every_IPv6_address_it_answers_over_IPv4_as_well()
    {
        if (!Socket.OSSupportsIPv6)
            return;
        var game = await Connect(Launch(("KESTROVA_BIND", "::")));

        Assert.Equal("OK", await Client.Http.GetStringAsync(game.Pvp("checkNetworkStatus.php")));
        Assert.Equal("[]", await Client.Http.GetStringAsync(game.Ranking("selectCountryList.php")));
    }

    [Theory]
    [InlineData("KESTROVA_REQUEST_KEY", "")]
    [InlineData("KESTROVA_PVP_PORT", "70000")]
    [InlineData("KESTROVA_BIND", "everywhere")]
    public async Task A_bad_setting_stops_the_start_with_one_line_that_names_it(string name, string value)
    {
        var server = Launch((name, value));
        await server.WaitForExitAsync().WaitAsync(s_Patience);

        Assert.Equal(1, server.ExitCode);
        Assert.Matches($"^The server cannot start: {name} .*$", await server.StandardError.ReadToEndAsync());
    }

    public void Dispose()
    {
        // Waiting for each process to end matters, because one that still runs could hold or write
        // files in the folder that is deleted next.
        foreach (var process in m_Started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(m_Folder, recursive: true);
    }

    private static async Task<Client> Connect(Process server)
    {
        // The first output line has to name two ports, which are passed on in the order printed.
        // If the server ends without a line, the empty text gives no match and the indexing below
        // throws.
        var ports = Regex.Matches(await server.StandardOutput.ReadLineAsync().WaitAsync(s_Patience) ?? "", @"port (\d+)");
        return new(int.Parse(ports[0].Groups[1].Value), int.Parse(ports[1].Groups[1].Value), Key);
    }

    private Process Launch(params (string Name, string Value)[] settings)
    {
        // The server's own assembly is run through dotnet. With both ports at 0 the system picks
        // free ones, so several servers can run side by side.
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["KESTROVA_DATA_DIR"] = m_Folder,
                ["KESTROVA_REQUEST_KEY"] = Key,
                ["KESTROVA_PVP_PORT"] = "0",
                ["KESTROVA_RANKING_PORT"] = "0",
            },
        };
        // These come after the defaults and replace them, which is how a test puts a bad value in
        // place of a good one.
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        m_Started.Add(Process.Start(start)!);
        return m_Started[^1];
    }
}
