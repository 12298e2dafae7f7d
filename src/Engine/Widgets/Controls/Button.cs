namespace Kestrova.Engine;

/// <summary>A control that is clicked: it runs its authored bindings in order, then its run-time listeners.</summary>
public sealed class Button : Control
{
    /// <summary>Also presses the button, as long as the pointer could.</summary>
    public Key key;

    public List<Binding<Button>> bindings = [];

    /// <summary>The run-time listeners; a copy starts with none.</summary>
    public event Action? Clicked;

    /// <summary>Adds an authored call. It must reach objects only through its argument, or a copy would still call the original.</summary>
    public Button Bind<T>(T target, Action<T> call) where T : Entity
    {
        bindings.Add(Binding<Button>.To(target, (bound, _) => call(bound)));
        return this;
    }

    /// <summary>Drops the run-time listeners and keeps the bindings.</summary>
    public void RemoveListeners() => Clicked = null;

    /// <summary>Does what a click does, whatever state the button is in.</summary>
    public void Click()
    {
        var listeners = Clicked;
        Binding<Button>.InvokeAll(bindings, this);
        listeners?.Invoke();
    }

    internal override void Activate() => Click();
}
