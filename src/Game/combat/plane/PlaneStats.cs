namespace Planes.PlaneControllers;

/// <summary>How gems and passive skills raise the stats that a plane flies with.</summary>
public static class PlaneStats
{
    /// <summary>A part's stat; its gem adds its own value of that stat in percent.</summary>
    public static float WithGem(AttributeType stat, PlanePartsDefinition part)
    {
        var value = part.attrs.GetLvAttribute(stat);
        return value + value * part.gemSocket.attrs.GetLvAttribute(stat) / 100;
    }

    public static float WithSkills(AttributeType stat, float value) => value + PlayerDataManager.instance.GetBonusAttributeVal(stat, value);

    /// <summary>A stat that all equipped parts add to.</summary>
    public static float Total(AttributeType stat, PlaneTypeDefinition plane)
    {
        var parts = PlayerDataManager.instance.GetEquippedPartsList()
            .Where(record => record.partsId != 0)
            .Sum(record => WithGem(stat, PlanePartsLibrary.instance.GetPartsForData(record)));
        return WithSkills(stat, parts + plane.attrs.GetLvAttribute(stat));
    }

    /// <summary>A plane type at the player's level.</summary>
    public static PlaneTypeDefinition TypeAt(int index)
    {
        var type = PlaneLibrary.instance.GetPlaneDataForIndex(index);
        type.SetLevel(PlayerDataManager.instance.GetPlayerLevel());
        return type;
    }

    public static void LogStatus(params (string Label, float Value)[] stats) =>
        Log.Info(string.Concat(stats.Select(stat => $"<color=red>{stat.Label} : {stat.Value}</color>\r\n")));
}
