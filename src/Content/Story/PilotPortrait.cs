/*
 * Paints the portrait from back to front: a dark backing, neck, suit, face, hair, and last the
 * helmet with its visor and ear pieces. The helmet is a band with an opening, so what was painted
 * before shows through it. The emotion reaches HumanFace.Draw alone.
 */
namespace Kestrova.Content;

/// <summary>The captain, in a red flying helmet with the visor up.</summary>
internal static class PilotPortrait
{
    private static readonly Color s_Red = Color.Hex(0xE23A4E);
    private static readonly Color s_Wine = Color.Hex(0x8E1F38);
    private static readonly Color s_Steel = Color.Hex(0x2B3348);
    private static readonly Color s_Bone = Color.Hex(0xF1E9DC);
    private static readonly Color s_Hair = Color.Hex(0x4A2820);
    private static readonly HumanFace s_Face = new(Color.Hex(0xF2C3A0), s_Hair, Color.Hex(0x3C9C7A), Color.Hex(0xC2606A));

    public static void Draw(Pen pen, CharEmotion emotion)
    {
        // Runs up the outside of the helmet and back along an inner arch that peaks at y 86, so a
        // plain fill leaves the face uncovered.
        const string Shell = "M62 150V96Q62 20 128 20Q194 20 194 96V150L176 176L170 104Q160 86 128 86Q96 86 86 104L80 176Z";
        const string Visor = "M72 78Q84 48 128 48Q172 48 184 78L176 96Q160 80 128 82Q96 80 80 96Z";
        pen.Fill("M70 100H186V168L160 190H96L70 168Z", Palette.Night);
        s_Face.DrawNeck(pen);
        // Shapes that meet in the middle reach x 129, past the mirror line at 128, to avoid a
        // seam.
        pen.Mirrored(128, suit => suit
            .Fill("M129 222L102 200L40 218Q20 226 14 256H129Z", s_Red)
            .Fill("M40 218Q20 226 14 256H48L58 213Z", s_Wine)
            .Fill("M72 209L88 204L96 256H78Z", s_Steel)
            .Fill(Figure.Box(76, 232, 19, 9, 2), Palette.Amber)
            .Fill("M104 188L129 214V234L94 208Z", s_Bone));
        s_Face.Draw(pen, emotion);
        // Comes between face and helmet: it covers the forehead, and the shell then hides its
        // upper edge.
        pen.Fill("M84 84H172V122L164 100L150 94L122 102L130 92L104 101L92 102L85 126Z", s_Hair);
        pen.Fill(Shell, Ink.Horizontal(62, 194, Color.Hex(0xFF6470), s_Red, s_Wine))
            .Inside(Shell, shell => shell.Fill("M116 16H140L136 60H120Z", s_Bone))
            .Fill(Visor, Ink.Linear(new(80, 50), new(170, 96), Color.Hex(0xFFE29A), Palette.Amber, Color.Hex(0xB4581E)))
            .Stroke(Visor, s_Steel, 3)
            .Fill("M96 60L110 55L98 80L87 84Z", Color.White.WithAlpha(0.55f))
            .Mirrored(128, ear => ear.Fill(Figure.Box(52, 102, 24, 48, 10), s_Steel).Fill(Figure.Box(58, 114, 5, 24, 2), Palette.Cyan));
    }
}
