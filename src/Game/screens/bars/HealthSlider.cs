namespace Planes.UI;

/// <summary>A plain slider as a health bar; it follows only shares, not points.</summary>
public sealed class HealthSlider : Component, IBarVisual
{
    public Slider? m_HealthSlider;

    public void UpdateHealth(float normalize) => m_HealthSlider?.Value = normalize;
}
