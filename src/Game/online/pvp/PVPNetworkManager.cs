/*
 * Carries all PVP traffic with the web server and holds the chosen levels, the player count and
 * the rival set that the replays use. OnFirstFrame must run before any request, as it turns the
 * script names into addresses. WWWJsonSelect notes the selection and asks for rivals; a readable
 * reply goes through JSTCNetDataSet and becomes the current set, while a failed one leaves the
 * earlier set in place. SendNetUsRecord uploads a run as a form. Callbacks report success, and
 * other failures than that of a select are only logged.
 */
namespace Planes.Network;

/// <summary>The long-lived service behind PVP: it probes the server, fetches and replays rivals, and uploads the player's run.</summary>
public sealed partial class PVPNetworkManager : PersistentSingleton<PVPNetworkManager>
{
    private const string AnonymousId = "Spaceship";

    public string wwwDomain = "";
    public int port = ServerAccess.PvpPort;
    public string folder = ServerAccess.Folder;

    // From the first frame on, these three hold whole addresses.
    public string networkStatusPHP = "checkNetworkStatus.php";
    public string selectRecordPHP = "selectNetUsRecord.php";
    public string insertRecordPHP = "insertNetUsRecord.php";

    /// <summary>
    /// The seconds between two steps of a replay, for recorded and computer rivals alike.
    /// </summary>
    public float replayTime = 1;
    public float recordInterval = 1;
    public int maxRecordSeconds = 3600;

    /// <summary>The fewest samples per wave that make a run worth uploading.</summary>
    public float limitRaceRate = 0.3f;

    /// <summary>The game seconds that the probe waits.</summary>
    public float defaultTimeout = 5;

    /// <summary>The rivals of the current or the last match.</summary>
    public NetDataSet netDataSet { get; private set; } = new();

    /// <summary>The result of the last probe to finish; starting another does not clear it.</summary>
    public bool isNetworkNormal { get; private set; }

    /// <summary>
    /// These three are set before the request goes out, so computer rivals can be made to match
    /// even when the server fails. With three players selected and one record returned,
    /// GetNetDataSetWithAI adds two.
    /// </summary>
    public int selectedUserLevel { get; private set; } = 1;
    public int selectedMissionLevel { get; private set; } = 1;
    public int selectedPlayerCount { get; private set; } = 1;

    public NetDataSet GetNetDataSet() => netDataSet;

    public void CheckNetworkStatus(Action? linkAction = null) => StartRoutine(NetworkStatus(linkAction));

    /// <summary>
    /// Waits until the probe is done or defaultTimeout has passed, whichever is first, so the call
    /// may be unfinished when it is abandoned. Every failure logs the timeout text, whatever its
    /// cause.
    /// </summary>
    public IEnumerator<Wait?> NetworkStatus(Action? linkAction)
    {
        var probe = WebCall.Get(networkStatusPHP);
        yield return probe.Within(defaultTimeout);
        probe.Abandon();
        Log.Info(probe.Succeeded ? "NetworkStatus Normal" : "WWW TIMEOUT DEPOSE");
        // The action runs before the flag is updated, so it should take being called as the sign
        // of success and not read isNetworkNormal.
        if (probe.Succeeded)
            linkAction?.Invoke();
        isNetworkNormal = probe.Succeeded;
    }

    public void SelectNetDataSet(int missionLevel, int userLevel, int playerCount, Action? action) =>
        StartRoutine(WWWJsonSelect(missionLevel, userLevel, playerCount, action));

    /// <summary>Fetches recorded rivals into the current set.</summary>
    /// <param name="isWanted">Asked when the reply comes; if it says no, the reply is dropped and nothing is called.</param>
    public IEnumerator<Wait?> WWWJsonSelect(
        int missionLevel, int userLevel, int playerCount, Action? callback, Action? onFailure = null, Func<bool>? isWanted = null)
    {
        (selectedMissionLevel, selectedUserLevel, selectedPlayerCount) = (missionLevel, userLevel, playerCount);
        // Waiting for the inner routine means that whoever waits for this one resumes after the
        // callback has run.
        yield return StartRoutine(Select(missionLevel, userLevel, playerCount, callback, onFailure, isWanted));
    }

