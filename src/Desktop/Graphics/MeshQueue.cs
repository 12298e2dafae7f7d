/*
 * Collects mesh drawings and issues them as few instanced calls. Adding uploads the mesh through
 * the cache if need be, and stores the instance beside a sortable key. Flushing sorts only the
 * keys, copies instances in that order into the cache's stream buffer, draws each run of equal
 * mesh and handedness, and empties the queue.
 */
namespace Kestrova.Desktop;

/// <summary>Gathers meshes to draw and draws all the instances of each in one call, with the shader that is in use.</summary>
internal sealed unsafe class MeshQueue(MeshCache cache)
{
    /// <summary>The most instances that are uploaded at once.</summary>
    public const int Capacity = 8192;

    private const int IndexBits = 24;
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Scratch for all queues: Draw fills and uploads it before returning, so nothing in it has to
    /// last.
    /// </summary>
    private static readonly MeshInstance[] s_Sorted = new MeshInstance[Capacity];

    private readonly List<(GpuMesh Mesh, MeshInstance Instance)> m_Items = [];
    private readonly List<long> m_Keys = [];

    public bool IsEmpty => m_Items.Count == 0;

    public void Add(Mesh mesh, in Matrix4x4 placement, in MeshLook look)
    {
        var uploaded = cache[mesh];
        var rows = Matrix4x4.Transpose(placement);
        // A negative determinant means the placement mirrors the mesh, which reverses its winding.
        var isMirrored = Vector3.Dot(Vector3.Cross(rows.X.AsVector3(), rows.Y.AsVector3()), rows.Z.AsVector3()) < 0;
        // Mesh and handedness sit above the item's index: layout 5, mirrored, item 3 gives 11 <<
        // 24 | 3. The index must stay below 2^24, or it would spill into the group.
        m_Keys.Add((uploaded.Id * 2L + (isMirrored ? 1 : 0)) << IndexBits | (long)m_Items.Count);
        m_Items.Add((uploaded, new(rows.X, rows.Y, rows.Z, look)));
    }

    public void Add(Particles system)
    {
        if (system.mesh is null)
            return;
        var (space, look) = (system.SpaceToWorld, system.Look);
        foreach (ref readonly var particle in system.Live)
        {
            var placement = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Maths.DegToRad);
            // Set after scale and rotation are combined, so neither moves the particle's position;
            // the system's space then applies to it all.
            placement.Translation = particle.Position;
            Add(system.mesh, placement * space, look with { Tint = look.Tint * particle.Color.ToVector() });
        }
    }

    public void Flush(bool isTwoSided = false)
    {
        if (isTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        m_Keys.Sort();
        // A group that straddles two chunks takes a call in each.
        for (var start = 0; start < m_Keys.Count; start += Capacity)
            Draw(start, Math.Min(Capacity, m_Keys.Count - start));
        Clear();
    }

    public void Clear()
    {
        m_Keys.Clear();
        m_Items.Clear();
    }

    private void Draw(int start, int count)
    {
        for (var i = 0; i < count; i++)
            s_Sorted[i] = m_Items[ItemAt(start + i)].Instance;
        var firstByte = cache.Instances.Write(s_Sorted.AsSpan(0, count));

        for (int from = 0, to = 0; from < count; from = to)
        {
            var group = m_Keys[start + from] >> IndexBits;
            while (to < count && m_Keys[start + to] >> IndexBits == group)
                to++;

            // The world is left-handed, so the side that faces us is the one that OpenGL calls the back.
            Rlgl.SetCullFace(group % 2 == 0 ? CullFront : CullBack);
            m_Items[ItemAt(start + from)].Mesh.Draw(firstByte + from * sizeof(MeshInstance), to - from);
        }
    }

    private int ItemAt(int sortedIndex) => (int)(m_Keys[sortedIndex] & (1 << IndexBits) - 1);
}
