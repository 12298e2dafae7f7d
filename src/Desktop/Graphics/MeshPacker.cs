namespace Kestrova.Desktop;

/// <summary>A mesh as the card reads it: each corner once, and unless there are too many to share, the triangles as indices of corners.</summary>
internal readonly record struct PackedMesh(ArraySegment<GpuMesh.Packed> Corners, ArraySegment<ushort> Indices);

/// <summary>
/// Packs a mesh's triangles for the card and keeps each corner once, however many triangles share it: the card then works out its
/// light once. Flat faces share few corners, but the two triangles of a quad share two, so a landscape of blocks and towers has
/// over a quarter fewer. Its lists are reused from mesh to mesh, so a packer serves one thread.
/// </summary>
internal sealed class MeshPacker
{
    // Indices have 16 bits. A mesh with more corners than they can tell apart is drawn unshared.
    private const int MostShared = ushort.MaxValue + 1;

    private readonly Dictionary<GpuMesh.Packed, ushort> m_Seen = [];
    private GpuMesh.Packed[] m_Corners = [];
    private ushort[] m_Indices = [];

    /// <summary>The lists are good until the next call.</summary>
    public PackedMesh Pack(ReadOnlySpan<Vertex> vertices)
    {
        if (m_Corners.Length < vertices.Length)
            (m_Corners, m_Indices) = (new GpuMesh.Packed[vertices.Length], new ushort[vertices.Length]);
        m_Seen.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = GpuMesh.Packed.Of(vertices[i]);
            if (!m_Seen.TryGetValue(corner, out var index))
            {
                if (m_Seen.Count == MostShared)
                    return Unshared(vertices);
                m_Seen[corner] = index = (ushort)m_Seen.Count;
                m_Corners[index] = corner;
            }
            m_Indices[i] = index;
        }
        return new(new(m_Corners, 0, m_Seen.Count), new(m_Indices, 0, vertices.Length));
    }

    private PackedMesh Unshared(ReadOnlySpan<Vertex> vertices)
    {
        for (var i = 0; i < vertices.Length; i++)
            m_Corners[i] = GpuMesh.Packed.Of(vertices[i]);
        return new(new(m_Corners, 0, vertices.Length), new(m_Indices, 0, 0));
    }
}
