namespace Planes.UI;

/// <summary>Hides the text on its own object while its bar is empty, as a killing hit leaves health below zero.</summary>
public sealed class BarFigures : Component
{
    public Slider bar = null!;

    protected override void OnWake()
    {
        bar.Changed += Follow;
        Follow(bar.Value);
    }

    private void Follow(float value) => Owner.Get<Text>().Enabled = value > bar.minValue;
}
