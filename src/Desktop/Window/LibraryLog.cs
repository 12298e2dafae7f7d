using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>Listens to the window library's warnings, which are its only way of saying that no window could be opened.</summary>
internal static unsafe class LibraryLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // After these two warnings the library goes on and crashes, and no exception can cross its code, so the program ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = new string(format);
        if (warning.StartsWith("SHADER", StringComparison.Ordinal))
            Log.Alert(Logging.GetLogMessage((nint)format, (nint)arguments));
        else if (warning.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Abandon("there is no display to open a window on.");
        else if (warning.Contains("Failed to initialize Window", StringComparison.Ordinal))
            Abandon("the graphics driver does not offer OpenGL 3.3.");
    }

    private static void Abandon(string reason)
    {
        Launcher.Complain(reason);
        Environment.Exit(1);
    }
}
