using System.Net;
using System.Net.Sockets;

namespace Kestrova.Server;

/// <summary>The server's two open ports. From the moment they exist, connections queue up until the server accepts them.</summary>
internal sealed class Listeners : IDisposable
{
    private readonly Socket m_Pvp;
    private readonly Socket m_Ranking;

    public Listeners(ServerSettings settings)
    {
        m_Pvp = Listen(new(settings.Bind, settings.PvpPort));
        try
        {
            m_Ranking = Listen(new(settings.Bind, settings.RankingPort));
        }
        catch (IOException)
        {
            m_Pvp.Dispose();
            throw;
        }
        Pvp = (IPEndPoint)m_Pvp.LocalEndPoint!;
        Ranking = (IPEndPoint)m_Ranking.LocalEndPoint!;
    }

    public IPEndPoint Pvp { get; }
    public IPEndPoint Ranking { get; }

    public Socket SocketAt(EndPoint place) => place.Equals(Pvp) ? m_Pvp : m_Ranking;

    public void Dispose()
    {
        m_Pvp.Dispose();
        m_Ranking.Dispose();
    }

    private static Socket Listen(IPEndPoint place)
    {
        Socket? socket = null;
        try
        {
            // A sandbox may refuse the socket itself, not only the port.
            socket = new Socket(place.AddressFamily, SocketType.Stream, ProtocolType.Tcp);

            // A socket of its own is IPv6 only, where every address is meant to take IPv4 players too.
            if (place.Address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(place);
            socket.Listen();
            return socket;
        }
        catch (SocketException exception)
        {
            socket?.Dispose();
            throw new IOException($"{place} cannot be opened ({exception.Message}).", exception);
        }
    }
}
