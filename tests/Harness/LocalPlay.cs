using Kestrova.Server;

namespace Kestrova.Harness;

/// <summary>Connects a host to a real server.</summary>
public static class LocalPlay
{
    private static readonly HttpWeb s_Network = new();

    /// <summary>From here on, every request goes to the server over real HTTP. Call it before the first scene loads.</summary>
    public static void ConnectTo(this HeadlessHost host, LocalServer server)
    {
        foreach (var (name, value) in server.ClientSettings)
            host.Settings[name] = value;
        host.Web.PassTo(s_Network);
    }
}
