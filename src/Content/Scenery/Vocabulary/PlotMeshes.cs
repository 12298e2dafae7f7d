namespace Kestrova.Content.Models.Scenery;

/// <summary>A shape put on a plot, lighter or darker by a factor.</summary>
internal readonly record struct Prop(Shape Shape, Matrix4x4 Placement, float Shade);

/// <summary>
/// The meshes of a furnished plot. Twenty landscapes would not fit in memory, so each mesh is made only when a window needs it.
/// </summary>
internal sealed class PlotMeshes(Plot plot, IReadOnlyList<Prop> props)
{
    private const float SmallestCaster = 0.2f;
    private const float LowestCaster = 0.42f;

    private Stratum[] Strata => plot.Land.Strata;

    public Mesh Solids()
    {
        var top = Strata is [.., var last] ? last.Height + last.Roughness : 0;
        var bounds = Level().Including(new Vector3(0, top, 0));
        var measured = new Dictionary<Shape, Bounds>();
        foreach (var (shape, placement, _) in props)
        {
            if (!measured.TryGetValue(shape, out var own))
                measured[shape] = own = shape.Bounds;
            bounds = bounds.Including(own.Transformed(placement));
        }
        return new(bounds, vertices =>
        {
            Ground(vertices);
            WithProps(vertices, static (_, _) => true);
        });
    }

    public Mesh? Water() =>
        Strata is [{ IsWater: true }, ..] ? new(Level(), vertices => new GroundMesher(plot, makesWater: true, vertices).Make()) : null;

    /// <summary>Only what can cast a shadow in this landscape's sun, which is a small share of the triangles.</summary>
    public Mesh Casters(Bounds bounds) => new(bounds, vertices =>
    {
        // Open ground shades nothing; the slopes that turn from the sun do, and they are flipped to face it. They are sifted where
        // the ground was laid, so that no second list is wanted.
        var (start, light) = (vertices.Count, plot.Land.Mood.SunDirection);
        Ground(vertices);
        var kept = start;
        for (var i = start; i < vertices.Count; i += 3)
        {
            if (Vector3.Dot(vertices[i].Normal, light) > 0)
            {
                var (a, b, c) = (vertices[i], vertices[i + 2], vertices[i + 1]);
                vertices[kept++] = a;
                vertices[kept++] = b;
                vertices[kept++] = c;
            }
        }
        vertices.RemoveRange(kept, vertices.Count - kept);
        WithProps(vertices, (own, placed) => own.Paint.Glow == 0
            && (Strata is [] || Vector3.Max(own.A, Vector3.Max(own.B, own.C)).Y > LowestCaster)
            && placed.Area > SmallestCaster && Vector3.Dot(placed.Normal, light) < 0);
    });

    private Bounds Level() => Bounds.Around(Vector3.Zero, new(plot.Area.Width + plot.Land.Cell, 0, plot.Area.Height + plot.Land.Cell));

    private void Ground(List<Vertex> vertices)
    {
        if (Strata is not [])
            new GroundMesher(plot, makesWater: false, vertices).Make();
    }

    /// <param name="keeps">Is shown each face as it was modelled and as it is placed.</param>
    private void WithProps(List<Vertex> vertices, Func<Face, Face, bool> keeps)
    {
        foreach (var (shape, placement, shade) in props)
        {
            foreach (var own in shape.Faces)
            {
                var (a, b, c, paint) = own;
                var face = new Face(Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement), paint);
                if (!keeps(own, face))
                    continue;
                var corner = new Vertex(face.A, face.Normal, paint.Color.Shade(shade), paint.Glow);
                vertices.AddRange(corner, corner with { Position = face.B }, corner with { Position = face.C });
            }
        }
    }
}
