namespace Kestrova.Engine;

/// <summary>A number between two limits, shown by a fill and a handle, rising to the right or up. Not interactable, it is a gauge.</summary>
public class Slider : Control, IPointerDownHandler, IDragHandler
{
    public float minValue;
    public float maxValue = 1;
    public float startValue;
    public Axis axis;

    /// <summary>Its upper anchor follows the value.</summary>
    public Box? fill;

    /// <summary>Both its anchors follow the value; its parent is the track.</summary>
    public Box? handle;

    public List<Binding<float>> bindings = [];

    private float? m_Value;

    public Slider() => (pressedScale, pressedTint, disabledTint) = (1, Color.White, Color.White);

    public event Action<float>? Changed;

    /// <summary>Held between the limits. A change, by the player or by code, runs the bindings and the listeners.</summary>
    public float Value
    {
        get => Limited(m_Value ?? startValue);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value == before)
                return;

            Binding<float>.InvokeAll(bindings, Value);
            Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Maths.InverseLerp(minValue, maxValue, Value);
        set => Value = Maths.Lerp(minValue, maxValue, value);
    }

    /// <summary>The share of the track that the handle covers.</summary>
    internal float HandleLength { get; set; }

    /// <inheritdoc cref="Button.Bind"/>
    public Slider Bind<T>(T target, Action<T, float> call) where T : Entity
    {
        bindings.Add(Binding<float>.To(target, call));
        return this;
    }

    public void SetSilently(float value)
    {
        m_Value = Limited(value);
        var along = (int)axis;
        if (fill is not null)
            fill.anchorMax[along] = Share;

        if (handle is not null)
        {
            handle.anchorMin[along] = Share * (1 - HandleLength);
            handle.anchorMax[along] = handle.anchorMin[along] + HandleLength;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    internal override void Activate()
    {
    }

    protected override void OnWake() => SetSilently(Value);

    private float Limited(float value) =>
        float.IsNaN(value) ? minValue : Maths.Clamp(value, minValue, maxValue);

    private void Follow(Vector2 point)
    {
        if (!IsUsable || HandleLength >= 1)
            return;

        var track = Placement.Of((handle ?? fill)?.Owner.Parent ?? Owner);
        Share = (track.ShareAt(point)[(int)axis] - HandleLength / 2) / (1 - HandleLength);
    }
}
