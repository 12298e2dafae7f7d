/*
 * Draws the emblem alone and the full logo, which sets the same emblem above the lettering. Both
 * callbacks use Emblem, so a change to the bird shows in the two sprites. Name only places the
 * letters and leaves the painting to the action it is given, which lets the logo run it twice.
 */
namespace Kestrova.Content;

/// <summary>The game's emblem, a stooping kestrel, and its name in lettering of our own.</summary>
internal sealed class Logo : IContentPack
{
    // Each letter stands in a box 90 wide and 100 high.
    private static readonly Figure[] s_Letters =
    [
        "M0 0H22V39H34L62 0H90L53 50L90 100H62L34 61H22V100H0Z",
        "M16 0H88L80 21H22V40H72L65 60H22V79H88L80 100H0V16Z",
        "M18 0H88L80 21H22V40H70L88 56V82L70 100H0L8 79H66V60H18L0 44V18Z",
        "M4 0H92L84 21H56V100H34V21H-4Z",
        "M0 0H70L88 18V48L72 63L92 100H66L48 66H22V100H0ZM22 21V46H66V21Z",
        "M18 0H72L90 18V82L72 100H18L0 82V18ZM22 21V79H68V21Z",
        "M-2 0H23L46 70L69 0H94L59 100H33Z",
        "M15 0H41L78 100H53L28 29L13 72H33L40 91H6L3 100H-22Z",
    ];

    public void Register(AssetLibrary library)
    {
        library.Add("sprites/ui/emblem", () => Drawing.Sprite(400, 250, Emblem));
        library.Add("sprites/ui/logo", () => Drawing.Sprite(960, 440, pen =>
        {
            // Centres the emblem: 280 plus half its width of 400 is 480, the middle of 960.
            pen.At(280, 10, Emblem);
            pen.At(84, 280, name => Name(name, (letter, figure) => letter.Stroke(figure, Palette.Night.WithAlpha(0.75f), 20, blur: 10)),
                slant: 0.2f);
            // A second pass over all the letters, at the same place and slant, so that no letter's
            // dark halo falls on its neighbour.
            pen.At(84, 280, name => Name(name, Letter), slant: 0.2f);
            pen.Fill("M150 404H810L807 410H147Z",
                Ink.Horizontal(147, 810, Palette.Amber.WithAlpha(0), Palette.Amber, Palette.Amber.WithAlpha(0)));
        }));
    }

    private static void Name(Pen pen, Action<Pen, Figure> draw)
    {
        // The callback reads the shared loop variable, so At must run it before returning. Letters
        // step by 105, which leaves 15 between boxes.
        for (var i = 0; i < s_Letters.Length; i++)
            pen.At(i * 105, 0, letter => draw(letter, s_Letters[i]));
    }

    private static void Letter(Pen pen, Figure figure) => pen
        .At(2, 6, depth => depth.Fill(figure, Color.Hex(0x0E5C8C)))
        .Fill(figure, Ink.Vertical(0, 100, Color.White, Color.White, Color.Hex(0xBDF3FF), Palette.Cyan));

    private static void Emblem(Pen pen)
    {
        Figure feathers = "M178 100L12 22L44 74L170 132ZM168 142L58 92L86 134L172 168ZM175 178L106 152L132 188L181 202Z";
        Figure body = "M200 22L218 58L213 92L224 128L200 240L176 128L187 92L182 58Z";
        // Only the left wing is given and is mirrored about the body's axis. The body is filled
        // after the wings to cover their roots, and the last fill darkens its right half.
        pen.Stroke(body, Palette.Night.WithAlpha(0.5f), 12, blur: 6)
            .Mirrored(about: 200, wing => wing
                .Stroke(feathers, Palette.Night.WithAlpha(0.5f), 10, blur: 5)
                .Fill(feathers, Ink.Horizontal(10, 180, Color.White, Palette.Cyan, Color.Hex(0x1679C4))))
            .Fill(body, Ink.Vertical(22, 240, Color.Hex(0xFFF0B3), Palette.Amber, Color.Hex(0xFF8A2B)))
            .Inside(body, shade => shade.Fill(Figure.Box(200, 0, 40, 250), Color.Hex(0xB34700, 0.3f)));
    }
}
