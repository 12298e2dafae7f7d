namespace Planes.UI;

/// <summary>The title screen: the first key or tap leads to the hangar, or to the prologue for a new player.</summary>
public class SimpleSplashScreen : Component
{
    public string m_SceneName = GameSettings.s_LobbySceneName;
    public string m_PrologSceneName = GameSettings.s_LevelSceneName;
    public float m_FadeTime = 2;
    public FadingGroup m_FadingGroup = null!;
    public LoadingModal m_LoadingModal = null!;
    public PulsingUIGroup m_PulsingGroup = null!;

    private bool isTapped;

    protected override void OnFirstFrame()
    {
        m_LoadingModal.FadeOut();
        m_FadingGroup.StartFade(Fade.In, m_FadeTime, () => m_PulsingGroup.StartPulse(Fade.In));
    }

    protected override void OnFrame()
    {
        if (isTapped || !Controls.AnyPressed)
            return;

        isTapped = true;
        m_LoadingModal.FadeIn();
        var isPrologDue = PlayerDataManager.instanceExists && !PlayerDataManager.instance.GetAnimLevelData(LevelManager.Prolog).resultAnim;
        Scenes.Load(isPrologDue ? m_PrologSceneName : m_SceneName);
    }
}
