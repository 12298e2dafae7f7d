using System.Globalization;

namespace Planes.UI;

/// <summary>Rolls the whole number in the text on its own object to a target, in steps of game time.</summary>
public sealed class NumberDisplay : Component
{
    public float m_SecondsBetweenUpdate = 0.125f;

    /// <summary>The length of a roll that starts from the number shown.</summary>
    public float m_DurationTime = 0.5f;

    private int m_Start;
    private int m_Current;
    private int m_Target;
    private float m_Timer;
    private float m_DurationTimer;
    private float m_Duration = 1;
    private Action? m_OnComplete;

    private Text m_TextBox => field ??= Owner.Get<Text>();

    public void SetTargetValue(int startAmount, int target, float duration, Action? onComplete = null)
    {
        (m_Start, m_Target, m_Duration, m_DurationTimer, m_OnComplete) = (startAmount, target, duration, 0, onComplete);
        Show(startAmount);
    }

    public void SetTargetValue(int targetValue, Action? onComplete = null)
    {
        Log.Info($"---------- TextBox Value :  {m_TextBox.text}");
        SetTargetValue(int.Parse(m_TextBox.text, CultureInfo.InvariantCulture), targetValue, m_DurationTime, onComplete);
    }

    protected override void OnFrame()
    {
        if (m_Current == m_Target)
            return;
        m_Timer += Clock.Delta;
        if (m_Timer < m_SecondsBetweenUpdate)
            return;
        m_Timer -= m_SecondsBetweenUpdate;
        m_DurationTimer += m_SecondsBetweenUpdate;

        // Single precision cannot hit a large target, and a last step may reach past the end.
        var t = m_DurationTimer / m_Duration;
        var between = (int)(m_Start + t * ((float)m_Target - m_Start));
        Show(t >= 1 ? m_Target : Math.Clamp(between, Math.Min(m_Start, m_Target), Math.Max(m_Start, m_Target)));
        if (m_Current == m_Target)
            m_OnComplete?.Invoke();
    }

    private void Show(int value) => m_TextBox.text = (m_Current = value).ToDecimal();
}
