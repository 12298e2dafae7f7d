namespace Kestrova.Content.Models.Scenery;

/// <summary>
/// A strip of country that runs along z and joins its own start after <see cref="Length"/>. A field gives every point a level,
/// the strata turn levels into heights and colours, and props are put on top.
/// </summary>
internal abstract class Landscape(int seed, Mood mood)
{
    public const float Length = 1000;

    // Over this last stretch, the noise fades into that of the start.
    private const float Seam = 100;

    public int Seed => seed;
    public Mood Mood => mood;

    /// <summary>By rising level; none for no ground at all.</summary>
    public abstract Stratum[] Strata { get; }

    /// <summary>The width of the ground's facets.</summary>
    public virtual float Cell => Flyover.Stretch / 16;

    /// <summary>How far below the shore's level the surf begins.</summary>
    public virtual float Surf => 0.05f;

    /// <summary>A level at which the ground is flat and low, for the edge of a model of the landscape.</summary>
    public virtual float RimLevel => 0;

    public abstract float LevelAt(float x, float z);

    public abstract void Furnish(Plot plot);

    /// <summary>Adds what travels with the camera, and what differs in the light.</summary>
    public virtual void Surround(SceneObject carrier, Lighting lighting)
    {
    }

    public float HeightOf(float level)
    {
        var strata = Strata;
        var band = BandOf(level);
        return Maths.Lerp(strata[band].Height, strata[band + 1].Height, Maths.InverseLerp(strata[band].Level, strata[band + 1].Level, level));
    }

    public int BandOf(float level)
    {
        var strata = Strata;
        var band = 0;
        while (band < strata.Length - 2 && level >= strata[band + 1].Level)
            band++;
        return band;
    }

    /// <summary>Rolling noise, mostly within a third either side of 0, whose largest features are about as wide as given.</summary>
    public float Hills(float x, float z, float width, int octaves = 1)
    {
        z = Maths.Wrap(z, Length);
        var here = Octaves(x / width, z / width, width, octaves);
        if (z < Length - Seam)
            return here;
        return Maths.SmoothStep(here, Octaves(x / width, (z - Length) / width, width, octaves), (z - Length) / Seam + 1);
    }

    /// <summary>A wave from -1 to 1 that fits a whole number of times into the landscape's length.</summary>
    protected float Wave(float z, int count) => MathF.Sin(z / Length * MathF.Tau * count + seed * count);

    private float Octaves(float x, float z, float salt, int octaves)
    {
        var sum = 0f;
        for (var (i, weight) = (0, 1f); i < octaves; i++, weight *= 0.48f)
        {
            sum += (Noise.Perlin(x + seed * 13.7f + salt, z + i * 5.3f + 0.4f) - 0.5f) * weight;

            // Each octave is turned, so that the lattices do not line up.
            (x, z) = (x * 1.7f - z * 1.2f, x * 1.2f + z * 1.7f);
        }
        return sum;
    }
}
