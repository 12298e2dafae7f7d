namespace Kestrova.Content.Models.Scenery;

/// <summary>A slowly turning globe of radius 1.</summary>
/// <param name="Air">The colour of its halo, as 0xRRGGBB.</param>
/// <param name="Colors">From its lowest ground to its highest.</param>
internal sealed record Planet(uint Air, params uint[] Colors)
{
    private const int VeilSide = 256;
    private const float VeilReach = 1.2f;

    private static readonly Material s_Translucent = new() { Name = "materials/scenery/translucent", shading = Shading.Transparent };
    private static readonly Lazy<Shape> s_Globe = new(() => Solids.Orb(Color.White, 1, detail: 4));

    /// <summary>Stretches its features into belts, and gives it rings.</summary>
    public bool IsGasGiant { get; init; }

    public bool HasClouds { get; init; }

    /// <summary>For a camera that moves: lit by the scene's sun, before a plain halo.</summary>
    public SceneObject InSunlight(int seed)
    {
        var planet = Globe(seed, Material.Default);
        var halo = new Sprite(128, 128, () => Pixels.Of(128, at =>
            Color.White.WithAlpha(0).Shade(MathF.Pow(Maths.InverseLerp(1, 0.66f, at.Length()), 4))));
        planet.Add(new SpriteRenderer { sprite = halo, size = new(2.9f), color = Color.Hex(Air) });
        return planet;
    }

    /// <summary>For a camera that keeps its place and sees it along +z: under a painted veil of air and night.</summary>
    /// <param name="sunward">In the planet's own space.</param>
    /// <param name="distance">Of the camera, in radii.</param>
    public SceneObject Veiled(int seed, Vector3 sunward, float distance)
    {
        // The veil hangs just before the globe, at the size that the globe seems to have from the camera.
        const float Before = 1.02f;
        var planet = Globe(seed, Sky.Unlit);
        var size = VeilReach * 2 * (distance - Before) / MathF.Sqrt(distance * distance - 1);
        new SceneObject("Veil", planet) { LocalPosition = new(0, 0, -Before), LocalEulerAngles = new(-90, 0, 0) }
            .Add(new SpriteRenderer { sprite = new(VeilSide, VeilSide, () => PaintVeil(sunward)), size = new(size), facing = Facing.Flat });
        return planet;
    }

    private SceneObject Globe(int seed, Material material)
    {
        var planet = new SceneObject("Planet");
        var axis = new SceneObject("Axis", planet) { LocalEulerAngles = new(-22, 0, 28) };
        var ground = Contours(seed, 1, Array.ConvertAll(Colors, rgb => Color.Hex(rgb)));
        Motions.Moving("Globe", ground, Motions.Spin(Vector3.UnitY, 260), material).Under(axis);
        if (HasClouds)
        {
            var clouds = Contours(seed + 9, 1.008f,
                [.. Enumerable.Repeat(Color.Clear, 7), .. Enumerable.Range(2, 5).Select(i => Color.Hex(0x7888A8, i * 0.1f))]);
            Motions.Moving("Clouds", clouds, Motions.Spin(Vector3.UnitY, 190), s_Translucent).Under(axis);
        }
        if (IsGasGiant)
        {
            var rings = Shape.Each(6, i => Ring(Color.Hex(Colors[^(1 + i % 3)], 0.75f - i % 2 * 0.3f), 1.3f + i * 0.1f, i == 3 ? 0.04f : 0.1f));
            axis.Add(new MeshRenderer { mesh = rings.ToMesh(), material = s_Translucent });
        }
        return planet;
    }

    private static Shape Ring(Color color, float radius, float width)
    {
        const int Segments = 72;
        var next = Quaternion.Euler(0, 360f / Segments, 0);
        var (inner, outer) = (Vector3.Forward * radius, Vector3.Forward * (radius + width));
        return Forms.Quad(color, inner, outer, next * outer, next * inner).Around(Segments);
    }

    /// <summary>A sphere cut along the contours of a noise, each band in one of the colours.</summary>
    private Mesh Contours(int seed, float radius, Color[] colors) => new(Bounds.Around(Vector3.Zero, new(radius * 2)), vertices =>
    {
        Span<FieldPoint> corners = stackalloc FieldPoint[FieldPoint.MostCorners];
        foreach (var face in s_Globe.Value.Faces)
        {
            ReadOnlySpan<FieldPoint> triangle = [Sample(face.A), Sample(face.B), Sample(face.C)];
            for (var band = 0; band < colors.Length; band++)
            {
                var piece = colors[band].A > 0 ? FieldPoint.Between(triangle, band, band + 1, corners) : [];
                for (var i = 2; i < piece.Length; i++)
                    vertices.AddRange(Corner(piece[0], band), Corner(piece[i - 1], band), Corner(piece[i], band));
            }
        }

        FieldPoint Sample(Vector3 point) => new(point, Math.Clamp(LevelAt(point, seed), 0.001f, 0.999f) * colors.Length);

        Vertex Corner(FieldPoint point, int band) =>
            new(point.Place * radius, point.Place, colors[band].Shade(0.94f + (point.Level - band) * 0.12f));
    });

    private float LevelAt(Vector3 point, int seed)
    {
        var level = 0.5f;
        point *= IsGasGiant ? new Vector3(0.3f, 1.5f, 0.3f) : new(2.1f);
        for (var weight = 0.62f; weight > 0.1f; weight *= 0.55f, point *= 2.1f)
            level += (Noise.Perlin(point.X + seed * 3.3f, point.Y + point.Z * 0.3f)
                + Noise.Perlin(point.Z + 7.7f, point.Y + point.X * 0.6f) - 1) * weight;
        return level;
    }

    private byte[] PaintVeil(Vector3 sunward) => Pixels.Of(VeilSide, place =>
    {
        var at = place * VeilReach;
        var outward = at.Length();
        var normal = outward < 1 ? new Vector3(at, -MathF.Sqrt(1 - outward * outward)) : new(at / outward, 0);
        var day = Maths.SmoothStep(0, 1, Vector3.Dot(normal, sunward) * 0.85f + 0.15f);
        var air = outward < 1 ? MathF.Pow(outward, 10) : MathF.Pow(Maths.InverseLerp(VeilReach, 1, outward), 5);
        var glow = Color.Hex(Air).Shade(air * (0.1f + day * 0.7f));
        var night = (1 - day) * 0.92f * Maths.InverseLerp(1.03f, 1.01f, outward);
        return new(glow.R, glow.G, glow.B + night * 0.04f, night);
    });
}
