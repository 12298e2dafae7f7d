/*
 * Joins a short country list, a full list and a set of flag sprites into a new country catalogue.
 * The operations share their results through fields, so they must be run on one object, in one
 * command: LoadJsonDataShort fills countryArray, LoadJsonData fills countryDic, and
 * LoadJsonDataNRM brings the two together by two-letter code. FlagMapping and then
 * UnderFlagMapping add the sprites. Only InsertCountry touches the game's catalogue, and it comes
 * last.
 */
using System.Globalization;

namespace Utilities;

/// <summary>Builds the country catalogue from two lists and the flag sprites. Each step builds on the earlier ones of its run.</summary>
public sealed class JsonImportExport : Component
{
    /// <summary>
    /// Compared with abbName, which Define has put in upper case, so entries here must be upper
    /// case too.
    /// </summary>
    private static readonly string[] s_LeftOut = ["XK", "AN"];

    /// <summary>The full list, within <see cref="dataFolder"/>.</summary>
    public string fileName = "";

    public string fileNameShort = "";
    public CountryLibrary? countryLibrary;

    /// <summary>
    /// This and flagList are set by the tool's row in Toolbox before any operation runs.
    /// </summary>
    [Transient] public string dataFolder = "";
    [Transient] public Sprite[] flagList = [];
    [Transient] public CountryDefinition[] countryArray = [];

    private Dictionary<string, Sprite> flagDic = [];
    private Dictionary<string, CountryDataTJS> countryDic = [];

    [Operation("Starts the new catalogue from the short list.")]
    public void LoadJsonDataShort()
    {
        var items = Read<CountryShortList>(fileNameShort).items;
        countryArray = [.. items.Select(Define).Where(country => !s_LeftOut.Contains(country.abbName))];
        // Counts the entries read, including those left out of countryArray.
        Log.Info($"Total Flags : {items.Length}");
    }

    [Operation("Reads the full list.")]
    public void LoadJsonData()
    {
        var items = Read<CountryDataJSList>(fileName).items;
        foreach (var country in items)
        {
            Log.Info($"Country : {country.name}, {country.alpha2}, {country.alpha3}, {country.countrycode}, {country.region}");
            // Lower case matches the keys that FlagNamed looks for. The warning below can come
            // only if flagDic was filled before this step.
            country.alpha2 = country.alpha2.ToLowerInvariant();
            if (flagDic.ContainsKey(country.alpha2))
                Log.Warning("Country Flag Founded");
        }
        // The keys are upper case whatever the file has, as LoadJsonDataNRM and DebugCountry
        // expect.
        countryDic = TableOf(items, country => country.alpha2.ToUpperInvariant());
        Log.Info($"Total Flags : {items.Length}");
    }

    [Operation("Takes each country's numeric code and region from the full list.")]
    public void LoadJsonDataNRM()
    {
        // Iterating by ref writes the code and region into the elements of countryArray itself.
        foreach (ref var country in countryArray.AsSpan())
        {
            // A country missing from the full list is reported and keeps the code it had. Two that
            // keep the same one make InsertCountry refuse the catalogue.
            if (!countryDic.TryGetValue(country.abbName.ToUpperInvariant(), out var entry))
            {
                Log.Error("Not contain");
                continue;
            }
            Log.Info($"Contains : {country.abbName}");
            // Leading zeros are dropped, so "004" becomes 4. Text that is no number ends the run.
            if (!int.TryParse(entry.countrycode, CultureInfo.InvariantCulture, out country.numeric))
                throw new ToolException($"{fileName}: expected digits as the countrycode of {entry.name}, found \"{entry.countrycode}\".");
            country.region = entry.region;
        }
    }

    [Operation("Gives each country the flag that is named by its lower-case code.")]
    public void FlagMapping()
    {
        // The index keeps the sprites' own spelling while FlagNamed asks in lower case: "AD" finds
        // "ad" but not "Ad". A miss leaves the present flag in place.
        IndexFlags();
        foreach (ref var country in countryArray.AsSpan())
            country.flag = FlagNamed(country.abbName) ?? country.flag;
    }

