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

    private SoundSource? m_MusicSource;
    private float m_OriginalVolume = 1;
    private float m_FadeLevel = 1;

    public SoundSource? musicSource => m_MusicSource;

    public void PlayMusic(SoundClip? music, bool fadeIn = false, bool loop = true)
    {
        if (m_MusicSource is null || music is null)
            return;
        m_MusicSource.Stop();
        m_MusicSource.loop = loop;
        m_MusicSource.clip = music;
        m_MusicSource.Play(m_StartDelay);
        if (fadeIn)
            m_FadeLevel = -m_StartDelay;
    }

    public void StopMusic() => m_MusicSource?.Stop();

    public void PlayCurrentMusic() => m_MusicSource?.Play();

    protected override void OnFirstFrame()
    {
        m_MusicSource = Owner.Find<SoundSource>();
        m_OriginalVolume = m_MusicSource?.volume ?? 1;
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
        m_MusicSource?.volume = m_FadeLevel * m_OriginalVolume;
    }

    protected override void OnDestroy()
    {
        Scenes.Changed -= FollowScene;
        base.OnDestroy();
    }

    // A scene without a track of its own keeps the one that is playing.
    private void FollowScene(string scene)
    {
        m_MusicSource?.pitch = 1;
        var track = scene switch
        {
            "LobbyScene" => m_MusicSource?.clip == m_MenuMusic ? null : m_MenuMusic,
            "WorldMapScene" => m_WorldMapMusic.FirstOrDefault(),
            _ => Match.Settings?.map?.m_LevelMusic,
        };
        PlayMusic(track, fadeIn: true);
    }
}
