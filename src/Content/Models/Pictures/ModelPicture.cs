/*
 * Renders a shape to four bytes a pixel in software. Of only wraps the work in a delegate; when
 * that runs, Paint has Frame turn and fit the shape to an oversized canvas, draws the faces that
 * look towards the eye, each in the one flat colour Light gives it, and shrinks the result. Glow
 * comes back as an image of its own, which Blur softens in place before it is added as a halo.
 */
namespace Kestrova.Content.Models;

/// <summary>Paints pictures of models in software, under studio light, on a clear background.</summary>
public static class ModelPicture
{
    private const int Oversampling = 2;
    private const float HaloStrength = 0.75f;

    private static readonly Vector3 s_ToKeyLight = Vector3.Normalize(new(-0.5f, 0.7f, -0.55f));
    private static readonly Vector3 s_ToFillLight = Vector3.Normalize(new(0.25f, -0.6f, -0.75f));
    private static readonly Vector3 s_ToRimLight = Vector3.Normalize(new(0.9f, -0.1f, 0.25f));
    /// <summary>
    /// Halfway between the key light and the eye, which lies towards -z. Static fields are set in
    /// written order, so this must stay below s_ToKeyLight.
    /// </summary>
    private static readonly Vector3 s_Highlight = Vector3.Normalize(s_ToKeyLight - Vector3.UnitZ);

    /// <summary>A square sprite; the shape is not made until the sprite is painted. Accent faces take the given colour.</summary>
    public static Sprite Of(Func<Shape> shape, Pose pose, Color? accent = null, int size = 256) =>
        new(size, size, () => Paint(shape(), pose, accent ?? Color.White, size));

    private static byte[] Paint(Shape shape, Pose pose, Color accent, int size)
    {
        using var canvas = new DepthCanvas(size * Oversampling);
        var framed = Frame(shape, pose, canvas.Size);
        foreach (var face in framed.Faces.Where(face => face.Normal.Z < 0))
            canvas.Draw(face, Light(face, accent), face.Paint.Glow);
        canvas.ShadeCreases();

        var (colours, glow) = canvas.Shrink(Oversampling);
        Blur(glow, size);
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < colours.Length; i++)
        {
            // The halo is weaker over solid pixels: 0.75 of the glow where W is 0, but 0.75 * 0.4
            // = 0.3 where W is 1.
            var lit = colours[i] + glow[i] * HaloStrength * (1 - colours[i].W * 0.6f);
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = Color.ToByte(MathF.Min(lit[channel], lit.W));
        }
        return pixels;
    }

    // Into the canvas's own space: x right and y up in samples, z away from the eye.
    private static Shape Frame(Shape shape, Pose pose, int side)
    {
        var turned = shape.Yawed(pose.Yaw).Pitched(-pose.Elevation);
        var bounds = turned.Bounds;
        // The larger of width and height sets one scale for every axis: at size 512 and fill 0.9
        // it becomes 1024 * 0.9 = 921.6 samples. Centring first keeps the middle at the origin
        // while scaling.
        return turned.At(-bounds.Center).Scaled(side * pose.Fill / MathF.Max(bounds.Size.X, bounds.Size.Y)).At(side / 2.0, side / 2.0, 0);
    }

    private static Vector3 Light(Face face, Color accent)
    {
        var (normal, paint) = (face.Normal, face.Paint);
        var colour = (paint.Color * Color.Lerp(Color.White, accent, paint.Accent)).ToVector().AsVector3();
        var ambient = Vector3.Lerp(new(0.24f, 0.26f, 0.36f), new(0.44f, 0.5f, 0.62f), normal.Y * 0.5f + 0.5f);
        var key = new Vector3(0.74f, 0.67f, 0.55f) * MathF.Max(Vector3.Dot(normal, s_ToKeyLight), 0);
        var fill = new Vector3(0.3f, 0.27f, 0.24f) * MathF.Max(Vector3.Dot(normal, s_ToFillLight), 0);
        var rim = new Vector3(0.1f, 0.22f, 0.34f) * MathF.Max(Vector3.Dot(normal, s_ToRimLight), 0);
        var gloss = new Vector3(0.2f) * MathF.Pow(MathF.Max(Vector3.Dot(normal, s_Highlight), 0), 20);
        // Rim and gloss are added after the multiplication by colour, so they show on dark paint
        // too. A glow of 1 leaves the plain colour, unlit.
        return Vector3.Lerp(colour * (ambient + key + fill) + rim + gloss, colour, paint.Glow);
    }

    // Two box blurs each way come close to a bell curve.
    private static void Blur(Vector4[] image, int size)
    {
        var sums = new Vector4[size + 1];
        var reach = Math.Max(size / 50, 1);
        foreach (var (across, along) in (ReadOnlySpan<(int, int)>)[(size, 1), (1, size), (size, 1), (1, size)])
        {
            for (var line = 0; line < size; line++)
            {
                var start = line * across;
                for (var i = 0; i < size; i++)
                    sums[i + 1] = sums[i] + image[start + i * along];
                // sums[n] totals the line's first n pixels, so one subtraction gives a window, and
                // the line can be overwritten because its sums are already complete. Dividing by
                // the full width even at the ends (21 pixels at size 512) fades the glow there, as
                // if empty pixels lay beyond.
                for (var i = 0; i < size; i++)
                    image[start + i * along] = (sums[Math.Min(i + reach + 1, size)] - sums[Math.Max(i - reach, 0)]) / (2 * reach + 1);
            }
        }
    }
}
