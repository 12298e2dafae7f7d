/*
 * Paints four cloud and four nebula pictures from noise and hands them out on sprites of varying
 * size and colour. Both kinds start from DensityAt, which CloudAt and NebulaAt turn into
 * premultiplied colours for Pixels. Make and Nebula pick a picture with the caller's dice, and
 * Scatter uses Make to place clouds over a plot.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>Soft clouds, painted from noise, that drift between the ground and the camera.</summary>
internal static class Clouds
{
    private const int Side = 128;

    private static readonly Sprite[] s_Clouds = Paint(CloudAt);
    private static readonly Sprite[] s_Nebulae = Paint(NebulaAt);

    /// <summary>A cloud without an edge or a shade, which adds its colour to a dark sky.</summary>
    public static SceneObject Nebula(RandomStream dice, uint rgb, Vector2 size, Facing facing) => new SceneObject("Nebula")
        .Add(new SpriteRenderer { sprite = dice.Pick(s_Nebulae), size = size, color = Color.Hex(rgb), facing = facing, material = Plot.Additive })
        .Owner;

    public static SceneObject Make(RandomStream dice, Color color, Vector2 size, Facing facing = Facing.Flat)
    {
        var cloud = new SceneObject("Cloud");
        cloud.Add(new SpriteRenderer { sprite = dice.Pick(s_Clouds), size = size, color = color, facing = facing });
        return cloud;
    }

    /// <summary>Heaps keep to the sides of the field; what crosses its middle is high, quick and faint.</summary>
    public static void Scatter(Plot plot)
    {
        var (mood, dice) = (plot.Land.Mood, plot.Dice);
        // Makes the average number of heaps equal Cloudiness: at 1.2 the first is certain, a
        // second has a chance of 0.2, and at -0.8 the loop ends.
        for (var left = mood.Cloudiness; plot.Chance(left); left--)
        {
            var side = plot.Chance(0.5) ? -1 : 1;
            var at = new Vector3(side * plot.Between(21, 38), plot.Between(36, 56), plot.Between(plot.Area.Y, plot.Area.Max.Y));
            var heap = plot.Add(Make(dice, Color.Hex(mood.Cloud, plot.Between(0.36, 0.55)), new Vector2(1.2f, 1) * plot.Between(22, 34)), at);
            // The sway leads outward and back, so a heap's centre never comes nearer the middle
            // than where it was put.
            heap.Add(Motions.Sway(new(side * 5, 0, 2), plot.Between(18, 30)));
        }
        if (plot.Chance(mood.Cloudiness / 2))
        {
            var at = new Vector3(plot.Between(-14, 14), plot.Between(72, 84), plot.Area.Center.Y);
            plot.Add(Make(dice, Color.Hex(mood.Cloud, 0.14f), new(plot.Between(14, 22), plot.Between(26, 36))), at);
        }
    }

    // Where the cloud thickens towards the top left, it shades itself.
    private static Color CloudAt(Vector2 at, int seed)
    {
        var density = DensityAt(at, seed);
        var alpha = Maths.SmoothStep(0, 1, density * 1.5f);
        // If the density is 0.5 here and 0.75 up and to the left, the shadow is 0.2 + 0.25 * 1.6 =
        // 0.6.
        var shadow = alpha > 0 ? 0.2f + (DensityAt(at + new Vector2(-0.04f, 0.07f), seed) - density) * 1.6f : 0;
        return Color.Lerp(Color.White, new(0.62f, 0.67f, 0.78f), shadow).Shade(alpha).WithAlpha(alpha);
    }

    private static Color NebulaAt(Vector2 at, int seed)
    {
        var fade = MathF.Max(1 - at.LengthSquared(), 0);
        var alpha = Maths.Clamp01(fade * (DensityAt(at, seed) * 0.8f + 0.4f));
        // Green falls off faster than red and blue: an alpha of 0.5 gives 0.375, so faint parts
        // lean towards magenta.
        return new(alpha, alpha * alpha * 0.5f + alpha * 0.5f, alpha, alpha);
    }

    private static Sprite[] Paint(Func<Vector2, int, Color> colorAt) =>
        [.. Enumerable.Range(0, 4).Select(seed => new Sprite(Side, Side, () => Pixels.Of(Side, at => colorAt(at, seed))))];

    private static float DensityAt(Vector2 at, int seed)
    {
        var outward = at.LengthSquared();
        if (outward >= 1)
            return -0.5f;
        var billows = (Noise.Perlin(at.X * 1.4f + seed * 9.3f, at.Y * 1.4f + 0.5f) - 0.5f) * 1.5f;
        // Runs three times, at scales 2.6, 5.46 and about 11.5. Taking the distance from 0.5 puts
        // creases where the noise crosses it.
        for (var (scale, weight) = (2.6f, 0.9f); scale < 14; scale *= 2.1f, weight *= 0.5f)
            billows += (MathF.Abs(Noise.Perlin(at.X * scale + seed * 5.1f, at.Y * scale + scale) - 0.5f) - 0.13f) * weight;
        // The second bound falls to 0 at the circle's edge, so no billow is cut off there.
        return MathF.Min(0.62f - outward * 1.25f + billows, (1 - outward) * 1.5f);
    }
}
