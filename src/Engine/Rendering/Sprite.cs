namespace Kestrova.Engine;

/// <summary>A picture. It is painted only when a window first shows it, so a game without a window pays nothing for it.</summary>
/// <param name="paint">Makes the pixels: rows from the top, four bytes each (red, green, blue, alpha), premultiplied. It may run on any
/// thread.</param>
public sealed class Sprite(int width, int height, Func<byte[]> paint) : Asset
{
    public int Width => width;
    public int Height => height;

    /// <summary>The left, top, right and bottom margins, in pixels, that nine-slicing does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Paints the picture anew; the caller keeps the result.</summary>
    public byte[] Paint() => paint();
}
