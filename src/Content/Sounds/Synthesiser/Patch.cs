namespace Kestrova.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Hiss,
}

public enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>An instrument: an oscillator through a filter under an envelope. Times are in seconds.</summary>
public sealed record Patch(Waveform Waveform)
{
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.1f;

    public float Sustain { get; init; }

    /// <summary>The fade to silence after the note is let go.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>The pitch starts at this multiple of the note's and glides there in <see cref="GlideTime"/>.</summary>
    public float Glide { get; init; } = 1;

    public float GlideTime { get; init; } = 0.05f;

    /// <summary>Adds a second oscillator this many cents away, for width.</summary>
    public float Detune { get; init; }

    /// <summary>The depth, in cents, of a wobble that sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>Bends the phase by a sine at this multiple of the pitch: bells and metal.</summary>
    public float BellRatio { get; init; }

    public float BellDepth { get; init; }

    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; } = 16000;

    /// <summary>The cutoff starts at this multiple of its value and settles in <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; } = 1;

    public float SweepTime { get; init; } = 0.1f;

    /// <summary>From 0 to just under 1.</summary>
    public float Resonance { get; init; }

    /// <summary>Soft clipping; 0 is clean.</summary>
    public float Drive { get; init; }
}
