namespace Kestrova.Engine;

/// <summary>A sound. Its samples are made only when something is about to be heard, so a silent game pays nothing for it.</summary>
/// <param name="render">Makes the samples, from -1 to 1 with the channels interleaved. It may run on any thread.</param>
public sealed class SoundClip(float length, int channels, Func<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>How many plays of this clip may overlap before the oldest is cut.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>Makes the samples anew; the caller keeps the result.</summary>
    public float[] Render() => render();
}
