namespace Kestrova.Content.Models;

/// <summary>
/// The closed forms that models are put together from; import it with <c>using static</c>.
/// Sections may be listed in either direction: the faces always look outwards.
/// </summary>
public static class Solids
{
    /// <summary>A hull along z through scaled copies of one <see cref="Section"/>.</summary>
    public static Shape Loft(Spot[] section, Paint paint, params Station[] stations)
    {
        var paints = Carry(paint, stations.Select(station => station.Paint));
        var rings = stations.Select(at => Array.ConvertAll(section,
            spot => Point(spot.X * at.HalfWidth, at.Y + spot.Z * at.HalfHeight, at.Z)));
        return Skin([.. rings], (ring, _) => paints[ring]);
    }

    /// <summary>A round form along z: barrels, nozzles, missiles. A profile that doubles back makes a hollow.</summary>
    public static Shape Tube(int sides, Paint paint, params Step[] steps) =>
        Loft(Outline.Regular(sides, 1), paint, [.. steps.Select(step => new Station(step.Along, step.Radius, step.Radius, 0, step.Paint))]);

    /// <summary>A round form standing along y: turrets, towers, trees.</summary>
    public static Shape Lathe(int sides, Paint paint, params Step[] steps) => Tube(sides, paint, steps).Pitched(-90);

    /// <summary>An outline, convex or not, raised from y = 0 to a height, with its top edge bevelled.</summary>
    public static Shape Plate(Paint paint, double height, double bevel, params Spot[] outline) =>
        Plate(paint, paint, height, bevel, outline);

    /// <summary>A plate whose bevel and sides have a paint of their own.</summary>
    public static Shape Plate(Paint top, Paint edge, double height, double bevel, params Spot[] outline)
    {
        var corners = Outline.Anticlockwise(outline);
        Vector3[] Level(Vector2[] level, double y) => Array.ConvertAll(level, corner => Point(corner.X, y, corner.Y));
        Vector3[][] rings = [Level(corners, 0), Level(corners, Math.Max(height - bevel * 0.8, 0)),
            Level(Outline.Inset(corners, (float)bevel), height)];
        return Skin(rings, (ring, _) => ring == 2 ? top : edge);
    }

    /// <summary>A box standing on y = 0 about the origin; a bevel also cuts its corners.</summary>
    public static Shape Block(Paint paint, double width, double height, double length, double bevel = 0) =>
        Plate(paint, height, bevel, bevel > 0
        ? Outline.Chamfered(width, length, Math.Min(bevel * 1.5, Math.Min(width, length) * 0.45))
        : Outline.Symmetric((width / 2, length / 2), (width / 2, -length / 2)));

    /// <summary>
    /// An aerofoil along x, as thick as given at its first rib and thinner as it narrows, with its own leading edge and darker flaps.
    /// </summary>
    public static Shape Wing(Paint paint, Paint leadingEdge, double thickness, params Rib[] ribs)
    {
        var paints = Carry(paint, ribs.Select(rib => rib.Paint));
        var rings = ribs.Select(rib =>
        {
            var chord = rib.Lead - rib.Trail;
            var rise = thickness / 2 * chord / (ribs[0].Lead - ribs[0].Trail);
            Vector3 Across(double back, double up) => Point(rib.X, rib.Y + up * rise, rib.Lead - back * chord);
            return new[] { Across(0, 0), Across(0.2, 1), Across(0.76, 0.8), Across(1, 0), Across(0.35, -1) };
        });
        return Skin([.. rings], (ring, side) => side == 0 ? leadingEdge : side == 2 ? paints[ring].Shade(0.8) : paints[ring]);
    }

    /// <summary>A wing stood on end, its ribs' x being their height, and leant towards +x by some degrees.</summary>
    public static Shape Fin(Paint paint, Paint leadingEdge, double thickness, double lean, params Rib[] ribs) =>
        Wing(paint, leadingEdge, thickness, ribs).Scaled(1, -1, 1).Rolled(90 - lean);

    /// <summary>A pipe, leg or horn through any points.</summary>
    public static Shape Limb(int sides, Paint paint, params Joint[] joints)
    {
        var paints = Carry(paint, joints.Select(joint => joint.Paint));
        var section = Outline.Regular(sides, 1);
        var up = Vector3.UnitY;
        var rings = new Vector3[joints.Length][];
        for (var i = 0; i < joints.Length; i++)
        {
            var (before, here, after) = (joints[Math.Max(i - 1, 0)].Position, joints[i],
                joints[Math.Min(i + 1, joints.Length - 1)].Position);
            var facing = Quaternion.Look((here.Position - before).Normalized + (after - here.Position).Normalized, up);
            // Carrying the up direction along keeps the limb from twisting.
            up = facing * Vector3.UnitY;
            rings[i] = Array.ConvertAll(section, spot => here.Position + facing * Point(spot.X * here.Radius, spot.Z * here.Radius, 0));
        }
        return Skin(rings, (ring, _) => paints[ring]);
    }

