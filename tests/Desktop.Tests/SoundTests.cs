/*
 * Plays clips of constant samples through the voice mixer and checks the frames that come out. A
 * SoundSource spawned in the headless host takes a voice of the current Mixer; Listen then has
 * VoiceMix follow those voices and read the next stretch of sound. Successive calls continue where
 * the last one stopped, so their results can be joined. Two further tests look at the clip cache
 * alone.
 */
namespace Kestrova.Desktop.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Cancels the mixer's make-up gain: a clip written as 0.5 is stored smaller and is heard as
    /// 0.5 again.
    /// </summary>
    private const float Unit = 1 / VoiceMix.MakeUpGain;

    private readonly HeadlessHost m_Host = new();
    private readonly VoiceMix m_Mix = new();

    /// <summary>
    /// Two listens cover 4000 frames. The clip has 1000, which double pitch plays in 500; a loop
    /// fills all 4000, and the delay of 5 outlasts them.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 1000)]
    [InlineData(false, 2, 0, 500)]
    [InlineData(false, 1, 5, 0)]
    [InlineData(true, 1, 0, 4000)]
    public void A_voice_sounds_once_at_its_volume_and_pitch_after_its_delay(bool loops, float pitch, float delay, int frames)
    {
        m_Host.Spawn(new SoundSource { clip = Clip(0.5f, -0.25f), volume = 0.5f, pitch = pitch, loop = loops }).Play(delay);

        var heard = Listen().Concat(Listen()).Where(frame => frame != Vector2.Zero).ToList();
        Assert.Equal(frames, heard.Count);
        // Half volume turns (0.5, -0.25) into (0.25, -0.125).
        Assert.All(heard, frame => Assert.True(Vector2.Distance(frame, new(0.25f, -0.125f)) < 1e-4f));
    }

    [Fact]
    public void A_stopped_voice_fades_without_a_click()
    {
        var source = m_Host.Spawn(new SoundSource { clip = Clip(0.5f), loop = true, playOnEnable = true });
        var before = Listen();
        source.Stop();
        // Joined into one run, so a jump at the moment of stopping is seen as well.
        Vector2[] heard = [.. before, .. Listen()];

        Assert.Equal(Vector2.Zero, heard[^1]);
        // Going from 0.5 to silence in steps below 0.01 takes more than 50 frames.
        Assert.True(heard.Zip(heard[1..], Vector2.Distance).Max() < 0.01f);
    }

    [Fact]
    public void A_voice_taken_again_while_its_last_play_fades_sounds_the_new_play_alone()
    {
        var first = m_Host.Spawn(new SoundSource { clip = Clip(0.5f), loop = true, playOnEnable = true });
        var voice = Assert.Single(Mixer.Current.Voices);
        Listen();
        first.Stop();
        Listen();
        // Lets the host run a frame after the stop, so that the voice can be taken again.
        m_Host.RunFrames();

        m_Host.Spawn(new SoundSource { clip = Clip(0.25f), loop = true, playOnEnable = true });
        Assert.Same(voice, Assert.Single(Mixer.Current.Voices));

        // Any remainder of the first play at 0.5 would lift the last frame above 0.25.
        Assert.Equal(0.25f, Listen()[^1].X, 1e-4f);
    }

    [Fact]
    public void Many_loud_voices_do_not_clip()
    {
        for (var i = 0; i < 10; i++)
            m_Host.Spawn(new SoundSource { clip = Clip(0.9f), playOnEnable = true });

        // The ten voices add up to 9, which has to be held at 1 or below without falling under the
        // level of one.
        Assert.InRange(Listen().Max(frame => frame.X), 0.9f, 1);
    }

    [Fact]
    public void Only_the_latest_pieces_of_music_are_kept()
    {
        // The results are not awaited, as only the number of entries matters. At 60 seconds each
        // clip counts as a long piece.
        for (var i = 0; i < 10; i++)
            _ = m_Mix.Clips.SamplesOf(new(60, 1, () => []));

        Assert.Equal(ClipCache.LongPiecesKept, m_Mix.Clips.Count);
    }

    [Fact]
    public async Task A_clip_that_records_in_place_is_mixed_onto_silence_and_kept_in_sixteen_bits()
    {
        // A thousand stereo frames make 2000 samples. Adding to the buffer gives 0.25 only if it
        // starts at zero, and the final 2 must be held at the largest 16-bit value instead of
        // wrapping round.
        var clip = new SoundClip(1000f / SoundClip.SampleRate, 2, samples =>
        {
            foreach (ref var sample in samples.Span)
                sample += 0.25f;
            samples.Span[^1] = 2;
        });

        var kept = await m_Mix.Clips.SamplesOf(clip);
        Assert.Equal(2000, kept.Length);
        Assert.All(kept[..^1], sample => Assert.Equal(ClipCache.FullScale / 4, sample));
        Assert.Equal(short.MaxValue, kept[^1]);
    }

    public void Dispose() => m_Host.Dispose();

    /// <summary>A thousand equal frames, rendered already.</summary>
    private SoundClip Clip(params float[] frame)
    {
        // The frame has one value per channel, so its length is the channel count.
        var clip = new SoundClip(1000f / SoundClip.SampleRate, frame.Length, () =>
            [.. Enumerable.Repeat(frame, 1000).SelectMany(samples => samples).Select(sample => sample * Unit)]);
        // Waiting here means a voice never starts on a clip that is still being rendered, which
        // would make the frame counts depend on timing.
        m_Mix.Clips.SamplesOf(clip).Wait();
        return clip;
    }

    private Vector2[] Listen()
    {
        var frames = new Vector2[2000];
        // Follow comes before Read, so that sources started or stopped since the last call are
        // heard in these 2000 frames.
        m_Mix.Follow(Mixer.Current.Voices);
        m_Mix.Read(frames);
        return frames;
    }
}
