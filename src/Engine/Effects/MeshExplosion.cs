using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

/// <summary>Throws shards of every visible mesh on and under its object. The model itself is left for the caller to hide.</summary>
public sealed class MeshExplosion : Component
{
    private const int MostShardsPerMesh = 24;
    private const int TrianglesPerShard = 16;

    private static readonly ConditionalWeakTable<Mesh, (Mesh Mesh, Vector3 Centre)[]> s_Shards = [];

    public Vector2 speed = new(6, 20);

    /// <summary>Degrees a second.</summary>
    public Vector2 spin = new(180, 720);

    public Vector2 lifetime = new(1, 1.8f);
    public Vector3 gravity = new(0, -20, -8);

    /// <summary>Returns the shards, each an object of its own that removes itself.</summary>
    public List<SceneObject> Explode()
    {
        var thrown = new List<SceneObject>();
        foreach (var source in Owner.FindAllInChildren<MeshRenderer>())
        {
            if (source is not { Enabled: true, mesh: { } mesh, material.shading: Shading.Lit or Shading.Unlit })
                continue;
            foreach (var (shard, centre) in s_Shards.GetValue(mesh, Break))
                thrown.Add(Throw(source, shard, source.Owner.ToWorld(centre)));
        }

        return thrown;
    }

    private SceneObject Throw(MeshRenderer source, Mesh mesh, Vector3 position)
    {
        var dice = Dice.Cosmetic;
        var shard = SceneObject.Spawn("Shard");
        shard.Layer = source.Owner.Layer;
        shard.Place(position, source.Owner.Rotation);
        shard.LocalScale = source.Owner.WorldScale;
        shard.Add(new MeshRenderer { mesh = mesh, material = source.material });
        shard.Add(new Shard
        {
            velocity = ((position - Owner.Position).Normalized + dice.InsideSphere * 0.6f).Normalized * dice.Range(speed.X, speed.Y),
            spin = dice.OnSphere * dice.Range(spin.X, spin.Y),
            gravity = gravity,
            lifetime = dice.Range(lifetime.X, lifetime.Y),
        });
        return shard;
    }

    // Each triangle joins the nearest of some triangles picked at even steps, which gives connected chunks rather than confetti.
    private static (Mesh, Vector3)[] Break(Mesh mesh)
    {
        var triangles = mesh.Vertices.ToArray().Chunk(3).ToArray();
        var step = Math.Max(TrianglesPerShard, Maths.CeilToInt(triangles.Length / (float)MostShardsPerMesh));
        var seeds = triangles.Where((_, index) => index % step == 0).Select(Centre).ToArray();
        return
        [
            .. triangles
                .GroupBy(triangle => seeds.MinBy(seed => Vector3.DistanceSquared(seed, Centre(triangle))))
                .Select(chunk => (new Mesh([.. chunk.SelectMany(triangle => BothSides(triangle, chunk.Key))]), chunk.Key)),
        ];
    }

    private static Vector3 Centre(Vertex[] triangle) => (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;

    // A shard is an open shell, so it gets a scorched inside.
    private static IEnumerable<Vertex> BothSides(Vertex[] triangle, Vector3 centre)
    {
        var outside = triangle.Select(corner => corner with { Position = corner.Position - centre }).ToList();
        var inside = outside.Select(corner => new Vertex(corner.Position, -corner.Normal, corner.Color.Shade(0.3f))).Reverse();
        return outside.Concat(inside);
    }
}
