namespace Kestrova.Content.Models;

public sealed partial class Shape
{
    public Shape Painted(Paint paint) => Painted(_ => paint);

    /// <summary>Chooses each face's paint, say by its height or slope.</summary>
    public Shape Painted(Func<Face, Paint> choose) => new(Faces.Select(face => face with { Paint = choose(face) }));

    /// <summary>Paints the faces that look within 25 degrees of straight up.</summary>
    public Shape Topped(Paint paint) => Painted(face => face.Normal.Y > 0.9f ? paint : face.Paint);

    /// <summary>Makes each face a little lighter or darker at random, as on stone or cut crystal.</summary>
    public Shape Mottled(double amount, int seed = 1)
    {
        var random = new RandomStream(seed);
        return Painted(face => face.Paint.Shade(1 + amount * random.Range(-1f, 1f)));
    }

    /// <summary>Paints a belt all round, between two values of z.</summary>
    public Shape Banded(Paint paint, double fromZ, double toZ) =>
        PaintedWithin(paint, _ => true, [new(0, 0, 1, -(float)Math.Min(fromZ, toZ)), new(0, 0, -1, (float)Math.Max(fromZ, toZ))]);

    /// <summary>Paints a line along the top, between two values of x.</summary>
    public Shape Striped(Paint paint, double fromX, double toX) => Marked(paint, (fromX, -999), (toX, -999), (toX, 999), (fromX, 999));

    /// <summary>Sprays a convex outline onto the shape from above; the paint follows every facet that it lands on.</summary>
    public Shape Marked(Paint paint, params Spot[] outline)
    {
        var corners = Outline.Anticlockwise(outline);
        var walls = corners.Select((corner, i) =>
        {
            var along = (corners[(i + 1) % corners.Length] - corner).Normalized;
            return new Plane(-along.Y, 0, along.X, along.Y * corner.X - along.X * corner.Y);
        });
        return PaintedWithin(paint, face => face.Normal.Y > 0.02f, [.. walls]);
    }

    /// <summary>As <see cref="Marked"/>, on both sides of x = 0.</summary>
    public Shape MarkedTwice(Paint paint, params Spot[] outline) =>
        Marked(paint, outline).Marked(paint, [.. outline.Select(spot => spot with { X = -spot.X })]);

    /// <summary>Sprays a V whose point is at <paramref name="z"/> and whose arms trail back by <paramref name="sweep"/>.</summary>
    public Shape Chevron(Paint paint, double z, double halfWidth, double sweep, double thickness) =>
        MarkedTwice(paint, (0, z), (halfWidth, z - sweep), (halfWidth, z - sweep - thickness), (0, z - thickness));

    private Shape PaintedWithin(Paint paint, Func<Face, bool> takesPaint, Plane[] walls) =>
        new(Faces.SelectMany(face => takesPaint(face) ? Cut(face, paint, walls) : [face]));

    private static List<Face> Cut(Face face, Paint paint, Plane[] walls)
    {
        List<Vector3> inside = [face.A, face.B, face.C];
        List<Face> pieces = [];
        foreach (var wall in walls)
        {
            pieces.AddRange(Fan(Clip(inside, new(-wall.Normal, -wall.D)), face.Paint));
            inside = Clip(inside, wall);
        }
        var painted = Fan(inside, paint).Where(piece => piece.Area > SmallestArea).ToList();
        return painted.Count == 0 ? [face] : [.. pieces, .. painted];
    }

    // What lies strictly in front of the wall; a polygon that lies in the wall is on neither side.
    private static List<Vector3> Clip(List<Vector3> polygon, Plane wall)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (depthFrom, depthTo) = (Plane.DotCoordinate(wall, from), Plane.DotCoordinate(wall, to));
            if (depthFrom > 0)
                kept.Add(from);
            if (depthFrom > 0 != depthTo > 0)
                kept.Add(Vector3.Lerp(from, to, depthFrom / (depthFrom - depthTo)));
        }
        return kept;
    }

    private static IEnumerable<Face> Fan(List<Vector3> polygon, Paint paint) =>
        Enumerable.Range(1, Math.Max(polygon.Count - 2, 0)).Select(i => new Face(polygon[0], polygon[i], polygon[i + 1], paint));
}
