using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>Premultiplied pixels in memory, in rows from the top.</summary>
internal readonly record struct Bitmap(int Width, int Height, uint[] Pixels)
{
    public static Bitmap Of(Sprite sprite) => new(sprite.Width, sprite.Height, MemoryMarshal.Cast<byte, uint>(sprite.Paint()).ToArray());

    /// <summary>Half as wide and half as high, each pixel the mean of four.</summary>
    public Bitmap Halved()
    {
        const uint Alternate = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (width, height) = ((Width + 1) / 2, (Height + 1) / 2);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Two channels are summed at once, each with a spare byte above it.
                var (even, odd) = (Rounding, Rounding);
                for (var corner = 0; corner < 4; corner++)
                {
                    var pixel = At(x * 2 + corner % 2, y * 2 + corner / 2);
                    even += pixel & Alternate;
                    odd += pixel >> 8 & Alternate;
                }
                pixels[y * width + x] = even >> 2 & Alternate | (odd >> 2 & Alternate) << 8;
            }
        }
        return new(width, height, pixels);
    }

    /// <summary>With its outermost pixels repeated once all round, so that smooth sampling never reaches a neighbour in the atlas.</summary>
    /// <param name="room">Takes the pixels, and is replaced if it is too small; the result is good until its next use.</param>
    public Bitmap Padded(ref uint[] room)
    {
        var (width, height) = (Width + 2, Height + 2);
        var pixels = room.Length >= width * height ? room : room = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        return new(width, height, pixels);
    }

    private uint At(int x, int y) => Pixels[Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)];
}
