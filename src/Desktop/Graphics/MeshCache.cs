using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that have not been drawn for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    public const int IdleFrames = 600;

    private readonly Dictionary<Mesh, GpuMesh> m_Meshes = [];
    private readonly HashSet<Mesh> m_Missing = [];
    private readonly MeshPacker m_Packer = new();
    private int m_Frame;

    public int Count => m_Meshes.Count;

    public StreamBuffer<MeshInstance> Instances { get; } = new(MeshQueue.Capacity * 2);

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!m_Meshes.TryGetValue(mesh, out var uploaded))
            {
                m_Meshes[mesh] = uploaded = Upload(mesh.Vertices);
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
        MakeMissing();
        m_Missing.Clear();

        // The scene's loading leaves garbage behind; this is the one moment at which collecting it is not felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SystemHeap.GiveBack();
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

    /// <summary>
    /// Each worker makes one mesh after another into a list of its own, which comes back to it once the vertices are on the card.
    /// So however many meshes a scene has, they leave behind little more than a list for each worker, each as long as the longest mesh.
    /// </summary>
    private void MakeMissing()
    {
        var workers = Math.Min(Environment.ProcessorCount, m_Missing.Count);
        using var free = new BlockingCollection<List<Vertex>>();
        for (var i = 0; i < workers; i++)
            free.Add([]);
        using var made = new BlockingCollection<(Mesh Mesh, List<Vertex> Vertices)>();
        var making = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(m_Missing, new ParallelOptions { MaxDegreeOfParallelism = workers }, mesh =>
                {
                    var vertices = free.Take();
                    try
                    {
                        mesh.MakeInto(vertices);
                    }
                    catch
                    {
                        // Another worker may be waiting for a list.
                        vertices.Clear();
                        free.Add(vertices);
                        throw;
                    }
                    made.Add((mesh, vertices));
                });
            }
            finally
            {
                made.CompleteAdding();
            }
        });
        foreach (var (mesh, vertices) in made.GetConsumingEnumerable())
        {
            var uploaded = m_Meshes[mesh] = Upload(CollectionsMarshal.AsSpan(vertices));
            uploaded.LastUsedFrame = m_Frame;
            vertices.Clear();
            free.Add(vertices);
        }
        making.Wait();
    }

    private GpuMesh Upload(ReadOnlySpan<Vertex> vertices) => new(m_Packer.Pack(vertices));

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
