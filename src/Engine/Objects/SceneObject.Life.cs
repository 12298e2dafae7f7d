namespace Kestrova.Engine;

public sealed partial class SceneObject
{
    private bool m_Active = true;

    // From its first parting handler on, an object can neither be switched on again nor leave its place.
    private bool m_IsEnding;

    /// <summary>The object's own switch. Wake, enable and disable handlers run inside the assignment.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            m_Active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when the object is in the world and it and all its ancestors are on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>False for a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Set on a root to carry it and all under it into later scenes.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Where a root stands in the scene's list.</summary>
    internal int RootSlot { get; set; }

    public override void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        if (IsLive)
            World.Current.Scene.DestroyAtFrameEnd(this);
        else
            DestroyNow();
    }

    /// <summary>Destroys the object after some seconds of game time, whether or not it is still on. Stop the handle to spare it.</summary>
    public Routine Destroy(float delay) => World.Current.Routines.Schedule(this, delay, period: 0, Destroy);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = m_IsEnding = true;
        SwitchOff();
        RunDestroyHandlers();
        Unlink();
        Parent = null;
    }

    /// <summary>Makes a template root live, which wakes what is on in it.</summary>
    internal void JoinWorld()
    {
        MarkLive();
        Link();
        RefreshActivity();
    }

    /// <summary>Makes the children of a template roots of the world, waking them as one batch so that order numbers hold across them.</summary>
    internal void ReleaseChildrenIntoWorld()
    {
        var roots = m_Children.ToArray();
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            root.MarkLive();
            root.Link();
        }
        using var batch = ComponentBatch.Rent();
        foreach (var root in roots.Where(root => root.m_Active))
            root.MarkOn(batch.Components);
        batch.SwitchOn();
    }

    private void MarkLive()
    {
        IsLive = true;
        foreach (var child in m_Children)
            child.MarkLive();
    }

    private void RefreshActivity()
    {
        var on = IsLive && m_Active && !m_IsEnding && (Parent is null || Parent.ActiveInTree);
        if (!on)
        {
            SwitchOff();
        }
        else if (!ActiveInTree)
        {
            using var batch = ComponentBatch.Rent();
            MarkOn(batch.Components);
            batch.SwitchOn();
        }
    }

    private void SwitchOff()
    {
        if (!ActiveInTree)
            return;
        using var batch = ComponentBatch.Rent();
        MarkOff(batch.Components);
        batch.SwitchOff();
    }

    // All flags change before any handler runs, so a handler sees a settled tree and may change it freely.
    private void MarkOn(List<Component> reached)
    {
        ActiveInTree = true;
        reached.AddRange(m_Components);
        foreach (var child in m_Children)
        {
            if (child.m_Active)
                child.MarkOn(reached);
        }
    }

    private void MarkOff(List<Component> reached)
    {
        ActiveInTree = false;
        reached.AddRange(m_Components);
        foreach (var child in m_Children)
        {
            if (child.ActiveInTree)
                child.MarkOff(reached);
        }
    }

    // Parents go first, so that a handler can still rescue a child by detaching it.
    private void RunDestroyHandlers()
    {
        IsDoomed = m_IsEnding = true;
        foreach (var component in m_Components.ToArray())
            component.Retire();
        // A child's handler may put further children here.
        while (m_Children.Exists(static child => !child.m_IsEnding))
        {
            foreach (var child in m_Children.ToArray())
            {
                if (child.Parent == this && !child.m_IsEnding)
                    child.RunDestroyHandlers();
            }
        }
        IsDestroyed = true;
    }
}
