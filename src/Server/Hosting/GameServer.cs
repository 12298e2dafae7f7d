/*
 * Serves two groups of scripts from one Kestrel application and one database, with the port
 * deciding which group a request can reach. Start is the way in: it takes listeners that are
 * already open, lets the constructor wire them to the application and the router, and then starts
 * accepting. From then on the server owns the listeners and closes them in DisposeAsync.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kestrova.Server;

/// <summary>The running web server: PVP records and the clock on one port, the country ranking on the other.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int LargestBody = 256 * 1024;

    private readonly Database m_Database;
    private readonly Listeners m_Listeners;
    private readonly WebApplication m_App;

    private GameServer(ServerSettings settings, Listeners listeners)
    {
        m_Listeners = listeners;
        m_Database = new(settings.DataFolder);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // Kestrel is handed the sockets that are already bound instead of binding its own. The two
        // endpoints given to Listen must be those of the listeners, as SocketAt answers anything
        // but the PVP endpoint with the ranking socket.
        builder.WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = listeners.SocketAt)
            .ConfigureKestrel(options =>
            {
                options.AddServerHeader = false;
                options.Limits.MaxRequestBodySize = LargestBody;
                options.Listen(listeners.Pvp);
                options.Listen(listeners.Ranking);
            });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(3));
        m_App = builder.Build();

        var router = new Router();
        // Both port properties read the bound sockets, so they give the real port even where the
        // settings ask for 0; m_Listeners has to be set before this.
        new PvpScripts(new(m_Database), settings).AddTo(router, PvpPort);
        new RankingScripts(new(m_Database), settings).AddTo(router, RankingPort);
        m_App.Run(router.Serve);
    }

    public int PvpPort => m_Listeners.Pvp.Port;
    public int RankingPort => m_Listeners.Ranking.Port;

    public static Task<GameServer> Start(ServerSettings settings) => Start(settings, new(settings));

    /// <summary>Finishes the requests under way, then closes the ports and the database.</summary>
    public async ValueTask DisposeAsync()
    {
        // The application stops first because requests under way still use the database; the
        // host's shutdown timeout limits that wait to three seconds.
        await m_App.StopAsync().ConfigureAwait(false);
        await m_App.DisposeAsync().ConfigureAwait(false);
        m_Listeners.Dispose();
        m_Database.Dispose();
    }

    /// <summary>
    /// Takes over the listeners even when it fails: an empty request key or a failed start closes
    /// them here before the exception goes on to the caller.
    /// </summary>
    internal static async Task<GameServer> Start(ServerSettings settings, Listeners listeners)
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(settings.RequestKey);
            var server = new GameServer(settings, listeners);
            await server.m_App.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            listeners.Dispose();
            throw;
        }
    }

    /// <summary>Leaves the process's signals to whoever started the server, which may be the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
