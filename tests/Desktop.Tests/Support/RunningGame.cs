using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>The real program in a process of its own, followed through what it writes to standard error.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process m_Process;
    private readonly CancellationTokenSource m_Patience = new(TimeSpan.FromMinutes(4));
    private readonly List<string> m_Lines = [];

    /// <param name="folder">Both its data folder and its working folder.</param>
    public RunningGame(string folder, string display)
    {
        m_Process = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            WorkingDirectory = folder,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["KESTROVA_DATA_DIR"] = folder },
        })!;
        m_Patience.Token.Register(m_Process.Kill);
    }

    /// <summary>Waits for a line, meanwhile doing something twice a second.</summary>
    public async Task Until(string text, Action? meanwhile = null)
    {
        var reading = Read();
        while (await Task.WhenAny(reading, Task.Delay(500)) != reading)
            meanwhile?.Invoke();
        await reading;

        async Task Read()
        {
            do
                m_Lines.Add(await m_Process.StandardError.ReadLineAsync() ?? throw new TimeoutException($"No \"{text}\" in:\n{string.Join('\n', m_Lines)}"));
            while (!m_Lines[^1].Contains(text, StringComparison.Ordinal));
        }
    }

    public void AskToEnd() => VirtualDisplay.Signal(m_Process.Id, 15);

    /// <summary>The exit code and every line it wrote, but for the sound system's own grumbles.</summary>
    public (int ExitCode, string[] Lines) WaitForExit()
    {
        m_Lines.AddRange(m_Process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        m_Process.WaitForExit();
        return (m_Process.ExitCode, [.. m_Lines.Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal))]);
    }

    public void Dispose()
    {
        m_Patience.Dispose();
        m_Process.Kill();
        m_Process.Dispose();
    }
}
