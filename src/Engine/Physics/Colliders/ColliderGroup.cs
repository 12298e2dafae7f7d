using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>
/// The running colliders of one layer. Its tree is brought up to date only when something searches it,
/// so thousands of shots, which only ever do the searching, never pay for one.
/// </summary>
internal sealed class ColliderGroup
{
    private const int LongestPlainList = 8;
    private const float Slack = 0.8f;

    private readonly List<Collider> m_Members = [];
    private DynamicTree? m_Tree;

    public int Count => m_Members.Count;
    public ReadOnlySpan<Collider> Members => CollectionsMarshal.AsSpan(m_Members);

    public void Add(Collider collider)
    {
        (collider.Proxy.Group, collider.Proxy.Slot) = (this, m_Members.Count);
        m_Members.Add(collider);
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
        {
            member.Shape = member.Measure();
            var (min, max) = member.Shape.Bounds;
            var travel = member.Travel;
            member.Reach = new(Vector3.MinNative(min, min - travel), Vector3.MaxNative(max, max - travel));
        }
    }

    /// <summary>Call between <see cref="Measure"/> and <see cref="Search"/>.</summary>
    public void PrepareSearch()
    {
        if (Count <= LongestPlainList)
            return;
        m_Tree ??= new(static (_, _) => false);
        foreach (var member in Members)
        {
            var proxy = member.Proxy;
            if (proxy.IsInTree && proxy.Roomy.Contains(member.Reach.Min) && proxy.Roomy.Contains(member.Reach.Max))
                continue;
            proxy.Roomy = Bounds.Around(member.Reach.Center, member.Reach.Size + new Vector3(Slack));
            if (proxy.IsInTree)
                m_Tree.Update(proxy);
            else
                m_Tree.AddProxy(proxy, active: false);
            proxy.IsInTree = true;
        }
    }

    /// <summary>Appends the members whose reach meets the box.</summary>
    public void Search(in Bounds box, List<Collider> found)
    {
        var sink = new Sink(box, found);
        if (Count > LongestPlainList)
        {
            m_Tree!.Query(ref sink, new JBoundingBox(box.Min, box.Max));
            return;
        }
        foreach (var member in Members)
            sink.Add(member);
    }

    private readonly struct Sink(Bounds box, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => Add(((ColliderProxy)item).Collider);

        public void Add(Collider collider)
        {
            if (Vector3.LessThanOrEqualAll(box.Min, collider.Reach.Max) && Vector3.LessThanOrEqualAll(collider.Reach.Min, box.Max))
                found.Add(collider);
        }
    }
}
