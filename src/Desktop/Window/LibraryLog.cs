using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrova.Desktop;

/// <summary>
/// Listens to the window library's log, which is its only way of naming the driver, or of saying that no window could be opened.
/// </summary>
internal static unsafe partial class LibraryLog
{
    // The codes for no OpenGL at all, for too old a version, and for no fitting pixel format.
    private static readonly string[] s_NoContext = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static readonly string[] s_SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static bool DrawsInSoftware { get; private set; }

    /// <summary>Call before the window opens.</summary>
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    public static void Quieten() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    // After a warning of no window, the library goes on and crashes, and no exception can cross its code, so the program ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.Contains("> Renderer:", StringComparison.Ordinal))
            DrawsInSoftware = s_SoftwareDrivers.Any(line.Contains);
        else if (level >= (int)TraceLogLevel.Warning && line.StartsWith("SHADER", StringComparison.Ordinal))
            Log.Alert(line);
        else if (line.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Abandon("there is no display to open a window on.");
        else if (!Raylib.IsWindowReady() && s_NoContext.Any(line.Contains))
            Abandon("the graphics driver does not offer OpenGL 3.3.");
    }

    private static void Abandon(string reason)
    {
        Launcher.Complain(reason);

        // The workers that open the fonts and the content may be inside native libraries at this moment. A full exit would
        // run those libraries' own teardown under them, and now and then one crashed there, so the process ends at once.
        // Windows stops the other threads before any library tears down.
        if (OperatingSystem.IsWindows())
            Environment.Exit(1);
        EndAtOnce(1);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndAtOnce(int code);
}
