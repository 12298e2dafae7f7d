/*
 * Exercises recording, uploading, fetching and replaying with made-up records. It shares the
 * private Select and Post routines and the current rival set with the rest of the class, so a
 * trial changes what a later PlayNetDataSet shows. Only ReceiveNetUsTest keeps its records apart,
 * in recvNetDataSet.
 */
namespace Planes.Network;

// Operations for the buttons of a trial scene; the game itself calls none of them.
public sealed partial class PVPNetworkManager
{
    private const string PlaceholderAddress = "http://posts.invalid/posts";

    public Text? scoreText;

    private Routine? recordCoroutine;

    public NetDataSet recvNetDataSet { get; } = new();

    public void StartRecordScore() => recordCoroutine = StartRoutine(TempRecordScore());

    /// <summary>
    /// Sending is the last step of TempRecordScore, so stopping it early uploads nothing.
    /// </summary>
    public void StopRecordScore() => recordCoroutine?.Stop();

    /// <summary>
    /// Adds one sample per replayTime, and uploads the record only after maxRecordSeconds samples;
    /// at the defaults of 1 and 3600 that takes an hour.
    /// </summary>
    public IEnumerator<Wait?> TempRecordScore()
    {
        var record = TrialRecord(samples: 0);
        for (var i = 0; i < maxRecordSeconds; i++)
        {
            AddTrialSample(record, i);
            Log.Info($"Record Score : {record.totalScore}");
            yield return Wait.Seconds(replayTime);
        }
        SendNetUsRecord(record, callback: null);
    }

    /// <summary>
    /// Writes a trial record to JSON and reads it back, so what joins the set has been through the
    /// same format as a reply. The fetch at the end replaces the whole set, this record included,
    /// if its reply can be read.
    /// </summary>
    public void TempSelectPlayerRecord()
    {
        var json = ClassToJsonString(TrialRecord(samples: 420));
        Log.Info(json);
        netDataSet.netUsRecordList.Add(Json.Read<NetUsRecord>(json));
        for (var i = 0; i < 3; i++)
            StartRoutine(TempJsonPostConCurrent());
        SelectNetUsRecord();
    }

    public void SelectNetUsRecord() => StartRoutine(WWWJsonSelect(callback: null));

    /// <summary>
    /// Goes straight to Select, so the selected levels and player count keep their values, unlike
    /// with the longer overload.
    /// </summary>
    public IEnumerator<Wait?> WWWJsonSelect(Action? callback) => Select(missionLevel: 1, userLevel: 6, playerCount: 1, callback);

    /// <summary>
    /// Plays the rivals one after another as a single sequence, where PlayNetDataSet runs them side
    /// by side.
    /// </summary>
    public IEnumerator<Wait?> ReplayAllNetDataSet(NetDataSet set) =>
        Replay(set.netUsRecordList.SelectMany(record => record.scoreRecordList), score => Log.Info($"PLAY SCORE : {score}"));

    public IEnumerator<Wait?> PlayWithUI(NetUsRecord record) =>
        Replay(record.scoreRecordList, score => scoreText?.text = $"SCORE : {score}");

    public static IEnumerator<Wait?> PostRequest() =>
        Post(PlaceholderAddress, [("title", "Trial"), ("body", "A trial form"), ("userId", "1")], callback: null);

    public static IEnumerator<Wait?> DownloadFileWithTimeout(string url) => ServerReplies.Download(url);

    public void ReceiveNetUsTest(string json)
    {
        if (ServerReplies.TryRead<NetUsRecord>(json, out var record))
            recvNetDataSet.netUsRecordList.Add(record);
    }

    /// <summary>
    /// Keeps nothing of the record; the only trace is the log entry for a text that cannot be read.
    /// </summary>
    public static void JSTCNetUsRecord(string json) => ServerReplies.TryRead<NetUsRecord>(json, out _);

    /// <summary>
    /// Fills the set like GetNetDataSetWithAI, but without telling repeated names apart, and starts
    /// the replay at once.
    /// </summary>
    public void DebugGetNetDataSetWithAI()
    {
        while (netDataSet.netUsRecordList.Count < selectedPlayerCount)
            netDataSet.netUsRecordList.Add(GetAIPlayer(aiType: 0));
        PlayNetDataSet();
    }

    private IEnumerator<Wait?> Replay(IEnumerable<int> scores, Action<int> show)
    {
        // The copy is taken when the routine first runs. A list that changed during one of the
        // waits would otherwise break the enumeration.
        foreach (var score in scores.ToArray())
        {
            show(score);
            yield return Wait.Seconds(replayTime);
        }
    }

    private static IEnumerator<Wait?> TempJsonPostConCurrent()
    {
        yield return null;
    }

    private static NetUsRecord TrialRecord(int samples)
    {
        var record = new NetUsRecord { userId = "Trial", countryCd = 999, missionLevel = 1, userLevel = 6, userScore = 1000 };
        for (var i = 0; i < samples; i++)
            AddTrialSample(record, i);
        return record;
    }

    /// <summary>
    /// Both lists grow together and the totals hold the latest sample: step 3 adds a score of 3000
    /// and wave 3.
    /// </summary>
    private static void AddTrialSample(NetUsRecord record, int step)
    {
        record.scoreRecordList.Add(record.totalScore = 1000 * step);
        record.raceRecordList.Add(record.totalRace = step);
    }
}
