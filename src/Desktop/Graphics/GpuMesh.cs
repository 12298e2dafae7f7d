namespace Kestrova.Desktop;

/// <summary>
/// How one drawing of a mesh is coloured. The finish is the light added to it, and a number that each shader reads its own way.
/// </summary>
internal readonly record struct MeshLook(Vector4 Tint, Vector4 Finish, Vector4 Accent);

/// <summary>One drawing of a mesh: the three rows that place it, and its look.</summary>
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, MeshLook Look);

/// <summary>A mesh's triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;
    private const uint InstanceAttributes = 6;

    private readonly uint m_Layout = Rlgl.LoadVertexArray();
    private readonly uint m_Buffer;
    private readonly uint m_Indices;
    private readonly int m_HeldBytes;

    // Of indices, or of corners if there are none.
    private readonly int m_Count;

    public GpuMesh(PackedMesh packed)
    {
        ReadOnlySpan<Packed> corners = packed.Corners;
        ReadOnlySpan<ushort> indices = packed.Indices;
        m_Count = indices.IsEmpty ? corners.Length : indices.Length;
        m_HeldBytes = corners.Length * sizeof(Packed) + indices.Length * sizeof(ushort);
        Gpu.HeldBytes += m_HeldBytes;
        Rlgl.EnableVertexArray(m_Layout);
        fixed (Packed* data = corners)
            m_Buffer = Rlgl.LoadVertexBuffer(data, corners.Length * sizeof(Packed), false);
        if (!indices.IsEmpty)
        {
            fixed (ushort* data = indices)
                m_Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }
        Gpu.FloatAttribute(0, 4, sizeof(Packed), 0);
        Gpu.ByteAttribute(1, sizeof(Packed), 16);
        Gpu.ByteAttribute(2, sizeof(Packed), 20);
        for (var i = 0u; i < InstanceAttributes; i++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
    }

    /// <summary>Sorts the instances of one mesh together.</summary>
    public uint Id => m_Layout;

    public int LastUsedFrame { get; set; }

    /// <summary>Draws instances out of the vertex buffer that is bound.</summary>
    public void Draw(int firstByte, int instances)
    {
        if (m_Count == 0)
            return;
        Rlgl.EnableVertexArray(m_Layout);
        for (var i = 0u; i < InstanceAttributes; i++)
            Gpu.FloatAttribute(FirstInstanceAttribute + i, 4, sizeof(MeshInstance), firstByte + (int)i * sizeof(Vector4));
        if (m_Indices == 0)
            Gpu.DrawTriangles(m_Count, instances);
        else
            Gpu.DrawIndexed(m_Count, instances);
    }

    public void Dispose()
    {
        Gpu.HeldBytes -= m_HeldBytes;
        Rlgl.UnloadVertexArray(m_Layout);
        Rlgl.UnloadVertexBuffer(m_Buffer);
        if (m_Indices != 0)
            Rlgl.UnloadVertexBuffer(m_Indices);
    }

    /// <summary>A vertex as the shaders read it.</summary>
    public readonly record struct Packed(Vector4 PositionAndAccent, uint NormalAndGlow, uint Color)
    {
        public static Packed Of(in Vertex vertex)
        {
            var (position, normal, color, glow, accent) = vertex;
            return new(new(position, accent), Gpu.Pack(new(normal / 2 + new Vector3(0.5f), glow)), Gpu.Pack(color.ToVector()));
        }
    }
}
