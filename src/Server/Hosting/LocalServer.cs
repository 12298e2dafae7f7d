using System.Globalization;
using System.Security.Cryptography;

namespace Kestrova.Server;

/// <summary>The server inside the game's own process: on loopback, on free ports, with a new random key.</summary>
public sealed class LocalServer : IDisposable
{
    private const string Off = "PVP and the ranking are off, as the local server did not start: ";

    private readonly Task<GameServer?> m_Started;

    /// <summary>Opens the ports and returns; the rest starts in the background, and requests made meanwhile wait for it.</summary>
    public LocalServer(string dataFolder, int announcedVersion = 0, TimeProvider? time = null)
        : this(SettingsFor(dataFolder, announcedVersion, time))
    {
    }

    internal LocalServer(ServerSettings settings)
    {
        var listeners = new Listeners(settings);
        ClientSettings = new Dictionary<string, string?>
        {
            ["SERVER"] = $"http://{settings.Bind}",
            ["PVP_PORT"] = listeners.Pvp.Port.ToString(CultureInfo.InvariantCulture),
            ["RANKING_PORT"] = listeners.Ranking.Port.ToString(CultureInfo.InvariantCulture),
            ["REQUEST_KEY"] = settings.RequestKey,
        };
        m_Started = Task.Run(() => TryStart(settings, listeners));
    }

    /// <summary>The settings with which a game reaches this server.</summary>
    public IReadOnlyDictionary<string, string?> ClientSettings { get; }

    /// <summary>
    /// As the constructor, or nothing where the ports cannot be opened, as in a sandbox without loopback: the game then plays on
    /// as it does with any server that is down, rather than not at all.
    /// </summary>
    public static LocalServer? TryOpen(string dataFolder) => TryOpen(SettingsFor(dataFolder));

    internal static LocalServer? TryOpen(ServerSettings settings)
    {
        try
        {
            return new(settings);
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine(Off + exception.Message);
            return null;
        }
    }

    internal static ServerSettings SettingsFor(string dataFolder, int announcedVersion = 0, TimeProvider? time = null) => new()
    {
        DataFolder = dataFolder,
        RequestKey = RandomNumberGenerator.GetHexString(32),
        AnnouncedVersion = announcedVersion,
        Time = time ?? TimeProvider.System,
    };

    public void Dispose() => Task.Run(async () =>
    {
        if (await m_Started is { } server)
            await server.DisposeAsync();
    }).Wait();

    private static async Task<GameServer?> TryStart(ServerSettings settings, Listeners listeners)
    {
        try
        {
            return await GameServer.Start(settings, listeners);
        }
        catch (Exception exception)
        {
            // The game plays on as it does with any server that is down.
            await Console.Error.WriteLineAsync(Off + exception.Message);
            return null;
        }
    }
}
