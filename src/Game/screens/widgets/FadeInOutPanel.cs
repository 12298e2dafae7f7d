namespace Planes.UI;

/// <summary>A flash that fades away each time it is switched on.</summary>
public sealed class FadeInOutPanel : Component
{
    public float fadeTime = 0.5f;
    public Image fadeImage = null!;

    public void ActiveFalse()
    {
        fadeImage.FadeTo(1, 0.01f);
        fadeImage.Enabled = false;
    }

    protected override void OnEnable()
    {
        fadeImage.Enabled = true;
        fadeImage.FadeTo(0, fadeTime);
        CallAfter(fadeTime, ActiveFalse);
    }
}
