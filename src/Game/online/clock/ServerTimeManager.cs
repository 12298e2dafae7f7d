using System.Globalization;

namespace Planes.Network;

/// <summary>Asks the server for the date, which the daily rewards trust over the device's, and for the newest version of the game.</summary>
public sealed class ServerTimeManager : Component
{
    /// <summary>Left empty, it is composed from the settings.</summary>
    public string _url = "";

    /// <summary>Left empty, it is composed from the settings.</summary>
    public string serverVersionURL = "";

    public int clientVersion;
    public NoticeModal noticeModal = null!;
    public string androidURL = "";
    public string iosURL = "";

    public static ServerTimeManager sharedInstance { get; private set; } = null!;

    /// <summary>Whether the last date request to finish succeeded; the date and time are those of the last that did.</summary>
    public bool isGetDatetime { get; private set; }

    public string _timeData { get; private set; } = "";
    public string _currentDate { get; private set; } = "";
    public string _currentTime { get; private set; } = "";
    public int serverVersion { get; private set; }
    public string? serverVersionText { get; private set; }

    public void updateTime() => StartRoutine(getTime());

    public IEnumerator<Wait?> getTime()
    {
        var call = WebCall.Get(_url);
        yield return call;
        isGetDatetime = call.Report() && TryTakeReading(call.Text);
    }

    /// <summary>
    /// The date as one number, such as 20240507, that grows with the date; 0 before the first reading. It is built from the
    /// parts rather than from the digits, for a server that writes 2024-5-7 would otherwise give 202457, less than the day before.
    /// </summary>
    public int getCurrentDateNow() => TryReadDate(_currentDate, out var date) ? date.Year * 10000 + date.Month * 100 + date.Day : 0;

    public string getCurrentTimeNow() => _currentTime;

    public IEnumerator<Wait?> GetServerVersion()
    {
        Log.Info("connecting to php");
        var call = WebCall.Get(serverVersionURL);
        yield return call;
        if (!call.Report())
            yield break;
        serverVersionText = call.Text;
        serverVersion = int.TryParse(call.Text, CultureInfo.InvariantCulture, out var version) ? version : 0;
        if (call.Text.Length == 0)
            yield break;

        Log.Info($"Server Version : {call.Text}");
        var isOutdated = serverVersion != 0 && serverVersion != clientVersion;
        Log.Info(isOutdated ? "Server verion not equal" : "Server version 0");
        if (isOutdated)
            OpenNewVersion();
    }

    public void OpenNewVersion()
    {
        noticeModal.SetupURL(iosURL, androidURL);
        noticeModal.SetupNotice(
            NoticeType.URL, STR.VERSION_UPDATE_TITLE, STR.VERSION_UPDATE_DESC, STR.VERSION_UPDATE_CLOSE, STR.VERSION_UPDATE_BUTTON, null);
        noticeModal.Show();
    }

    public void StartConnectToServer() => StartRoutine(ConnectToServer());

    public IEnumerator<Wait?> ConnectToServer()
    {
        var call = WebCall.Get(_url);
        yield return call;
        call.Report();
    }

    protected override void OnWake()
    {
        if (sharedInstance.Exists)
            Owner.Destroy();
        else
            sharedInstance = this;
        Owner.SurvivesSceneLoads = true;

        _url = _url.Length > 0 ? _url : ServerAccess.PvpAddress("getdate.php");
        serverVersionURL = serverVersionURL.Length > 0 ? serverVersionURL : ServerAccess.PvpAddress("serverVersion.php");
        androidURL = ServerAccess.Setting("ANDROID_STORE_URL") ?? androidURL;
        iosURL = ServerAccess.Setting("IOS_STORE_URL") ?? iosURL;
    }

    protected override void OnFirstFrame()
    {
        Log.Info("TimeManager script is Ready.");
        updateTime();
        StartRoutine(GetServerVersion());
    }

    private bool TryTakeReading(string reply)
    {
        if (reply.Split('/', StringSplitOptions.TrimEntries) is not [var date, var time, ..]
            || !TryReadDate(date, out _)
            || !TimeOnly.TryParseExact(time, "H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
        {
            Log.Info("Error: the reply is no date and time.");
            return false;
        }

        Log.Info(_timeData);
        (_timeData, _currentDate, _currentTime) = (reply, date, time);
        Log.Info($"The date is : {date}");
        Log.Info($"The time is : {time}");
        Log.Info($"{getCurrentDateNow()}");
        return true;
    }

    private static bool TryReadDate(string text, out DateOnly date) =>
        DateOnly.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
