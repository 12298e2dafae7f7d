using System.Diagnostics.CodeAnalysis;

namespace Planes.Network;

/// <summary>Waiting for the web server's replies, and reading them.</summary>
public static class ServerReplies
{
    private const float DownloadTimeLimit = 10;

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
}
