namespace Kestrova.Engine;

public sealed partial class SceneObject
{
    /// <summary>The template that this object was copied from, through any number of copies; null for an original.</summary>
    public SceneObject? Origin { get; private set; }

    /// <summary>
    /// A deep copy with the same local placement. References into the tree point into the copy; all others are shared.
    /// It wakes inside this call, unless it is off or its parent is a template.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyAsTemplate();
        copy.Enter(parent);
        return copy;
    }

    /// <summary>A copy that stands at the given place in the world before it wakes.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent = parent.Exists ? parent : null;
        var copy = CopyAsTemplate();
        copy.Place(parent?.ToLocal(position) ?? position, parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation);
        copy.Enter(parent);
        return copy;
    }

    /// <summary>A copy that stays out of the world.</summary>
    public SceneObject CopyAsTemplate()
    {
        var copy = MakeTwins(null);
        copy.Origin = IsLive ? Origin ?? this : this;
        try
        {
            FillTwins();
        }
        finally
        {
            ForgetTwins();
        }
        return copy;
    }

    private void Enter(SceneObject? parent)
    {
        if (parent.Exists)
            SetParent(parent, keepWorldPose: false);
        else
            JoinWorld();
    }

    private SceneObject MakeTwins(SceneObject? parent)
    {
        var twin = new SceneObject(Name) { Tag = Tag, Layer = Layer, Parent = parent, Origin = Origin, m_Active = m_Active };
        (twin.m_LocalPosition, twin.m_LocalRotation, twin.m_LocalScale) = (m_LocalPosition, m_LocalRotation, m_LocalScale);
        Twin = twin;
        foreach (var component in m_Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            blank.Enabled = component.Enabled;
            component.Twin = twin.Add(blank);
        }
        foreach (var child in m_Children)
            twin.m_Children.Add(child.MakeTwins(twin));
        return twin;
    }

    private void FillTwins()
    {
        foreach (var component in m_Components)
            Copier.CopyFields(component, component.Twin!);
        foreach (var child in m_Children)
            child.FillTwins();
    }

    private void ForgetTwins()
    {
        Twin = null;
        foreach (var component in m_Components)
            component.Twin = null;
        foreach (var child in m_Children)
            child.ForgetTwins();
    }
}
