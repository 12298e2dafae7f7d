/*
 * Supplies the skin, eyes and mouth that both human portraits share, with the colours taken from
 * the record. A portrait calls DrawNeck first, paints its clothes over the neck, and then calls
 * Draw for the face, so the collar lies between the two. Draw works from the skin up to the
 * features, and the emotion alters the cheeks, eyes, brows and mouth.
 */
namespace Kestrova.Content;

/// <summary>A face seen from the front, centred on x 128 of a 256-unit portrait and lit from the left.</summary>
internal sealed record HumanFace(Color Skin, Color Brow, Color Iris, Color Lip)
{
    /// <summary>
    /// Serves both as the fill and as the clip for shading, so the two edges agree.
    /// </summary>
    private const string Outline = "M84 100Q84 56 128 56Q172 56 172 100L171 132Q168 158 148 176Q138 185 128 185Q118 185 108 176Q88 158 85 132Z";

    private static readonly Color s_Line = Color.Hex(0x24141C);

    /// <summary>
    /// Derived from Skin, so a new skin colour brings its own shade.
    /// </summary>
    private Color Shadow => Skin * Color.Hex(0xD2B4B8);

    public void DrawNeck(Pen pen) =>
        pen.Fill("M109 160H147V208L128 222L109 208Z", Shadow).Fill("M109 170L128 196L147 182V165Z", Shadow.Shade(0.8f));

    public void Draw(Pen pen, CharEmotion emotion)
    {
        // The shade reaches x 180 while the face ends at 172; the clip cuts off the surplus.
        pen.Fill(Outline, Skin).Inside(Outline, inner => inner
            .Fill("M158 50Q166 120 156 148Q148 170 128 186H180V50Z", Shadow)
            .Mirrored(128, cheek => cheek.Fill(Figure.Ellipse(102, 144, 11, 6), Lip.WithAlpha(emotion == CharEmotion.Pleasure ? 0.4f : 0.18f), 4)));
        // DrawEye gives the eye at x 108 and mirroring adds the other at 148, glint included.
        pen.Mirrored(128, half => DrawEye(half, emotion));
        pen.Fill("M131 124L136 145L128 149L123 147L130 144Z", Shadow.Shade(0.9f));
        DrawMouth(pen, emotion);
    }

    private void DrawEye(Pen pen, CharEmotion emotion)
    {
        // The white is a closed shape that also clips the iris, while lid and brow are open lines
        // to stroke. The last arm serves Normal and any emotion not named above.
        var (white, lid, brow) = emotion switch
        {
            CharEmotion.Surprise => ("M96 122Q98 111 108 111Q118 112 119 124Q116 131 108 131Q99 131 96 122Z",
                "M94 121Q98 111 108 111Q118 112 119 123", "M94 104Q104 94 119 100"),
            CharEmotion.Pleasure => ("M95 124Q100 117 108 117Q116 118 120 126Q108 125 95 124Z",
                "M93 123Q100 117 108 117Q116 118 120 125", "M93 108Q105 101 120 107"),
            _ => ("M95 121Q100 116 108 116Q116 118 120 125Q114 129 107 128Q99 127 95 121Z",
                "M93 119Q100 116 108 116Q116 118 120 124", "M93 107Q105 104 121 112"),
        };
        // In surprise the iris spans y 116.3 to 126.7 inside a white that starts at 111, so white
        // shows above it. Otherwise it starts at 115.3 and the lid at 116 trims it.
        var iris = emotion == CharEmotion.Surprise ? 5.2f : 6.2f;
        pen.Fill(white, Palette.Text).Inside(white, eye => eye
            .Fill(Figure.Circle(108.5f, 121.5f, iris), Iris)
            .Fill(Figure.Circle(108.5f, 121.5f, iris / 2), s_Line)
            .Fill(Figure.Circle(106.3f, 119.8f, 1.5f), Color.White));
        pen.Stroke(lid, s_Line, 2.6f).Stroke(brow, Brow, 3.6f);
    }

    private void DrawMouth(Pen pen, CharEmotion emotion)
    {
        // The teeth end at y 165 and the mouth at 171, which leaves a dark strip below them.
        const string Smile = "M112 157Q128 161 144 157Q139 171 128 171Q117 171 112 157Z";
        if (emotion == CharEmotion.Surprise)
            pen.Fill(Figure.Ellipse(128, 165, 7, 8), s_Line).Stroke(Figure.Ellipse(128, 165, 7, 8), Lip, 2.6f);
        else if (emotion == CharEmotion.Pleasure)
            pen.Fill(Smile, s_Line).Inside(Smile, teeth => teeth.Fill(Figure.Box(110, 154, 36, 11), Palette.Text)).Stroke(Smile, Lip, 2.2f);
        else
            pen.Fill("M116 162Q123 157 128 159Q133 157 140 161Q135 169 128 169Q121 169 116 162Z", Lip)
                .Stroke("M115 162Q128 164 141 161", s_Line, 1.5f);
    }
}
