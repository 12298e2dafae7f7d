/*
 * Makes and shows the match's screens, titles and score displays, largely by passing calls on to
 * HUDController. Result and start screens are copied hidden from templates: a result screen on
 * wake, which SetupSinglePlayerModals may replace once the rules exist. The state machine then
 * calls ClientRoundEnding between rounds and ClientGameEnd after the last, and both take away the
 * HUD and the plane's controls first. Score displays stay null until they are created, and updates
 * before that do not reach them.
 */
namespace Planes;

public partial class GameManager
{
    /// <summary>The template of the result screen, unless the rules or <see cref="m_DefaultSinglePlayerModal"/> name another.</summary>
    public EndGameModal? m_MultiplayerGameModal;

    public EndGameModal? m_DefaultSinglePlayerModal;

    /// <summary>The parent of the screens that are made from templates.</summary>
    public SceneObject? m_EndGameUiParent;

    public HUDSinglePlayer? m_SinglePlayerHud;

    /// <summary>Covers the field between rounds.</summary>
    public FadingGroup? m_EndScreen;

    private readonly Dictionary<Color, int> m_ColorScoreDictionary = [];
    private EndGameModal? m_EndGameModal;
    private StartGameModal? m_StartGameModal;
    private HUDPlayerScore? m_PScoreDisplay;

    public EndGameModal? endGameModal => m_EndGameModal;

    public HUDPlayerScore? pScoreDisplay => m_PScoreDisplay;

    public Dictionary<Color, int> colorScoreDictionary => m_ColorScoreDictionary;

    /// <param name="typeIndex">0 boss warning, 1 mission complete, 2 mission failed, 3 get ready.</param>
    public void PlayBigTitle(int typeIndex, string title)
    {
        if (HUDController.instanceExists)
            HUDController.instance.PlayVFXTitle(typeIndex, title);
    }

    public void PlayBigTitle(string title) => HUDController.instance.PlayBigTitle(title);

    public void SetMessageText(string heading, string body) => AnnouncerModal.instance.Show(heading, body);

    public void ClientAnnounceKill(string msg) => InGameNotificationManager.instance.Notify(msg);

    public void EnableHUD() => HUDController.instance.SetHudEnabled(true);

    public void SetupSinglePlayerHud() => m_SinglePlayerHud?.ShowHud(m_RulesProcessor);

    public void DebugString(string attrType, string attrVal)
    {
        if (HUDController.instanceExists && HUDController.instance.playerInfoText is { } info)
            info.text += $"{attrType} : {attrVal}\n";
    }

    /// <summary>The rules report team scores here; a match for one shows none.</summary>
    public void UpdateHudScore(Color[] colours, int[] scores)
    {
    }

    public void ClientInstantiateHudScore() => m_PScoreDisplay = HUDController.instance.CreateScoreDisplay();

    public void ClientUpdateHudScore(Color[] teamColours, int[] scores)
    {
        m_PScoreDisplay?.UpdateScoreDisplay(teamColours, scores);
        // On a mismatch the dictionary is left as it was, since Zip would silently drop the
        // surplus: three colours and two scores would record two teams.
        if (teamColours.Length != scores.Length)
        {
            Log.Warning("Score arrays different size");
            return;
        }

        foreach (var (colour, score) in teamColours.Zip(scores))
            m_ColorScoreDictionary[colour] = score;
    }

    private void InstantiateEndGameModal(EndGameModal? template)
    {
        // Without a template the result screen made earlier stays; otherwise the new copy replaces
        // it, so there is one at a time.
        if (!template.Exists)
            return;
        m_EndGameModal?.Owner.Destroy();
        m_EndGameModal = HiddenCopyOf(template);
    }

    private T HiddenCopyOf<T>(T template) where T : Modal
    {
        var screen = template.Copy(m_EndGameUiParent);
        screen.Owner.Active = false;
        return screen;
    }

    private void SetupSinglePlayerModals()
    {
        // Needs offline rules in m_RulesProcessor; the cast throws on another kind.
        var rules = (OfflineRulesProcessor)m_RulesProcessor;
        // The rules' own template comes first, then the default; if both are null, the screen made
        // from m_MultiplayerGameModal is kept.
        InstantiateEndGameModal(rules.m_EndGameModal ?? m_DefaultSinglePlayerModal);
        m_EndGameModal?.SetRulesProcessor(rules);

        // Without a start menu the rules start at once; with it, the start screen is handed the
        // rules, and Preplay waits until canStartGame holds.
        if (!Constant.showStartMenu)
        {
            rules.StartGame();
        }
        else if (rules.m_StartGameModal is { } template)
        {
            m_StartGameModal = HiddenCopyOf(template);
            m_StartGameModal.Setup(rules);
            m_StartGameModal.Show();
        }

        Curtain.BringToFront();
    }

    private void InitHudAndLocalPlayer()
    {
        // The first registered plane becomes the local one, so a plane must have registered before
        // a round starts.
        m_LocalPlayer = s_Planes[0];
        HUDController.instance.InitHudPlayer(m_LocalPlayer);
    }

    private IEnumerator<Wait?> DelayedStartEffect()
    {
        yield return Wait.Seconds(3);
        PlayBigTitle(3, "GET READY");
    }

    private IEnumerator<Wait?> RoundEndDisplay()
    {
        yield return Wait.Seconds(2);
        // The outcome is read after the wait, so a win that lands within those two seconds gets
        // the right title.
        if (MissionSucceeded)
            PlayBigTitle(1, "MISSION|COMPLETE");
        else
            PlayBigTitle(2, "MISSION\r\nFAILED");
    }

    private void ClientRoundEnding(string winnerText)
    {
        HUDController.instance.SetHudEnabled(false);
        DisablePlaneControl();
        m_EndScreen?.StartFade(Fade.In, 2, FadeOutEndRoundScreen, true);
        SetMessageText("ROUND END", winnerText);
    }

    private void FadeOutEndRoundScreen() => m_EndScreen?.StartFade(Fade.Out, 2, null, true);

    private void ClientGameEnd()
    {
        HUDController.instance.SetHudEnabled(false);
        DisablePlaneControl();
        m_EndGameModal?.Show();
        MainMenuUI.s_ReturnPage = MenuPage.Lobby;
        Curtain.BringToFront();
    }
}
