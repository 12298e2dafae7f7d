/*
 * Prepares the world map in two steps: waking restores normal time and starts a story that is due,
 * and the first frame opens the curtain. At most one story plays per visit.
 */
namespace Planes;

/// <summary>Runs the world map: plays the prologue and the epilogue once each, and opens the curtain.</summary>
public class LevelManager : Component
{
    public const string Prolog = "Prolog";
    public const string Epilog = "Epilog";

    private static readonly Vector3 s_StoryCameraPosition = new(0, 0, 145);

    /// <summary>Starts the first mission by itself.</summary>
    public bool autoSceneLoad;

    public LevelSelect levelSelect = null!;
    public ScenarioAnimation scenarioAnimation = null!;

    public void GoBackHome() => GameSettings.instance.ReturnToMenu(MenuPage.Lobby);

    protected override void OnWake()
    {
        Clock.Scale = 1;
        if (PlayerDataManager.instanceExists && DueStory(PlayerDataManager.instance) is { } story)
            Play(story);
    }

    protected override void OnFirstFrame()
    {
        if (autoSceneLoad)
            StartRoutine(StartFirstMission());
        Log.Info("LevelManager LazyLoadLoadingPanel");
        Curtain.Open();
    }

    /// <summary>
    /// The prologue goes first, so an epilogue due at the same time waits for a later visit. A
    /// story without a record in the profile is skipped.
    /// </summary>
    private AnimLevelData? DueStory(PlayerDataManager profile)
    {
        if (profile.GetAnimLevelData(Prolog) is { resultAnim: false } prolog)
            return prolog;
        if (profile.IsPrimaryAchievedLevel(levelSelect.GetLastLevel().id) && profile.GetAnimLevelData(Epilog) is { resultAnim: false } epilog)
            return epilog;
        return null;
    }

    private void Play(AnimLevelData story)
    {
        scenarioAnimation.cameraController.Position = s_StoryCameraPosition;
        scenarioAnimation.Owner.Active = true;
        scenarioAnimation.Enabled = true;
        scenarioAnimation.StartAnim(story.id);
        // Marked and saved as soon as it starts, so a story broken off halfway is not played
        // again.
        story.resultAnim = true;
        PlayerDataManager.instance.SaveData();
    }

    private IEnumerator<Wait?> StartFirstMission()
    {
        yield return Wait.Seconds(0.5f);
        // The selection must be set before the start call, so that the first entry is the one
        // chosen.
        levelSelect.m_CurrentIndex = 0;
        levelSelect.OnStartSinglePlayer();
    }
}
