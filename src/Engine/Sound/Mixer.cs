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

        var voice = new Voice(source, clip, volume, World.Current.Clock.Real + delay, isOneShot);
        m_Voices.Add(voice);
        return voice;
    }

    private float Factor(Fader fader) => this[fader] <= Silence ? 0 : MathF.Pow(10, this[fader] / 20);

    private void DropFinished() => m_Voices.RemoveAll(static voice => voice.IsFinished);
}
