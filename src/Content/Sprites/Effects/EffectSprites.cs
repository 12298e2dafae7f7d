/*
 * Registers the particle, trail and beam pictures under "sprites/fx/" as factories, so registering
 * draws nothing by itself. Most are vector drawings that Add wraps in Drawing.Sprite, while smoke
 * and fire come from Billow's noise. Glow, Ring, Beam and Bolt are shared building blocks that
 * draw on the pen they are given, and the coordinates in them are fixed to the picture sizes
 * passed in Register, so a size and its drawing must change together.
 */
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>The pictures of particles, trails and the player's beams. The white ones are tinted where they are used.</summary>
internal sealed class EffectSprites : IContentPack
{
    /// <summary>
    /// The keys become part of the asset names, such as "beam-red" and "bolt-red", so renaming one
    /// renames two sprites.
    /// </summary>
    private static readonly Dictionary<string, uint> s_Hues = new()
    {
        ["yellow"] = 0xFFC933,
        ["red"] = 0xFF5A3C,
        ["green"] = 0x3CF08C,
        ["blue"] = 0x3F8CFF,
        ["purple"] = 0xA868FF,
        ["cyan"] = 0x35E0FF,
    };

    public void Register(AssetLibrary library)
    {
        Add("glow", 128, 128, pen => Glow(pen, 64, 1));
        // A quadratic curve goes only halfway to its control point: the outer edge reaches x 17,
        // not 22, at y 34. The spark is thus widest in its upper half and has a long tail below.
        Add("spark", 24, 96, pen =>
            pen.Fill("M12 2Q22 20 12 94Q2 20 12 2Z", White(0.7f), blur: 2.5f).Fill("M12 5Q18 20 12 84Q6 20 12 5Z", White(1)));
        Add("star", 128, 128, pen =>
            Glow(pen, 64, 0.55f).Fill("M64 1Q68 60 127 64Q68 68 64 127Q60 68 1 64Q60 60 64 1Z", White(1), blur: 0.7f));
        Add("flash", 128, 128, pen => Glow(pen, 64, 1)
            .Fill(Star(64, 64, 63, 4, 0.14f), White(1), blur: 1.2f)
            .Fill(Star(64, 64, 44, 7, 0.3f, turn: 20), White(0.9f), blur: 2));
        Add("ring", 256, 256, Ring);
        // Smoke has the wider soft edge and darker folds; the seed shifts where the noise is read,
        // which gives the two different outlines.
        library.Add("sprites/fx/smoke", () => Billow.Sprite(softness: 0.5f, shadow: 0.4f, seed: 11.3f));
        library.Add("sprites/fx/fire", () => Billow.Sprite(softness: 0.36f, shadow: 0.24f, seed: 4.6f));
        // Opacity changes only across the height and ends clear at both edges. Columns are alike,
        // so the picture can be stretched lengthwise without showing it.
        Add("trail", 8, 32, pen => pen.Fill(Box(0, 0, 8, 32), Ink.Vertical(0, 32, White(0), White(0.6f), White(1), White(0.6f), White(0))));
        Add("bubble", 256, 256, Bubble);
        // The arc's ends lie 86 from the centre (34 across, 79 up), so it runs concentric with the
        // circle of 66. The arrow starts just inside that circle and points at the centre.
        Add("target", 192, 192, pen => pen
            .Stroke(Circle(96, 96, 66), White(0.6f), 3)
            .Radially(4, 96, 96, arc => arc.Stroke("M62 17A86 86 0 0 1 130 17", White(1), 7).Fill("M86 36H106L96 56Z", White(1))));
        Add("beam", 128, 48, pen => Beam(pen, Color.White));
        foreach (var (name, rgb) in s_Hues)
        {
            // Each pass of the loop has its own name and rgb, so a drawing that runs later still
            // gets its own hue.
            Add($"beam-{name}", 128, 48, pen => Beam(pen, Color.Hex(rgb)));
            Add($"bolt-{name}", 40, 128, pen => Bolt(pen, Color.Hex(rgb)));
        }

        void Add(string name, float width, float height, Action<Pen> draw) =>
            library.Add($"sprites/fx/{name}", () => Drawing.Sprite(width, height, draw));
    }

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The circle is centred at (radius, radius), so it fills a square picture only when the side
    /// is twice the radius. It ends fully clear, which hides the picture's border.
    /// </summary>
    private static Pen Glow(Pen pen, float radius, float strength) => pen.Fill(
        Circle(radius, radius, radius),
        Ink.Radial(radius, radius, radius, White(strength), White(strength * 0.62f), White(strength * 0.26f),
            White(strength * 0.07f), White(0)));

    /// <summary>
    /// The run of nine clear stops holds the tint back to the rim. The stroke reaches 122 of the
    /// 128 available, leaving room for its blur.
    /// </summary>
    private static void Ring(Pen pen) => pen
        .Fill(Circle(128, 128, 120), Ink.Radial(128, 128, 120, [.. Enumerable.Repeat(White(0), 9), White(0.15f), White(0.6f)]))
        .Stroke(Circle(128, 128, 120), White(1), 4, blur: 1.6f);

    private static void Bubble(Pen pen)
    {
        // Centres are 17√3, about 29.4, apart across and 25.5 down, which packs hexagons of radius
        // 17; drawing them at 16 leaves a thin gap between neighbours.
        const float Cell = 17;
        var fade = Ink.Radial(128, 128, 118, White(0.02f), White(0.04f), White(0.12f), White(0.35f), White(0.8f));
        pen.Inside(Circle(128, 128, 118), inside =>
        {
            // Five rows each way reach 127.5 and five columns about 147, enough to cover the
            // circle of 118. The half-cell shift works for negative rows too, since -5 & 1 is 1.
            for (var row = -5; row <= 5; row++)
            {
                for (var column = -5; column <= 5; column++)
                    inside.Stroke(Regular(128 + (column + (row & 1) / 2f) * Cell * MathF.Sqrt(3), 128 + row * Cell * 1.5f, Cell - 1, 6), fade, 1.5f);
            }
        });
        // The rim is drawn outside the Inside call because its radius of 120 is larger than the
        // 118 that bounds the cells.
        Ring(pen);
    }

    // The two strands cross at both ends with the same slope, so the picture repeats without a seam.
    private static void Beam(Pen pen, Color hue) => pen
        .Fill(Box(0, 0, 128, 48), Ink.Vertical(0, 48, hue.WithAlpha(0), hue.WithAlpha(0.25f), hue, hue.WithAlpha(0.25f), hue.WithAlpha(0)))
        .Stroke("M-64 24Q-32 50 0 24T64 24T128 24T192 24", hue, 2.5f, blur: 0.8f)
        .Stroke("M-64 24Q-32 -2 0 24T64 24T128 24T192 24", hue, 2.5f, blur: 0.8f)
        .Stroke("M-16 24H144", White(0.95f), 5, blur: 1.5f);

    /// <summary>
    /// The white core ends at y 92 and the coloured body at 124, and each gradient reaches clear at
    /// its own tip, so the tail fades through the hue.
    /// </summary>
    private static void Bolt(Pen pen, Color hue) => pen
        .Fill("M20 8C36 14 32 50 20 124C8 50 4 14 20 8Z", Ink.Vertical(8, 124, hue, hue.WithAlpha(0.75f), hue.WithAlpha(0)), blur: 3)
        .Fill("M20 12C27 18 25 44 20 92C15 44 13 18 20 12Z", Ink.Vertical(12, 92, White(1), White(0.7f), White(0)), blur: 0.8f);
}
