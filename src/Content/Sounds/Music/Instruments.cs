/*
 * Defines the patches for the music. Song plays the drums, Pad and Bell by name, so a change to
 * one of those is heard in every song; the basses, Pluck and the leads suit the patches that a
 * Song takes as parameters. Static fields are set in the order they are written, so a patch made
 * using "with" must stay below the one it copies.
 */
using static Kestrova.Content.Waveform;

namespace Kestrova.Content;

/// <summary>The band that plays the songs.</summary>
internal static class Instruments
{
    /// <summary>
    /// Song strikes it at 48, so a glide of 4 starts it at 192, and the fast fall gives the beat
    /// its punch.
    /// </summary>
    public static readonly Patch Kick = new(Sine) { Glide = 4, GlideTime = 0.022f, Decay = 0.1f, Drive = 1.8f };
    /// <summary>
    /// Song strikes the rattle and the body together as one snare, the rattle at more than twice
    /// the gain.
    /// </summary>
    public static readonly Patch SnareRattle = new(Hiss) { Decay = 0.06f, Filter = FilterKind.BandPass, Cutoff = 2600 };
    public static readonly Patch SnareBody = new(Triangle) { Glide = 1.6f, GlideTime = 0.015f, Decay = 0.04f };
    public static readonly Patch Hat = new(Hiss) { Decay = 0.018f, Filter = FilterKind.HighPass, Cutoff = 8000 };
    public static readonly Patch Crash = new(Hiss) { Decay = 0.55f, Release = 0.4f, Filter = FilterKind.HighPass, Cutoff = 5200 };

    public static readonly Patch PluckedBass =
        new(Saw) { Decay = 0.16f, Sustain = 0.45f, Cutoff = 300, Sweep = 5, SweepTime = 0.07f, Resonance = 0.35f };
    public static readonly Patch GrowlingBass = PluckedBass with { Detune = 14, Drive = 2.2f, Cutoff = 420 };
    public static readonly Patch RoundBass = new(Triangle) { Attack = 0.008f, Decay = 0.5f, Sustain = 0.6f, Release = 0.08f, Drive = 1.3f };

    /// <summary>
    /// Song stops each chord 0.1 seconds before the bar ends; the release of 0.45 carries it over
    /// into the next.
    /// </summary>
    public static readonly Patch Pad =
        new(Saw) { Attack = 0.25f, Sustain = 1, Release = 0.45f, Detune = 13, Cutoff = 1300, Sweep = 0.5f, SweepTime = 0.6f };
    public static readonly Patch Pluck =
        new(Square) { Decay = 0.09f, Release = 0.08f, Cutoff = 900, Sweep = 4, SweepTime = 0.05f, Resonance = 0.3f };
    public static readonly Patch Bell = new(Sine) { BellRatio = 3, BellDepth = 0.2f, Decay = 0.35f, Sustain = 0.15f, Release = 0.3f };

    public static readonly Patch BrightLead = new(Saw)
    {
        Attack = 0.01f, Decay = 0.25f, Sustain = 0.7f, Release = 0.09f, Detune = 9, Vibrato = 16, Cutoff = 3000, Sweep = 1.7f,
    };

    /// <summary>
    /// Keeps the envelope, vibrato and sweep of BrightLead, and slides up into each note from 0.96
    /// of its pitch.
    /// </summary>
    public static readonly Patch HollowLead =
        BrightLead with { Waveform = Square, Detune = 5, Cutoff = 2200, Glide = 0.96f, GlideTime = 0.03f };
    public static readonly Patch Flute = new(Triangle) { Attack = 0.035f, Decay = 0.4f, Sustain = 0.75f, Release = 0.2f, Vibrato = 18 };
}
