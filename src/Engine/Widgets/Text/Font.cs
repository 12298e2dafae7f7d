namespace Kestrova.Engine;

/// <summary>How heavy a face's strokes are.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    Black = 900,
}

/// <summary>A rasterised character: one byte of coverage a pixel, rows from the top.</summary>
/// <param name="Left">Pixels from the pen to the left edge.</param>
/// <param name="Top">Pixels from the baseline up to the top edge.</param>
public readonly record struct GlyphBitmap(int Width, int Height, int Left, int Top, byte[] Coverage);

/// <summary>One weight of a typeface. Its measures are in ems: multiply them by the text's size.</summary>
public abstract class Font : Asset
{
    /// <summary>Draws every character as a block: what a text without a font uses.</summary>
    public static Font Blocks { get; } = new BlockFont();

    public virtual FontWeight Weight => FontWeight.Regular;

    /// <summary>From the top of a line down to its baseline.</summary>
    public abstract float Ascent { get; }

    public abstract float LineHeight { get; }

    public abstract float Advance(int codePoint);

    /// <summary>Whether the typeface itself has the character, and need not borrow it from the system.</summary>
    public virtual bool HasGlyph(int codePoint) => true;

    /// <summary>Paints a character anew, at so many pixels to the em; the caller keeps the result.</summary>
    public abstract GlyphBitmap Rasterise(int codePoint, float pixelSize);

    /// <summary>The same typeface in another weight, as near as it has one.</summary>
    public virtual Font InWeight(FontWeight weight) => this;

    private sealed class BlockFont : Font
    {
        public override float Ascent => 0.8f;
        public override float LineHeight => 1;

        public override float Advance(int codePoint) => 0.5f;

        public override GlyphBitmap Rasterise(int codePoint, float pixelSize)
        {
            var (width, height) = (Maths.CeilToInt(pixelSize * 0.4f), Maths.CeilToInt(pixelSize * 0.7f));
            return new(width, height, 0, height, [.. Enumerable.Repeat(byte.MaxValue, width * height)]);
        }
    }
}
