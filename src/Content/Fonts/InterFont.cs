/*
 * Turns an embedded Inter face into measurements and glyph bitmaps. Instances come from Of, which
 * keeps one per weight, and their metrics are in ems, so a caller multiplies by its own font size.
 * Advance and Rasterise both go through Character, which chooses the typeface for a code point and
 * remembers it, so a glyph is drawn from the same face that it was measured with.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kestrova.Content;

/// <summary>One weight of Inter. Characters that it lacks come from whichever system font has them.</summary>
internal sealed class InterFont : Font
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Threads that race for a weight may each build a font, but GetOrAdd hands them all the one
    /// that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<FontWeight, InterFont> s_Weights = [];

    private readonly SKTypeface m_Typeface;
    private readonly Dictionary<int, (SKTypeface Typeface, float Advance)> m_Characters = [];

    // The package stops at bold, so black is bold with a stroke of this many ems round it.
    private readonly float m_Thickening;

    private InterFont(FontWeight weight)
    {
        Name = FontPack.NameOf(weight);
        Weight = weight;
        m_Thickening = weight == FontWeight.Black ? 0.035f : 0;
        using var data = SKData.CreateCopy(InterFiles.Read((weight == FontWeight.Black ? FontWeight.Bold : weight).ToString()));
        m_Typeface = SKTypeface.FromData(data);
        using var font = Sized(m_Typeface, MeasuringSize);
        // Skia gives the ascent as a negative offset from the baseline, hence the sign; dividing
        // by the measuring size leaves ems.
        Ascent = -font.Metrics.Ascent / MeasuringSize;
        LineHeight = font.Spacing / MeasuringSize;
    }

    public override FontWeight Weight { get; }
    public override float Ascent { get; }
    public override float LineHeight { get; }

    public static InterFont Of(FontWeight weight) => s_Weights.GetOrAdd(weight, static weight => new(weight));

    public override Font InWeight(FontWeight weight) => Of(weight);

    public override float Advance(int codePoint) => Character(codePoint).Advance;

    public override bool HasGlyph(int codePoint)
    {
        using var font = Sized(m_Typeface, MeasuringSize);
        return font.ContainsGlyph(codePoint);
    }

    public override GlyphBitmap Rasterise(int codePoint, float pixelSize)
    {
        using var font = Sized(Character(codePoint).Typeface, pixelSize);
        using var path = font.GetGlyphPath(font.GetGlyph(codePoint));
        // A space has no outline, so it gets an empty bitmap and takes its width from Advance
        // alone.
        if (path is null || path.IsEmpty)
            return new(0, 0, 0, 0, []);

        // A stroke straddles the outline, so half of it falls outside. Shifting right by that half
        // keeps the left edge in place: at 100 pixels the stroke is 3.5, and the right edge moves
        // out by 3.5, which matches the 0.035 em added to the advance.
        var stroke = m_Thickening * pixelSize;
        var area = SKRect.Inflate(path.Bounds, stroke / 2, stroke / 2);
        area.Offset(stroke / 2, 0);
        var pixels = SKRectI.Ceiling(area, outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = stroke, StrokeMiter = 2 };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(stroke / 2 - pixels.Left, -pixels.Top);
        canvas.DrawPath(path, paint);
        return new(pixels.Width, pixels.Height, pixels.Left, -pixels.Top, bitmap.Bytes);
    }

    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private (SKTypeface Typeface, float Advance) Character(int codePoint)
    {
        if (m_Characters.TryGetValue(codePoint, out var known))
            return known;

        // Inter comes first, then a system font; if neither has the character, Inter draws its
        // missing-glyph shape.
        var typeface = HasGlyph(codePoint) ? m_Typeface : SystemTypeface(codePoint) ?? m_Typeface;
        using var font = Sized(typeface, MeasuringSize);
        return m_Characters[codePoint] = (typeface, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize + m_Thickening);
    }

    private SKTypeface? SystemTypeface(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, Weight >= FontWeight.SemiBold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codePoint);
}
