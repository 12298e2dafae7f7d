namespace Planes;

/// <summary>What a language file holds.</summary>
public class LocalizationData
{
    public LocalizationItem[] items = [];
}

/// <summary>One translation; the key is the English text.</summary>
public class LocalizationItem
{
    public string key = "";
    public string value = "";
}
