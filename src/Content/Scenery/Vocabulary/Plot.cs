namespace Kestrova.Content.Models.Scenery;

/// <summary>A piece of a landscape while it is furnished: a stretch of the strip, or a round model of it. Places are the landscape's.</summary>
internal sealed class Plot(Landscape land, Rect area, bool isRound = false)
{
    private const float RimStart = 0.8f;

    private static readonly Material s_Water = new() { Name = "materials/scenery/water", shading = Shading.Water };

    private readonly List<Prop> m_Props = [];
    private readonly List<(Vector3 Center, float Radius)> m_Claims = [];
    private readonly List<Vertex> m_Glows = [];
    private readonly List<SceneObject> m_Objects = [];

    public static Material Additive { get; } = new() { Name = "materials/scenery/light", shading = Shading.Additive };

    public Landscape Land => land;

    /// <summary>Its y is the landscape's z.</summary>
    public Rect Area => area;

    public bool IsRound => isRound;
    public RandomStream Dice { get; } = new(land.Seed * 7919L + (long)area.Y);

    private Vector3 Origin => new(area.Center.X, 0, area.Center.Y);

    public bool Chance(double share) => Dice.Value < share;

    public float Between(double min, double max) => Dice.Range((float)min, (float)max);

    public float LevelAt(float x, float z) =>
        Maths.SmoothStep(land.LevelAt(x, z), land.RimLevel, Maths.InverseLerp(RimStart, 0.98f, Outwardness(new(x, 0, z))));

    public Site SiteAt(float x, float z)
    {
        var level = LevelAt(x, z);
        return new(new(x, land.HeightOf(level), z), level);
    }

    /// <summary>Of some random tries, the unclaimed sites whose ground keeps between two levels for a radius all round.</summary>
    public IEnumerable<Site> Sites(int tries, double fromLevel, double toLevel, double radius = 1)
    {
        var (reach, inset) = ((float)radius, radius > 2 ? (float)radius : 0);
        for (var i = 0; i < tries * area.Width * area.Height / 6000; i++)
        {
            var (x, z) = (Between(area.X, area.Max.X), Between(area.Y + inset, area.Max.Y - inset));
            if (Fits(x, z) && Fits(x - reach, z) && Fits(x + reach, z) && Fits(x, z - reach) && Fits(x, z + reach) && IsFree(x, z, reach))
                yield return SiteAt(x, z);
        }

        bool Fits(float x, float z) => LevelAt(x, z) is var level && level >= fromLevel && level <= toLevel;
    }

    /// <summary>With some luck, one site for something large, which nothing else then takes.</summary>
    public Site? Claim(double chance, double fromLevel, double toLevel, double radius)
    {
        foreach (var site in Sites(Chance(chance) ? 80 : 0, fromLevel, toLevel, radius).Where(site => MathF.Abs(site.X) < area.Width / 3))
        {
            Claim(site, radius);
            return site;
        }
        return null;
    }

    public void Claim(Vector3 center, double radius) => m_Claims.Add((center.WithY(0), (float)radius));

    public void Put(Shape shape, Vector3 at, double yaw = 0, double scale = 1, double shade = 1) =>
        Put(shape, at, Quaternion.Euler(0, (float)yaw, 0), new((float)scale), shade);

    public void Put(Shape shape, Vector3 at, Quaternion turn, Vector3 scale, double shade = 1)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at - Origin);
        if (Outwardness(at) < 0.9f)
            m_Props.Add(new(shape, placement, (float)shade));
    }

    /// <summary>Puts one of some shapes on each site, every one turned, sized and shaded a little differently.</summary>
    public void Strew(IEnumerable<Site> sites, Shape[] shapes, double smallest = 0.8, double largest = 1.25)
    {
        foreach (var site in sites)
            Put(Dice.Pick(shapes), site, Between(0, 360), Between(smallest, largest), Between(0.85, 1.12));
    }

    /// <summary>A flat pool of light, or of foam, that fades from its centre; its length lies along the yaw.</summary>
    public void Glow(Vector3 at, Color color, double width, double length, double yaw = 0)
    {
        const int Sides = 8;
        if (Outwardness(at) > 0.9f)
            return;
        var center = new Vertex(at - Origin + Vector3.Up * 0.3f, Vector3.Up, color);
        for (var i = 0; i < Sides; i++)
            m_Glows.AddRange(center, Rim(i), Rim(i + 1));

        Vertex Rim(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            var offset = Quaternion.Euler(0, (float)yaw, 0) * new Vector3(sin * (float)width / 2, 0, cos * (float)length / 2);
            return new(center.Position + offset, Vector3.Up, color.WithAlpha(0));
        }
    }

    /// <summary>Adds something that moves or is blended, and so cannot be part of the ground's mesh.</summary>
    public SceneObject Add(SceneObject thing, Vector3 at)
    {
        thing.LocalPosition = at - Origin;
        m_Objects.Add(thing);
        return thing;
    }

    /// <summary>The furnished plot, about its own centre.</summary>
    public SceneObject Build(string name)
    {
        var built = new SceneObject(name);
        land.Furnish(this);
        var meshes = new PlotMeshes(this, m_Props);
        var solids = meshes.Solids();
        built.Add(new MeshRenderer { mesh = solids, shadowMesh = meshes.Casters(solids.Bounds), castsShadow = true });
        if (meshes.Water() is { } water)
            new SceneObject("Water", built).Add(new MeshRenderer { mesh = water, material = s_Water });
        if (m_Glows.Count > 0)
            new SceneObject("Glows", built).Add(new MeshRenderer { mesh = new([.. m_Glows]), material = Additive });
        foreach (var thing in m_Objects)
            thing.SetParent(built, keepWorldPose: false);

        // The plot lives on in its deferred meshes, which need only the props.
        m_Glows.Clear();
        m_Glows.TrimExcess();
        return built;
    }

    private float Outwardness(Vector3 at) => isRound ? (at - Origin).WithY(0).Length() / (area.Width / 2) : 0;

    private bool IsFree(float x, float z, float radius) =>
        m_Claims.TrueForAll(claim => Vector3.Distance(claim.Center, new(x, 0, z)) > claim.Radius + radius);
}
