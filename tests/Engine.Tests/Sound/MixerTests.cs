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
        Assert.Equal([0, 0.05f, 0.05f], Mixer.Current.Voices.Select(voice => MathF.Round(voice.Gain, 3)));

        host.Run(0.6f);
        Assert.Same(music.clip, Assert.Single(Mixer.Current.Voices).Clip);
        music.Owner.Active = false;
        Assert.Empty(Mixer.Current.Voices);
    }
}
