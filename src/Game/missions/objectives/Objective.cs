namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Whether an objective has been achieved, and when.</summary>
public enum LockState
{
    Locked,
    PreviouslyUnlocked,
    NewlyUnlocked,
}

/// <summary>A goal of a mission. It judges itself from what the rules pass on, and tells them when it is achieved or failed.</summary>
public class Objective : Component
{
    /// <summary>Achieving or failing it ends the match.</summary>
    public bool m_IsPrimaryObjective;

    /// <summary>The base of <see cref="currencyReward"/>.</summary>
    public int m_GearReward = 100;

    public DropSystem dropSystem = new();

    protected SinglePlayerRulesProcessor? m_RulesProcessor;

    // Not authored, hence not copied: the briefing marks the templates, and a match must not inherit those marks.
    private LockState m_LockState;
    private bool m_IsDecided;

    public virtual LockState lockState => m_LockState;
    public virtual string objectiveDescription => "An Objective Description";
    public virtual string objectiveSummary => "Short Summary";
    public bool isPrimaryObjective => m_IsPrimaryObjective;
    public int rewardCoin { set => m_GearReward = value; }

    /// <summary>The coins it pays at the chosen difficulty.</summary>
    public int currencyReward => Match.Settings is null
        ? m_GearReward
        : Constant.LV_REWARD_PLUS + (m_GearReward + Match.Difficulty * Match.MapCount * 10) * Constant.LV_REWARD_BASE;

    public virtual void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
    }

    public virtual void DestroyNpc(Npc? npc)
    {
    }

    public virtual void WaveEnd()
    {
    }

    public virtual void SetRulesProcessor(SinglePlayerRulesProcessor rulesProcessor) => m_RulesProcessor = rulesProcessor;

    public void SetLock() => m_LockState = LockState.Locked;

    public void SetPreviouslyUnlocked() => m_LockState = LockState.PreviouslyUnlocked;

    public void TrySetNewlyUnlocked() => TrySetLockState(LockState.NewlyUnlocked, LockState.PreviouslyUnlocked);

    public void TrySetLocked() => TrySetLockState(LockState.Locked, LockState.PreviouslyUnlocked);

    public void TrySetLockState(LockState newState, LockState blockingState)
    {
        if (m_LockState != blockingState)
            m_LockState = newState;
    }

    protected static bool IsPrimaryTarget(Npc? npc) => npc is TargetNpc { isPrimaryObjective: true };

    protected static bool IsPrimaryTarget(SceneObject? zoneObject) => IsPrimaryTarget(zoneObject?.Find<TargetNpc>());

    /// <summary>The text in the player's language, with a number in place of its "{0}".</summary>
    protected static string Phrase(string text, float number) => text.LocalizedText().Replace("{0}", number.ToString());

    protected void Achieved()
    {
        Decide(LockState.NewlyUnlocked);
        m_RulesProcessor?.ObjectiveAchieved(this);
    }

    protected void Failed()
    {
        Decide(LockState.Locked);
        m_RulesProcessor?.ObjectiveFailed(this);
    }

    // Play goes on after a secondary objective is decided, and killing a target that has already escaped must not earn its medal.
    private void Decide(LockState verdict)
    {
        if (isPrimaryObjective || !m_IsDecided)
            TrySetLockState(verdict, LockState.PreviouslyUnlocked);
        m_IsDecided = true;
    }
}
