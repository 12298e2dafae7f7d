/*
 * Checks that opening the in-game server gives null when either of its two ports is already taken,
 * and a server with a usable port when both are free. A listener on the loopback address holds a
 * port for the whole of each case, and the data goes to a temporary folder that is deleted
 * afterwards.
 */
using System.Net;
using System.Net.Sockets;

namespace Kestrova.Server.Tests;

/// <summary>The server that the game starts inside itself.</summary>
public sealed class LocalServerTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-local-").FullName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ports_that_cannot_be_opened_leave_the_game_without_a_server_rather_than_unable_to_start(bool isPvpTaken)
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        // Port 0 lets the system pick a free port, so the one held by the listener is the reason
        // for the failure.
        var settings = new ServerSettings
        {
            DataFolder = m_Folder,
            RequestKey = "a key for this test",
            PvpPort = isPvpTaken ? port : 0,
            RankingPort = isPvpTaken ? 0 : port,
        };

        Assert.Null(LocalServer.TryOpen(settings));

        // On free ports, the same call opens one.
        using var server = LocalServer.TryOpen(m_Folder);
        Assert.NotNull(server);
        Assert.InRange(int.Parse(server.ClientSettings["PVP_PORT"]!), 1, IPEndPoint.MaxPort);
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);
}
