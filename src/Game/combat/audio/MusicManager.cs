namespace Planes.Audio;

/// <summary>The long-lived music player: one looping track, chosen by the scene and faded in after a short delay.</summary>
public sealed class MusicManager : PersistentSingleton<MusicManager>
{
    private const float FullLevel = 0.99f;

    public SoundClip? m_MenuMusic;

    /// <summary>Only the first is played.</summary>
    public SoundClip[] m_WorldMapMusic = [];

    public float m_StartDelay = 0.5f;

    /// <summary>The share of the remaining gap to full volume that is closed in a second.</summary>
    public float m_FadeRate = 2;

    private float m_OriginalVolume = 1;
    private float m_FadeLevel = 1;

    public SoundSource? musicSource { get; private set; }

    public void PlayMusic(SoundClip? music, bool fadeIn = false, bool loop = true)
    {
        if (musicSource is null || music is null)
            return;
        musicSource.Stop();
        musicSource.loop = loop;
        musicSource.clip = music;
        musicSource.Play(m_StartDelay);
        if (fadeIn)
            m_FadeLevel = -m_StartDelay;
    }

    public void StopMusic() => musicSource?.Stop();

    public void PlayCurrentMusic() => musicSource?.Play();

    protected override void OnFirstFrame()
    {
        musicSource = Owner.Find<SoundSource>();
        m_OriginalVolume = musicSource?.volume ?? 1;
        Scenes.Changed += FollowScene;
        PlayMusic(m_MenuMusic);
    }

    protected override void OnFrame()
    {
        if (m_FadeLevel >= 1 || m_FadeRate <= 0)
            return;
        m_FadeLevel = Maths.Lerp(m_FadeLevel, 1, Clock.Delta * m_FadeRate);
        if (m_FadeLevel >= FullLevel)
            m_FadeLevel = 1;
        musicSource?.volume = m_FadeLevel * m_OriginalVolume;
    }

    protected override void OnDestroy()
    {
        Scenes.Changed -= FollowScene;
        base.OnDestroy();
    }

    // A scene without a track of its own keeps the one that is playing.
    private void FollowScene(string scene)
    {
        musicSource?.pitch = 1;
        var track = scene switch
        {
            "LobbyScene" => musicSource?.clip == m_MenuMusic ? null : m_MenuMusic,
            "WorldMapScene" => m_WorldMapMusic.FirstOrDefault(),
            _ => Match.Settings?.map?.m_LevelMusic,
        };
        PlayMusic(track, fadeIn: true);
    }
}
