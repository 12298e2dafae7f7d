/*
 * Decides a mission's outcome by relaying game events to its own copies of the objectives. Waking
 * makes the copies, ties them to these rules and marks those the player's record shows as
 * achieved. Kills, zone entries and wave ends then go to every copy, and verdicts come in through
 * ObjectiveAchieved and ObjectiveFailed, where only a primary objective changes the outcome.
 * MatchEnd writes new achievements back unless the mission failed.
 */
namespace Planes.Rules.SinglePlayer;

/// <summary>The rules of a mission: its objectives decide win and loss, and those achieved in a won match become medals.</summary>
public class SinglePlayerRulesProcessor : OfflineRulesProcessor
{
    /// <summary>Templates. Their order is that of the flags in the saved mission record.</summary>
    public Objective[] m_Objectives = [];

    [Transient]
    public Objective[] m_ObjectiveInstances = [];

    private float prevKillTime;
    /// <summary>
    /// Null without player data or a current map; SaveObjectives then sets no flags.
    /// </summary>
    private LevelData? m_LevelData;
    private bool m_HasSetupHud;

    public int comboKillCount { get; private set; }

    /// <summary>For the statistics; the rules keep no such count.</summary>
    public int totalKillCount => 0;
    public bool missionSuccessfullyCompleted => m_MatchOver && !m_MissionFailed;
    public Objective[] objectives { get => m_Objectives; set => m_Objectives = value; }
    public int numberOfObjectives => m_Objectives.Length;
    public Objective[] objectiveInstances => m_ObjectiveInstances;

    private static PlayerDataManager? Profile => PlayerDataManager.s_InstanceExists ? PlayerDataManager.s_Instance : null;

    /// <summary>Called as play begins. The wave director, not the rules, sets the enemies going.</summary>
    public void StartAI()
    {
    }

    public void SetupHud()
    {
        // OnFrame calls this every frame, so set-up is retried until there is a game manager, and
        // the flag then keeps it from running twice.
        if (m_HasSetupHud || m_GameManager is null)
            return;
        m_HasSetupHud = true;
        m_GameManager.SetupSinglePlayerHud();
    }

    /// <summary>
    /// Kills less than the gap apart form a run. Its first kill leaves the count at 0 and pays
    /// nothing; the second makes it 1 and pays SCORE_COMBO times the sequence level, the third
    /// twice that. A late kill sets the count back to 0.
    /// </summary>
    private void CountCombo()
    {
        var isCombo = Clock.Time - prevKillTime < Constant.COMBO_GAP_TIME;
        prevKillTime = Clock.Time;
        comboKillCount = isCombo ? comboKillCount + 1 : 0;
        Match.Hud?.ShowHideCriticalCombo(isCombo, comboKillCount);
        if (isCombo)
            playerPlane?.AddScore(comboKillCount * Constant.SCORE_COMBO * Match.SequenceLevel);
    }

    public override string GetRoundMessage() => Match.Settings?.map?.name ?? "";

    public override void ResetGame() => Match.Settings?.ProgressToGameScene();

    public override void DestroyNpc(Npc? npc)
    {
        // A ship under escort is the player's own: its loss neither adds to a run of kills nor breaks one.
        if (npc is not { isEscorted: true })
            CountCombo();

        foreach (var objective in m_ObjectiveInstances)
            objective.DestroyNpc(npc);

        // A null enemy has by now counted for the combo and reached the objectives; only score and
        // experience need the object.
        if (npc is null)
            return;
        Log.Info($"AddScore : {npc.score}");
        playerPlane?.AddScore(npc.score);
        playerPlane?.AddExperience(npc.experience);
    }

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        foreach (var objective in m_ObjectiveInstances)
            objective.EntersZone(zoneObject, zone);
    }

    public override void WaveEnd()
    {
        foreach (var objective in m_ObjectiveInstances)
            objective.WaveEnd();
    }

    /// <summary>A primary achievement wins the match, even one that was lost a moment ago.</summary>
    public void ObjectiveAchieved(Objective objective)
    {
        Log.Info("ObjectiveAchieved");
        if (!objective.isPrimaryObjective)
            return;
        (m_Winner, m_MatchOver, m_MissionFailed) = (playerPlane, true, false);
        Log.Info("ObjectiveAchieved Primary");
    }

    /// <summary>
    /// A primary failure also overturns an earlier win, so the last primary report stands.
    /// </summary>
    public void ObjectiveFailed(Objective objective)
    {
        if (objective.isPrimaryObjective)
            Lose();
    }

    public override void PlaneDies(PlaneManager plane)
    {
        // Once the outcome is set, losing the plane no longer changes it, and a win stays a win.
        if (!m_MatchOver)
            Lose();
    }

    public override void MatchEnd()
    {
        if (!m_MissionFailed)
            SaveObjectives();
    }

    public virtual void SaveObjectives()
    {
        // Copy i belongs to flag i, and ReadRecord has padded the flags, so the index stays in
        // range.
        for (var i = 0; m_LevelData is not null && i < m_ObjectiveInstances.Length; i++)
        {
            if (m_ObjectiveInstances[i].lockState != LockState.NewlyUnlocked)
                continue;
            m_LevelData.objectivesAchieved[i] = true;
            Log.Info("SaveObjectives");
        }
        Profile?.SaveData();
    }

    protected override void OnWake()
    {
        m_ObjectiveInstances = [.. m_Objectives.Select(template => template.Copy(Owner))];
        foreach (var objective in m_ObjectiveInstances)
            objective.SetRulesProcessor(this);
        if (Profile is { } profile && Match.Settings?.map is { } map)
            ReadRecord(profile, map.id);
    }

    protected override void OnFrame() => SetupHud();

    private void ReadRecord(PlayerDataManager profile, string missionId)
    {
        m_LevelData = profile.GetLevelData(missionId);
        var flags = m_LevelData.objectivesAchieved;
        // Zip stops at the shorter list, so an objective with no saved flag yet is simply not
        // marked.
        foreach (var (objective, wasAchieved) in m_ObjectiveInstances.Zip(flags))
        {
            if (wasAchieved)
                objective.SetPreviouslyUnlocked();
        }
        if (flags.Count >= numberOfObjectives)
            return;
        // With 3 objectives and 1 saved flag, 2 false ones are added.
        flags.AddRange(new bool[numberOfObjectives - flags.Count]);
        profile.SaveData();
    }

    private void Lose() => (m_Winner, m_MatchOver, m_MissionFailed) = (null, true, true);
}
