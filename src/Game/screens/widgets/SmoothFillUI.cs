namespace Planes.UI;

/// <summary>A bar that slides down, a fixed step a frame, to what damage has left.</summary>
public sealed class SmoothFillUI : Component
{
    private const float StepPerFrame = 0.001f;

    public Image fillImage = null!;
    public float startDamage = 300;

    private float currentDamage = 300;
    private float curPercent = 1;

    public void Damage(int dmg)
    {
        currentDamage -= dmg;
        curPercent = currentDamage / startDamage;
    }

    protected override void OnFirstFrame() => (currentDamage, fillImage.fillAmount) = (startDamage, 1);

    protected override void OnFrame()
    {
        if (fillImage.fillAmount > curPercent)
            fillImage.fillAmount = Maths.Clamp01(fillImage.fillAmount - StepPerFrame);
    }
}
