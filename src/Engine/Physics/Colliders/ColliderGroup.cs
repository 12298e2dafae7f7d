using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>
/// The running colliders of one layer. Its tree and its order along z are brought up to date only when something searches it,
/// so thousands of shots, which only ever do the searching, never pay for either.
/// </summary>
internal sealed class ColliderGroup
{
    private const int LongestPlainList = 8;

    private readonly List<Collider> m_Members = [];
    private DynamicTree? m_Tree;
    private Bounds m_Reach;

    // The members ordered by the near end of their reach along z, the way that shots fly: a crowd of shots finds its few
    // partners by a binary search and a short scan, at a fraction of the cost of a walk down the tree.
    private float[] m_NearEnds = [];
    private Collider[] m_AlongZ = [];
    private Bounds[] m_ReachesAlongZ = [];
    private float m_LongestZ;

    public Layer Layer { get; private set; }
    public int Count => m_Members.Count;
    public ReadOnlySpan<Collider> Members => CollectionsMarshal.AsSpan(m_Members);

    public void Add(Collider collider)
    {
        (collider.Proxy.Group, collider.Proxy.Slot) = (this, m_Members.Count);
        m_Members.Add(collider);
        Layer = collider.Owner.Layer;
    }

    public void Remove(Collider collider)
    {
        var proxy = collider.Proxy;
        var last = m_Members[proxy.Slot] = m_Members[^1];
        last.Proxy.Slot = proxy.Slot;
        m_Members.RemoveAt(m_Members.Count - 1);
        if (proxy.IsInTree)
            m_Tree!.RemoveProxy(proxy);
        (proxy.Group, proxy.IsInTree) = (null, false);
    }

    /// <summary>Reads where every member stands now.</summary>
    public void Measure()
    {
        foreach (var member in Members)
            member.Remeasure();
    }

    /// <summary>Call between <see cref="Measure"/> and a search.</summary>
    public void PrepareSearch()
    {
        m_Reach = new(new(float.MaxValue), new(float.MinValue));
        foreach (var member in Members)
            m_Reach = new(Vector3.MinNumber(m_Reach.Min, member.Reach.Min), Vector3.MaxNumber(m_Reach.Max, member.Reach.Max));
        if (Count <= LongestPlainList)
            return;
        m_Tree ??= new(static (_, _) => false);
        foreach (var member in Members)
        {
            var proxy = member.Proxy;
            if (proxy.IsInTree && proxy.Roomy.Contains(member.Reach.Min) && proxy.Roomy.Contains(member.Reach.Max))
                continue;
            proxy.MakeRoom();
            if (proxy.IsInTree)
                m_Tree.Update(proxy);
            else
                m_Tree.AddProxy(proxy, active: false);
            proxy.IsInTree = true;
        }
    }

    /// <summary>Visits the members whose reach meets the box.</summary>
    public void Search<T>(in Bounds box, T visitor) where T : struct, IColliderVisitor
    {
        if (!Meet(box, m_Reach))
            return;
        var sink = new Sink<T>(box, visitor);
        if (Count > LongestPlainList)
        {
            m_Tree!.Query(ref sink, new JBoundingBox(box.Min, box.Max));
            return;
        }
        foreach (var member in Members)
            sink.Add(member);
    }

    /// <summary>
    /// As <see cref="Search"/>, in another order: for the contacts of a step, whose delivery has an order of its own.
    /// Call <see cref="SortAlongZ"/> after <see cref="PrepareSearch"/> first.
    /// </summary>
    public void SearchAlongZ<T>(in Bounds box, T visitor) where T : struct, IColliderVisitor
    {
        if (Count <= LongestPlainList)
        {
            Search(box, visitor);
            return;
        }
        if (!Meet(box, m_Reach))
            return;
        var ends = m_NearEnds.AsSpan(0, Count);
        for (var i = FirstNotBelow(ends, box.Min.Z - m_LongestZ); i < ends.Length && ends[i] <= box.Max.Z; i++)
        {
            if (Meet(box, m_ReachesAlongZ[i]))
                visitor.Visit(m_AlongZ[i]);
        }
    }

    // Unlike a plain binary search, it finds the first of several equal ends.
    private static int FirstNotBelow(ReadOnlySpan<float> ends, float value)
    {
        var (low, high) = (0, ends.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (ends[middle] < value)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>Orders the members for <see cref="SearchAlongZ"/>; queries, which walk the tree, have no need of it.</summary>
    public void SortAlongZ()
    {
        if (Count <= LongestPlainList)
            return;
        if (m_AlongZ.Length < Count)
            (m_NearEnds, m_AlongZ, m_ReachesAlongZ) = (new float[m_Members.Capacity], new Collider[m_Members.Capacity], new Bounds[m_Members.Capacity]);
        m_LongestZ = 0;
        for (var i = 0; i < Count; i++)
        {
            var reach = m_Members[i].Reach;
            (m_NearEnds[i], m_AlongZ[i]) = (reach.Min.Z, m_Members[i]);
            m_LongestZ = MathF.Max(m_LongestZ, reach.Max.Z - reach.Min.Z);
        }
        Array.Sort(m_NearEnds, m_AlongZ, 0, Count);
        for (var i = 0; i < Count; i++)
            m_ReachesAlongZ[i] = m_AlongZ[i].Reach;
        Array.Clear(m_AlongZ, Count, m_AlongZ.Length - Count);
    }

    private static bool Meet(in Bounds a, in Bounds b) => Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private readonly struct Sink<T>(Bounds box, T visitor) : ISink<IDynamicTreeProxy> where T : struct, IColliderVisitor
    {
        public void Add(in IDynamicTreeProxy item) => Add(((ColliderProxy)item).Collider);

        public void Add(Collider collider)
        {
            if (Meet(box, collider.Reach))
                visitor.Visit(collider);
        }
    }
}

/// <summary>What a search does with each collider that it finds. As a struct, it costs no allocation and no call.</summary>
internal interface IColliderVisitor
{
    void Visit(Collider found);
}
