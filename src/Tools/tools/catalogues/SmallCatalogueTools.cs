/*
 * Small operations that the command line runs on catalogues held in memory. The marked extension
 * methods get their catalogue from the tool that lists them; they either change it in place or
 * only log what they find. Saving is left to the caller, and a thrown ToolException ends the run
 * before that.
 */
namespace Kestrova.Tools;

/// <summary>The design-time operations of the gem, plane and country catalogues, and of the reward calendar.</summary>
public static class SmallCatalogueTools
{
    /// <summary>The preset, with stat lines of its own.</summary>
    public static Attributes CopyAttributes(this PartsGemLibrary library) => Copier.Clone(library.STDA);

    [Operation("Gives every gem the stats of the preset.")]
    public static void SetSTDA(this PartsGemLibrary library)
    {
        // Starts at 1, so the entry at index 0 keeps its stats.
        for (var index = 1; index < library.m_PartsGem.Length; index++)
            library.m_PartsGem[index].attrs = library.CopyAttributes();
    }

    public static void DivideName(this PlaneTypeDefinition plane)
    {
        // "AB-1 Night Owl" gives "AB-1" and "Night Owl"; a name without a blank yields one piece,
        // fails the pattern and is not logged.
        if (plane.name.Split(' ', 2) is [var code, var rest])
            Log.Info($"{code}\n{rest}");
    }

    [Operation("Shows how each name splits at its first blank.")]
    public static void DivideName(this PlaneLibrary library) => Array.ForEach(library.planeDefinitions, DivideName);

    [Operation("Lists the regions, and reports countries without one.")]
    public static void GetRegion(this CountryLibrary library)
    {
        var regions = Array.ConvertAll(library.m_CountryArray, country => country.region);
        foreach (var _ in regions.Where(string.IsNullOrWhiteSpace))
            Log.Error("Region Empty");
        foreach (var region in regions.Distinct())
            Log.Info($"Region : {region}");
    }

    [Operation("Fails if a gem or part day names no real item.")]
    public static void ValidateInput(this DailyRewardSkinSelect calendar)
    {
        // FindIndex gives -1 when every day passes. Only the first failing day is named, counted
        // from 1.
        if (Array.FindIndex(calendar.dailyReward, day => !day.ValidateInput(day.itemIndex)) is var index and >= 0)
            throw new ToolException($"Day {index + 1} of the calendar needs an itemIndex above 0.");
    }
}
