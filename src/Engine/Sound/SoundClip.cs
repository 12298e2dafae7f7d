namespace Kestrova.Engine;

/// <summary>A sound. Its samples are made only when something is about to be heard, so a silent game pays nothing for it.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]>? m_Render;
    private readonly Action<Memory<float>>? m_Record;

    /// <param name="render">Makes the samples, from -1 to 1 with the channels interleaved. It may run on any thread.</param>
    public SoundClip(float length, int channels, Func<float[]> render) => (Length, Channels, m_Render) = (length, channels, render);

    /// <param name="record">Mixes the samples, as <paramref name="render"/> would make them, into <see cref="SampleCount"/> zeros. It may
    /// run on any thread.</param>
    public SoundClip(float length, int channels, Action<Memory<float>> record) => (Length, Channels, m_Record) = (length, channels, record);

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>How many plays of this clip may overlap before the oldest is cut.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>Whether <see cref="Render(Memory{float})"/> can write into memory of the caller's, which then need not be an array.</summary>
    public bool RecordsInPlace => m_Record is not null;

    /// <summary>The samples of a clip that records in place: its frames times its channels.</summary>
    public int SampleCount => (int)(Length * SampleRate) * Channels;

    /// <summary>Makes the samples anew; the caller keeps the result.</summary>
    public float[] Render()
    {
        if (m_Render is not null)
            return m_Render();
        var samples = new float[SampleCount];
        m_Record!(samples);
        return samples;
    }

    /// <summary>Makes the samples of a clip that <see cref="RecordsInPlace"/> into <see cref="SampleCount"/> zeros.</summary>
    public void Render(Memory<float> zeros)
    {
        if (!RecordsInPlace || zeros.Length != SampleCount)
            throw new ArgumentException($"A clip that records in place needs exactly {SampleCount} samples.", nameof(zeros));
        m_Record!(zeros);
    }
}
