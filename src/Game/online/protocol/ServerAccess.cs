using System.Security.Cryptography;
using System.Text;

namespace Planes.Network;

/// <summary>What every client of the game's web server shares: its addresses and the request signature.</summary>
public static class ServerAccess
{
    public const string Folder = "tarnel";
    public const int PvpPort = 82;
    public const int RankingPort = 81;

    /// <summary>Shared with the server. It is a setting only, so that it is in no content file and no log.</summary>
    public static string RequestKey => Setting("REQUEST_KEY") ?? "";

    /// <summary>A script's whole address. The settings, where given, hold over the authored base address and port.</summary>
    public static string PvpAddress(string script, string domain = "", int port = PvpPort, string folder = Folder) =>
        Address(domain, Setting("PVP_PORT") ?? port.ToDecimal(), folder, script);

    /// <inheritdoc cref="PvpAddress"/>
    public static string RankingAddress(string script, string domain, int port, string folder) =>
        Address(domain, Setting("RANKING_PORT") ?? port.ToDecimal(), folder, script);

    public static string? Setting(string name) => Services.Get<ISettings>()[name] is { Length: > 0 } value ? value : null;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Sends the query with one more value: the hash of all its values and the key.</summary>
    public static WebCall GetSigned(string address, string key, string hashLabel, params (string Key, string Value)[] query)
    {
        var hash = Md5Sum(string.Concat(query.Select(pair => pair.Value)) + key);
        Log.Info($"{hashLabel}{hash}");
        var call = WebCall.Get(address, [.. query, ("hash", hash)]);
        Log.Info($"URL : {call.Address}");
        return call;
    }

    private static string Address(string domain, string port, string folder, string script) =>
        $"{(Setting("SERVER") ?? domain).TrimEnd('/')}:{port}/{folder}/{script}";
}
