namespace Planes.Map;

/// <summary>Maps in order, with the authoring tools that number and name them.</summary>
public abstract class MapListBase<T> : Asset where T : MapDetails
{
    public List<T> m_Details = [];

    /// <summary>Input of <see cref="SceneMatching"/>: the scene names, such as "MLV1_Planet_Some_Place".</summary>
    public string[] levelSceneArray = [];

    /// <summary>Input of <see cref="SceneMatching"/>.</summary>
    public RulesProcessor[] levelRuleProcessor = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];

    /// <summary>Names and numbers each record after the scene at its position.</summary>
    public void SceneMatching()
    {
        foreach (var (index, map) in m_Details.Index())
        {
            map.m_SceneName = levelSceneArray[index];
            var words = map.m_SceneName.Replace("MLV", "M").Split('_');
            map.m_Name = $"{string.Join(' ', words.Take(2))}\r\n{string.Join(' ', words.Skip(2))}".TrimEnd();
            (map.m_MissionLevel, map.m_IsLocked, map.m_UnlockCost, map.m_Id) = (index, true, index, $"M{index + 1}");
            if (map is SinglePlayerMapDetails mission)
                mission.m_RulesProcessor = levelRuleProcessor[index];
        }
    }

    public void IdGenerator() => m_Details.ForEach(map => map.m_Id = map.id.Replace("M", ""));

    /// <summary>Splits each full name into its code and the localisation keys of its planet and place.</summary>
    public void MissionNameLocalize()
    {
        foreach (var map in m_Details)
        {
            var lines = map.m_Name.Split('\r', StringSplitOptions.TrimEntries);
            var heading = lines[0].Split(' ', 2, StringSplitOptions.TrimEntries);
            map.m_CodeName = heading[0];
            map.m_PlanetName = heading.ElementAtOrDefault(1) ?? "";
            map.m_PlaceName = lines.ElementAtOrDefault(1) ?? "";
        }
    }

    public void MissionNameListing() => Log.Info(string.Join('\n', m_Details.SelectMany(map => new[] { map.m_PlanetName, map.m_PlaceName })));

    public void RefreshSetDifficultyLevel()
    {
        foreach (var (index, map) in m_Details.Index())
            map.m_DifficultyLevel = index + 1;
    }
}

/// <summary>Maps of any kind.</summary>
public sealed class MapList : MapListBase<MapDetails>;

/// <summary>The campaign.</summary>
public sealed class SinglePlayerMapList : MapListBase<SinglePlayerMapDetails>;
