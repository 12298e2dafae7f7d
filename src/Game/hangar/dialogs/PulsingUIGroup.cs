/*
 * Pulses by letting each fade's end action start the opposite fade. StopPulse breaks the loop,
 * because StopFade skips that action, and leaves the group fully visible.
 */
namespace Planes.UI;

/// <summary>Fades a group in and part of the way out again, over and over.</summary>
public class PulsingUIGroup : Component
{
    public float m_FadeInTime = 1;
    public float m_FadeOutTime = 1;
    /// <summary>
    /// Keep this above 0: a fade reaching 0 switches the object off, and FadeIn would not switch it
    /// on again.
    /// </summary>
    public float m_FadeOutValue = 0.5f;
    public Fade m_FadeOnAwake;
    public FadingGroup? m_FadingGroup;

    private FadingGroup Group => m_FadingGroup ??= Owner.Get<FadingGroup>();

    public void StartPulse(Fade fade)
    {
        Owner.Active = true;
        if (fade == Fade.In)
            FadeIn();
        else
            FadeOut();
    }

    public void StopPulse() => Group.StopFade(true);

    protected override void OnWake()
    {
        if (m_FadeOnAwake != Fade.None)
            StartPulse(m_FadeOnAwake);
    }

    /// <summary>
    /// Rising from the present alpha avoids a jump to 0; from 0.5 it takes half of m_FadeInTime.
    /// </summary>
    private void FadeIn() => Group.StartFade(Fade.In, m_FadeInTime, FadeOut, reactivate: false);

    private void FadeOut() => Group.FadeOutToValue(m_FadeOutTime, m_FadeOutValue, FadeIn);
}
