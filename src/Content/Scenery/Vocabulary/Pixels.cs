namespace Kestrova.Content.Models.Scenery;

/// <summary>Paints square pictures point by point.</summary>
internal static class Pixels
{
    /// <param name="colorAt">The premultiplied colour at a place from -1 to 1, with y up.</param>
    public static byte[] Of(int side, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[side * side * 4];
        Parallel.For(0, side, y =>
        {
            for (var x = 0; x < side; x++)
            {
                var (color, at) = (colorAt(new Vector2(x + 0.5f, side - y - 0.5f) / side * 2 - Vector2.One), (y * side + x) * 4);
                (pixels[at], pixels[at + 1]) = (Color.ToByte(color.R), Color.ToByte(color.G));
                (pixels[at + 2], pixels[at + 3]) = (Color.ToByte(color.B), Color.ToByte(color.A));
            }
        });
        return pixels;
    }
}
