using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrova.Playtest;

/// <summary>The game published for this computer, as the README publishes it, in a folder that goes when this is disposed.</summary>
internal sealed class PublishedGame : IDisposable
{
    private readonly DirectoryInfo m_Folder;

    private PublishedGame(DirectoryInfo folder, string program) => (m_Folder, Program) = (folder, program);

    public string Program { get; }

    public static PublishedGame Make()
    {
        var project = Path.Combine(SourceRoot(), "src", "Desktop");
        var folder = Directory.CreateTempSubdirectory("kestrova-published-");
        using var publish = Process.Start(new ProcessStartInfo(
            "dotnet", ["publish", project, "-r", ThisComputer, "--self-contained", "-o", folder.FullName, "--verbosity", "quiet"])
        {
            RedirectStandardOutput = true,
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"The game could not be published: {output}");
        return new(folder, Path.Combine(folder.FullName, OperatingSystem.IsWindows() ? "Kestrova.Desktop.exe" : "Kestrova.Desktop"));
    }

    public void Dispose() => m_Folder.Delete(recursive: true);

    // As the README names it: a distribution's own name for this computer has no runtime to publish with.
    private static string ThisComputer =>
        $"{(OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux")}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";

    // The benchmarks run from the build's output, somewhere under the checkout.
    private static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kestrova.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The benchmarks must run from a build inside the checkout.");
    }
}
