using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>Listens to the window library's warnings, which are its only way of saying that no window could be opened.</summary>
internal static unsafe class LibraryLog
{
    // The codes for no OpenGL at all, for too old a version, and for no fitting pixel format.
    private static readonly string[] s_NoContext = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // After these warnings the library goes on and crashes, and no exception can cross its code, so the program ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith("SHADER", StringComparison.Ordinal))
            Log.Alert(warning);
        else if (warning.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Abandon("there is no display to open a window on.");
        else if (!Raylib.IsWindowReady() && s_NoContext.Any(warning.Contains))
            Abandon("the graphics driver does not offer OpenGL 3.3.");
    }

    private static void Abandon(string reason)
    {
        Launcher.Complain(reason);
        Environment.Exit(1);
    }
}