    [Operation("Gives each country that has none the flag named _ and its code.")]
    public void UnderFlagMapping()
    {
        // Replaces the index by one with lower-case keys, so the sprites' spelling does not matter
        // here. As only empty flags are filled, FlagMapping should run first to give plain names
        // precedence.
        flagDic = TableOf(flagList, flag => flag.ShortName.ToLowerInvariant());
        foreach (ref var country in countryArray.AsSpan())
            country.flag ??= FlagNamed($"_{country.abbName}");
    }

    [Operation("Lists the countries without a flag.")]
    public void FlagNullCheck() => LogLines(countryArray.Where(country => country.flag is null), country => $"{country.abbName}, {country.fullName}");

    [Operation("Replaces the game's catalogue by the new one.")]
    public void InsertCountry()
    {
        if (countryLibrary is null)
            return;
        if (countryArray.Length == 0)
            throw new ToolException("No countries are loaded: run LoadJsonDataShort first, in the same command.");

        // The game looks countries up by this code, and cannot start when two share one.
        if (countryArray.GroupBy(country => country.numeric).FirstOrDefault(same => same.Count() > 1)?.ToList() is [var one, var other, ..])
            throw new ToolException($"{one.fullName} and {other.fullName} both have the code {one.numeric}. Did LoadJsonDataNRM find them?");
        // Reached only after both checks, so a refused catalogue leaves the game's own untouched.
        countryLibrary.m_CountryArray = countryArray;
        Log.Info($"InsertCountry : {countryArray.Length}");
    }

    [Operation("Lists the numeric codes as rows for a ranking table.")]
    public void ListingNumeric() => LogLines(countryArray, country => $"{country.numeric},0,0");

    [Operation("Lists the flag sprites.")]
    public void FlagSpriteList() => Array.ForEach(flagList, flag => Log.Info(flag.ShortName));

    [Operation("Reports if the full list lacks an upper-case code.")]
    public void DebugCountry(string abbr)
    {
        // The code is looked up as typed, and before LoadJsonData has run every code counts as
        // missing.
        if (!countryDic.ContainsKey(abbr))
            Log.Error("Not Found");
    }

    protected override void OnFirstFrame() => IndexFlags();

    private static CountryDefinition Define(CountryShort entry)
    {
        Log.Info($"Country Short : {entry.nation}, {entry.abb}");
        // "ad / and" gives "AD" and "AND". Without a slash there is one piece, and abb3Name stays
        // empty.
        var codes = entry.abb.ToUpperInvariant().Split('/', StringSplitOptions.TrimEntries);
        Log.Info($"Country Short Trimmed : {codes[0]}");
        var name = entry.nation.Trim();
        return new() { id = name, fullName = name, abbName = codes[0], abb3Name = codes.ElementAtOrDefault(1) ?? "" };
    }

    private static Dictionary<string, T> TableOf<T>(T[] items, Func<T, string> key)
    {
        var table = new Dictionary<string, T>();
        foreach (var item in items)
        {
            // TryAdd keeps the first entry, so a duplicate is logged and does not end the run.
            // Keys are case-sensitive; callers settle the case in their key function.
            if (!table.TryAdd(key(item), item))
                Log.Error($"Listed twice, the first is kept : {key(item)}");
        }
        return table;
    }

    private static void LogLines(IEnumerable<CountryDefinition> countries, Func<CountryDefinition, string> line) =>
        Log.Info(string.Join('\n', countries.Select(line)));

    private void IndexFlags() => flagDic = TableOf(flagList, flag => flag.ShortName);

    private Sprite? FlagNamed(string name)
    {
        var key = name.ToLowerInvariant();
        Log.Info($"Flag Name : {key}");
        return flagDic.GetValueOrDefault(key);
    }

    private T Read<T>(string file)
    {
        var path = Path.Combine(dataFolder, file);
        Log.Info(path);
        try
        {
            // A missing file's message has no path, but the log line above has just shown it.
            // Mistakes in the content are rethrown with the path in front.
            return File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : throw new ToolException("Cannot find file!");
        }
        catch (ContentException mistake)
        {
            throw new ToolException($"{path}: {mistake.Message}");
        }
    }
}
