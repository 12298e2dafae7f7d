namespace Kestrova.Tools.Tests;

/// <summary>A scratch copy of the real content, and the command line pointed at it.</summary>
public sealed class ContentCopy : IDisposable
{
    private Dictionary<string, string> m_BeforeRun = [];

    /// <summary>The later missions are most of the loading time, so they are left out until <see cref="AddCampaign"/>.</summary>
    public ContentCopy() => Copy(laterMissions: false);

    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrova-").FullName;

    /// <summary>All that the last run printed.</summary>
    public string Output { get; private set; } = "";

    /// <summary>The files in which the last run changed a byte, by library name.</summary>
    public string[] Changed =>
        [.. Read(Folder).Where(file => m_BeforeRun.GetValueOrDefault(file.Key) != file.Value).Select(file => file.Key).Order()];

    public void AddCampaign() => Copy(laterMissions: true);

    public int TryRun(string command)
    {
        m_BeforeRun = Read(Folder);
        var output = new StringWriter();
        var code = new CommandLine(output, output, showsColour: false).Run([.. command.Split(' '), "--content", Folder]);
        Output = output.ToString();
        return code;
    }

    public void Run(string command) => Assert.True(TryRun(command) == 0, Output);

    /// <summary>The content as the game loads it, without the tools' types.</summary>
    public AssetLibrary AsTheGameLoadsIt()
    {
        var library = GameContent.Open(Folder, out var files);
        files.LoadAll();
        return library;
    }

    /// <summary>Stands in for a designer who edits files between two runs.</summary>
    public void Edit<T>(string name, Action<T> edit) where T : class
    {
        var bench = new Workbench(Folder, []);
        edit(bench.Library.Get<T>(name));
        bench.Save();
    }

    public void Write(string name, string text)
    {
        var path = Path.Combine(Folder, name + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static Dictionary<string, string> Read(string folder) => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
        .ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'), File.ReadAllText);

    private void Copy(bool laterMissions)
    {
        foreach (var (name, text) in Read(Workbench.SourceFolder))
        {
            if (name.Split('/') is ["missions", not "01", _, ..] == laterMissions)
                Write(name, text);
        }
    }
}
