using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>The bodies and colliders of one world, and the step that moves them and finds their contacts.</summary>
internal sealed class PhysicsSpace
{
    private const int LayerCount = 32;

    private readonly ColliderGroup[] m_Groups = [.. Enumerable.Range(0, LayerCount).Select(_ => new ColliderGroup())];
    private readonly List<ColliderGroup> m_BySize = [];
    private readonly List<ColliderGroup> m_Partners = [];
    private readonly List<Collider> m_Near = [];
    private long m_Lives;

    public Roster<Body> Bodies { get; } = new();
    public ContactBook Contacts { get; } = new();
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public LayerMask DefaultRayLayers { get; set; } = LayerMask.All;

    /// <summary>For each layer, the layers that it makes contacts with.</summary>
    public LayerMask[] Matrix { get; } = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    public void Add(Collider collider)
    {
        collider.Life = ++m_Lives;
        m_Groups[collider.Owner.Layer.Index].Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Life = 0;
        collider.Proxy.Group?.Remove(collider);
    }

    /// <summary>Files the running colliders of an object under its new layer.</summary>
    public void Refile(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not Collider { Proxy.Group: { } group } collider)
                continue;
            group.Remove(collider);
            m_Groups[owner.Layer.Index].Add(collider);
        }
    }

    public void Step()
    {
        foreach (var body in Bodies)
            body.Integrate(Gravity);

        // The smaller groups come first, so each is measured by the time that a larger one searches it.
        m_BySize.Clear();
        foreach (var group in m_Groups)
        {
            if (group.Count > 0)
                m_BySize.Add(group);
        }
        m_BySize.Sort(static (a, b) => a.Count != b.Count ? a.Count - b.Count : b.Layer.Index - a.Layer.Index);
        foreach (var group in m_BySize)
            FindContacts(group);
        Contacts.CloseStep();
    }

    public void Interpolate(float stepFraction)
    {
        foreach (var body in Bodies)
            body.DrawBehind(1 - stepFraction);
    }

    /// <summary>The colliders that may lie in the box as things stand now; the list is good until the next search.</summary>
    public List<Collider> Search(in Bounds box, LayerMask layers)
    {
        m_Near.Clear();
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if ((layers.Bits >> layer & 1) == 0)
                continue;
            m_Groups[layer].Measure();
            m_Groups[layer].PrepareSearch();
            m_Groups[layer].Search(box, new Collector(m_Near));
        }
        return m_Near;
    }

    // Each member is measured and then tried against all its partners in one visit: thousands of shots do not stay in the cache for a second.
    private void FindContacts(ColliderGroup crowd)
    {
        var layer = crowd.Layer;
        var meetsItself = Matrix[layer.Index].Contains(layer);
        if (meetsItself)
            crowd.Measure();
        var partners = PreparePartners(crowd);
        var members = crowd.Members;
        for (var i = 0; i < members.Length; i++)
        {
            Prefetch.Start(Prefetch.Ahead(members, i + 2 * Prefetch.Lead), bytes: 256);
            if (Prefetch.Ahead(members, i + Prefetch.Lead) is { } coming)
            {
                Prefetch.Start(coming.Owner, bytes: 256);
                Prefetch.Start(coming.Body, bytes: 192);
            }

            var seeker = members[i];
            if (!meetsItself)
                seeker.Remeasure();
            foreach (var few in partners)
            {
                if (!seeker.ignoredLayers.Contains(few.Layer))
                    few.SearchCells(seeker.Reach, new Examiner(Contacts, seeker, layer, few == crowd));
            }
        }
    }

    /// <summary>The groups that a crowd meets and that are no larger than it.</summary>
    private ReadOnlySpan<ColliderGroup> PreparePartners(ColliderGroup crowd)
    {
        m_Partners.Clear();
        foreach (var group in m_BySize)
        {
            if (Matrix[crowd.Layer.Index].Contains(group.Layer))
            {
                group.PrepareCells();
                m_Partners.Add(group);
            }
            if (group == crowd)
                break;
        }
        return CollectionsMarshal.AsSpan(m_Partners);
    }

    private readonly struct Examiner(ContactBook contacts, Collider seeker, Layer layer, bool isOwnGroup) : IColliderVisitor
    {
        public void Visit(Collider found)
        {
            if ((!isOwnGroup || seeker.Life < found.Life) && !found.ignoredLayers.Contains(layer))
                contacts.Examine(seeker, found);
        }
    }

    private readonly struct Collector(List<Collider> near) : IColliderVisitor
    {
        public void Visit(Collider found) => near.Add(found);
    }
}
