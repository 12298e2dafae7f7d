/*
 * Switches the hangar's pages through m_CurrentPanel and opens dialogs over them. The page methods
 * go through TurnTo, which records the kind of page, plays a sound and lets ShowPanel swap the
 * panels. OnFirstFrame picks the opening page from s_ReturnPage, so a value has to be in place
 * before then. Dialogs open by their own Show, and ActivieDecisionModalGroup hides or restores
 * what lies behind them according to the state of modalGroup. ShowLobbyPanel may also ask for a
 * review through PleaseReview.
 */
namespace Planes.UI;

/// <summary>The hangar menu: switches its pages, opens its dialogs and steps aside while one is open.</summary>
public class MainMenuUI : Singleton<MainMenuUI>
{
    private const float CurtainSeconds = 2;
    private const int ReviewMedals = 2;
    private const int ReviewPercent = 50;

    public WidgetGroup m_DefaultPanel = null!;
    public WidgetGroup m_LobbyPanel = null!;
    public WidgetGroup m_CustomizePanel = null!;

    /// <summary>False while the customisation page is chosen.</summary>
    public bool mainPanel = true;

    public SettingsModal m_SettingsModal = null!;
    public Modal m_UpgradeModal = null!;
    public Modal m_CombinationModal = null!;
    public Modal m_SkillModal = null!;
    public Modal m_LootBoxModal = null!;
    public Modal m_ShopModal = null!;
    public Modal m_CoinShopModal = null!;
    public Modal m_RankingModal = null!;
    public Modal m_DailyRewardModal = null!;
    public Modal m_NoticeModal = null!;
    public Modal m_InfoModal = null!;

    /// <summary>Hidden, with the page, while a dialog of <see cref="modalGroup"/> is open.</summary>
    public SceneObject[] hideObjectGroup = [];

    public Modal[] modalGroup = [];
    public string iosURL = "apps://";
    public string androidURL = "apps://";

    private WidgetGroup? m_CurrentPanel;

    /// <summary>The page to open when the hangar next starts.</summary>
    public static MenuPage s_ReturnPage
    {
        get => World.Local<Remembered>().Page;
        set => World.Local<Remembered>().Page = value;
    }

    public void ShowDefaultPanel() => TurnTo(m_DefaultPanel, isMain: true);

    public void ShowLobbyPanel()
    {
        TurnTo(m_LobbyPanel, isMain: true);
        var profile = PlayerDataManager.instance;
        var roll = Dice.Rules.Range(0, 100);
        // All three must hold: at least 2 medals, a roll below 50 and no review recorded yet. The
        // roll is drawn afresh on each visit, so a player who qualifies may be asked on one visit
        // and not on the next.
        if (profile.GetTotalMedalCount() >= ReviewMedals && roll < ReviewPercent && !profile.IsReviewRewarded())
            PleaseReview();
    }

    public void ShowCustomizePanel() => TurnTo(m_CustomizePanel, isMain: false);

    public void OnCustomiseClicked() => ShowCustomizePanel();

    public void OnWorldStageClicked() => GameSettings.instance.EnterWorldMapScene();

    public void ShowSettingsModal() => m_SettingsModal.Show();

    public void ShowUpgradeModal() => m_UpgradeModal.Show();

    public void ShowCombinationModal() => m_CombinationModal.Show();

    public void ShowSkillModal() => m_SkillModal.Show();

    public void ShowLootBoxModal() => m_LootBoxModal.Show();

    public void ShowShopModal() => m_ShopModal.Show();

    public void ShowCoinShopModal() => m_CoinShopModal.Show();

    public void ShowRankingModal() => m_RankingModal.Show();

    public void ShowInfoPanel() => m_InfoModal.Show();

    public void ShowDailyRewardModal() => m_DailyRewardModal.Show();

    /// <summary>Locked cells hand their explanation here; the menu has no pop-up for it.</summary>
    public void ShowInfoPopup(string label, Action? callback)
    {
    }

    /// <summary>Run at every show and close of any dialog.</summary>
    public void ActivieDecisionModalGroup()
    {
        // Worked out afresh from the dialogs' own active state, so closing one of two open dialogs
        // still leaves the objects hidden, and a dialog must change that state before this is
        // called.
        var isClear = !modalGroup.Any(modal => modal.Owner.Active);
        ActiveObjectGroup(isClear);
        (mainPanel ? m_DefaultPanel : m_CustomizePanel).Owner.Active = isClear;
    }

    public void PleaseReview()
    {
        var notice = m_NoticeModal.Owner.Get<NoticeModal>();
        notice.SetupURL(iosURL, androidURL);
        // SubmitURL goes along as the callback; the flag it sets in the profile is the one that
        // ShowLobbyPanel tests, which ends the requests.
        notice.SetupNotice(
            NoticeType.URL, STR.REVIEW_RATING_TITLE, STR.REVIEW_RATING_DESC, STR.REVIEW_RATING_CLOSE, STR.REVIEW_RATING_STORE, SubmitURL);
        notice.Show();
    }

    public void SubmitURL() => PlayerDataManager.instance.SetReviewReward(true);

    public void ShowPanel(WidgetGroup? newPanel)
    {
        // The old page goes off before the new one comes on, so showing the current page again
        // leaves it active; null just closes the page.
        m_CurrentPanel?.Owner.Active = false;
        m_CurrentPanel = newPanel;
        m_CurrentPanel?.Owner.Active = true;
    }

    public void ActiveObjectGroup(bool active)
    {
        foreach (var member in hideObjectGroup)
            member.Active = active;
    }

    protected override void OnFirstFrame()
    {
        Curtain.Open(seconds: CurtainSeconds);
        // Home falls through to the last branch, while WorldStage opens no page at all.
        if (s_ReturnPage == MenuPage.Lobby)
            ShowLobbyPanel();
        else if (s_ReturnPage == MenuPage.CustomizationPage)
            ShowCustomizePanel();
        else if (s_ReturnPage != MenuPage.WorldStage)
            ShowDefaultPanel();
    }

    private void TurnTo(WidgetGroup page, bool isMain)
    {
        mainPanel = isMain;
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayEquipSound();
        ShowPanel(page);
    }

    /// <summary>
    /// Page starts as MenuPage.Home, the enum's zero value, so the default page opens if nothing
    /// was stored.
    /// </summary>
    private sealed class Remembered
    {
        public MenuPage Page { get; set; }
    }
}
