/*
 * Builds a symmetrical machine from one mirrored half, then adds what must differ between the
 * sides or sit in the middle. Draw picks the light colour from the emotion and hands it to
 * DrawEye, so the eye, the small lamps and the mouth slits glow alike.
 */
namespace Kestrova.Content;

/// <summary>The machine: a crowned mask whose one eye says all that it feels.</summary>
internal static class ProbePortrait
{
    private static readonly Color s_Iron = Color.Hex(0x59647E);
    private static readonly Color s_Dark = Color.Hex(0x232A3E);
    private static readonly Color s_Gold = Color.Hex(0xE8B04A);

    public static void Draw(Pen pen, CharEmotion emotion)
    {
        var light = emotion == CharEmotion.Surprise ? Palette.Red : Color.Hex(0x7DFFB0);
        // Cables come first so that shoulders and mask cover their ends. Crown and mask reach x
        // 129, one past the mirror line, which closes the seam.
        pen.Mirrored(128, half => half
            .Stroke("M104 180Q84 214 92 256M116 190V256", s_Dark, 11)
            .Stroke("M104 180Q84 214 92 256", light.WithAlpha(0.5f), 1.5f)
            .Fill("M4 256L14 200L40 222L84 214L108 256Z", s_Iron.Shade(0.7f))
            .Fill("M14 200L40 222L84 214L88 222L38 232Z", s_Gold)
            .Fill("M70 104L34 44L78 72L80 20L106 60L129 4V96Z", Ink.Vertical(4, 100, Color.Hex(0xFFE6A0), s_Gold, Color.Hex(0x8A5420)))
            .Fill("M80 20L106 60L92 86ZM129 4V80H116Z", s_Gold.Shade(0.72f))
            .Fill("M129 66L84 78L58 116L68 164L108 206L129 216Z", s_Iron)
            .Fill("M58 116L68 164L108 206L92 160L80 120Z", s_Dark)
            .Fill("M129 66L84 78L72 96L129 86Z", s_Iron.Shade(1.4f))
            .Fill(Figure.Circle(74, 134, 3.5f) + Figure.Circle(79, 150, 2.5f), light)
            .Stroke(emotion == CharEmotion.Pleasure ? "M104 170V178M113 176V187M123 179V192" : "M106 180V188M114 178V194M123 178V198",
                light, 3.4f));
        // Lies outside Mirrored and darkens the right half, so the mask seems lit from the left.
        pen.Fill("M128 66L172 78L198 116L188 164L148 206L128 216Z", Palette.Night.WithAlpha(0.25f));
        DrawEye(pen, emotion, light);
    }

    private static void DrawEye(Pen pen, CharEmotion emotion, Color light)
    {
        // Used three times below, for the glow, the gradient and the clip, so the lit area and its
        // details share one edge.
        Figure opening = emotion switch
        {
            CharEmotion.Surprise => Figure.Circle(128, 128, 33),
            CharEmotion.Pleasure => "M94 140Q102 108 128 108Q154 108 162 140Q128 124 94 140Z",
            _ => "M94 112L128 122L162 112Q162 156 128 158Q94 156 94 112Z",
        };
        // The blurred fill spreads a glow over the socket before the crisp one covers its centre.
        // The slit pupil spans y 114 to 150, and the clip shortens it: to 122 at the top in the
        // normal eye, to 132 at the bottom in the pleased one.
        pen.Fill(Figure.Circle(128, 128, 41), Palette.Night).Stroke(Figure.Circle(128, 128, 41), s_Gold, 3)
            .Fill(opening, light, 9)
            .Fill(opening, Ink.Radial(128, 130, 36, Color.White, light, light.Shade(0.55f)))
            .Inside(opening, eye => eye
                .Stroke(Figure.Circle(128, 130, 21), Palette.Night.WithAlpha(0.45f), 1.5f)
                .Fill(emotion == CharEmotion.Surprise ? Figure.Circle(128, 128, 4) : Figure.Ellipse(128, 132, 5, 18), Palette.Night));
        // Cracks go on last, over mask and socket.
        if (emotion == CharEmotion.Surprise)
            pen.Stroke("M150 72L142 92L152 98L144 112M100 152L90 166L98 172", Palette.Night, 2.6f, sharp: true);
    }
}
