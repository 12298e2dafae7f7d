namespace Kestrova.Content.Tests;

/// <summary>A supported language with its file, read.</summary>
internal sealed record Language(LanguageDefinition Definition, LocalizationItem[] Items)
{
    /// <summary>English texts are their own keys, so its file holds only the few keys that do not read well.</summary>
    public bool IsSource => Definition.sysLanguage == "en";

    public static List<Language> AllOf(Inventory content) => [.. content.All<LanguageDefinition>().Distinct().Select(Read)];

    public override string ToString() => Definition.fileName;

    private static Language Read(LanguageDefinition definition) =>
        new(definition, Json.Read<LocalizationData>(File.ReadAllText(Path.Combine(GameContent.ShippedFolder, definition.fileName))).items);
}
