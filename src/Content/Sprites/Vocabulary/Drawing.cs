using SkiaSharp;

namespace Kestrova.Content;

/// <summary>Makes sprites from vector drawings. In a drawing x runs right and y runs down.</summary>
public static class Drawing
{
    /// <param name="scale">Pixels for each unit of the drawing.</param>
    /// <param name="border">The left, top, right and bottom margins, in units, that nine-slicing keeps.</param>
    public static Sprite Sprite(float width, float height, Action<Pen> draw, float scale = 1, Vector4 border = default)
    {
        var format = new SKImageInfo(Maths.CeilToInt(width * scale), Maths.CeilToInt(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        return new(format.Width, format.Height, Paint) { Border = border * scale };

        byte[] Paint()
        {
            using var bitmap = new SKBitmap(format);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(scale);
            draw(new(canvas));
            return bitmap.Bytes;
        }
    }
}
