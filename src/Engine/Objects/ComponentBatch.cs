namespace Kestrova.Engine;

/// <summary>The components that one switch reaches. Handlers switch other objects in turn, so batches nest and are reused.</summary>
internal sealed class ComponentBatch : IDisposable
{
    private static readonly Stack<ComponentBatch> s_Idle = [];

    public List<Component> Components { get; } = [];

    public static ComponentBatch Rent() => s_Idle.TryPop(out var batch) ? batch : new();

    /// <summary>Every wake comes before any enable, and a handler that hides its own object does not keep the rest from waking.</summary>
    public void SwitchOn()
    {
        SortByOrder();
        foreach (var component in Components)
            component.Wake();
        foreach (var component in Components)
            component.RefreshRunning();
    }

    public void SwitchOff()
    {
        foreach (var component in Components)
            component.StopRoutines();
        foreach (var component in Components)
            component.RefreshRunning();
    }

    public void Dispose()
    {
        Components.Clear();
        s_Idle.Push(this);
    }

    // Insertion sort: stable, free of allocation, and linear when few types have an order number.
    private void SortByOrder()
    {
        for (var i = 1; i < Components.Count; i++)
        {
            var moving = Components[i];
            var at = i;
            for (; at > 0 && Components[at - 1].Kind.Order > moving.Kind.Order; at--)
                Components[at] = Components[at - 1];
            Components[at] = moving;
        }
    }
}
