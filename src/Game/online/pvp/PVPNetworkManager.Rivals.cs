/*
 * Fills the current rival set up to the selected player count and replays each rival into the
 * score board. GetNetDataSetWithAI comes first, since PlayNetDataSet starts one routine per record
 * that the set holds at that moment. Records of the type Recorded play back their own samples;
 * those of any other type follow the local player's live score. The routines are kept in
 * playCoroutineList, so that StopNetDataSet can end them.
 */
namespace Planes.Network;

public sealed partial class PVPNetworkManager
{
    private const int ComputerSteps = 3600;

    private List<Routine> playCoroutineList = [];

    /// <summary>Fills the places that the server left empty with computer rivals.</summary>
    public NetDataSet GetNetDataSetWithAI()
    {
        var records = netDataSet.netUsRecordList;
        Log.Info($"Network Record Count : {records.Count}");
        Log.Info($"Selected Player Count : {selectedPlayerCount}");
        var names = new List<string?>();
        // This is the set's own list, so the added rivals stay in it, and another call adds none
        // while the set is full.
        while (records.Count < selectedPlayerCount)
        {
            var rival = GetAIPlayer(aiType: 0);
            // A name drawn twice in this call gets a number as text: with two names taken so far,
            // a repeat has "20" appended. The count grows with each rival, so two repeats never
            // get the same number.
            if (names.Contains(rival.userId))
                rival.userId += 10 * names.Count;
            names.Add(rival.userId);
            records.Add(rival);
            Log.Info("AI Player Added");
        }
        return netDataSet;
    }

    public NetUsRecord GetAIPlayer(int aiType)
    {
        var strength = PlayerDataManager.s_Instance.GetSpecScore();
        // The rival's strength lies within a fifth of the player's: at 1000 the spread is 200, for
        // a figure from about 800 to 1200.
        var spread = Maths.RoundToInt(strength / 5f);
        return new()
        {
            userId = GetRandomPlayerId() + GetRandomIdPostfix(aiType),
            countryCd = GetRandomCountryCd(),
            userType = NetUsRecord.Computer,
            missionLevel = selectedMissionLevel,
            userLevel = selectedUserLevel,
            userScore = strength + Dice.Rules.Range(-spread, spread),
        };
    }

    public static string GetRandomPlayerId() => Dice.Rules.Pick(RandomSource.RANDOM_ID);

    /// <summary>
    /// The type has no effect: the postfix is empty for all of them, so an id is just the name
    /// drawn.
    /// </summary>
    public static string GetRandomIdPostfix(int aiType) => "";

    public static int GetRandomCountryCd()
    {
        var countries = CountryLibrary.s_Instance;
        return countries.GetCountryForIndex(Dice.Rules.Range(0, countries.GetNumberOfDefinitions())).numeric;
    }

    /// <summary>Starts replaying every rival into the score board.</summary>
    public void PlayNetDataSet() => playCoroutineList =
    [
        .. netDataSet.netUsRecordList.Select((record, k) =>
            StartRoutine(record.userType == NetUsRecord.Recorded ? PlayNetUsRecord(k + 1, record) : PlayAINetUsRecord(k + 1, record))),
    ];

    /// <summary>
    /// Reaches only the routines of the latest PlayNetDataSet, because each start replaces the
    /// list. Stop one replay before starting the next.
    /// </summary>
    public void StopNetDataSet() => playCoroutineList.ForEach(replay => replay.Stop());

    public IEnumerator<Wait?> PlayNetUsRecord(int index, NetUsRecord record)
    {
        Log.Info("PlayNetUsRecord");
        var (match, step) = (GameManager.s_Instance, Wait.Seconds(replayTime));
        // The two lists come from the reply and may differ in length; the shorter one sets the
        // end, so five scores with four waves play four steps.
        var samples = Math.Min(record.scoreRecordList.Count, record.raceRecordList.Count);
        // This service outlives the match, so each step checks that the match it started with
        // still exists before touching the score board.
        for (var i = 0; i < samples && match.Exists; i++)
        {
            Log.Info($"NEPlayer - {i} : {record.scoreRecordList[i]}");
            UpdatePVPScore(index, record.raceRecordList[i], record.scoreRecordList[i]);
            yield return step;
        }
    }

    /// <summary>A computer rival shadows the player's score, mostly a little behind, and never falls back.</summary>
    public IEnumerator<Wait?> PlayAINetUsRecord(int index, NetUsRecord record)
    {
        var level = (AIType)Dice.Rules.Range(0, 3);
        Log.Info($"Random Difficulty : {level}");
        Log.Info("PlayAINetUsRecord1");
        var (match, step) = (GameManager.s_Instance, Wait.Seconds(replayTime));
        var score = 0;
        for (var i = 0; i < ComputerSteps && match.Exists; i++)
        {
            // Rounds the draw down to a multiple of ten: -295 becomes -300 and 57 becomes 50. Most
            // draws are negative, which keeps the rival mostly behind.
            var offset = 10 * Maths.FloorToInt(Dice.Rules.Range(-300, 101) / 10f);
            Log.Info($"Random Score : {offset}");
            // With the rival at 900 and the player at 1000, an offset of -300 leaves 900, while
            // one of 50 lifts the rival to 1050.
            score = Math.Max(score, match.m_LocalPlayer.score + offset);
            Log.Info($"AIPlayer - {i} : {score}");
            (record.totalRace, record.totalScore) = (match.enemyWaves.currentWave, score);
            UpdatePVPScore(index, record.totalRace, score);
            yield return step;
        }
    }

    public static void UpdatePVPScore(int index, int currentRace, int currentScore) =>
        GameManager.s_Instance.UpdatePVPScore(index, currentRace, currentScore);
}
