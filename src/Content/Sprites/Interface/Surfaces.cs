/*
 * Registers the interface pictures under "sprites/ui/" through two local helpers: Sliced for
 * square pieces that carry a border, and Plain for those that do not. Most bevelled pieces get
 * their shape from Cut, and Glass adds a shaded body and edge to it. For a sliced piece the bevel
 * must fit within the border, or the corner would be distorted when the piece is stretched.
 */
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>The panels, buttons and bars that screens are made of. The white ones are tinted where they are used.</summary>
internal sealed class Surfaces : IContentPack
{
    /// <summary>
    /// White with no alpha rather than another clear colour, so that blends from white change only
    /// in alpha and do not turn grey.
    /// </summary>
    private static readonly Color s_Faded = Color.White.WithAlpha(0);

    public void Register(AssetLibrary library)
    {
        // The border of 48 holds the bevel, which ends at 1.5 + 36 = 37.5, and the cyan accents,
        // which stop at 46 from their corners. Lengthening an accent past 48 would put it in the
        // part that stretches.
        Sliced("panel", 160, 48, pen => Glass(pen, 160, cut: 36, Palette.Panel.WithAlpha(0.96f), Palette.Edge)
            .Stroke("M1.5 46V37L37 1.5H46M158.5 114V123L123 158.5H114", Palette.Cyan, 4, sharp: true));
        Sliced("card", 80, 24, pen => Glass(pen, 80, cut: 18, Palette.Raised.WithAlpha(0.85f), Palette.Edge.WithAlpha(0.7f)));
        Sliced("well", 80, 24, pen => pen
            .Fill(Cut(80, 14), Palette.Night.WithAlpha(0.72f))
            .Stroke(Cut(80, 14), Palette.Edge.WithAlpha(0.35f), 2, sharp: true));
        Sliced("button", 96, 28, pen => Glass(pen, 96, cut: 22, Palette.Raised, Color.Lerp(Palette.Edge, Palette.Cyan, 0.3f)));
        Sliced("button-lit", 96, 28, pen => pen
            .Fill(Cut(96, 22), Ink.Vertical(0, 96, Color.White, Color.White.Shade(0.92f), Color.White.Shade(0.7f)))
            .Stroke(Cut(96, 22), Color.White, 3, sharp: true));
        Sliced("tab", 80, 24, pen => Glass(pen, 80, cut: 14, Palette.Panel, Palette.Edge.WithAlpha(0.45f)));
        Sliced("tab-on", 80, 24, pen => Glass(pen, 80, cut: 14, Color.Hex(0x1B4A72), Palette.Cyan));
        Sliced("cell", 80, 24, pen => Glass(pen, 80, cut: 16, Color.Hex(0x121E36), Palette.Edge.WithAlpha(0.6f)));
        Sliced("cell-on", 80, 24, pen => Glass(pen, 80, cut: 16, Color.Hex(0x183A5E), Palette.Cyan)
            .Stroke(CutBox(3, 3, 74, 74, 15), Palette.Cyan, 5, sharp: true));
        Sliced("plate", 80, 24, pen => pen.Fill(Cut(80, 18), Color.White));
        Sliced("frame", 80, 24, pen => pen.Stroke(CutBox(2, 2, 76, 76, 18), Color.White, 4, sharp: true));
        // The box is set in by 32 to give the blur room, and its bevel ends at 32 + 18 = 50,
        // inside the border of 64.
        Sliced("halo", 144, 64, pen => pen.Fill(CutBox(32, 32, 80, 80, 18), Color.White, blur: 11));
        Sliced("bar", 24, 8, pen => pen.Fill(Box(0, 0, 24, 24, 5), Ink.Vertical(0, 24, Color.White, Color.White.Shade(0.78f))));
        // Borders of 23 on both sides leave a strip of 2 in the middle of the 48, so nearly the
        // whole circle serves as the rounded ends.
        Sliced("pill", 48, 23, pen => pen.Fill(Circle(24, 24, 23.5f), Color.White));

        Plain("white", 8, 8, pen => pen.Fill(Box(0, 0, 8, 8), Color.White));
        Plain("disc", 160, 160, pen => pen.Fill(Circle(80, 80, 79), Color.White));
        Plain("ring", 160, 160, pen => pen.Stroke(Circle(80, 80, 75), Color.White, 8));
        Plain("hexagon", 160, 160, pen => pen.Fill(Regular(80, 80, 79, 6), Color.White));
        Plain("hexagon-frame", 160, 160, pen => pen.Stroke(Regular(80, 80, 75, 6), Color.White, 6, sharp: true));
        Plain("socket", 64, 64, pen => pen
            .Fill(Regular(32, 32, 29, 6), Palette.Raised.WithAlpha(0.7f))
            .Stroke(Regular(32, 32, 29, 6), Palette.Muted.WithAlpha(0.7f), 3, sharp: true));
        Plain("glow", 128, 128, pen => pen.Fill(Box(0, 0, 128, 128), Ink.Radial(64, 64, 64, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.14f), s_Faded)));
        Plain("fade", 8, 128, pen => pen.Fill(Box(0, 0, 8, 128), Ink.Vertical(0, 128, Color.White, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.25f), s_Faded)));
        Plain("band", 256, 8, pen =>
            pen.Fill(Box(0, 0, 256, 8), Ink.Horizontal(0, 256, s_Faded, Color.White, Color.White, Color.White, s_Faded)));
        // Twelve rays stand 30 degrees apart. Each is 48 wide at a distance of 192, about 14
        // degrees, so light and gap are nearly equal.
        Plain("rays", 384, 384, pen =>
            pen.Radially(12, 192, 192, ray => ray.Fill("M192 192L168 0H216Z", Ink.Radial(192, 192, 190, Color.White, s_Faded), blur: 2)));
        Plain("backdrop", 270, 480, Backdrop);

        void Sliced(string name, float size, float border, Action<Pen> draw) =>
            library.Add($"sprites/ui/{name}", () => Drawing.Sprite(size, size, draw, border: new(border)));

        void Plain(string name, float width, float height, Action<Pen> draw) => library.Add($"sprites/ui/{name}", () => Drawing.Sprite(width, height, draw));
    }

    /// <summary>
    /// Insets the shape by 1.5 on each side, half of the widest line drawn on it, so the stroke is
    /// not cut off at the picture's edge.
    /// </summary>
    private static Figure Cut(float size, float cut) => CutBox(1.5f, 1.5f, size - 3, size - 3, cut);

    /// <summary>
    /// The edge is stroked after the fill, since half its width lies over the body. Both run
    /// lighter at the top than at the bottom, as if lit from above.
    /// </summary>
    private static Pen Glass(Pen pen, float size, float cut, Color body, Color edge) => pen
        .Fill(Cut(size, cut), Ink.Vertical(0, size, body.Shade(1.25f), body, body.Shade(0.8f)))
        .Stroke(Cut(size, cut), Ink.Vertical(0, size, edge.Shade(1.2f), edge.Shade(0.75f)), 2.5f, sharp: true);

    /// <summary>
    /// The two faint bands run from -20 to 290, past both sides of the 270, so that their blurred
    /// ends stay out of sight.
    /// </summary>
    private static void Backdrop(Pen pen) => pen
        .Fill(Box(0, 0, 270, 480), Ink.Vertical(0, 480, Color.Hex(0x101C34), Palette.Night, Color.Hex(0x080D18)))
        .Fill(Box(0, 0, 270, 480), Ink.Radial(135, 90, 260, Color.Hex(0x1F4C86, 0.42f), Color.Hex(0x1F4C86, 0)))
        .Fill("M-20 330L290 150V215L-20 395Z", Palette.Cyan.WithAlpha(0.025f), blur: 1)
        .Fill("M-20 410L290 230V245L-20 425Z", Palette.Cyan.WithAlpha(0.025f), blur: 1);
}
