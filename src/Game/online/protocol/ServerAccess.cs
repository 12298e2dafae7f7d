using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Planes.Network;

/// <summary>What every client of the game's web server shares: its addresses, the request signature and reading its replies.</summary>
public static class ServerAccess
{
    public const string Folder = "tarnel";
    public const int PvpPort = 82;
    public const int RankingPort = 81;

    private const float DownloadTimeLimit = 10;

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

    /// <summary>Logs a finished call's body or its error, and says whether it succeeded.</summary>
    public static bool Report(this WebCall call, string successLabel = "Received: ", string errorLabel = "Error: ")
    {
        Log.Info($"{(call.Succeeded ? successLabel : errorLabel)}{call.Error ?? call.Text}");
        return call.Succeeded;
    }

    /// <summary>Whatever comes over the network may be rubbish: that is logged, and is no fault of the game.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = Json.Read<T>(json);
        }
        catch (Exception exception) when (exception is ContentException or InvalidOperationException)
        {
            Log.Error($"Unreadable reply : {exception.Message}");
            value = null;
        }
        return value is not null;
    }

    /// <summary>Reads a bare array, without its null elements.</summary>
    public static bool TryReadList<T>(string json, [NotNullWhen(true)] out List<T>? list) where T : class
    {
        if (!TryRead(json, out list))
            return false;
        list.RemoveAll(element => element is null);
        return true;
    }

    public static IEnumerator<Wait?> Download(string address)
    {
        var call = WebCall.Get(address);
        yield return call.Within(DownloadTimeLimit);
        call.Abandon();
    }

    /// <summary>Waits for the call, but for no more than some seconds of game time.</summary>
    public static Wait Within(this WebCall call, float seconds)
    {
        var deadline = Clock.Time + seconds;
        return Wait.Until(() => call.IsDone || Clock.Time > deadline);
    }

    public static string ToDecimal(this int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Address(string domain, string port, string folder, string script) =>
        $"{(Setting("SERVER") ?? domain).TrimEnd('/')}:{port}/{folder}/{script}";
}
