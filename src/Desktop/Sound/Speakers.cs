/*
 * Feeds a raylib audio stream from one static VoiceMix. Follow updates the mix with the current
 * mixer's voices, while the sound card's thread pulls samples through Fill; VoiceMix locks the
 * list that both use. A null mix means that no device opened or that Dispose has run, and the
 * methods then do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>Plays the running world's mixer on the sound card. Without one, it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Static because the unmanaged callback has no instance to reach it through.
    /// </summary>
    private static VoiceMix? s_Mix;

    private readonly Raylib_cs.AudioStream m_Stream;

    /// <param name="expected">Clips to render ahead of their first play.</param>
    public Speakers(IEnumerable<SoundClip> expected)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        // The mix must exist before the stream plays, or Fill would find nothing to read.
        s_Mix = new();
        s_Mix.Clips.Prepare(expected);
        m_Stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(m_Stream, &Fill);
        Raylib.PlayAudioStream(m_Stream);
    }

    /// <summary>Call after every frame.</summary>
    public void Follow() => s_Mix?.Follow(Mixer.Current.Voices);

    public void SetPaused(bool isPaused)
    {
        if (s_Mix is null)
            return;
        if (isPaused)
            Raylib.PauseAudioStream(m_Stream);
        else
            Raylib.ResumeAudioStream(m_Stream);
    }

    public void Dispose()
    {
        if (s_Mix is null)
            return;
        Raylib.UnloadAudioStream(m_Stream);
        Raylib.CloseAudioDevice();
        s_Mix = null;
    }

    /// <summary>
    /// The count is in stereo frames, so each Vector2 takes one frame's two 32-bit floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => s_Mix?.Read(new(frames, (int)count));
}
