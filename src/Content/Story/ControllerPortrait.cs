/*
 * Paints the portrait from back to front, since later figures cover earlier ones: back hair, neck,
 * coat, face, then fringe and headset. The emotion goes to HumanFace.Draw alone; the rest looks
 * the same in every mood.
 */
namespace Kestrova.Content;

/// <summary>The voice on the ground, in uniform and headset.</summary>
internal static class ControllerPortrait
{
    private static readonly Color s_Navy = Color.Hex(0x2F5FB0);
    private static readonly Color s_Hair = Color.Hex(0x1D1522);
    private static readonly Color s_Shine = Color.Hex(0x41345A);
    private static readonly Color s_Steel = Color.Hex(0xC6D4E6);
    private static readonly HumanFace s_Face = new(Color.Hex(0xA86A45), s_Hair, Color.Hex(0x6B3A1C), Color.Hex(0x8A3844));

    public static void Draw(Pen pen, CharEmotion emotion)
    {
        // Goes behind the face, which later covers the middle of the large ellipse and leaves hair
        // showing round it.
        pen.Fill(Figure.Circle(128, 36, 27), s_Hair).Stroke("M110 30Q116 16 132 16", s_Shine, 4)
            .Fill(Figure.Ellipse(128, 96, 53, 54), s_Hair)
            .Stroke("M108 47Q128 39 148 47", Palette.Amber, 5);
        s_Face.DrawNeck(pen);
        // The half coat runs to x 129, one unit past the mirror line, so the two halves overlap
        // and leave no seam.
        pen.Mirrored(128, coat => coat
            .Fill("M129 220L104 202L46 218Q28 224 22 256H129Z", s_Navy)
            .Fill("M107 194L129 218V256H118L98 206Z", Palette.Text)
            .Fill("M100 200L124 256H102L86 228L94 222L82 210Z", s_Navy.Shade(0.62f))
            .Fill("M44 217L76 208L79 217L47 226Z", Palette.Amber));
        // Painted outside Mirrored, so the star appears on one side.
        pen.Fill("M123 220H133L131 228L135 256H121L125 228Z", Palette.Night).Fill(Figure.Star(184, 240, 8, 4, 0.45f), Palette.Cyan);
        s_Face.Draw(pen, emotion);
        // Must follow the face, or the forehead would cover the fringe.
        pen.Fill("M82 118Q74 50 128 50Q182 50 174 118Q168 90 142 74Q116 94 90 96Z", s_Hair)
            .Stroke("M92 84Q112 78 130 62", s_Shine, 3)
            .Stroke("M76 112Q72 62 104 50", s_Steel, 5).Stroke("M180 112Q184 62 152 50", s_Steel.Shade(0.7f), 5)
            .Mirrored(128, ear => ear.Fill(Figure.Box(68, 104, 18, 38, 8), s_Steel).Fill(Figure.Box(72, 113, 4, 20, 2), Palette.Cyan))
            .Stroke("M78 140Q82 166 102 170", s_Steel, 3)
            .Fill(Figure.Circle(104, 170, 7), Palette.Cyan, 4).Fill(Figure.Box(98, 166, 12, 8, 4), Palette.Text);
    }
}
