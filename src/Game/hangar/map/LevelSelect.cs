/*
 * Builds one cell per map, tracks the chosen map and difficulty, and leads from the briefing to
 * the game scene. OnWake collects the cells and the difficulty; OnEnable then reads the medals,
 * picks the map and refreshes everything shown. The refresh depends on the difficulty, so a change
 * of it runs the refresh again. A single-player start goes straight to OnMissionStart, while a
 * multiplayer start first opens the waiting modal, which receives this object. Both starts are
 * refused when the medals fall short of the chosen map's count.
 */
namespace Planes.UI;

/// <summary>The world map's missions: their locks, the difficulty, the briefing, and the start of every match.</summary>
public partial class LevelSelect : Select
{
    private const int CellsInFirstView = 6;
    private const float CameraSetback = 10;

    public Text m_LevelDifText = null!;
    public Image[] m_LevelDifStars = [];
    public SinglePlayerMapList m_MapList = null!;
    public PVPList m_PVPList = null!;
    public SceneObject cameraRig = null!;
    public SceneObject m_LevelGameModalParent = null!;
    public SelectLevelGameModal? m_SelectLevelGameModalRef;
    public MultiplayerWaitingModal m_MultiPlayerWaitingModal = null!;
    public SceneObject m_WaitingModal = null!;
    public AlertModal m_AlertModal = null!;

    private LevelSkin[] levelSkinList = [];
    private MainMenuUI? m_MenuUi;
    /// <summary>
    /// Read once each time the screen is enabled; the locks and the start check both use this copy.
    /// </summary>
    private int m_TotalMedalCount;
    private int m_PVPIndex;

    public int curLevelDif { get; private set; }
    public SelectLevelGameModal? m_SelectLevelModal { get; private set; }
    public int pvpIndex => m_PVPIndex;
    public SinglePlayerMapDetails mapDetails => m_MapList[m_CurrentIndex];
    public PVPDetails pvpDetails => m_PVPList[m_PVPIndex];

    // The start goes by the map's own count at every difficulty; the lock on its cell goes by CalcuateRequireMedal.
    private bool MayStart => m_TotalMedalCount >= mapDetails.m_MedalCountRequired;

    public override void AssignByIndex()
    {
        Log.Info($"AssignByIndex : {m_CurrentIndex}");
        // Stored in the profile so that the next OnEnable returns to the same map.
        PlayerDataManager.instance.lastLevelSelected = m_CurrentIndex;
    }

    public void OnSelectLevel(int selectIdx) => ChangeIndex(selectIdx);

    public void OnStartClick()
    {
        Log.Error("OnStartClick");
        ShowStartGameModal();
    }

    public void OnClickLevelButton() => ShowStartGameModal();

    public void ShowStartGameModal()
    {
        if (m_SelectLevelGameModalRef is null)
            return;

        // Each call makes a new copy of the briefing, kept inactive until it has its map and this
        // screen.
        var briefing = m_SelectLevelModal = m_SelectLevelGameModalRef.Copy(m_LevelGameModalParent);
        briefing.Owner.Active = false;
        briefing.Setup(mapDetails);
        briefing.SetLevelSelect(this);
        briefing.Show();
        // Moved after the copy is added, so that the waiting panels come after it where they share
        // a parent.
        m_MultiPlayerWaitingModal.Owner.MoveToLast();
        m_WaitingModal.MoveToLast();
    }

    public void ShowAlertModal(int mapIndex)
    {
        var advice = string.Format(STR.LEVEL_REQ_MDEAL.LocalizedText(), CalcuateRequireMedal(mapIndex));
        m_AlertModal.OpenPopup($"{STR.LEVEL_LOCKED.LocalizedText()}\r\n-{advice}");
    }

    public void ChangeLevelDifficulty()
    {
        var settings = GameSettings.instance;
        // Wraps round to the first difficulty: with three of them, 2 becomes 0. The setting and
        // the local copy change together.
        curLevelDif = settings.levelDifficulty = (settings.levelDifficulty + 1) % STR.LEVEL_DIFFICULTY.Length;
        RefreshLevelSelect();
    }

    public void RefreshLevelSelect()
    {
        m_LevelDifText.LocalizedTextExt(STR.LEVEL_DIFFICULTY[curLevelDif]);
        // Cells are matched to maps by position, so there must be at least as many cells as maps.
        for (var i = 0; i < m_MapList.Count; i++)
            BuildCell(i);
        // The first six maps leave the camera where it is; from index 6 on it moves to 10 units
        // short of the chosen cell along Z.
        if (m_CurrentIndex >= CellsInFirstView)
            cameraRig.Position = cameraRig.Position.WithZ(levelSkinList[m_CurrentIndex].Owner.Position.Z - CameraSetback);

        AssignByIndex();
        ChangeStarRating();
    }

    public void ChangeStarRating()
    {
        for (var i = 0; i < m_LevelDifStars.Length; i++)
            m_LevelDifStars[i].Owner.Active = i <= curLevelDif;
    }

