namespace Kestrova.Content;

/// <summary>The game's typeface, in four weights.</summary>
public sealed class FontPack : IContentPack
{
    public static string NameOf(FontWeight weight) => $"fonts/{weight.ToString().ToLowerInvariant()}";

    /// <summary>Reads the font files before they are asked for. It may run on any thread.</summary>
    public static void LoadAhead() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => InterFont.Of(weight));

    public void Register(AssetLibrary library)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            library.Add<Font>(NameOf(weight), () => InterFont.Of(weight));
    }
}
