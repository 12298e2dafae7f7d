/*
 * Checks how the mixer hands out voices to sound sources, sets their gain and takes them back.
 * Each test creates a HeadlessHost, plays clips through SoundSource and inspects
 * Mixer.Current.Voices. Time passes only through the host's Run and RunFrames, so the clip lengths
 * in seconds decide which voices are still listed. The clips carry no samples, as only the
 * bookkeeping is looked at.
 */
namespace Kestrova.Engine.Tests;

public class MixerTests
{
    [Fact]
    public void Voices_follow_their_faders_are_capped_and_run_out()
    {
        using var host = new HeadlessHost();
        var clip = new SoundClip(0.5f, 1, () => []) { MaxVoices = 2 };
        var music = host.Spawn(new SoundSource { clip = new(0.1f, 2, () => []), loop = true, playOnEnable = true, output = Fader.MusicVolume });
        var effects = host.Spawn(new SoundSource { volume = 0.5f });
        (Mixer.Current[Fader.MasterVolume], Mixer.Current[Fader.MusicVolume]) = (-20, Mixer.Silence);

        for (var i = 0; i < 5; i++)
            effects.PlayOneShot(clip);
        // A fader at -20 decibels passes a tenth, so an effect at 0.5 comes out at 0.05. Of five
        // shots the clip's limit lets two through, and the silenced music still holds its voice at
        // gain 0.
        Assert.Equal([0, 0.05f, 0.05f], Mixer.Current.Voices.Select(voice => MathF.Round(voice.Gain, 3)));

        host.Run(0.6f);
        // After 0.6 seconds the shots of 0.5 seconds are over, while the music of 0.1 seconds goes
        // on because it loops. Being a loop, it is cut when its owner goes off instead of ringing
        // out.
        Assert.Same(music.clip, Assert.Single(Mixer.Current.Voices).Clip);
        music.Owner.Active = false;
        Assert.Empty(Mixer.Current.Voices);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0)]
    public void Switching_off_lets_a_sound_ring_out_but_not_begin(float delay, int voices)
    {
        using var host = new HeadlessHost();
        var source = host.Spawn(new SoundSource { clip = new(1, 1, () => []) });
        source.Play(delay);
        host.Run(0.1f);

        // Only 0.1 seconds have passed. Without delay the sound has begun and may finish; with a
        // delay of 0.5 it is still waiting and is dropped.
        source.Owner.Active = false;

        Assert.Equal(voices, Mixer.Current.Voices.Count);
    }

    [Fact]
    public void A_finished_voice_is_taken_again_only_in_a_later_frame_and_its_last_source_lets_it_be()
    {
        using var host = new HeadlessHost();
        var first = host.Spawn(new SoundSource { clip = new(0.1f, 1, () => []) });
        var second = host.Spawn(new SoundSource { clip = new(1, 1, () => []) });
        first.Play();
        var voice = Assert.Single(Mixer.Current.Voices);
        host.Run(0.2f);
        Assert.Empty(Mixer.Current.Voices);

        // A frame has to pass between the end of a voice and its next use; the last part of the
        // test shows what happens without one.
        host.RunFrames();
        second.Play();
        Assert.Same(voice, Assert.Single(Mixer.Current.Voices));
        // The first source once held this voice, but the second owns it now, so stopping or
        // disabling the first must not touch it.
        first.Stop();
        first.Owner.Active = false;
        Assert.False(voice.IsStopped);

        // Speakers that follow every frame must still find it stopped.
        second.Stop();
        first.Owner.Active = true;
        first.Play();
        // The stop above happened in this same frame, so a different voice has to be taken and the
        // old one must still read as stopped.
        Assert.NotSame(voice, Assert.Single(Mixer.Current.Voices));
        Assert.True(voice.IsStopped);
    }
}
