namespace Kestrova.Desktop;

/// <summary>A corner of a quad: where it is, its place in the atlas, and its packed, premultiplied colour.</summary>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Place, uint Color);

/// <summary>Gathers quads that are textured from the atlas and draws them, blended and in order, in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    // Indices have 16 bits.
    private const int MostCorners = 65536;

    private readonly ShaderProgram m_Shader = new("quad.vert", "quad.frag");
    private readonly StreamBuffer<QuadCorner> m_Buffer = new(MostCorners * 2);
    private readonly QuadCorner[] m_Corners = new QuadCorner[MostCorners];
    private readonly uint m_Layout = Rlgl.LoadVertexArray();
    private readonly uint m_Indices;
    private Matrix4x4 m_ToClip;
    private bool m_TestsDepth;
    private int m_Count;

    public QuadBatch()
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostCorners / 4 * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);
        Rlgl.EnableVertexArray(m_Layout);
        fixed (ushort* data = indices)
            m_Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Atlas.Clearing += Flush;
    }

    public Atlas Atlas { get; } = new();

    /// <summary>Sets how the quads that follow are drawn.</summary>
    public void Begin(in Matrix4x4 toClip, bool testsDepth)
    {
        if (testsDepth != m_TestsDepth || toClip != m_ToClip)
            Flush();
        (m_ToClip, m_TestsDepth) = (toClip, testsDepth);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (m_Count == MostCorners)
            Flush();
        var corners = m_Corners.AsSpan(m_Count, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        m_Count += 4;
    }

    /// <summary>A whole picture, given the ways from its centre to its right edge and to its top.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Rect place, uint color) => Add(
        new(center - right + up, place.Min, color),
        new(center + right + up, new(place.Max.X, place.Y), color),
        new(center + right - up, place.Max, color),
        new QuadCorner(center - right - up, new(place.X, place.Max.Y), color));

    public void Flush()
    {
        if (m_Count == 0)
            return;
        Gpu.Blend(true);
        Gpu.Depth(m_TestsDepth, write: false);
        Rlgl.DisableBackfaceCulling();
        m_Shader.Use();
        m_Shader.Set("toClip", m_ToClip);
        m_Shader.Set("atlas", Atlas.Texture);

        Rlgl.EnableVertexArray(m_Layout);
        var start = m_Buffer.Write(m_Corners.AsSpan(0, m_Count));
        Gpu.FloatAttribute(0, 3, sizeof(QuadCorner), start);
        Gpu.FloatAttribute(1, 2, sizeof(QuadCorner), start + 12);
        Gpu.ByteAttribute(2, sizeof(QuadCorner), start + 20);
        Gpu.DrawIndexed(m_Count / 4 * 6);
        m_Count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_Layout);
        Rlgl.UnloadVertexBuffer(m_Indices);
        m_Buffer.Dispose();
        m_Shader.Dispose();
        Atlas.Dispose();
    }
}
