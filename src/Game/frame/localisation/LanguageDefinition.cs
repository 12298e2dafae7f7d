namespace Planes;

/// <summary>A language that the game can be played in.</summary>
public struct LanguageDefinition()
{
    /// <summary>The device's language code that selects it on a first run, such as "es".</summary>
    public string sysLanguage = "";

    public string fullName = "";
    public string abbrName = "";
    public string abbr3Name = "";

    /// <summary>Its file, from the content folder.</summary>
    public string fileName = "";

    /// <summary>With none, every label keeps the face that it was authored with.</summary>
    public Font? font;
}
