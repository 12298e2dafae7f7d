namespace Kestrova.Content.Models.Scenery;

/// <summary>A point with the level of a field there, its own random bump, and the broad tone of the ground about it.</summary>
internal readonly record struct FieldPoint(Vector3 Place, float Level, float Bump = 0, float Tone = 0)
{
    /// <summary>The most corners that <see cref="Between"/> writes.</summary>
    public const int MostCorners = 6;

    /// <summary>The part of a triangle that lies between two levels, as a convex polygon.</summary>
    public static Span<FieldPoint> Between(ReadOnlySpan<FieldPoint> triangle, float low, float high, Span<FieldPoint> corners)
    {
        Span<FieldPoint> above = stackalloc FieldPoint[MostCorners];
        return corners[..Cut(above[..Cut(triangle, low, 1, above)], high, -1, corners)];
    }

    private static int Cut(ReadOnlySpan<FieldPoint> polygon, float level, float keptSide, Span<FieldPoint> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var keepsFrom = (from.Level - level) * keptSide >= 0;
            if (keepsFrom)
                kept[count++] = from;

            // Always from the lower end, so that both triangles on an edge cut it at the very same point.
            if (keepsFrom != (to.Level - level) * keptSide >= 0)
                kept[count++] = from.Level < to.Level ? from.Towards(to, level) : to.Towards(from, level);
        }
        return count;
    }

    private FieldPoint Towards(FieldPoint other, float level)
    {
        var t = (level - Level) / (other.Level - Level);
        return new(Vector3.Lerp(Place, other.Place, t), level, float.Lerp(Bump, other.Bump, t), float.Lerp(Tone, other.Tone, t));
    }
}
