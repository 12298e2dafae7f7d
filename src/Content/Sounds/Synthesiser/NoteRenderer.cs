/*
 * Renders a note one sample at a time: an oscillator or noise source passes through the filter,
 * the decay envelope and the drive, and is last shaped by attack and release. Render keeps the
 * phases and the filter's memory in locals, so calls share no state. Pitch and cutoff are
 * refreshed at intervals, starting with the first sample, so the filter is tuned before it is
 * used.
 */
namespace Kestrova.Content;

/// <summary>Turns one note of a patch into samples that begin and end in silence.</summary>
internal static class NoteRenderer
{
    private const float Tick = 1f / SoundClip.SampleRate;

    // Pitch and cutoff move slowly enough to be worked out only this often.
    private const int ControlPeriod = 16;

    public static float[] Render(Patch patch, float hertz, float hold)
    {
        var samples = new float[(int)((hold + patch.Release) * SoundClip.SampleRate)];
        // The seed comes from the pitch and hold alone: 3 Hz held for 0.25 s gives 3000 + 1979.75,
        // cut to 4979. Noise patches therefore vary with a hertz value that they don't sound.
        var noise = new RandomStream((long)(hertz * 1000 + hold * 7919));
        // Filter is a mutable struct that remembers earlier samples, so it must stay one local
        // variable; tuning or passing a copy would lose that memory.
        var filter = new Filter(patch.Filter);
        var (detune, falloff) = (Cents(patch.Detune), MathF.Exp(-Tick / patch.Decay));
        // Phases count in turns from 0 to 1. The twin starts at 0.37 so that the two detuned
        // oscillators don't begin in step.
        float phase = 0, twinPhase = 0.37f, bellPhase = 0, step = 0, decay = 1;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            if (i % ControlPeriod == 0)
            {
                // Vibrato reaches its full depth over the first third of a second, so short notes
                // stay nearly steady.
                var wobble = Cents(patch.Vibrato * Maths.Clamp01(time * 3) * MathF.Sin(time * 5.5f * MathF.Tau));
                // The step is the part of a cycle covered in one sample; Oscillate also uses it as
                // the width of the softened edges.
                step = hertz * Settle(patch.Glide, patch.GlideTime, time) * wobble * Tick;
                filter.Tune(patch.Cutoff * Settle(patch.Sweep, patch.SweepTime, time), patch.Resonance);
            }

            (phase, twinPhase, bellPhase) =
                (Fraction(phase + step), Fraction(twinPhase + step * detune), Fraction(bellPhase + step * patch.BellRatio));
            // The bend shrinks with the decay even when Sustain holds the level up, so a bell
            // loses its overtones as it rings.
            var bend = patch.BellDepth == 0 ? 0 : patch.BellDepth * decay * MathF.Sin(bellPhase * MathF.Tau);
            var value = patch.Waveform == Waveform.Hiss ? noise.Range(-1f, 1f) : Oscillate(patch.Waveform, Fraction(phase + bend), step);
            if (patch.Detune != 0)
                value = (value + Oscillate(patch.Waveform, twinPhase, step)) * 0.6f;

            // The floor keeps a long note's decay out of the denormal range, where arithmetic can
            // be very slow.
            decay = MathF.Max(decay * falloff, 1e-9f);
            // The decay runs from 1 towards 0, which moves the level from 1 to Sustain: Brass
            // after 0.3 s is at 0.55 + 0.45 × 0.37, about 0.72.
            value = filter.Pass(value) * float.Lerp(patch.Sustain, 1, decay);
            if (patch.Drive > 0)
                value = MathF.Tanh(value * patch.Drive);
            // Attack and release come after the drive, which would otherwise reshape the fades.
            // The release factor is 1 until hold and reaches 0 at hold + Release. Attack must be
            // above 0, since the first sample divides 0 by it.
            samples[i] = value * MathF.Min(time / patch.Attack, 1) * Maths.Clamp01(1 - (time - hold) / patch.Release);
        }
        return samples;
    }

    private static float Cents(float cents) => MathF.Pow(2, cents / 1200);

    /// <summary>
    /// Starts at "from" and tends to 1 in even musical steps, not even hertz: 4 becomes 4^0.37,
    /// about 1.67, after one "time". Both "from" and "time" must be above 0.
    /// </summary>
    private static float Settle(float from, float time, float now) => MathF.Pow(from, MathF.Exp(-now / time));

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>
    /// The phase must already be wrapped into 0 to 1. A saw drops at the wrap, so the softening is
    /// subtracted; a square rises there and drops at one half, so it is added at the first and
    /// subtracted at the second.
    /// </summary>
    private static float Oscillate(Waveform waveform, float phase, float step) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2 * phase - 1 - EdgeSoftening(phase, step),
        _ => (phase < 0.5f ? 1 : -1) + EdgeSoftening(phase, step) - EdgeSoftening(Fraction(phase + 0.5f), step),
    };

    // Rounds off a jump over two samples; without it, high notes grate with aliasing.
    private static float EdgeSoftening(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private struct Filter(FilterKind kind)
    {
        private float m_Gain;
        private float m_Damping;
        /// <summary>
        /// These two hold the integrators' state between samples, not the last outputs.
        /// </summary>
        private float m_Band;
        private float m_Low;

        /// <summary>
        /// The cap at 0.45 of the sample rate keeps the tangent clear of its pole at one half.
        /// Resonance near 1 takes the damping towards 0, which makes the filter ring.
        /// </summary>
        public void Tune(float cutoff, float resonance) =>
            (m_Gain, m_Damping) = (MathF.Tan(MathF.PI * MathF.Min(cutoff * Tick, 0.45f)), 1.5f * (1 - resonance));

        public float Pass(float input)
        {
            // Solves the band for this sample directly instead of using the previous output, which
            // is what keeps fast sweeps stable. The low output needs this band, and the stored
            // state must change only after both are known.
            var band = (m_Band + m_Gain * (input - m_Low)) / (1 + m_Gain * (m_Gain + m_Damping));
            var low = m_Low + m_Gain * band;
            (m_Band, m_Low) = (2 * band - m_Band, 2 * low - m_Low);
            return kind == FilterKind.LowPass ? low : kind == FilterKind.BandPass ? band : input - m_Damping * band - low;
        }
    }
}
