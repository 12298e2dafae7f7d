namespace Kestrova.Engine;

/// <summary>
/// One play of a clip. It runs on real time and follows its source's volume and pitch. Once it has finished, the mixer takes it
/// for a later play, so whoever keeps one beyond a frame keeps its <see cref="PlayStamp"/> too.
/// </summary>
public sealed class Voice
{
    private SoundSource m_Source = null!;
    private float m_Volume;
    private double m_Start;
    private bool m_IsOneShot;

    internal Voice()
    {
    }

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>Changes whenever the voice is taken for another play: two equal readings belong to one play.</summary>
    public int PlayStamp { get; private set; }

    public bool Loops => !m_IsOneShot && m_Source.loop;
    public float Pitch => MathF.Max(m_Source.pitch, 0.01f);

    /// <summary>The factor for its samples, faders included.</summary>
    public float Gain => Maths.Clamp01(m_Source.volume) * MathF.Max(m_Volume, 0) * Mixer.Current.Gain(m_Source.output);

    /// <summary>Seconds since it began; negative while it waits for its delay.</summary>
    public float Age => (float)(World.Current.Clock.Real - m_Start);

    /// <summary>True when it was cut short rather than running out.</summary>
    public bool IsStopped { get; private set; }

    public bool IsFinished => IsStopped || !Loops && Age * Pitch >= Clip.Length;

    internal void Begin(SoundSource source, SoundClip clip, float volume, double start, bool isOneShot)
    {
        (m_Source, Clip, m_Volume, m_Start, m_IsOneShot, IsStopped) = (source, clip, volume, start, isOneShot, false);
        PlayStamp++;
    }

    internal void Stop() => IsStopped = true;
}
