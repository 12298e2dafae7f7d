namespace Kestrova.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that have not been drawn for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    public const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> m_Meshes = [];
    private readonly HashSet<Mesh> m_Missing = [];
    private GpuMesh.Packed[] m_Room = [];
    private int m_Frame;

    public int Count => m_Meshes.Count;

    public StreamBuffer<MeshInstance> Instances { get; } = new(MeshQueue.Capacity * 2);

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!m_Meshes.TryGetValue(mesh, out var uploaded))
            {
                var vertices = GpuMesh.Pack(mesh, m_Room);
                m_Room = vertices.Array!;
                m_Meshes[mesh] = uploaded = new(vertices);
            }
            uploaded.LastUsedFrame = m_Frame;
            return uploaded;
        }
    }

    /// <summary>Makes the deferred meshes of all running renderers at once, in view or not, so that none is made in the middle of play.</summary>
    public void BeginFrame()
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer model)
            {
                Expect(model.mesh);
                Expect(model.shadowMesh);
            }
        }
        if (m_Missing.Count == 0)
            return;

        // The last scene's landscape makes room for this one's.
        Unload(static (mesh, idleFrames) => mesh.IsDeferred && idleFrames > 0);
        var made = m_Missing.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(static mesh => (mesh, GpuMesh.Pack(mesh, [])));
        foreach (var (mesh, vertices) in made)
            m_Meshes[mesh] = new(vertices) { LastUsedFrame = m_Frame };
        m_Missing.Clear();

        // Making them leaves tens of megabytes behind; this is the one moment at which collecting them is not felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void EndFrame()
    {
        m_Frame++;
        Unload(static (_, idleFrames) => idleFrames > IdleFrames);
    }

    public void Dispose()
    {
        foreach (var uploaded in m_Meshes.Values)
            uploaded.Dispose();
        Instances.Dispose();
    }

    private void Unload(Func<Mesh, int, bool> isUnwanted)
    {
        foreach (var (mesh, uploaded) in m_Meshes)
        {
            if (isUnwanted(mesh, m_Frame - uploaded.LastUsedFrame) && m_Meshes.Remove(mesh))
                uploaded.Dispose();
        }
    }

    private void Expect(Mesh? mesh)
    {
        if (mesh is not { IsDeferred: true })
            return;
        if (m_Meshes.TryGetValue(mesh, out var uploaded))
            uploaded.LastUsedFrame = m_Frame;
        else
            m_Missing.Add(mesh);
    }
}
