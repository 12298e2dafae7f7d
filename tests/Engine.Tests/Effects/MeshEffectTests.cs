/*
 * Checks two operations on meshes by counting triangles and comparing bounds: merging pieces by
 * material, and breaking a mesh into shards. Both use strips from Row, whose size follows from the
 * number of triangles.
 */
namespace Kestrova.Engine.Tests;

public class MeshEffectTests
{
    [Fact]
    public void Merging_gives_one_mesh_for_each_material_in_the_space_asked_for()
    {
        var root = new SceneObject("Model") { LocalPosition = new(100, 0, 0) };
        Material hull = new() { Name = "hull" }, glass = new() { Name = "glass" };
        // The clone counts as the same material as hull, so three pieces give two groups: 4
        // triangles for hull and 2 for glass.
        foreach (var (material, height) in new[] { (hull, 0), (glass, 1), (hull.Clone(), 5) })
            new SceneObject("Piece", root) { LocalPosition = new(0, height, 0) }.Add(new MeshRenderer { mesh = Row(2), material = material });

        var merged = MeshMerging.ByMaterial(root.FindAllInChildren<MeshRenderer>(), root);
        Assert.Equal([4, 2], merged.Select(group => group.Mesh.TriangleCount));
        // The bounds are relative to the root, so its 100 units do not show. The hull pieces at
        // heights 0 and 5 give the 5.
        Assert.Equal(new Bounds(default, new(2, 5, 1)), merged[0].Mesh.Bounds);
    }

    [Fact]
    public void An_exploded_mesh_starts_whole_and_its_shards_remove_themselves()
    {
        using var host = new HeadlessHost();
        var explosion = host.Spawn(new MeshExplosion(), new MeshRenderer { mesh = Row(64) });
        explosion.Owner.Position = new(0, 3, 0);

        // The list holds on to the renderers, so they can still be asked about after the shards
        // are gone.
        var shards = explosion.Explode().Select(shard => shard.Get<MeshRenderer>()).ToList();
        // The shards have 128 triangles together, twice the 64 of the mesh.
        Assert.Equal((4, 128), (shards.Count, shards.Sum(shard => shard.mesh!.TriangleCount)));
        var whole = shards.Select(shard => shard.WorldBounds).Aggregate((a, b) => a.Including(b));
        // At the start the shards together fill the strip exactly: 64 long, 1 deep, flat, and
        // lifted to height 3.
        Assert.True(Vector3.Distance(whole.Center, new(32, 3, 0.5f)) + Vector3.Distance(whole.Size, new(64, 0, 1)) < 0.001f);
        host.Run(2);
        Assert.All(shards, shard => Assert.False(shard.Exists));
    }

    /// <summary>
    /// Lays flat triangles side by side along x, each one unit wide and with three vertices of its
    /// own.
    /// </summary>
    private static Mesh Row(int triangles) => new(
    [
        .. Enumerable.Range(0, triangles)
            .SelectMany(x => new Vector3[] { new(x, 0, 0), new(x, 0, 1), new(x + 1, 0, 0) })
            .Select(corner => new Vertex(corner, Vector3.Up, Color.White)),
    ]);
}
