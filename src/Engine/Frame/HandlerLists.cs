namespace Kestrova.Engine;

/// <summary>The turns that a component can take; each is named after its handler.</summary>
internal enum Phase
{
    FirstFrame,
    Step,
    Frame,
    Animate,
    LateFrame,
    Settle,
}

/// <summary>For each phase, the running components that override its handler, by order number.</summary>
internal sealed class HandlerLists
{
    private readonly (int Order, Roster<Component> Members)[][] m_Phases =
        [.. Enum.GetValues<Phase>().Select(_ => Array.Empty<(int, Roster<Component>)>())];
    private readonly PriorityQueue<Component, (int Order, long Arrival)> m_Newcomers = new();
    private long m_Arrivals;

    public void Add(Phase phase, Component component)
    {
        if (phase == Phase.FirstFrame)
            m_Newcomers.Enqueue(component, (component.Kind.Order, m_Arrivals++));
        else
            RosterOf(phase, component.Kind.Order).Add(component);
    }

    /// <summary>Gives newcomers their first frame, also those that first frames bring in.</summary>
    public void RunFirstFrames()
    {
        while (m_Newcomers.TryDequeue(out var component, out _))
        {
            if (component.IsRunning)
                component.Run(Phase.FirstFrame);
        }
    }

    public void Run(Phase phase)
    {
        foreach (var (_, members) in m_Phases[(int)phase])
        {
            foreach (var component in members)
                component.Run(phase);
        }
    }

    private Roster<Component> RosterOf(Phase phase, int order)
    {
        ref var groups = ref m_Phases[(int)phase];
        foreach (var group in groups)
        {
            if (group.Order == order)
                return group.Members;
        }
        var members = new Roster<Component>();
        groups = [.. groups.Append((Order: order, Members: members)).OrderBy(static group => group.Order)];
        return members;
    }
}