    /// <summary>The medals that unlock a map's cell at the difficulty shown.</summary>
    public int CalcuateRequireMedal(int pMapIndex) => LevelIndex(pMapIndex) + LevelIndex(pMapIndex) / 5;

    public SinglePlayerMapDetails GetLastLevel() => m_MapList[m_MapList.Count - 1];

    /// <summary>
    /// Finds the first map whose primary objective is not achieved, and stops one map before the
    /// first that needs more medals than the player has: if that is index 4, the result is 3. The
    /// last map is the fallback, so the loop leaves it out, and an empty list gives 0. It goes by
    /// each map's own count, so m_TotalMedalCount must be set before the call.
    /// </summary>
    public int GetFirstUnplayedLevelIndex()
    {
        var last = m_MapList.Count - 1;
        for (var i = 0; i < last; i++)
        {
            if (m_MapList[i].m_MedalCountRequired > m_TotalMedalCount)
                return Math.Max(i - 1, 0);
            if (!PlayerDataManager.instance.IsPrimaryAchievedLevel(m_MapList[i].id))
                return i;
        }

        return Math.Max(last, 0);
    }

    public void OnStartSinglePlayer()
    {
        // OnMissionStart does not touch this flag, so it has to be set before the call.
        GameSettings.instance.isMultiPlayer = false;
        OnMissionStart();
    }

    public void OnStartMultiPlayer()
    {
        // The waiting screen takes the fee for good, so a start that would be refused must not get that far.
        if (!MayStart)
            return;

        GameSettings.instance.isMultiPlayer = true;
        // The mode is stored before the waiting modal opens; the scene itself is not started here.
        GameSettings.instance.SetupMultiPlayer(m_PVPIndex, pvpDetails);
        MultiPlayerSetting();
        Log.Info($"{pvpDetails.m_Name}</br>");
        Log.Info($"{pvpDetails.m_Abbreviation}</br>");
    }

    public void MultiPlayerSetting()
    {
        m_MultiPlayerWaitingModal.SetupMultiplayerWaiting(this);
        m_MultiPlayerWaitingModal.Show();
    }

    /// <returns>False when the player's medals do not reach the map's count.</returns>
    public bool OnMissionStart()
    {
        if (!MayStart)
            return false;

        var map = mapDetails;
        // The scene change comes last, once the settings hold the map index and its rules.
        GameSettings.instance.SetupSinglePlayer(m_CurrentIndex, new ModeDetails(map.m_Name, map.m_Description, map.m_RulesProcessor));
        GameSettings.instance.ProgressToGameScene();
        return true;
    }

    public void SetPVPIndex(int pvpIndex) => m_PVPIndex = pvpIndex;

    public void OnBackClick()
    {
        if (m_MenuUi.Exists)
            m_MenuUi.ShowDefaultPanel();
    }

    protected override void OnWake()
    {
        m_ListLength = m_MapList.Count;
        // Without a settings object the difficulty stays at 0.
        if (GameSettings.instanceExists)
            curLevelDif = GameSettings.instance.levelDifficulty;
        // The order in which the cells are found has to match the order of the map list.
        levelSkinList = [.. Owner.FindAllInChildren<LevelSkin>()];
        Log.Info($"Level Skin Count : {levelSkinList.Length}");
    }

    protected override void OnEnable()
    {
        var profile = PlayerDataManager.instance;
        m_MenuUi = MainMenuUI.instance;
        m_TotalMedalCount = profile.GetTotalMedalCount();
        // A negative stored index means no choice yet. The medal total is read above because the
        // search for an unplayed map compares against it.
        m_CurrentIndex = profile.lastLevelSelected >= 0 ? profile.lastLevelSelected : GetFirstUnplayedLevelIndex();
        RefreshLevelSelect();
    }

    /// <summary>
    /// Depends on the difficulty and the number of maps, so adding a map can shift the medal
    /// requirements.
    /// </summary>
    private int LevelIndex(int mapIndex) => Constant.CalculateLevelIndex(mapIndex, m_MapList.Count, curLevelDif);

    private void BuildCell(int index)
    {
        var (map, cell, required) = (m_MapList[index], levelSkinList[index], CalcuateRequireMedal(index));
        Log.Info($"LevelIndex : {LevelIndex(index)} - ReqMedal : {required}");
        cell.SetupSkin(index);
        cell.SetupSkinSelect(this);
        cell.SetUnlockedStatus(m_TotalMedalCount >= required);
        // The cast throws for a map whose rules are not single-player rules, so the list may hold
        // only such maps.
        cell.SetAchievements(map.id, ((SinglePlayerRulesProcessor)map.m_RulesProcessor).m_Objectives);
        // Index 0 reads "M1", followed by the short mark of the current difficulty.
        cell.SetSkinNameText($"M{index + 1}{Constant.LEVEL_DIFFICULTY_SHORT[curLevelDif]}");
    }
}
