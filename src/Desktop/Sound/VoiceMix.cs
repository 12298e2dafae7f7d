namespace Kestrova.Desktop;

/// <summary>Sums the mixer's voices into stereo samples. The game's thread keeps it up to date, and the sound card's thread reads it.</summary>
internal sealed class VoiceMix
{
    /// <summary>The faders start far down, and the clips are levelled for that; this brings the sum back to a normal loudness.</summary>
    public const float MakeUpGain = 5;

    private const float Ceiling = 0.95f;

    // The limiter lets go over about a quarter of a second.
    private const float Release = 1 - 4f / SoundClip.SampleRate;

    private readonly Lock m_Lock = new();
    private readonly List<Playback> m_Playing = [];
    private readonly Stack<Playback> m_Idle = [];
    private readonly HashSet<(Voice, int Stamp)> m_Started = [];
    private float m_Peak;

    public ClipCache Clips { get; } = new();

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (m_Lock)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                if (voices[i].Age >= 0 && m_Started.Add((voices[i], voices[i].PlayStamp)))
                    Start(voices[i]);
            }

            for (var i = m_Playing.Count - 1; i >= 0; i--)
            {
                var playback = m_Playing[i];
                playback.Follow();
                if (playback.IsDone)
                {
                    m_Started.Remove(playback.Play);
                    m_Playing.RemoveAt(i);
                    m_Idle.Push(playback);
                }
            }
        }
    }

    /// <summary>Fills the output with the next frames, left in x and right in y, turned down where their sum would clip.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            foreach (var playback in m_Playing)
                playback.AddTo(output);
        }

        foreach (ref var frame in output)
        {
            frame *= MakeUpGain;
            m_Peak = MathF.Max(MathF.Max(m_Peak * Release, Ceiling), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            frame *= Ceiling / m_Peak;
        }
    }

    private void Start(Voice voice)
    {
        var playback = m_Idle.TryPop(out var idle) ? idle : new();
        playback.Start(voice, Clips.SamplesOf(voice.Clip));
        m_Playing.Add(playback);
    }
}
