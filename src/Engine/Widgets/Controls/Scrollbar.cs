namespace Kestrova.Engine;

/// <summary>The slider of a scroll view, whose handle is as long as the share in view. Upright, 1 is the top and 0 the bottom.</summary>
public sealed class Scrollbar : Slider
{
    public Scrollbar() => (axis, startValue) = (Axis.Vertical, 1);
}
