/*
 * Checks that MeshPacker merges equal corners without changing any triangle. Make builds a small
 * triangle list by name, the packer turns it into corners and indices, and the test looks each
 * original vertex up again through them.
 */
namespace Kestrova.Desktop.Tests;

public class MeshPackerTests
{
    public static TheoryData<string, int, int> Meshes => new()
    {
        // Two triangles of a quad share two corners; alike in place but not in normal, corners stay apart; past what 16-bit
        // indices can tell apart, nothing is shared.
        { "quad", 4, 6 },
        { "fold", 6, 6 },
        { "crowd", 3 * 22_000, 0 },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_reads_back_its_own_corners(string name, int corners, int indices)
    {
        var vertices = Make(name);
        var packer = new MeshPacker();
        // The packer is used once before, so that anything left over from an earlier mesh would
        // spoil the counts or corners below.
        packer.Pack(Make("fold"));

        var packed = packer.Pack(vertices);

        Assert.Equal((corners, indices), (packed.Corners.Count, packed.Indices.Count));
        // Without indices the corners stand in their original order, so the position itself is the
        // index.
        for (var i = 0; i < vertices.Length; i++)
            Assert.Equal(GpuMesh.Packed.Of(vertices[i]), packed.Corners[indices == 0 ? i : packed.Indices[i]]);
    }

    private static Vertex[] Make(string name)
    {
        Vector3[] square = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)];
        // The quad's six corners hold two repeats, leaving 4. The crowd's 22,000 triangles have
        // 66,000 corners, more than the 65,536 that 16 bits can number, and stand 2 apart so that
        // none coincide.
        return name switch
        {
            "quad" => [.. square.Select(corner => new Vertex(corner, Vector3.Up, Color.Red))],
            "fold" => [.. square.Select((corner, i) => new Vertex(corner, i < 3 ? Vector3.Up : Vector3.Right, Color.Red))],
            _ => [.. Enumerable.Range(0, 22_000).SelectMany(i => square[..3].Select(corner => new Vertex(corner + new Vector3(i * 2, 0, 0), Vector3.Up, Color.Red)))],
        };
    }
}
