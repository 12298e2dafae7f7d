/*
 * Checks the country import, which merges a short list, a full list and flag sprites into the
 * country catalogue. Most tests run a chain of steps in one command and look at the saved
 * catalogue, often as one string per country; one test calls the flag steps directly on an object.
 * Steps work on what earlier steps of the same command loaded, so InsertCountry has to come after
 * the loading.
 */
using Utilities;

namespace Kestrova.Tools.Tests;

public sealed class CountryImportTests : IDisposable
{
    private const string Catalogue = "catalogues/countries";
    private const string Import = "country-import LoadJsonDataShort LoadJsonData LoadJsonDataNRM FlagMapping UnderFlagMapping InsertCountry";

    private readonly ContentCopy m_Content = new();

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void The_shipped_catalogue_is_what_the_import_makes()
    {
        m_Content.Run(Import);
        Assert.Empty(m_Content.Changed);
        Assert.DoesNotContain("error:", m_Content.Output);

        var shipped = Countries();
        // An unchanged catalogue would also result from steps that do nothing, so the import must
        // rebuild it from an empty one as well.
        m_Content.Write(Catalogue, """{ "components": { "CountryLibrary": {} } }""");
        m_Content.Run(Import);
        Assert.Equal(shipped, Countries());
    }

    [Fact]
    public void Steps_can_be_repeated_and_duplicates_in_the_input_are_reported()
    {
        m_Content.Write("imports/countries-short", """
            { "items": [{ "nation": " Andorra ", "abb": "ad / and / x" }, { "nation": "Left out", "abb": " XK / XKX" },
                { "nation": "Nowhere", "abb": "QQ" }] }
            """);
        m_Content.Write("imports/countries", """
            { "items": [{ "alpha2": "AD", "countrycode": "020", "region": "Europe" }, { "alpha2": "ad", "countrycode": "21" }] }
            """);

        m_Content.Run("country-import LoadJsonDataShort LoadJsonData LoadJsonData FlagMapping FlagMapping LoadJsonDataNRM FlagNullCheck InsertCountry");

        // "ad / and / x" is trimmed, split and upper-cased into AD and AND, "020" becomes 20, and
        // the second "ad" entry with 21 is passed over. XK is left out, while QQ stays in with
        // gaps.
        Assert.Equal(["Andorra|20|AD|AND|Andorra|Europe|sprites/flags/ad", "Nowhere|0|QQ||Nowhere||"], Countries());
        Assert.All(["Total Flags : 3", "the first is kept : AD", "error: Not contain", "QQ, Nowhere"], line =>
            Assert.Contains(line, m_Content.Output));
    }

    /// <summary>
    /// A null list means that the file is absent. In the second row only the short list is read, so
    /// no numeric codes arrive and countries clash at 0.
    /// </summary>
    [Theory]
    [InlineData("country-import InsertCountry", "{}", "No countries are loaded")]
    [InlineData("country-import LoadJsonDataShort InsertCountry", "{}", "both have the code 0")]
    [InlineData(Import, """{ "items": [{ "alpha2": "AD", "countrycode": "two" }] }""", "found \"two\"")]
    [InlineData(Import, "[", "countries.json: JSON: expected well-formed")]
    [InlineData(Import, null, "Cannot find file!")]
    public void Bad_input_leaves_the_catalogue_alone(string command, string? fullList, string complaint)
    {
        File.Delete(Path.Combine(m_Content.Folder, "imports/countries.json"));
        if (fullList is not null)
            m_Content.Write("imports/countries", fullList);

        Assert.Equal(1, m_Content.TryRun(command));
        Assert.Contains(complaint, m_Content.Output);
        Assert.Empty(m_Content.Changed);
    }

    [Fact]
    public void Flags_with_an_underscore_only_fill_the_gaps()
    {
        var import = new JsonImportExport
        {
            flagList = [.. new[] { "aa", "_aa", "_BB" }.Select(name => new Sprite(1, 1, () => []) { Name = $"flags/{name}" })],
            countryArray = [new() { abbName = "AA" }, new() { abbName = "BB" }],
        };

        import.FlagMapping();
        import.UnderFlagMapping();

        // "aa" matches AA despite the case and is kept although "_aa" fits too. BB has no plain
        // flag, so the second step gives it "_BB".
        Assert.Equal(["aa", "_BB"], import.countryArray.Select(country => country.flag?.ShortName));
    }

    /// <summary>
    /// Join turns a null flag or field into an empty stretch between bars, so gaps take part in the
    /// comparison.
    /// </summary>
    private string[] Countries() => Array.ConvertAll(
        m_Content.AsTheGameLoadsIt().Get<CountryLibrary>(Catalogue).m_CountryArray,
        country => string.Join('|', country.id, country.numeric, country.abbName, country.abb3Name,
            country.fullName, country.region, country.flag?.Name));
}
