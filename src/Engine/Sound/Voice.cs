namespace Kestrova.Engine;

/// <summary>One play of a clip. It runs on real time and follows its source's volume and pitch.</summary>
public sealed class Voice
{
    private readonly SoundSource m_Source;
    private readonly float m_Volume;
    private readonly double m_Start;
    private readonly bool m_IsOneShot;

    internal Voice(SoundSource source, SoundClip clip, float volume, double start, bool isOneShot) =>
        (m_Source, Clip, m_Volume, m_Start, m_IsOneShot) = (source, clip, volume, start, isOneShot);

    public SoundClip Clip { get; }
    public bool Loops => !m_IsOneShot && m_Source.loop;
    public float Pitch => MathF.Max(m_Source.pitch, 0.01f);

    /// <summary>The factor for its samples, faders included.</summary>
    public float Gain => Maths.Clamp01(m_Source.volume) * MathF.Max(m_Volume, 0) * Mixer.Current.Gain(m_Source.output);

    /// <summary>Seconds since it began; negative while it waits for its delay.</summary>
    public float Age => (float)(World.Current.Clock.Real - m_Start);

    /// <summary>True when it was cut short rather than running out.</summary>
    public bool IsStopped { get; private set; }

    public bool IsFinished => IsStopped || !Loops && Age * Pitch >= Clip.Length;

    internal void Stop() => IsStopped = true;
}
