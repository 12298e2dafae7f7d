namespace Utilities;

/// <summary>The file of the full list, which knows the numeric codes and the regions.</summary>
public sealed class CountryDataJSList
{
    public CountryDataTJS[] items = [];
}

/// <summary>A country of the full list.</summary>
public sealed class CountryDataTJS
{
    public string name = "";
    public string alpha2 = "";
    public string alpha3 = "";

    /// <summary>The numeric code, in decimal digits.</summary>
    public string countrycode = "";

    public string region = "";
}

/// <summary>The file of the short list, which gives the catalogue its names and its order.</summary>
public sealed class CountryShortList
{
    public CountryShort[] items = [];
}

/// <summary>A country of the short list.</summary>
public sealed class CountryShort
{
    public string nation = "";

    /// <summary>Its two codes, as in "AD / AND".</summary>
    public string abb = "";
}
