namespace Kestrova.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that have not been drawn for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    public const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> m_Meshes = [];
    private int m_Frame;

    public int Count => m_Meshes.Count;

    public StreamBuffer<MeshInstance> Instances { get; } = new(MeshQueue.Capacity * 2);

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!m_Meshes.TryGetValue(mesh, out var uploaded))
                m_Meshes[mesh] = uploaded = new(mesh);
            uploaded.LastUsedFrame = m_Frame;
            return uploaded;
        }
    }

    public void EndFrame()
    {
        m_Frame++;
        foreach (var (mesh, uploaded) in m_Meshes)
        {
            if (m_Frame - uploaded.LastUsedFrame > IdleFrames && m_Meshes.Remove(mesh))
                uploaded.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in m_Meshes.Values)
            uploaded.Dispose();
        Instances.Dispose();
    }
}
