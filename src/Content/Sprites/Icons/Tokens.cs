/*
 * Registers the coloured icons next to the white ones, under the same path prefix, so names must
 * not clash with those in Glyphs. The local Add wraps each drawing in a 24 by 24 sprite; Medal
 * builds on Disc, and the two hexagonal icons share Badge.
 */
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>The icons of what the player earns, in their own colours.</summary>
internal sealed class Tokens : IContentPack
{
    private static readonly Color s_PaleGold = Color.Hex(0xFFF0B3);
    private static readonly Color s_DeepGold = Color.Hex(0xD9821A);

    public void Register(AssetLibrary library)
    {
        Add("coin", pen => Disc(pen, 12, 10.5f));
        Add("medal", Medal);
        Add("medal-empty", pen => pen.Stroke(Circle(12, 15, 7) + "M8.5 8.5L5.5 2H18.5L15.5 8.5", Palette.Muted.WithAlpha(0.6f), 1.4f));
        Add("experience", pen => Badge(pen, Palette.Green, "M12 5.5L17 10V13L12 8.6L7 13V10ZM12 10.8L17 15.3V18.3L12 13.9L7 18.3V15.3Z"));
        Add("skill-point", pen => Badge(pen, Palette.Violet, Star(12, 12, 7.5f, 4, 0.36f)));
        // Draws nothing, so that the path still yields a picture where no icon should show.
        Add("blank", _ => { });

        void Add(string name, Action<Pen> draw) => library.Add($"sprites/icons/{name}", () => Drawing.Sprite(24, 24, draw, scale: 6));
    }

    /// <summary>
    /// The inner face runs from dark to light, against the rim, and so looks sunken. The dark star
    /// lies 7% of the radius below the pale one and shows as its shadow.
    /// </summary>
    private static void Disc(Pen pen, float y, float radius) => pen
        .Fill(Circle(12, y, radius), Ink.Vertical(y - radius, y + radius, s_PaleGold, Palette.Amber, s_DeepGold))
        .Fill(Circle(12, y, radius * 0.78f), Ink.Vertical(y - radius, y + radius, s_DeepGold, Palette.Amber))
        .Fill(Star(12, y + radius * 0.1f, radius * 0.58f, inner: 0.48f), s_DeepGold.Shade(0.8f))
        .Fill(Star(12, y + radius * 0.03f, radius * 0.58f, inner: 0.48f), s_PaleGold);

    private static void Medal(Pen pen)
    {
        pen.Fill("M4.5 1H10L14.5 10H9Z", Palette.Cyan.Shade(0.7f)).Fill("M19.5 1H14L9.5 10H15Z", Palette.Cyan);
        // Drawn after the ribbons to cover their lower ends: the disc's top is at 15.3 - 7.8 =
        // 7.5, and they reach 10.
        Disc(pen, 15.3f, 7.8f);
    }

    private static void Badge(Pen pen, Color color, Figure mark) => pen
        .Fill(Regular(12, 12, 11.5f, 6), Ink.Vertical(0, 24, Color.Lerp(color, Color.White, 0.5f), color.Shade(0.7f)))
        .Fill(Regular(12, 12, 9.6f, 6), Ink.Vertical(0, 24, color.Shade(0.7f), color.Shade(0.35f)))
        .Fill(mark, Color.White);
}
