/*
 * Credits what a match has earned to the profile in one pass, saves it, and leaves the animation
 * only to show it. SetUp does the crediting and reads the balance at two points: before the
 * objective rows, as the number to open with, and after them, kept in m_BalanceBeforePrize. A
 * row's clip ends by calling DoAchievement, which defers to the base while rows remain, then rolls
 * in the PVP prize and starts the closing effects. SetUp must therefore have run first.
 */
namespace Planes.UI;

/// <summary>The result screen of every match, PVP or not: it credits all rewards, saves, and then shows them off one by one.</summary>
public sealed partial class MultiPlayerCompleteModal() : MissionResultModal(STR.MISSION_SUCCESSFUL, STR.MISSION_FAILED)
{
    private static readonly Wait s_BetweenEffects = Wait.Seconds(0.25f);

    public ObjectiveRewardUI m_ObjectiveRewardUiElement = null!;
    public SceneObject m_AchievementHeadingPrefabS = null!;
    public MedalPanel? medalPanel;
    public SceneObject titleEffect = null!;
    public SceneObject medalEffect = null!;
    public SceneObject currencyEffect = null!;
    public SceneObject levelEffect = null!;

    private int m_BalanceBeforePrize;

    /// <summary>
    /// Without a prize both ends of the closing roll are equal and the number stands still.
    /// </summary>
    public override void DoAchievement()
    {
        if (HasRowsToPlay)
        {
            base.DoAchievement();
            return;
        }

        // The rows have rolled the balance up to here; a PVP prize comes on top.
        RollBalance(m_BalanceBeforePrize, Profile.currency);
        StartRoutine(TopEffect());
    }

    protected override void SetUp(Objective[] objectives)
    {
        if (IsSuccess)
            titleEffect.Active = true;
        else
            m_ContinueButtonPrompt.LocalizedTextExt(m_ContinueButtonFailMessage);
        // Credited before the opening balance is read: with 1000 held, 50 collected, 200 from rows
        // and a prize of 100, the display opens at 1050, reaches 1250 with the rows and ends at
        // 1350.
        Profile.AddCurrency(m_SinglePlayerRulesProcessor.playerPlane!.m_RoundCurrencyCollected);
        Profile.SetHighestScore(GameManager.s_Instance.m_LocalPlayer.score);

        // The rows pour their coins in from here, so the balance must not show them before they play.
        var balanceBeforeRows = Profile.currency;
        ListObjectives(objectives);
        medalPanel?.RefreshMedalCount();
        // Must stay between the rows and CreateMPList, which credits the prize at once; read any
        // later, the closing roll would start at its own end.
        m_BalanceBeforePrize = Profile.currency;
        if (GameSettings.s_Instance.isMultiPlayer)
        {
            m_RetryButton?.interactable = false;
            CreateHeadingS(STR.MATCH_RESULT);
            CreateMPList();
        }

        m_CurrencyAmountDisplay.Owner.Active = IsSuccess;
        RollBalance(balanceBeforeRows, balanceBeforeRows);
        Profile.SaveData();
    }

    private void ListObjectives(Objective[] objectives)
    {
        CreateHeading(STR.OBJECTIVE_PRIMARY);
        var strip = m_ObjectiveRewardUiElement.Copy(m_AchievementObjectsParent);
        foreach (var (i, objective) in objectives.Index())
        {
            if (i == 1)
                CreateHeadingS(STR.OBJECTIVE_SECONDARY);
            var row = AddObjectiveRow(i, objective);
            if (!IsSuccess)
                row.SetToFailedState();
            var isNew = Settle(row, objective);
            // The item goes to the player only if Settle returned true; an earlier unlock sets
            // just the last argument.
            strip.ItemReward(objective.dropSystem, rewardToPlayer: isNew, isNew || objective.lockState == LockState.PreviouslyUnlocked);
        }
        // The strip was copied in before the rows, so it has to be moved beneath them.
        strip.Owner.MoveToLast();
    }

    private void CreateHeading(string key) => AddHeading(m_AchievementHeadingPrefab).LocalizedTextExt(key);

    private void CreateHeadingS(string key) => AddHeading(m_AchievementHeadingPrefabS).LocalizedTextExt(key);

    private IEnumerator<Wait?> TopEffect()
    {
        var hasNewLevel = Profile.GetPlayerLevel() != m_RulesProcessor.startLevel;
        if (Profile.GetTotalMedalCount() != m_RulesProcessor.startMedal)
            medalEffect.Get<Particles>().Play();
        yield return s_BetweenEffects;
        currencyEffect.Get<Particles>().Play();
        yield return s_BetweenEffects;
        if (hasNewLevel)
        {
            levelEffect.Get<Particles>().Play();
            levelEffect.Get<SoundSource>().Play();
        }
    }
}
