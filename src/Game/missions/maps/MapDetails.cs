namespace Planes.Map;

/// <summary>Which set of explosions a map uses.</summary>
public enum MapEffectsGroup
{
    Space,
    Land,
}

/// <summary>A playable map. Read with the chosen difficulty, it gives the levels and the record id that the rest of the game keys on.</summary>
[Shared]
public class MapDetails
{
    /// <summary>The mission's number, from 0.</summary>
    public int m_MissionLevel;

    public int m_DifficultyLevel;
    public string m_Name = "";
    public string m_CodeName = "";
    public string m_PlanetName = "";
    public string m_PlaceName = "";
    public bool m_IsLocked;
    public string m_Description = "";
    public string m_SceneName = "";
    public string m_Id = "";
    public Sprite? m_Image;
    public int m_UnlockCost;
    public MapEffectsGroup m_EffectsGroup;
    public SoundClip? m_LevelMusic;

    /// <summary>From 1, with the difficulty in the hundreds: the number that is shown and sent.</summary>
    public int missionLevel
    {
        get => Constant.CalculateUniqueLevel(m_MissionLevel, Difficulty) + 1;
        set => m_MissionLevel = value;
    }

    /// <summary>From 1, counting through all missions of all difficulties: what prices and bonuses grow with.</summary>
    public int sequenceLevel => Constant.CalculateSequenceLevel(m_MissionLevel, Match.MapCount, Difficulty) + 1;

    /// <summary>The key of the mission's record in the profile.</summary>
    public string id
    {
        get => $"M{m_Id}{Constant.LEVEL_DIFFICULTY_POSTFIX[Difficulty]}";
        set => m_Id = value;
    }

    public string localizedName => $"{m_CodeName} {m_PlanetName.LocalizedText()}\r\n{m_PlaceName.LocalizedText()}";

    public int difficultyLevel { get => m_DifficultyLevel; set => m_DifficultyLevel = value; }
    public string name { get => m_Name; set => m_Name = value; }
    public string codeName { get => m_CodeName; set => m_CodeName = value; }
    public string planetName { get => m_PlanetName; set => m_PlanetName = value; }
    public string placeName { get => m_PlaceName; set => m_PlaceName = value; }
    public bool isLocked { get => m_IsLocked; set => m_IsLocked = value; }
    public string sceneName { get => m_SceneName; set => m_SceneName = value; }
    public int unlockCost { get => m_UnlockCost; set => m_UnlockCost = value; }
    public string description => m_Description;
    public Sprite? image => m_Image;
    public MapEffectsGroup effectsGroup => m_EffectsGroup;
    public SoundClip? levelMusic => m_LevelMusic;

    private static int Difficulty => Match.Difficulty;
}

/// <summary>A mission of the campaign.</summary>
public sealed class SinglePlayerMapDetails : MapDetails
{
    public int m_MedalCountRequired;
    public RulesProcessor m_RulesProcessor = null!;

    public int medalCountRequired { get => m_MedalCountRequired; set => m_MedalCountRequired = value; }
    public RulesProcessor rulesProcessor { get => m_RulesProcessor; set => m_RulesProcessor = value; }
}
