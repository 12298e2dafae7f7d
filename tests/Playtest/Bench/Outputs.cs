using Kestrova.Desktop;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>What the real program adds to a headless game: a window of 540 by 960 where there is a display, and the mixing of its sound.</summary>
internal sealed class Outputs : IDisposable
{
    private readonly VoiceMix m_Mix = new();
    private readonly Vector2[] m_Heard = new Vector2[SoundClip.SampleRate / 60];

    public Outputs(GameHost host)
    {
        m_Mix.Clips.Prepare(host.Library.NamesOf<SoundClip>().ToArray().Select(host.Library.Get<SoundClip>));
        Window?.PaintAhead(host.Library).Wait();
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not (null or "");

    public GameWindow? Window { get; } = HasDisplay ? new(960) : null;

    public long SoundBytes => m_Mix.Clips.HeldBytes;

    /// <summary>Call after every frame. A frame that is not drawn is rehearsed: it loads, counts and allocates all the same.</summary>
    public void Follow(bool draws)
    {
        m_Mix.Follow(Mixer.Current.Voices);
        m_Mix.Read(m_Heard);
        if (draws)
            Window?.Draw();
        else
            Window?.Rehearse();
    }

    public void Dispose() => Window?.Dispose();
}