    /// <summary>A flat ring about y with bevelled edges, or the part of it between two yaws.</summary>
    public static Shape Hoop(Paint paint, double radius, double width, double height, int segments, double fromYaw = 0, double toYaw = 360)
    {
        var rings = Enumerable.Range(0, segments + 1).Select(i => Array.ConvertAll(Outline.Symmetric((0.6, 1), (1, 0), (0, -1)), spot =>
        {
            var place = Outline.Polar(radius + spot.X * width / 2, fromYaw + (toYaw - fromYaw) * i / segments);
            return Point(place.X, spot.Z * height / 2, place.Z);
        }));
        return Skin([.. rings], (_, _) => paint, capped: toYaw - fromYaw < 360);
    }

    /// <summary>The upper half of a faceted ball, standing on y = 0.</summary>
    public static Shape Dome(Paint paint, double radius, double height, int sides = 8) =>
        Lathe(sides, paint, (0, radius), (height * 0.5, radius * 0.86), (height * 0.87, radius * 0.48), (height, 0));

    /// <summary>A ball of even triangular facets: 20 at detail 0, and four times as many at each step.</summary>
    public static Shape Orb(Paint paint, double radius, int detail = 1)
    {
        var belt = Enumerable.Range(0, 10).Select(i => Quaternion.Euler(i % 2 == 0 ? -26.565f : 26.565f, i * 36, 0) * Vector3.UnitZ)
            .ToArray();
        var faces = Enumerable.Range(0, 10)
            .SelectMany(i => new Face[]
            {
                new(belt[i], belt[(i + 1) % 10], belt[(i + 2) % 10], paint),
                new(belt[i], belt[(i + 2) % 10], i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY, paint),
            })
            .Select(face => Vector3.Dot(face.Normal, face.A) > 0 ? face : face with { B = face.C, C = face.B });
        for (var i = 0; i < detail; i++)
            faces = faces.SelectMany(Quarter);
        return new Shape(faces).Scaled(radius);
    }

    /// <summary>A lumpy boulder; each seed gives another.</summary>
    public static Shape Rock(Paint paint, double radius, int seed, double roughness = 0.3, int detail = 1)
    {
        float Lump(Vector3 p) => Noise.Perlin(p.X * 1.7f + p.Y * 0.9f + seed * 7.31f, p.Z * 1.7f - p.Y * 1.3f + seed * 3.17f) - 0.5f;
        return Orb(paint, 1, detail).Warped(point => point * (1 + 3 * (float)roughness * Lump(point))).Scaled(radius).Mottled(0.08, seed);
    }

    /// <summary>A pointed prism growing up from the origin.</summary>
    public static Shape Crystal(Paint paint, double radius, double height, int sides = 6) =>
        Lathe(sides, paint, (0, radius * 0.6), (height * 0.68, radius, paint.Paler(0.3)), (height, 0)).Mottled(0.12);

    /// <summary>A skin over rings with equally many corners. The paint is asked for by ring and side; a lid counts as side -1.</summary>
    public static Shape Skin(Vector3[][] rings, Func<int, int, Paint> paint, bool capped = true)
    {
        List<Face> faces = [];
        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                faces.AddRange(Quad(near[side], near[next], far[next], far[side], paint(ring, side)));
            }
        }
        if (capped)
        {
            faces.AddRange(Outline.Fill(Enumerable.Reverse(rings[0]), paint(0, -1)));
            faces.AddRange(Outline.Fill(rings[^1], paint(rings.Length - 1, -1)));
        }
        var skin = new Shape(faces);
        return skin.Volume < 0 ? skin.InsideOut() : skin;
    }

    // Folding along the shorter diagonal gives the two sides of a symmetric hull the same facets.
    private static Face[] Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) =>
        Vector3.DistanceSquared(a, c) <= Vector3.DistanceSquared(b, d)
        ? [new(a, b, c, paint), new(a, c, d, paint)]
        : [new(a, b, d, paint), new(b, c, d, paint)];

    private static Face[] Quarter(Face face)
    {
        var (a, b, c, paint) = face;
        var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        return [new(a, ab, ca, paint), new(ab, b, bc, paint), new(ca, bc, c, paint), new(ab, bc, ca, paint)];
    }

    private static Paint[] Carry(Paint first, IEnumerable<Paint?> changes) => [.. changes.Select(change => first = change ?? first)];

    private static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
