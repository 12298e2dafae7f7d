namespace Kestrova.Tools;

/// <summary>A content folder that is open for editing, with the subjects that one run works on. Nothing in it is awake.</summary>
public sealed class Workbench
{
    private readonly ContentFiles m_Files;
    private readonly List<object> m_WorkedOn = [];

    public Workbench(string folder, string[] subjects)
    {
        (Folder, Subjects) = (folder, subjects);
        Library = OpenWithTools(folder, out m_Files);
        m_Files.BeginEditing();
    }

    /// <summary>The content folder of the checkout that this program was built in. The copy beside the program has no workbench.</summary>
    public static string SourceFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "content", GameContent.Workbench)))
                    return Path.Combine(folder.FullName, "content");
            }
            return "content";
        }
    }

    public string Folder { get; }
    public string[] Subjects { get; }
    public AssetLibrary Library { get; }

    /// <summary>The game's library, with the trial scenes and the workbench files.</summary>
    public static AssetLibrary OpenWithTools(string folder, out ContentFiles files) =>
        GameContent.Open(folder, out files, typeof(Workbench).Assembly);

    /// <summary>A tool as its file in the workbench folder has it, with its sheets, lists and counters.</summary>
    public T Load<T>(string file, Action<T>? prepare = null) where T : class
    {
        var tool = Library.Get<T>($"{GameContent.Workbench}/{file}");
        prepare?.Invoke(tool);
        return tool;
    }

    /// <summary>The subjects of this run that are, or carry, a <typeparamref name="T"/>.</summary>
    public T[] Chosen<T>() where T : class => [.. Subjects.SelectMany(Required<T>).Distinct()];

    /// <summary>
    /// As <see cref="Under{T}"/>, for things to change: they are saved as the run leaves them, whatever becomes of their bases.
    /// </summary>
    public T[] Take<T>(string subject) where T : class
    {
        var things = Under<T>(subject);
        m_WorkedOn.AddRange(things.Select(thing => thing is Component component ? component.Owner : (object)thing));
        return things;
    }

    /// <summary>Every <typeparamref name="T"/> in the file of a name, or in the files under a prefix that ends in a slash.</summary>
    public T[] Under<T>(string subject) where T : class =>
    [
        .. m_Files.Names
            .Where(name => subject.EndsWith('/') ? name.StartsWith(subject, StringComparison.Ordinal) : name == subject)
            .Select(Library.Get)
            .Select(thing => thing as T ?? (thing as SceneObject)?.Find<T>())
            .OfType<T>(),
    ];

    /// <returns>The paths of the files that changed.</returns>
    public IReadOnlyList<string> Save() => m_Files.SaveChanges(m_WorkedOn);

    private T[] Required<T>(string subject) where T : class => Take<T>(subject) is [_, ..] found
        ? found
        : throw new ToolException($"No content file at \"{subject}\" holds a {typeof(T).Name}. What is built in code cannot be changed here.");
}
