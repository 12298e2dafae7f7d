namespace Kestrova.Engine;

/// <summary>The bodies and colliders of one world, and the step that moves them and finds their contacts.</summary>
internal sealed class PhysicsSpace
{
    private const int LayerCount = 32;

    private readonly ColliderGroup[] m_Groups = [.. Enumerable.Range(0, LayerCount).Select(_ => new ColliderGroup())];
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
        foreach (var group in m_Groups)
            group.Measure();
        for (var a = 0; a < LayerCount; a++)
        {
            for (var b = a; b < LayerCount && m_Groups[a].Count > 0; b++)
            {
                if (m_Groups[b].Count > 0 && (Matrix[a].Bits >> b & 1) != 0)
                    FindContacts(m_Groups[a], m_Groups[b]);
            }
        }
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
            m_Groups[layer].Search(box, m_Near);
        }
        return m_Near;
    }

    private void FindContacts(ColliderGroup crowd, ColliderGroup few)
    {
        if (crowd.Count < few.Count)
            (crowd, few) = (few, crowd);
        few.PrepareSearch();
        var (crowdLayer, fewLayer) = (crowd.Members[0].Owner.Layer, few.Members[0].Owner.Layer);
        foreach (var seeker in crowd.Members)
        {
            if (seeker.ignoredLayers.Contains(fewLayer))
                continue;
            m_Near.Clear();
            few.Search(seeker.Reach, m_Near);
            foreach (var found in m_Near)
            {
                if ((crowd != few || seeker.Life < found.Life) && !found.ignoredLayers.Contains(crowdLayer))
                    Contacts.Examine(seeker, found);
            }
        }
    }
}
