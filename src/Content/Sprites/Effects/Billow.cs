namespace Kestrova.Content;

/// <summary>Paints a ragged white puff from noise, for fire and smoke.</summary>
internal static class Billow
{
    private const int Size = 128;

    /// <param name="softness">How much of the radius the edge fades over.</param>
    /// <param name="shadow">How dark its folds are.</param>
    public static Sprite Sprite(float softness, float shadow, float seed) => new(Size, Size, () =>
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var point = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size * 2 - Vector2.One;
            var swell = Swell(point + new Vector2(seed));
            var depth = 0.62f + swell * 0.38f - point.Length();
            var alpha = Maths.SmoothStep(0, 1, depth / softness);
            var light = 1 - shadow * Maths.Clamp01(1.25f - swell - depth * 0.9f);
            pixels.AsSpan(i * 4, 3).Fill(Color.ToByte(light * alpha));
            pixels[i * 4 + 3] = Color.ToByte(alpha);
        }

        return pixels;
    });

    // Folding the noise about its middle gives round bulges with sharp creases between them.
    private static float Swell(Vector2 point) => Maths.Clamp01(0.15f + Fold(point * 1.3f) * 1.4f + Fold(point * 2.9f) * 0.5f);

    private static float Fold(Vector2 point) => MathF.Abs(Noise.Perlin(point.X, point.Y) - 0.5f) * 2;
}
