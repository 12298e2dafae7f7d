/*
 * Records the player's run of a PVP match and starts and stops the rivals' replays beside it.
 * ClientRoundPlaying calls StartPvpRun once, which starts the replays and then a routine that
 * samples score and wave at a fixed interval into playerRecord. At the end of the match
 * FinishPvpRun stops the sampling, sends the record if it holds enough samples for the number of
 * waves, and stops the replays. The score board is made in the first round; until then updates to
 * it are dropped.
 */
namespace Planes;

public partial class GameManager
{
    /// <summary>The player's own run of a PVP match.</summary>
    [Transient] public NetUsRecord playerRecord = new();

    private HUDMultiplayerScore? m_MPScoreDisplay;
    private Routine? m_Recording;
    private bool isInstantiatedHUD;
    private bool isNetUsPlayStarted;

    /// <summary>The score board of a PVP match: row 0 is the player's, the others are the rivals'.</summary>
    public HUDMultiplayerScore? mpScoreDisplay => m_MPScoreDisplay;

    private bool IsPvp => m_GameSettings is { isMultiPlayer: true };

    public void UpdatePlayerScore(int score) => m_MPScoreDisplay?.UpdatePVPScore(0, enemyWaves.currentWave, score);

    public void UpdatePlayerRace(int wave)
    {
        Log.Info($"++++++++ Update Player Race +++++++++ {wave}/{enemyWaves.totalWave}");
        m_MPScoreDisplay?.UpdatePVPScore(0, wave, m_LocalPlayer.score);
    }

    public void UpdatePVPScore(int index, int currentRace, int currentScore)
    {
        Log.Info($"UpdatePVPScore : {index}, {currentRace}, {currentScore}");
        m_MPScoreDisplay?.UpdatePVPScore(index, currentRace, currentScore);
    }

    public void StartRecordPlayer() => m_Recording = StartRoutine(RecordCoroutine());

    public void StopRecordPlayer(Action? stopRecordAction)
    {
        // Sampling stops before the callback runs, so the record no longer grows while it is sent.
        // With null the run is stopped but not sent.
        m_Recording?.Stop();
        stopRecordAction?.Invoke();
    }

    public void SendRecordDataToServer()
    {
        playerRecord.totalRace = enemyWaves.currentWave;
        playerRecord.totalScore = m_LocalPlayer.score;
        playerRecord.userScore = PlayerDataManager.instance.GetSpecScore();
        PVPNetworkManager.instance.SendNetUsRecord(playerRecord, null);
    }

    private void InstantiateHUDMPScore()
    {
        isInstantiatedHUD = true;
        m_MPScoreDisplay = HUDController.instance.CreateMPScoreDisplay();
        m_MPScoreDisplay.InitDisplay();
    }

    private void StartPvpRun()
    {
        isNetUsPlayStarted = true;
        PVPNetworkManager.instance.PlayNetDataSet();
        StartRecordPlayer();
    }

    private void FinishPvpRun()
    {
        // Samples against waves: only a run that ended almost at once falls short.
        var ratio = playerRecord.raceRecordList.Count / (float)enemyWaves.totalWave;
        StopRecordPlayer(ratio >= PVPNetworkManager.instance.limitRaceRate ? SendRecordDataToServer : null);
        StopReplays();
    }

    /// <summary>The replays run on a service that outlives the scene, so every way out of the match comes through here.</summary>
    private void StopReplays()
    {
        // The flag is not reset, so this can run again on leaving or on destruction, and the
        // service may be gone by then.
        if (isNetUsPlayStarted && PVPNetworkManager.instanceExists)
            PVPNetworkManager.instance.StopNetDataSet();
    }

    private IEnumerator<Wait?> RecordCoroutine()
    {
        var profile = PlayerDataManager.instance;
        var interval = Wait.Seconds(PVPNetworkManager.instance.recordInterval);
        // This caps the number of samples, not seconds: with an interval of 2 and a cap of 300,
        // recording ends after 600 seconds.
        var maxSamples = PVPNetworkManager.instance.maxRecordSeconds;
        playerRecord = new()
        {
            userId = profile.currentUserId,
            missionLevel = GameSettings.instance.map.missionLevel,
            userType = 0,
            userLevel = profile.GetPlayerLevel(),
            countryCd = CountryLibrary.instance.GetCountryOrUnknown(profile.country).numeric,
        };

        for (var i = 0; i < maxSamples; i++)
        {
            // The two lists grow together, so entry i of both belongs to the same moment; the
            // first pair is taken before any wait.
            playerRecord.scoreRecordList.Add(m_LocalPlayer.score);
            playerRecord.raceRecordList.Add(enemyWaves.currentWave);
            yield return interval;
        }
    }
}
