using static Kestrova.Content.Models.Paints;

namespace Kestrova.Content.Models;

/// <summary>The livery of one of the four grades of item, from plain grey to gold.</summary>
internal sealed record Grade(int Level, Paint Hull, Paint Trim)
{
    public static readonly Grade[] All =
    [
        new(1, Silver, Steel),
        new(2, Silver.Paler(0.3), Cobalt),
        new(3, Grape.Paler(0.08), Violet.Paler(0.2)),
        new(4, Pearl, Paint.Matt(0xF0A326)),
    ];

    /// <summary>Shines in the colour of the part's gem.</summary>
    public static readonly Paint GemTint = new(Color.White, Glow: 0.85f, Accent: 1);

    /// <summary>The gem itself, cut to sit in a socket.</summary>
    public static Shape Stone(double width, double length) =>
        Solids.Plate(GemTint, GemTint.Shade(0.78).Glowing(0.5), width * 0.32, width * 0.24, Outline.Chamfered(width, length, width * 0.3));

    /// <summary>A piece that only this grade and better ones have.</summary>
    public Shape From(int level, Shape piece) => piece.When(Level >= level);
}
