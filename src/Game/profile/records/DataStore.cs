namespace Planes.Data;

/// <summary>The player's whole profile. Its public fields, in this order, are the keys of the save file.</summary>
public class DataStore : IJsonHooks
{
    private const string s_DefaultName = "Spaceship";

    public int selectedPlane;
    public int currency;
    public int level = 1;
    public ulong currExp;

    /// <summary>The experience that the current level needs; 0 until the first level-up.</summary>
    public ulong leftExp;

    public int skillPoints;
    public bool[] unlockedPlanes = [];
    public string playerName = s_DefaultName;
    public string joinedUserId = s_DefaultName;
    public string currentUserId = s_DefaultName;
    public GemData planeGem = new();
    public List<PartsData> partsInventory = [];
    public List<GemData> gemInventory = [];
    public PartsData[] equippedParts = [];
    public List<RandomData> randomInventory = [];
    public SkillData[] activeSkills = [];
    public SkillData[] passiveSkills = [];

    // These two only carry the tables below into and out of the file.
    public List<LevelData> levels = [];
    public List<AnimLevelData> animLevels = [];

    public List<DailyRewardData> dailyRewardRecord = [];
    public string lastRewardDate = "";
    public string lastRewardTime = "";
    public bool isReviewRewarded;
    public string adsRewardDate = "";
    public string adsRewardTime = "";
    public int highestScore;
    public int totalPlayHour;
    public SettingData settingsData = new();
    public int performanceMode = 1;

    private readonly OrderedDictionary<string, LevelData> m_LevelsDictionary = [];
    private readonly OrderedDictionary<string, AnimLevelData> m_AnimLevelDictionary = [];

    /// <summary>The plane and skill catalogues must be awake: they give the arrays their lengths.</summary>
    public DataStore()
    {
        if (PlaneLibrary.instanceExists)
            Log.Info($"Library Planes : {PlaneLibrary.Count}");
        else
            Log.Error("No plane library. Failed to init unlocked planes");
        if (!ActiveSkillLibrary.instanceExists || !PassiveSkillLibrary.instanceExists)
            Log.Error("No skill library. Failed to init skill size");
        PadToCatalogues();
    }

    /// <summary>Asking for a record creates it.</summary>
    public LevelData GetLevelData(string id) => m_LevelsDictionary.GetValueOrDefault(id) ?? (m_LevelsDictionary[id] = new(id));

    public AnimLevelData GetAnimLevelData(string id) => m_AnimLevelDictionary.GetValueOrDefault(id) ?? (m_AnimLevelDictionary[id] = new(id));

    public List<LevelData> GetAllLevelData() => [.. m_LevelsDictionary.Values];

    public List<AnimLevelData> GetAllAnimLevelData() => [.. m_AnimLevelDictionary.Values];

    void IJsonHooks.BeforeWrite() => LevelDataSerialize();

    void IJsonHooks.AfterFill()
    {
        // A null in an edited file holds nothing, and every reader counts on a record. A day keeps its place.
        partsInventory.RemoveAll(part => part is null);
        gemInventory.RemoveAll(gem => gem is null);
        levels.RemoveAll(level => level is null);
        animLevels.RemoveAll(anim => anim is null);
        dailyRewardRecord = [.. dailyRewardRecord.Select(day => day ?? new(false))];
        LevelDataDeserialize();
        PadToCatalogues();
    }

    private static T[] Padded<T>(T[] saved, int length) where T : new() =>
        [.. saved.Select(record => record ?? new()), .. Enumerable.Range(0, Math.Max(length - saved.Length, 0)).Select(_ => new T())];

    private void LevelDataSerialize()
    {
        levels = GetAllLevelData();
        animLevels = GetAllAnimLevelData();
    }

    // Should a file name an id twice, whatever either record achieved is kept.
    private void LevelDataDeserialize()
    {
        m_LevelsDictionary.Clear();
        foreach (var saved in levels)
        {
            var flags = GetLevelData(saved.id).objectivesAchieved;
            foreach (var (i, achieved) in saved.objectivesAchieved.Index())
            {
                if (i < flags.Count)
                    flags[i] |= achieved;
                else
                    flags.Add(achieved);
            }
        }

        m_AnimLevelDictionary.Clear();
        foreach (var saved in animLevels)
            GetAnimLevelData(saved.id).resultAnim |= saved.resultAnim;
        levels.Clear();
        animLevels.Clear();
    }

    // A save may be older than a catalogue that has grown. It is never cut short, in case it is newer.
    private void PadToCatalogues()
    {
        unlockedPlanes = Padded(unlockedPlanes, PlaneLibrary.Count);
        equippedParts = Padded(equippedParts, Constant.MAX_EQUIP_PARTS);
        activeSkills = Padded(activeSkills, ActiveSkillLibrary.Count);
        passiveSkills = Padded(passiveSkills, PassiveSkillLibrary.Count);
    }
}
