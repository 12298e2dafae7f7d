using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>
/// The running colliders of one layer. Its tree and its cells are brought up to date only when something searches it,
/// so thousands of shots, which only ever do the searching, never pay for either.
/// </summary>
internal sealed class ColliderGroup
{
    private const int LongestPlainList = 8;

    private readonly List<Collider> m_Members = [];
    private DynamicTree? m_Tree;
    private Bounds m_Reach;

    // For a step's contacts a crowd of shots looks for its few partners in cells over the plane of play, at a fraction of
    // the cost of a walk down the tree.
    private readonly CellGrid m_Cells = new();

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

    /// <summary>Call between <see cref="Measure"/> and a query.</summary>
    public void PrepareSearch()
    {
        GatherReach();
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

    /// <summary>
    /// Call between <see cref="Measure"/> and <see cref="SearchCells"/>. The tree is left as it was: a step's contacts never
    /// walk it, and in a crowded layer each move in it is a search of its own, so it waits for the next query.
    /// </summary>
    public void PrepareCells()
    {
        GatherReach();
        if (Count > LongestPlainList)
            m_Cells.Fill(Members, m_Reach);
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

    /// <summary>As <see cref="Search"/>, in another order: for the contacts of a step, whose delivery has an order of its own.</summary>
    public void SearchCells<T>(in Bounds box, T visitor) where T : struct, IColliderVisitor
    {
        if (Count <= LongestPlainList)
            Search(box, visitor);
        else if (Meet(box, m_Reach))
            m_Cells.Search(box, visitor);
    }

    private void GatherReach()
    {
        m_Reach = new(new(float.MaxValue), new(float.MinValue));
        foreach (var member in Members)
            m_Reach = new(Vector3.MinNumber(m_Reach.Min, member.Reach.Min), Vector3.MaxNumber(m_Reach.Max, member.Reach.Max));
    }

    internal static bool Meet(in Bounds a, in Bounds b) => Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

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
