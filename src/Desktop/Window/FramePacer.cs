using System.Diagnostics;

namespace Kestrova.Desktop;

/// <summary>Holds frames to a rate, and measures how long each took.</summary>
internal sealed class FramePacer
{
    // The display's own beat, or the sleep's overshoot, makes up the rest; waiting any longer could miss that beat.
    private const double Slack = 0.001;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private double m_LastFrame;
    private double m_Due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last. A rate of 0 or less does not wait.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = m_Watch.Elapsed.TotalSeconds;
        m_Due = Math.Max(m_Due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (m_Due - now > Slack)
            Thread.Sleep(TimeSpan.FromSeconds(m_Due - now - Slack));

        var last = m_LastFrame;
        m_LastFrame = m_Watch.Elapsed.TotalSeconds;
        return (float)(m_LastFrame - last);
    }
}
