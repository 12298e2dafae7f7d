namespace Planes.UI;

/// <summary>The boss bar of the HUD, coloured by the mission's level.</summary>
public sealed class CanvasHealthVisualizer : Component, IBarVisual
{
    public HealthThemeColor[] healthThemeColors = [];
    public Slider healthSlider = null!;
    public Text levelTxt = null!;
    public Text healthPointText = null!;
    public Image levelColorImg = null!;
    public Image barColorImg = null!;

    public void UpdateHealth(float normalize) => healthSlider.Value = normalize;

    public void UpdateHealth(float currentHealth, float maxHealth)
    {
        UpdateHealth(currentHealth / maxHealth);
        healthPointText.text = $"{Maths.RoundToInt(currentHealth)} / {maxHealth}";
    }

    public void SetLevel(int level)
    {
        levelTxt.text = level.ToDecimal();
        if (Array.FindLast(healthThemeColors, band => band.min < level && level <= band.max) is { } theme)
            (levelColorImg.color, barColorImg.color) = (theme.colorDark, theme.colorLight);
    }

    public void SetVisible(bool visible) => Owner.Active = visible;
}

/// <summary>The boss bar's colours for the levels above <see cref="min"/> up to <see cref="max"/>.</summary>
public sealed class HealthThemeColor
{
    public string colorId = "";
    public int min;
    public int max;
    public Color colorLight;
    public Color colorDark;
}
