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

    private Voice m_Voice = null!;
    private int m_Stamp;

    /// <summary>The voice and the play of it that this follows.</summary>
    public (Voice Voice, int Stamp) Play => (m_Voice, m_Stamp);

    public bool IsOver { get; private set; }

    /// <summary>True once the samples are over and so is the play.</summary>
    public bool IsDone => IsOver && (HasMovedOn || m_Voice.IsFinished);

    // The mixer takes a voice for another play only a frame after this one finished, and so after the last reading of it here.
    private bool HasMovedOn => m_Voice.PlayStamp != m_Stamp;

    public void Start(Voice voice, Task<short[]> samples) =>
        (m_Voice, m_Stamp, m_Samples, m_Channels, m_Position, m_Level, IsOver) =
            (voice, voice.PlayStamp, samples, voice.Clip.Channels, 0, voice.Gain, false);

    /// <summary>Copies the voice's settings, which only the game's thread may read. Once it has moved on, the last reading holds.</summary>
    public void Follow()
    {
        // A sound whose samples come only after its time is up is dropped.
        var isLate = m_Position == 0 && !m_Samples.IsCompleted;
        if (HasMovedOn)
        {
            m_IsStopping |= isLate;
        }
        else
        {
            m_IsStopping = m_Voice.IsStopped || m_Voice.IsFinished && isLate;
            (m_Gain, m_Pitch, m_Loops) = (m_Voice.Gain, m_Voice.Pitch, m_Voice.Loops);
        }
        m_Gain = m_IsStopping ? 0 : m_Gain;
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
