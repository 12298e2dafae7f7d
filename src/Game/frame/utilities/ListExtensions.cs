namespace Planes.Utilities;

/// <summary>Cuts lists up.</summary>
public static class ListExtensions
{
    /// <summary>Consecutive chunks in order; only the last may be shorter.</summary>
    public static List<List<T>> ChunkBy<T>(this List<T> source, int chunkSize) =>
        source.Count == 0 ? [] : [.. source.Chunk(chunkSize).Select(chunk => chunk.ToList())];
}
