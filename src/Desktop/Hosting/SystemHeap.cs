using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// The C library's allocator, which holds the graphics driver's copies of meshes and pictures. It keeps what is freed for its next
/// caller, so the last scene's landscape would stay resident beside the next one's unless it is handed back to the system.
/// </summary>
internal static partial class SystemHeap
{
    private static bool s_CanTrim = OperatingSystem.IsLinux();

    /// <summary>Gives the free pages back. It takes a few milliseconds, so call it only while a scene loads.</summary>
    public static void GiveBack()
    {
        if (!s_CanTrim)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Other C libraries than the GNU one give large blocks back by themselves.
            s_CanTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
