namespace Planes.UI;

/// <summary>What both result screens share: the outcome, the objective rows that credit their coins, and playing those rows in turn.</summary>
public abstract class MissionResultModal(string successText, string failText) : OfflineEndGameModal
{
    /// <summary>How long coins take to roll into the balance.</summary>
    public const float RollSeconds = 0.75f;

    public string m_AchieveAnimationName = "Achieve";
    public string m_AchievedAnimationName = "Achieved";
    public SinglePlayerCompleteModalAchievement m_PrimaryAchievementObjectsPrefab = null!;
    public SinglePlayerCompleteModalAchievement m_AchievementObjectsPrefab = null!;
    public SceneObject m_AchievementHeadingPrefab = null!;
    public SceneObject m_AchievementObjectsParent = null!;
    public NumberDisplay m_CurrencyAmountDisplay = null!;
    public SceneObject m_CurrencyDisplayObject = null!;
    public Text m_ContinueButtonPrompt = null!;
    public string m_ContinueButtonFailMessage = STR.MENU;
    public string m_SuccessText = successText;
    public string m_FailText = failText;

    private readonly Queue<SinglePlayerCompleteModalAchievement> m_AchievementsToPlay = [];
    private bool m_HasBeenSetUp;

    protected static PlayerDataManager Profile => PlayerDataManager.s_Instance;

    protected SinglePlayerRulesProcessor m_SinglePlayerRulesProcessor => (SinglePlayerRulesProcessor)m_RulesProcessor;

    protected bool IsSuccess => m_SinglePlayerRulesProcessor.missionSuccessfullyCompleted;

    protected bool HasRowsToPlay => m_AchievementsToPlay.Count > 0;

    public override void Show()
    {
        // Setting up credits the rewards, so it must never run twice.
        if (m_HasBeenSetUp)
            return;
        base.Show();
        if (m_RulesProcessor is not SinglePlayerRulesProcessor rules)
        {
            Log.Error("SPCompleteModal not set up!");
            return;
        }

        m_HasBeenSetUp = true;
        SetTitleText(IsSuccess ? m_SuccessText : m_FailText);
        m_CurrencyDisplayObject.Active = IsSuccess;
        if (IsSuccess)
            Profile.lastLevelSelected = -1;
        SetUp(rules.m_ObjectiveInstances);
        DoAchievement();
    }

    /// <summary>Plays the next newly achieved row, whose clip calls this again at its end.</summary>
    public virtual void DoAchievement()
    {
        if (m_AchievementsToPlay.TryDequeue(out var row))
            row.animator.Play(m_AchieveAnimationName);
    }

    protected abstract void SetUp(Objective[] objectives);

    protected Text AddHeading(SceneObject template) => template.Copy(m_AchievementObjectsParent).FindInChildren<Text>()!;

    protected SinglePlayerCompleteModalAchievement AddObjectiveRow(int index, Objective objective)
    {
        var row = (index == 0 ? m_PrimaryAchievementObjectsPrefab : m_AchievementObjectsPrefab).Copy(m_AchievementObjectsParent);
        row.textbox.SetLocalized(objective.objectiveDescription);
        return row;
    }

    /// <summary>Shows where the objective stands and, if this match has achieved it, credits its coins.</summary>
    /// <returns>Whether this match has achieved it.</returns>
    protected bool Settle(SinglePlayerCompleteModalAchievement row, Objective objective)
    {
        var isNew = IsSuccess && objective.lockState == LockState.NewlyUnlocked;
        if (isNew)
        {
            m_AchievementsToPlay.Enqueue(row);
            row.SetUpCurrencyReward(objective.currencyReward, m_CurrencyAmountDisplay, Profile.currency);
        }
        else if (objective.lockState == LockState.PreviouslyUnlocked)
        {
            row.AlreadyAchieved();
            row.animator.Play(m_AchievedAnimationName);
        }
        else
        {
            row.SetCurrencyRewardText(objective.currencyReward);
        }
        return isNew;
    }

    protected void RollBalance(int from, int to) => m_CurrencyAmountDisplay.SetTargetValue(from, to, RollSeconds);
}
