/*
 * Finds countries by position in the array or by numeric code, two different numbers that must not
 * be mixed up. The codes go through the dictionary built on wake.
 */
namespace Planes.Data;

/// <summary>The countries.</summary>
public class CountryLibrary : KeyedCatalogue<CountryLibrary, int, CountryDefinition>
{
    public CountryDefinition[] m_CountryArray = [];

    protected override CountryDefinition[] Records => m_CountryArray;

    public CountryDefinition GetCountryForIndex(int index) => At(index);

    /// <summary>For a stored index, which may lie outside the list: then the stand-in country.</summary>
    public CountryDefinition GetCountryOrUnknown(int index) =>
        index >= 0 && index < m_CountryArray.Length ? At(index) : ForKey(Constant.DEFAULT_COUNTRY_CD);

    public CountryDefinition GetDefForNumeric(int numeric) => ForKey(numeric);

    public Sprite? GetCountryFlag(int countryCd)
    {
        Log.Info($"Require Country Code : {countryCd}");
        // An unknown code gives an empty record without a flag, so it takes the default country's
        // flag just as a country lacking a picture does.
        return ForKey(countryCd).flag ?? ForKey(Constant.DEFAULT_COUNTRY_CD).flag;
    }

    public int GetIndexForDef(CountryDefinition countryDef) => IndexWhere(country => country.id == countryDef.id);

    protected override int KeyOf(CountryDefinition record) => record.numeric;
}
