using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop.Tests;

/// <summary>A private X display for one test, so that its windows and clicks never touch the desktop of whoever runs it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process m_Server;
    private Process? m_WindowManager;

    public VirtualDisplay(params string[] options)
    {
        Require("Xvfb");
        m_Server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset", .. options]);
        Name = ":" + m_Server.StandardOutput.ReadLine();

        // Native code does not see what the runtime's own setter writes.
        SetNativeVariable("DISPLAY", Name, overwrite: 1);
    }

    public string Name { get; } = "";

    /// <summary>Skips the test on a machine without a program, but fails it in continuous integration.</summary>
    public static void Require(string program)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (OperatingSystem.IsLinux() && folders.Any(folder => File.Exists(Path.Combine(folder, program))))
            return;
        var reason = $"The window tests need Linux with {program}.";
        Skip.IfNot(Environment.GetEnvironmentVariable("CI") == "true", reason);
        Assert.Fail(reason);
    }

    /// <summary>Minimising and closing take a window manager.</summary>
    public void StartWindowManager()
    {
        Require("openbox");
        m_WindowManager = Start("openbox", ["--startup", "echo ready"]);
        while (m_WindowManager.StandardOutput.ReadLine() is not (null or "ready"))
        {
        }
    }

    /// <summary>Sends real input: the arguments are xdotool's, after it has found the game's window, which is %1.</summary>
    public void Act(string arguments)
    {
        Require("xdotool");
        using var tool = Start("xdotool", ["search", "--name", "^Kestrova$", .. arguments.Split(' ')]);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments}: {tool.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        foreach (var process in new[] { m_WindowManager, m_Server }.OfType<Process>())
        {
            // Asked rather than killed, so that the server removes its socket.
            Signal(process.Id, 15);
            process.WaitForExit();
            process.Dispose();
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    internal static extern int Signal(int process, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private Process Start(string program, string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
}
