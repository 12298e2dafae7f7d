namespace Kestrova.Desktop;

/// <summary>The samples of clips, made off the game's thread. Effects are kept for good; of long pieces, only the latest few.</summary>
internal sealed class ClipCache
{
    public const int LongPiecesKept = 3;

    /// <summary>The kept sample that stands for 1.</summary>
    public const float FullScale = 32768;

    private const float LongPieceSeconds = 10;

    private readonly Dictionary<SoundClip, Task<short[]>> m_Samples = [];
    private readonly List<SoundClip> m_LongPieces = [];

    public int Count => m_Samples.Count;

    /// <summary>What all the samples take up; it waits for those still being made.</summary>
    public long HeldBytes => m_Samples.Values.Sum(samples => (long)samples.Result.Length * sizeof(short));

    /// <summary>Renders short clips one after another, so that their first play is not late.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        Task previous = Task.CompletedTask;
        foreach (var clip in clips.Where(clip => clip.Length < LongPieceSeconds && !m_Samples.ContainsKey(clip)))
            previous = m_Samples[clip] = previous.ContinueWith(_ => Render(clip), TaskScheduler.Default);
    }

    public Task<short[]> SamplesOf(SoundClip clip)
    {
        if (clip.Length >= LongPieceSeconds)
        {
            m_LongPieces.Remove(clip);
            m_LongPieces.Add(clip);
            if (m_LongPieces.Count > LongPiecesKept)
            {
                m_Samples.Remove(m_LongPieces[0]);
                m_LongPieces.RemoveAt(0);
            }
        }
        return m_Samples.TryGetValue(clip, out var samples) ? samples : m_Samples[clip] = StartRendering(clip);
    }

    private static Task<short[]> StartRendering(SoundClip clip) => Task.Run(() => Render(clip));

    private static short[] Render(SoundClip clip)
    {
        try
        {
            if (!clip.RecordsInPlace)
                return ToSixteenBits(clip.Render());
            using var mixed = new NativeSamples(clip.SampleCount);
            clip.Render(mixed.Memory);
            return ToSixteenBits(mixed.GetSpan());
        }
        catch (Exception exception)
        {
            Faults.Report(exception, clip);
            return [];
        }
    }

    // Sixteen bits are as good to the ear, and a piece of music takes ten megabytes less.
    private static short[] ToSixteenBits(ReadOnlySpan<float> samples)
    {
        var kept = GC.AllocateUninitializedArray<short>(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            kept[i] = short.CreateSaturating(MathF.Round(samples[i] * FullScale));
        return kept;
    }
}
