using System.Buffers;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// Zeros outside the collected heap, given back to the system the moment they are disposed. A piece of music is mixed in tens of
/// megabytes of floats that are wanted only until its sixteen-bit samples are made: as an array they would wait for the next full
/// collection, which in play does not come, and the C library's allocator would keep them for its next caller of that size.
/// </summary>
internal sealed unsafe partial class NativeSamples : MemoryManager<float>
{
    private const int ReadAndWrite = 3;
    private const int Private = 2;

    private readonly int m_Length;
    private float* m_Start;

    public NativeSamples(int length)
    {
        m_Length = length;
        if (!OperatingSystem.IsWindows())
        {
            // Fresh pages of the system are zero, and stay out of the resident set until they are written to.
            var start = Map(null, Bytes, ReadAndWrite, Private | (OperatingSystem.IsLinux() ? 0x20 : 0x1000), -1, 0);
            m_Start = start == (void*)-1 ? throw new OutOfMemoryException($"No room for {length} samples.") : (float*)start;
        }
        else
        {
            // Its allocator takes a block this large from the system by itself, and gives it back when it is freed.
            m_Start = (float*)NativeMemory.AllocZeroed(Bytes);
        }
    }

    private nuint Bytes => Math.Max((nuint)m_Length * sizeof(float), 1);

    public override Span<float> GetSpan() =>
        m_Start is null ? throw new ObjectDisposedException(nameof(NativeSamples)) : new(m_Start, m_Length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(m_Start + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        if (m_Start is null)
            return;
        if (OperatingSystem.IsWindows())
            NativeMemory.Free(m_Start);
        else
            _ = Unmap(m_Start, Bytes);
        m_Start = null;
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial void* Map(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(void* address, nuint length);
}
