/*
 * Renders each shipped sound and checks the samples themselves. Effects must be audible, unclipped
 * and silent at both ends, while songs must join end to start and be neither silent nor too loud
 * at the seam.
 */
namespace Kestrova.Content.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_is_heard_without_clipping_and_starts_and_ends_in_silence()
    {
        var library = GameContent.Open();
        Assert.All(library.NamesOf<SoundClip>("sounds/").Select(library.Get<SoundClip>), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(Loudness(samples), 0.01, 0.5);
            Assert.InRange(samples.Max(MathF.Abs), 0, 0.99f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void Every_song_loops_without_a_click_or_a_gap()
    {
        var library = GameContent.Open();
        Parallel.ForEach(library.NamesOf<SoundClip>("music/").Select(library.Get<SoundClip>).ToArray(), clip =>
        {
            var samples = clip.Render();
            // Samples of all channels are interleaved, so a tenth of a second is multiplied by the
            // channel count.
            var tenth = SoundClip.SampleRate / 10 * clip.Channels;
            // Compares the first channel of the first and last frames, which follow each other
            // when the song loops.
            Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, 0.02f);
            Assert.All([samples[..tenth], samples[^tenth..]], edge => Assert.InRange(Loudness(edge), 0.005, 0.2));
        });
    }

    /// <summary>
    /// Root mean square: a steady 0.5 or -0.5 gives 0.5.
    /// </summary>
    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
