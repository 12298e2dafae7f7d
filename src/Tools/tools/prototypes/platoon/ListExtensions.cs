namespace Unit;

/// <summary>The prototype's list helper.</summary>
public static class ListExtensions
{
    /// <summary>Consecutive chunks; only the last may be shorter.</summary>
    public static List<List<T>> ChunkBy<T>(this List<T> source, int chunkSize) => Planes.Utilities.ListExtensions.ChunkBy(source, chunkSize);
}
