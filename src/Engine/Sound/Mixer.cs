namespace Kestrova.Engine;

/// <summary>The faders of the mixer. Music and effects both pass through the master.</summary>
public enum Fader
{
    MasterVolume,
    MusicVolume,
    SFXVolume,
}

/// <summary>The three volumes, in decibels, and everything that is sounding. A host with speakers plays the voices.</summary>
public sealed class Mixer
{
    public const float Silence = -80;

    private readonly float[] m_Decibels = new float[3];
    private readonly List<Voice> m_Voices = [];

    // Finished voices, by the frame they left in, kept for later plays: a busy fight starts dozens of sounds a frame and cuts
    // most of them at once. One is taken only in a later frame, so that speakers that follow every frame see how it ended.
    private readonly Queue<(Voice Voice, int Frame)> m_Spare = [];

    public static Mixer Current => World.Local<Mixer>();

    /// <summary>The sounds that are playing or waiting for their delay.</summary>
    public IReadOnlyList<Voice> Voices
    {
        get
        {
            DropFinished();
            return m_Voices;
        }
    }

    public float this[Fader fader]
    {
        get => m_Decibels[(int)fader];
        set => m_Decibels[(int)fader] = value;
    }

    /// <summary>The factor for samples that pass through a fader and then the master.</summary>
    public float Gain(Fader fader) => Factor(Fader.MasterVolume) * (fader == Fader.MasterVolume ? 1 : Factor(fader));

    internal Voice Start(SoundSource source, SoundClip clip, float volume, float delay, bool isOneShot)
    {
        DropFinished();
        Voice? oldest = null;
        var sounding = 0;
        foreach (var other in m_Voices)
        {
            if (other.Clip == clip && sounding++ == 0)
                oldest = other;
        }
        if (sounding >= clip.MaxVoices)
            oldest?.Stop();

        var voice = m_Spare.TryPeek(out var spare) && spare.Frame < Clock.Frame ? m_Spare.Dequeue().Voice : new();
        voice.Begin(source, clip, volume, World.Current.Clock.Real + delay, isOneShot);
        m_Voices.Add(voice);
        return voice;
    }

    private float Factor(Fader fader) => this[fader] <= Silence ? 0 : MathF.Pow(10, this[fader] / 20);

    private void DropFinished()
    {
        var kept = 0;
        for (var i = 0; i < m_Voices.Count; i++)
        {
            var voice = m_Voices[i];
            if (voice.IsFinished)
                m_Spare.Enqueue((voice, Clock.Frame));
            else
                m_Voices[kept++] = voice;
        }
        m_Voices.RemoveRange(kept, m_Voices.Count - kept);
    }
}
