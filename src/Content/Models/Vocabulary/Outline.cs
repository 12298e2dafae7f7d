namespace Kestrova.Content.Models;

/// <summary>Flat polygons: ready-made ones to extrude, and the geometry that extruding needs.</summary>
public static class Outline
{
    /// <summary>A regular polygon with a flat side towards +z.</summary>
    public static Spot[] Regular(int sides, double radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, 360.0 * (i + 0.5) / sides))];

    /// <summary>A star with one point towards +z.</summary>
    public static Spot[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 180.0 * i / points))];

    /// <summary>A rectangle about the origin with its corners cut off.</summary>
    public static Spot[] Chamfered(double width, double length, double cut) =>
        Symmetric((width / 2 - cut, length / 2), (width / 2, length / 2 - cut), (width / 2, cut - length / 2),
            (width / 2 - cut, -length / 2));

    /// <summary>The whole of an outline whose right half is given from nose to tail.</summary>
    public static Spot[] Symmetric(params Spot[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(spot => spot.X != 0).Select(spot => spot with { X = -spot.X })];

    /// <summary>The spot at a distance from the origin; yaw 0 is +z and 90 is +x.</summary>
    public static Spot Polar(double radius, double yaw) =>
        new(radius * Math.Sin(double.DegreesToRadians(yaw)), radius * Math.Cos(double.DegreesToRadians(yaw)));

    internal static Vector2[] Anticlockwise(Spot[] outline)
    {
        var corners = Array.ConvertAll(outline, spot => new Vector2((float)spot.X, (float)spot.Z));
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>
    /// Moves every side of an anticlockwise outline inwards. Sharp corners move less than they should, so that they do not cross.
    /// </summary>
    internal static Vector2[] Inset(Vector2[] corners, float distance) => [.. corners.Select((corner, i) =>
    {
        var arriving = (corner - corners[(i + corners.Length - 1) % corners.Length]).Normalized;
        var leaving = (corners[(i + 1) % corners.Length] - corner).Normalized;
        var along = (arriving + leaving).Normalized;
        return corner + new Vector2(-along.Y, along.X) * distance / MathF.Max(Vector2.Dot(along, leaving), 0.3f);
    })];

    /// <summary>Covers a flat ring of corners, convex or not, with faces that run the same way round, by clipping ears.</summary>
    internal static IEnumerable<Face> Fill(IEnumerable<Vector3> ring, Paint paint)
    {
        var left = ring.ToList();
        var facing = left.Select((corner, i) => Vector3.Cross(corner - left[0], left[(i + 1) % left.Count] - left[0]))
            .Aggregate(Vector3.Add);
        while (left.Count > 2 && facing != Vector3.Zero)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        Face Corner(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count], paint);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing);

        bool IsEar(Face ear) => Turn(ear.A, ear.B, ear.C) > 0 && !left.Any(p =>
            p != ear.A && p != ear.B && p != ear.C && Turn(ear.A, ear.B, p) >= 0 && Turn(ear.B, ear.C, p) >= 0 && Turn(ear.C, ear.A,
                p) >= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
