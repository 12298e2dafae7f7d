namespace Kestrova.Desktop;

/// <summary>How far one voice has got through its samples, and how it is to sound.</summary>
internal sealed class Playback
{
    // Every change of volume takes about 5 ms, which is too short to hear as a fade and too long to click.
    private const float Glide = 1 / 200f;

    private Task<short[]> m_Samples = null!;
    private int m_Channels;
    private double m_Position;
    private float m_Level;
    private float m_Gain;
    private float m_Pitch;
    private bool m_Loops;
    private bool m_IsStopping;

    public Voice Voice { get; private set; } = null!;
    public bool IsOver { get; private set; }

    public void Start(Voice voice, Task<short[]> samples) =>
        (Voice, m_Samples, m_Channels, m_Position, m_Level, IsOver) = (voice, samples, voice.Clip.Channels, 0, voice.Gain, false);

    /// <summary>Copies the voice's settings, which only the game's thread may read.</summary>
    public void Follow()
    {
        // A sound whose samples come only after its time is up is dropped.
        m_IsStopping = Voice.IsStopped || Voice.IsFinished && m_Position == 0 && !m_Samples.IsCompleted;
        (m_Gain, m_Pitch, m_Loops) = (m_IsStopping ? 0 : Voice.Gain, Voice.Pitch, Voice.Loops);
        IsOver |= m_IsStopping && m_Position == 0;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (IsOver || !m_Samples.IsCompleted)
            return;
        var samples = m_Samples.Result;
        var frames = samples.Length / m_Channels;
        foreach (ref var frame in output)
        {
            if (m_Position >= frames && m_Loops && frames > 0)
                m_Position %= frames;
            IsOver = m_Position >= frames || m_IsStopping && m_Level == 0;
            if (IsOver)
                return;

            var index = (int)m_Position;
            var next = index + 1 < frames ? index + 1 : m_Loops ? 0 : index;
            m_Level = Maths.MoveTowards(m_Level, m_Gain, Glide);
            frame += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(m_Position - index)) * m_Level;
            m_Position += m_Pitch;
        }
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        new Vector2(samples[index * m_Channels], samples[index * m_Channels + m_Channels - 1]) / ClipCache.FullScale;
}
