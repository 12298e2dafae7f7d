namespace Planes.UI;

/// <summary>Fills an image over a cool-down, which starts whenever <see cref="isAvailable"/> is cleared.</summary>
public sealed class CoolDownFillUI : Component
{
    public Image fillImage = null!;
    public float limitTime = 5;
    public bool isAvailable = true;

    private float accTime;

    public float percent => accTime / limitTime;

    protected override void OnFrame()
    {
        if (isAvailable)
            return;
        accTime += Clock.Delta;
        fillImage.fillAmount = Maths.Clamp01(percent);
        if (accTime > limitTime)
            (accTime, isAvailable) = (0, true);
    }
}
