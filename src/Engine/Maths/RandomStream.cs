namespace Kestrova.Engine;

/// <summary>A seeded source of uniform random numbers whose whole state is one number, so it can be saved and restored.</summary>
public sealed class RandomStream(long seed)
{
    public long State { get; set; } = seed;

    /// <summary>A real in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideCircle => OnCircle * MathF.Sqrt(Value);

    public Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new(OnCircle * MathF.Sqrt(1 - z * z), z);
        }
    }

    public Quaternion Rotation => Quaternion.Look(OnSphere) * Quaternion.Euler(0, 0, Value * 360);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> when they are equal.
    /// </summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 11) / (double)(1L << 53) * ((long)max - min)));

    /// <summary>A real between the bounds, which may be given in either order.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64: any seed is a good one, also small neighbours such as 1 and 2.
    private ulong Next()
    {
        var z = (ulong)(State += unchecked((long)0x9E3779B97F4A7C15));
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
