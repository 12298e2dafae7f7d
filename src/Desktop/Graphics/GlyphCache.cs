namespace Kestrova.Desktop;

/// <summary>A rasterised character: its place in the atlas, and its box about the pen, in ems with y up.</summary>
internal readonly record struct Glyph(Rect Place, Rect Box);

/// <summary>Keeps characters in the atlas, at each size at which they are shown.</summary>
internal sealed class GlyphCache
{
    private const int LargestSize = 400;

    private readonly Dictionary<(Font Font, int CodePoint, int Size), Glyph> m_Glyphs = [];
    private readonly Atlas m_Atlas;

    // The atlas copies a glyph's pixels at once, so one buffer serves every glyph: a score that swells paints many sizes in play.
    private uint[] m_Pixels = [];

    public GlyphCache(Atlas atlas)
    {
        m_Atlas = atlas;
        atlas.Clearing += m_Glyphs.Clear;
    }

    public Glyph Find(Font font, int codePoint, float pixelSize)
    {
        // Large sizes come in coarser steps, or a title that swells would fill the atlas.
        var step = pixelSize <= 64 ? 1 : pixelSize <= 128 ? 4 : 32;
        var size = Math.Clamp(Maths.RoundToInt(pixelSize / step) * step, 4, LargestSize);
        if (!m_Glyphs.TryGetValue((font, codePoint, size), out var glyph))
            m_Glyphs[(font, codePoint, size)] = glyph = Add(font.Rasterise(codePoint, size), size);
        return glyph;
    }

    private Glyph Add(GlyphBitmap source, float size)
    {
        const int Margin = 2;
        var (width, height) = (source.Width + Margin * 2, source.Height + Margin * 2);
        if (m_Pixels.Length < width * height)
            m_Pixels = new uint[width * height];
        var pixels = m_Pixels;
        Array.Clear(pixels, 0, width * height);
        for (var i = 0; i < source.Width * source.Height; i++)
            pixels[(i / source.Width + Margin) * width + i % source.Width + Margin] = source.Coverage[i] * 0x01010101u;
        var box = new Rect((source.Left - Margin) / size, (source.Top + Margin - height) / size, width / size, height / size);
        return new(m_Atlas.Add(new(width, height, pixels)), box);
    }
}
