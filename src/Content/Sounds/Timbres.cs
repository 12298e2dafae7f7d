using static Kestrova.Content.Waveform;

namespace Kestrova.Content;

/// <summary>The raw materials that the effects are layered from.</summary>
internal static class Timbres
{
    /// <summary>A low blow that drops in pitch.</summary>
    public static readonly Patch Thump = new(Sine) { Glide = 3.2f, GlideTime = 0.035f, Decay = 0.09f, Drive = 1.6f };

    /// <summary>A quick falling tone.</summary>
    public static readonly Patch Zap = new(Triangle) { Glide = 3.5f, GlideTime = 0.03f, Decay = 0.035f, Cutoff = 4000 };

    public static readonly Patch Buzz = new(Saw) { Detune = 18, Decay = 0.1f, Cutoff = 1200, Sweep = 4, Resonance = 0.5f };

    /// <summary>A dry snap of noise.</summary>
    public static readonly Patch Crack = new(Hiss) { Decay = 0.015f, Filter = FilterKind.BandPass, Cutoff = 2200 };

    /// <summary>Noise that darkens as it dies.</summary>
    public static readonly Patch Blast = new(Hiss) { Decay = 0.14f, Cutoff = 320, Sweep = 14, SweepTime = 0.09f, Drive = 2.5f };

    /// <summary>Air rushing past, rising.</summary>
    public static readonly Patch Rush = new(Hiss)
    {
        Attack = 0.06f, Decay = 0.16f, Filter = FilterKind.BandPass, Cutoff = 2200, Sweep = 0.18f, SweepTime = 0.14f, Resonance = 0.55f,
    };

    public static readonly Patch Chime = new(Sine) { BellRatio = 2, BellDepth = 0.16f, Decay = 0.12f, Release = 0.08f };
    public static readonly Patch Metal = new(Sine) { BellRatio = 2.76f, BellDepth = 0.5f, Decay = 0.07f };
    public static readonly Patch Blip = new(Square) { Decay = 0.03f, Cutoff = 2400 };

    public static readonly Patch Brass = new(Saw)
    {
        Attack = 0.015f, Decay = 0.3f, Sustain = 0.55f, Release = 0.18f, Detune = 11, Vibrato = 12, Cutoff = 2100, Sweep = 2,
    };
}
