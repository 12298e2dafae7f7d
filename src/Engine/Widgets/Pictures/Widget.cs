namespace Kestrova.Engine;

/// <summary>Something that is drawn in its object's box. Disable it to hide it.</summary>
public abstract class Widget : Component
{
    public Color color = Color.White;

    /// <summary>Whether it keeps the pointer from what lies behind it, even while it is transparent.</summary>
    public bool blocksPointer;

    private float m_FadeFrom = 1;
    private float m_FadeTo = 1;
    private float m_FadeStart;
    private float m_FadeSeconds;

    /// <summary>Multiplies the colour's alpha.</summary>
    internal float Opacity => m_FadeSeconds > 0 ? Maths.Lerp(m_FadeFrom, m_FadeTo, (Clock.RealTime - m_FadeStart) / m_FadeSeconds) : m_FadeTo;

    /// <summary>Takes its opacity to a value over some seconds of real time.</summary>
    public void FadeTo(float opacity, float seconds) =>
        (m_FadeFrom, m_FadeTo, m_FadeStart, m_FadeSeconds) = (Opacity, opacity, Clock.RealTime, seconds);

    /// <param name="ink">Replaces every colour, for an outline.</param>
    internal abstract void Draw(in Brush brush, Rect area, Color? ink);
}
