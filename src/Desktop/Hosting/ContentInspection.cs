using System.ComponentModel;
using System.Diagnostics;
using Kestrova.Content;

namespace Kestrova.Desktop;

/// <summary>
/// Loads every content file while the title shows, so that a mistake in a late mission stops the start. That takes seconds and leaves
/// heaps of garbage, so a second run of this program does it: it shares neither the builders' state nor the collector's pauses.
/// </summary>
internal sealed class ContentInspection(string folder) : IDisposable
{
    /// <summary>The argument that makes the program inspect a folder instead of playing.</summary>
    public const string Switch = "--inspect-content";

    private readonly CancellationTokenSource m_Abandoned = new();
    private Task<string>? m_Complaint;

    /// <summary>The second run's whole work: it prints what is wrong, if anything, and returns the exit code.</summary>
    public static int Inspect(string folder)
    {
        try
        {
            GameContent.Open(folder, out var files);
            files.LoadAll();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Write(exception is ContentException ? exception.Message : $"{folder}: {exception}");
            return 1;
        }
    }

    /// <summary>Call after every frame. The first call starts the inspection, and a later one throws what it found.</summary>
    public void Follow()
    {
        m_Complaint ??= Task.Run(Ask);
        if (m_Complaint is { IsCompletedSuccessfully: true, Result: { Length: > 0 } complaint })
            throw new ContentException(complaint);
    }

    public void Dispose()
    {
        m_Abandoned.Cancel();
        m_Abandoned.Dispose();
    }

    private async Task<string> Ask()
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        var abandoned = m_Abandoned.Token;
        try
        {
            using var inspector = Process.Start(new ProcessStartInfo(program, [.. assembly, Switch, folder])
            {
                RedirectStandardOutput = true,
                CreateNoWindow = true,
            })!;
            using var ending = abandoned.Register(inspector.Kill);
            return await inspector.StandardOutput.ReadToEndAsync();
        }
        catch (Win32Exception exception)
        {
            Log.Alert($"Content is checked only as it is loaded, since the inspection did not start: {exception.Message}");
            return "";
        }
    }
}
