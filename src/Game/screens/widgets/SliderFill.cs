namespace Planes.UI;

/// <summary>Lets the fill of the slider on its own object glide to a new value instead of jumping.</summary>
public sealed class SliderFill : Component
{
    /// <summary>Slider units a second.</summary>
    public float fillSpeed = 1;

    private Slider slider = null!;
    private Box fillRect = null!;
    private float targetValue;
    private float curValue;

    public void ValueChange() => targetValue = slider.Value;

    public void ChangeValue(float val) => slider.Value = val;

    protected override void OnWake()
    {
        slider = Owner.Get<Slider>();
        fillRect = slider.fill!;
        slider.Changed += _ => ValueChange();
        targetValue = curValue = slider.Value;
    }

    // Late, so that a value set anywhere in this frame never shows unsmoothed.
    protected override void OnLateFrame()
    {
        curValue = Maths.MoveTowards(curValue, targetValue, fillSpeed * Clock.Delta);
        fillRect.anchorMax.X = Maths.Clamp01(curValue / slider.maxValue);
    }
}
