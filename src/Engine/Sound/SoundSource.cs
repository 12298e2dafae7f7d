namespace Kestrova.Engine;

/// <summary>Plays clips through the mixer.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? clip;

    /// <summary>From 0 to 1; below 0 is silence.</summary>
    public float volume = 1;

    public float pitch = 1;
    public bool loop;
    public bool playOnEnable;
    public Fader output = Fader.SFXVolume;

    /// <summary>From 0 (flat) to 1 (placed in the world). The mix is flat throughout; the asset tools keep this in step.</summary>
    public float spatialBlend;

    private Voice? m_Voice;
    private int m_VoiceStamp;

    // The last play, while the mixer still has it for this source.
    private Voice? Playing => m_Voice?.PlayStamp == m_VoiceStamp ? m_Voice : null;

    /// <summary>Starts the clip from its beginning after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (clip is not null && IsRunning)
        {
            m_Voice = Mixer.Current.Start(this, clip, 1, delay, isOneShot: false);
            m_VoiceStamp = m_Voice.PlayStamp;
        }
    }

    /// <summary>Plays a clip once over whatever else is playing.</summary>
    public void PlayOneShot(SoundClip? oneShot, float volumeScale = 1)
    {
        if (oneShot is not null && IsRunning)
            Mixer.Current.Start(this, oneShot, volumeScale, 0, isOneShot: true);
    }

    public void Stop()
    {
        Playing?.Stop();
        m_Voice = null;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    // A short sound rings out, so that an effect going back to its pool does not click.
    // One that still waits for its delay, or only began because a pool was being filled, must never be heard.
    protected override void OnDisable()
    {
        if (loop || Playing is { Age: < 0 } || (playOnEnable && Playing is { Age: 0 }))
            Stop();
    }
}
