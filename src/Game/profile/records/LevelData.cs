namespace Planes.Data;

/// <summary>The player's record of one mission at one difficulty.</summary>
public class LevelData(string id)
{
    public string id = id;

    /// <summary>One flag for each objective, in order; each that is set is a medal.</summary>
    public List<bool> objectivesAchieved = [];

    public LevelData() : this("")
    {
    }
}
