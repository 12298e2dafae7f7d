namespace Kestrova.Content;

/// <summary>A stretch of time that notes are mixed onto. On a loop, whatever rings past the end comes in again at the start.</summary>
public sealed class Tape
{
    private readonly Dictionary<(Patch, float, float), float[]> m_Notes = [];
    private readonly Memory<float> m_Samples;
    private readonly int m_Channels;
    private readonly bool m_Loops;

    private Tape(Memory<float> samples, int channels, bool loops) => (m_Samples, m_Channels, m_Loops) = (samples, channels, loops);

    /// <summary>A mono effect whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Effect(float seconds, float peak, int voices, Action<Tape> record) =>
        new(seconds, 1, samples => new Tape(samples, 1, loops: false).Record(record, peak)) { MaxVoices = voices };

    /// <summary>A seamless stereo loop.</summary>
    public static SoundClip Loop(float seconds, float peak, Action<Tape> record) =>
        new(seconds, 2, samples => new Tape(samples, 2, loops: true).Record(record, peak)) { MaxVoices = 1 };

    /// <summary>The pitch of a key: 60 is middle C, and each step is a semitone.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="echo">Seconds between fading repeats that swap sides; 0 for none.</param>
    public Tape Play(Patch patch, float hertz, float hold, float at = 0, float gain = 1, float pan = 0, float echo = 0)
    {
        if (!m_Notes.TryGetValue((patch, hertz, hold), out var note))
            m_Notes[(patch, hertz, hold)] = note = NoteRenderer.Render(patch, hertz, hold);
        Mix(note, at, gain, pan);
        for (var repeat = 1; echo > 0 && repeat <= 3; repeat++)
            Mix(note, at + echo * repeat, gain * MathF.Pow(0.36f, repeat), repeat % 2 == 0 ? 0.7f : -0.7f);
        return this;
    }

    /// <summary>Plays keys one after another, or together when the gap is 0.</summary>
    public Tape Run(Patch patch, int[] keys, float gap, float hold, float at = 0, float gain = 1, float echo = 0)
    {
        for (var i = 0; i < keys.Length; i++)
            Play(patch, Hertz(keys[i]), hold, at + i * gap, gain, echo: echo);
        return this;
    }

    private void Mix(float[] note, float at, float gain, float pan)
    {
        var samples = m_Samples.Span;
        for (var channel = 0; channel < m_Channels; channel++)
        {
            var level = gain * MathF.Sqrt(1 + (channel == 0 ? -pan : pan) * (m_Channels - 1));
            var index = (int)(at * SoundClip.SampleRate) * m_Channels + channel;
            for (var i = 0; i < note.Length && (m_Loops || index < samples.Length); i++, index += m_Channels)
            {
                if (index >= samples.Length)
                    index %= samples.Length;
                samples[index] += note[i] * level;
            }
        }
    }

    private void Record(Action<Tape> record, float peak)
    {
        // The rare loud moments are rounded off, so that the rest can be louder.
        const float Squeeze = 1.4f;
        record(this);
        var samples = m_Samples.Span;
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var fadeLength = m_Loops ? 0 : samples.Length / 8;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = samples.Length - 1 - i;
            samples[i] = MathF.Tanh(samples[i] / loudest * Squeeze) * (peak / MathF.Tanh(Squeeze)) * (left < fadeLength ? left / (float)fadeLength : 1);
        }
    }
}
