namespace Kestrova.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    public bool startsOn;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? mark;

    public List<Binding<bool>> bindings = [];

    private bool? m_IsOn;

    public event Action<bool>? Changed;

    /// <summary>A change, by the player or by code, runs the bindings and the listeners.</summary>
    public bool IsOn
    {
        get => m_IsOn ?? startsOn;
        set
        {
            if (value == IsOn)
                return;

            SetSilently(value);
            Binding<bool>.InvokeAll(bindings, value);
            Changed?.Invoke(value);
        }
    }

    /// <inheritdoc cref="Button.Bind"/>
    public Toggle Bind<T>(T target, Action<T, bool> call) where T : Entity
    {
        bindings.Add(Binding<bool>.To(target, call));
        return this;
    }

    public void SetSilently(bool isOn)
    {
        m_IsOn = isOn;
        mark?.Active = isOn;
    }

    internal override void Activate() => IsOn = !IsOn;

    protected override void OnWake() => SetSilently(IsOn);
}
