namespace Planes.UI;

/// <summary>The way a fade runs.</summary>
public enum Fade
{
    None,
    In,
    Out,
}

/// <summary>Fades the widget group on its object in real time, and runs an action at the end.</summary>
public class FadingGroup : Component
{
    private Fade m_Fade;
    private float m_FadeTime;
    private float m_FadeOutValue;
    private Action? m_FinishFade;

    public Fade currentFade => m_Fade;

    /// <summary>This frame's change of alpha.</summary>
    public float fadeStep => m_FadeTime == 0 ? 1 : Clock.RealDelta / m_FadeTime;

    private WidgetGroup m_CanvasGroup => field ??= Owner.Get<WidgetGroup>();

    /// <param name="reactivate">Switches the object on and starts from the far end, not from the present alpha.</param>
    public void StartFade(Fade fade, float fadeTime, Action? finishFade = null, bool reactivate = true)
    {
        Begin(fade, fadeTime, 0, finishFade);
        if (!reactivate)
            return;

        Owner.Active = true;
        m_CanvasGroup.alpha = fade == Fade.In ? 0 : 1;
    }

    public void FadeOutToValue(float fadeTime, float fadeOutValue, Action? finishFade = null) =>
        Begin(Fade.Out, fadeTime, fadeOutValue, finishFade);

    /// <summary>A group that is switched off cannot step, so its action runs at once.</summary>
    public void StartFadeOrFireEvent(Fade fade, float fadeTime, Action? finishFade = null)
    {
        Begin(fade, fadeTime, 0, finishFade);
        if (!Owner.ActiveInTree)
            finishFade?.Invoke();
    }

    /// <summary>Ends the fade without its action.</summary>
    public void StopFade(bool setVisible)
    {
        m_Fade = Fade.None;
        Owner.Active = setVisible;
        m_CanvasGroup.alpha = setVisible ? 1 : 0;
    }

    protected override void OnFrame()
    {
        if (m_Fade == Fade.None)
            return;

        var group = m_CanvasGroup;
        var end = m_Fade == Fade.In ? 1 : m_FadeOutValue;
        group.alpha = m_Fade == Fade.In ? MathF.Min(group.alpha + fadeStep, end) : MathF.Max(group.alpha - fadeStep, end);
        if (group.alpha != end)
            return;

        if (end == 0)
            Owner.Active = false;

        // Idle first: the action may start the next fade.
        m_Fade = Fade.None;
        m_FinishFade?.Invoke();
    }

    private void Begin(Fade fade, float fadeTime, float fadeOutValue, Action? finishFade) =>
        (m_Fade, m_FadeTime, m_FadeOutValue, m_FinishFade) = (fade, fadeTime, fadeOutValue, finishFade);
}
