namespace Kestrova.Desktop;

/// <summary>
/// A vertex buffer that is written anew every frame, round and round, so that a write seldom waits for a draw that still reads.
/// </summary>
internal sealed unsafe class StreamBuffer<T>(int capacity) : IDisposable where T : unmanaged
{
    private readonly uint m_Id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
    private int m_Next;

    /// <summary>Uploads the items, leaves the buffer bound, and returns the byte at which they start.</summary>
    public int Write(ReadOnlySpan<T> items)
    {
        if (m_Next + items.Length > capacity)
            m_Next = 0;
        var offset = m_Next * sizeof(T);
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(m_Id, data, items.Length * sizeof(T), offset);
        m_Next += items.Length;
        return offset;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(m_Id);
}
