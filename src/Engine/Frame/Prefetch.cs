using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kestrova.Engine;

/// <summary>
/// Asks the processor for an object that a loop will come to shortly. Thousands of pooled things lie scattered over more memory
/// than its cache holds, and a walk over them otherwise spends most of its time waiting. It is only a hint, and changes nothing.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many turns ahead a loop asks for what an item refers to; for the item itself, it asks twice as early.</summary>
    public const int Lead = 4;

    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Start(object? target, int bytes)
    {
        if (!Sse.IsSupported)
            return;

        // The address is never read through, so it does no harm if it is null or the collector moves the object.
        var start = (byte*)Unsafe.As<object?, nint>(ref target);
        for (var offset = 0; offset < bytes + LineBytes; offset += LineBytes)
            Sse.Prefetch0(start + offset);
    }

    /// <summary>The item at an index, or null past the end.</summary>
    public static T? Ahead<T>(ReadOnlySpan<T> items, int index) where T : class => index < items.Length ? items[index] : null;
}
