namespace Planes.UI;

/// <summary>The briefing of a mission: objectives, rewards, and the starts alone or against rivals. Each opening is a new copy.</summary>
public class SelectLevelGameModal : LevelGameModal
{
    public Text m_LevelName = null!;
    public SceneObject m_ObjectiveList = null!;
    public ObjectiveUI m_ObjectiveUiElement = null!;
    public ObjectiveUI m_PrimaryObjectiveUiElement = null!;
    public ObjectiveRewardUI m_ObjectiveRewardUiElement = null!;
    public SceneObject m_AchievementHeadingPrefab = null!;
    public SceneObject m_AchievementHeadingPrefabS = null!;

    /// <summary>One for each PVP variant, in the order of their list.</summary>
    public ToggleButton[] m_ToggleList = [];

    public Button multiplayerButton = null!;
    public Text multiRequireCoin = null!;
    public Text multiRewardCoin = null!;

    private LevelSelect m_LevelSelect = null!;

    public int multiRequireCoinAmount { get; private set; }

    public override void Setup(MapDetails? mapDetails)
    {
        base.Setup(mapDetails);
        if (mapDetails is not SinglePlayerMapDetails map)
            return;

        ListObjectives(map, ((SinglePlayerRulesProcessor)map.m_RulesProcessor).m_Objectives);
        m_LevelName.text = map.localizedName;
        multiRequireCoinAmount = Constant.MultiplayerRequireCoin(map);
        multiRequireCoin.text = $"{multiRequireCoinAmount}";
        multiRewardCoin.text = $"{Constant.MultiplayerReqwardCoin(map)}";
        multiplayerButton.interactable = PlayerDataManager.instance.CanPlayerAffordPurchase(multiRequireCoinAmount);
        foreach (var toggle in m_ToggleList)
            toggle.button.interactable = multiplayerButton.interactable;
    }

    public void SetLevelSelect(LevelSelect levelSelect)
    {
        m_LevelSelect = levelSelect;
        SelectPVPindex(levelSelect.pvpIndex);
    }

    public void SelectPVPindex(int pvpIndex)
    {
        m_LevelSelect.SetPVPIndex(pvpIndex);
        for (var i = 0; i < m_ToggleList.Length; i++)
        {
            if (i == pvpIndex)
                m_ToggleList[i].SetSelect();
            else
                m_ToggleList[i].SetUnSelect();
        }
    }

    public void OnStartSinglePlayer() => m_LevelSelect.OnStartSinglePlayer();

    public void OnStartMultiPlayer() => m_LevelSelect.OnStartMultiPlayer();

    public void CancelMission() => Owner.Destroy();

    private void ListObjectives(MapDetails map, Objective[] objectives)
    {
        Log.Info($"Objectivs Count : {objectives.Length}");
        CreateHeading(m_AchievementHeadingPrefab, STR.OBJECTIVE_PRIMARY);
        var rewards = AddRow(m_ObjectiveRewardUiElement);
        var achieved = PlayerDataManager.instance.GetLevelData(map.id).objectivesAchieved;
        for (var i = 0; i < objectives.Length; i++)
        {
            if (i == 1)
                CreateHeading(m_AchievementHeadingPrefabS, STR.OBJECTIVE_SECONDARY);

            Mark(objectives[i], achieved.ElementAtOrDefault(i));
            AddRow(i == 0 ? m_PrimaryObjectiveUiElement : m_ObjectiveUiElement).Setup(objectives[i], false);
            ItemReward(rewards, objectives[i].dropSystem);
        }

        rewards.Owner.MoveToLast();
    }

    // Missions share objective templates, so each briefing must overwrite the mark of the last. The record is that of the
    // difficulty shown, whose match will not pay again for what it holds.
    private static void Mark(Objective objective, bool isAchieved)
    {
        if (!GameSettings.instanceExists)
            return;

        if (isAchieved)
            objective.SetPreviouslyUnlocked();
        else
            objective.SetLock();
    }

    private static void ItemReward(ObjectiveRewardUI row, DropSystem? drops) => row.ItemReward(drops, rewardToPlayer: false, isReceived: true);

    private void CreateHeading(SceneObject template, string text) => template.Copy(m_ObjectiveList).FindInChildren<Text>()!.text = text;

    // The briefing is off while it is filled. A row must wake first, outside it, for waking empties a reward row.
    private T AddRow<T>(T template) where T : Component
    {
        var row = template.Copy();
        row.Owner.SetParent(m_ObjectiveList, keepWorldPose: false);
        return row;
    }
}