    /// <summary>Makes a select reply the current set, unless it cannot be read.</summary>
    public bool JSTCNetDataSet(string jsonStr, int mostRecords = int.MaxValue)
    {
        // An unreadable reply returns here, before the current set is touched.
        if (!ServerReplies.TryReadList<NetUsRecord>(jsonStr, out var records))
            return false;
        // Puts a new set in place rather than refilling the old one, so code that still holds the
        // previous set sees no change. The cap drops surplus records: of five returned for three
        // players, the first three stay.
        netDataSet = new() { netUsRecordList = [.. records.Take(mostRecords)] };
        foreach (var record in netDataSet.netUsRecordList)
        {
            // The server may return one of the player's own runs as a rival; it then appears under
            // a neutral name.
            if (record.userId == PlayerDataManager.s_Instance.currentUserId)
                record.userId = AnonymousId;
            LogRecord(record);
        }
        return true;
    }

    /// <summary>
    /// A null record is ignored, and the callback is not called for it. The two sample lists travel
    /// as JSON text inside the form.
    /// </summary>
    public void SendNetUsRecord(NetUsRecord? record, Action? callback)
    {
        if (record is null)
            return;
        StartRoutine(WWWJsonPost(
            [
                ("missionLevel", record.missionLevel.ToDecimal()),
                ("userId", record.userId ?? ""),
                ("userLevel", record.userLevel.ToDecimal()),
                ("countryCd", record.countryCd.ToDecimal()),
                ("userType", record.userType.ToDecimal()),
                ("totalScore", record.totalScore.ToDecimal()),
                ("userScore", record.userScore.ToDecimal()),
                ("userScore", record.userScore.ToDecimal()), // The protocol has it twice.
                ("scoreRecordList", Json.Write(record.scoreRecordList)),
                ("raceRecordList", Json.Write(record.raceRecordList)),
            ],
            callback));
    }

    /// <summary>
    /// This is no iterator itself: the log entry is written on the call, while the post starts only
    /// when the returned routine runs.
    /// </summary>
    public IEnumerator<Wait?> WWWJsonPost(IEnumerable<(string Key, string Value)> form, Action? callback)
    {
        Log.Info($"WWW Json Request Post : {insertRecordPHP}");
        return Post(insertRecordPHP, form, callback);
    }

    public static string ClassToJsonString(NetUsRecord? record) => record is null ? "" : Json.Write(record);

    /// <summary>
    /// Each field is overwritten with the address built from it, so this must happen just once; a
    /// second pass would build an address around an address.
    /// </summary>
    protected override void OnFirstFrame()
    {
        networkStatusPHP = ServerAccess.PvpAddress(networkStatusPHP, wwwDomain, port, folder);
        selectRecordPHP = ServerAccess.PvpAddress(selectRecordPHP, wwwDomain, port, folder);
        insertRecordPHP = ServerAccess.PvpAddress(insertRecordPHP, wwwDomain, port, folder);
    }

    private IEnumerator<Wait?> Select(
        int missionLevel, int userLevel, int playerCount, Action? callback, Action? onFailure = null, Func<bool>? isWanted = null)
    {
        Log.Info($"WWW Json Request Select : {selectRecordPHP}");
        var call = WebCall.Get(
            selectRecordPHP,
            ("missionLevel", missionLevel.ToDecimal()),
            ("userLevel", userLevel.ToDecimal()),
            ("playerCount", playerCount.ToDecimal()));
        yield return call;
        // Only an explicit no stops here: without a question the result is null, which does not
        // equal false. Stopping before the reply is read keeps the current set as it was.
        if (isWanted?.Invoke() == false)
            yield break;
        // The reply is parsed only if the call succeeded, and failing at either step leads to
        // onFailure. An empty array counts as read, so the callback can meet a set with no rivals.
        var isRead = call.Report("Returned Text : ", "There was an error putting record : ") && JSTCNetDataSet(call.Text, playerCount);
        (isRead ? callback : onFailure)?.Invoke();
    }

    private static IEnumerator<Wait?> Post(string address, IEnumerable<(string Key, string Value)> form, Action? callback)
    {
        var call = WebCall.Post(address, form);
        yield return call;
        if (call.Report("POST Success: ", "POST Error: "))
            callback?.Invoke();
    }

    private static void LogRecord(NetUsRecord record)
    {
        Log.Info($"User Id : {record.userId}");
        Log.Info($"Mission Level : {record.missionLevel}");
        Log.Info($"User Level : {record.userLevel}");
        Log.Info($"User Score : {record.userScore}");
        Log.Info($"Total Score : {record.totalScore}");
        Log.Info($"User Type : {record.userType}");
        // The numbers are joined without a separator, so scores of 10 and 200 show as 10200.
        Log.Info($"Score List : {string.Concat(record.scoreRecordList)}");
        Log.Info($"Race List : {string.Concat(record.raceRecordList)}");
    }
}
