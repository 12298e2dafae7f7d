/*
 * Holds the chosen map, mode and rival, and announces each choice through an event. Scene requests
 * only record a pending mode; OnFrame then closes the curtain over as many frames as it needs and
 * loads the scene once it is shut. The object survives scene loads, so the choices are still there
 * in the next scene.
 */
namespace Planes;

/// <summary>Carries the player's choices from the menus into a match, and changes scenes behind the loading curtain.</summary>
[RunOrder(-100)]
public class GameSettings : PersistentSingleton<GameSettings>
{
    public const string s_LobbySceneName = "LobbyScene";
    public const string s_LevelSceneName = "WorldMapScene";

    public MapList m_MapList = null!;
    public SinglePlayerMapList m_SinglePlayerMapList = null!;
    public ModeList m_ModeList = null!;
    public PVPList m_PVPList = null!;

    /// <summary>A <see cref="LevelDifficulty"/>, as an index.</summary>
    public int levelDifficulty;

    /// <summary>The pending scene change; a later request replaces an earlier one.</summary>
    [Transient] public SceneChangeMode m_SceneChangeMode;

    /// <summary>
    /// Stays 0 until the first frame, when it is read from the campaign list.
    /// </summary>
    [Transient] public int m_MapListCount;
    [Transient] public int performMode;
    [Transient] public bool isMultiPlayer;

    public event Action<MapDetails>? mapChanged;

    public event Action<ModeDetails>? modeChanged;

    public event Action<PVPDetails>? pvpChanged;

    public MapDetails map { get; set; } = null!;

    public int mapIndex { get; set; }

    public ModeDetails mode { get; set; } = null!;

    public int modeIndex { get; set; }

    public PVPDetails pvp { get; set; } = null!;

    public int pvpIndex { get; set; }

    public int scoreTarget { get; set; }

    /// <summary>Also in PVP, where the rivals are only replays.</summary>
    public bool isSinglePlayer => true;

    public int mapListCount => m_MapList.Count;

    /// <summary>The number of missions in the campaign.</summary>
    public int singleMapListCount => m_MapListCount;

    public void SetupSinglePlayer(int mapIndex, ModeDetails modeDetails)
    {
        SetMap(m_SinglePlayerMapList[mapIndex], mapIndex);
        SetMode(modeDetails, -1);
    }

    /// <summary>
    /// The map is given directly and not looked up in a list, so its index is recorded as -1.
    /// </summary>
    public void SetupSinglePlayer(MapDetails map, ModeDetails modeDetails)
    {
        SetMap(map, -1);
        SetMode(modeDetails, -1);
    }

    public void SetMapIndex(int index) => SetMap(m_MapList[index], index);

    public void SetModeIndex(int index) => SetMode(m_ModeList[index], index);

    /// <summary>
    /// Handlers of modeChanged run before the colours are reset and the target is copied, so one
    /// that reads scoreTarget still sees the previous mode's value.
    /// </summary>
    public void SetMode(ModeDetails mode, int modeIndex)
    {
        this.mode = mode;
        this.modeIndex = modeIndex;
        modeChanged?.Invoke(mode);
        mode.rulesProcessor.GetColorProvider().Reset();
        scoreTarget = mode.rulesProcessor.scoreTarget;
    }

    public void SetupMultiPlayer(int pvpIndex, PVPDetails pvpDetails) => SetPVP(pvpDetails, pvpIndex);

    public void SetPVP(PVPDetails pvpDetails, int pvpIndex)
    {
        pvp = pvpDetails;
        this.pvpIndex = pvpIndex;
        pvpChanged?.Invoke(pvp);
    }

    /// <summary>
    /// The map must be chosen before the curtain has shut, because its scene name is read only at
    /// loading.
    /// </summary>
    public void ProgressToGameScene() => m_SceneChangeMode = SceneChangeMode.Game;

    public void EnterWorldMapScene() => m_SceneChangeMode = SceneChangeMode.Level;

    public void ReturnToWordMap() => EnterWorldMapScene();

    /// <summary>
    /// The page is kept in a static field, which outlasts the scene change.
    /// </summary>
    public void ReturnToMenu(MenuPage returnPage)
    {
        MainMenuUI.s_ReturnPage = returnPage;
        m_SceneChangeMode = SceneChangeMode.Menu;
    }

    protected override void OnFirstFrame()
    {
        m_MapListCount = m_SinglePlayerMapList?.Count ?? 0;
        if (PlayerDataManager.instanceExists)
            performMode = PlayerDataManager.instance.performanceMode;
    }

    protected override void OnFrame()
    {
        // Close is asked only while a change is pending, since asking is what starts the fade.
        if (m_SceneChangeMode == SceneChangeMode.None || !Curtain.Close())
            return;
        Scenes.Load(m_SceneChangeMode switch
        {
            SceneChangeMode.Level => s_LevelSceneName,
            SceneChangeMode.Menu => s_LobbySceneName,
            _ => map.m_SceneName,
        });
        // Without this reset the same scene would be loaded again on the next frame.
        m_SceneChangeMode = SceneChangeMode.None;
    }

    private void SetMap(MapDetails chosen, int index)
    {
        map = chosen;
        mapIndex = index;
        mapChanged?.Invoke(map);
    }
}
