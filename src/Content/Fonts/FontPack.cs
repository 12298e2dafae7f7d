namespace Kestrova.Content.Fonts;

/// <summary>The game's typeface, in four weights.</summary>
public sealed class FontPack : IContentPack
{
    public static string NameOf(FontWeight weight) => $"fonts/{weight.ToString().ToLowerInvariant()}";

    public void Register(AssetLibrary library)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            library.Add<Font>(NameOf(weight), () => InterFont.Of(weight));
    }
}
