using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>The JSON files of a content folder, as entries of a library: "enemies/wasp.json" is "enemies/wasp".</summary>
public sealed class ContentFiles
{
    private const int MostGenerations = 8;

    private readonly string m_Folder;
    private readonly AssetLibrary m_Library;
    private readonly Vocabulary m_Vocabulary;
    private readonly Dictionary<string, JsonObject> m_Documents = [];
    private readonly Dictionary<string, JsonObject> m_AsLoaded = [];

    /// <param name="foreignFolders">Subfolders whose files have a format of their own.</param>
    public ContentFiles(string folder, AssetLibrary library, Vocabulary vocabulary, params string[] foreignFolders)
    {
        (m_Folder, m_Library, m_Vocabulary) = (folder, library, vocabulary);
        if (!Directory.Exists(folder))
            throw new ContentException($"{folder}: expected the game's content folder.");
        foreach (var path in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
            if (!foreignFolders.Contains(name.Split('/')[0]))
                Register(name, path);
        }
    }

    public IEnumerable<string> Names => m_Documents.Keys.Order(StringComparer.Ordinal);

    /// <summary>Reads every file now, so that any mistake shows at once.</summary>
    public void LoadAll()
    {
        foreach (var name in Names)
            m_Library.Get(name);
    }

    /// <summary>Loads everything and notes how it stands, for <see cref="SaveChanges"/> to compare with.</summary>
    public void BeginEditing()
    {
        LoadAll();
        foreach (var name in Names)
            m_AsLoaded[name] = new ContentWriter(m_Library, m_Vocabulary).WriteDocument(m_Library.Get(name));
    }

    /// <summary>
    /// Rewrites the files whose things have changed since <see cref="BeginEditing"/>, each atomically. Nothing is written until the
    /// result is known to load, so after a change the library holds fresh things in place of the edited ones.
    /// </summary>
    /// <param name="exact">Things that must load as they stand now, even if a base of theirs has changed. Others follow their bases.</param>
    /// <returns>The paths of the files.</returns>
    public IReadOnlyList<string> SaveChanges(params IEnumerable<object> exact)
    {
        var writer = new ContentWriter(m_Library, m_Vocabulary);
        var exactNames = exact.Select(m_Library.NameOf).ToHashSet();
        var wanted = m_AsLoaded.Keys.Select(name => (Name: name, Writing: writer.WriteDocument(m_Library.Get(name))))
            .Where(file => exactNames.Contains(file.Name) || Differs(file))
            .ToList();

        // A change to a base shows in the files made from it only when they are read again; each round settles one more generation.
        var rewritten = new SortedSet<string>(StringComparer.Ordinal);
        for (var round = 0; wanted.FindAll(Differs) is [var first, ..] unsettled; round++)
        {
            if (round == MostGenerations)
                throw new ContentException($"{PathOf(first.Name)}: the changes cannot be written in a form that loads again.");
            foreach (var (name, writing) in unsettled)
            {
                new DocumentPatcher(writer).Patch(m_Documents[name], m_AsLoaded[name], writing);
                rewritten.Add(name);
            }
            m_Library.Forget();
            BeginEditing();
        }

        foreach (var name in rewritten)
            new DiskFileSystem().WriteAtomically(PathOf(name), Encoding.UTF8.GetBytes(JsonLayout.Format(m_Documents[name])));
        return [.. rewritten.Select(PathOf)];

        bool Differs((string Name, JsonObject Writing) file) => !JsonNode.DeepEquals(m_AsLoaded[file.Name], file.Writing);
    }

    private string PathOf(string name) => Path.Combine(m_Folder, name + ".json");

    private void Register(string name, string path)
    {
        var document = Json.Parse(File.ReadAllText(path), path) as JsonObject ?? throw new ContentException($"{path}: $: expected an object.");
        var values = new ContentReader(path, m_Library, m_Vocabulary);
        m_Documents[name] = document;
        if (document["type"] is { } type)
            m_Library.Add(name, values.TypeNamed(type, values.Read<string>(type), typeof(object)), () => ReadRecord(values, document, name));
        else
            m_Library.Add(name, () => TemplateReader.Read(values, document, Path.GetFileName(name), shaped => m_Library.Publish(name, shaped)));
    }

    private object ReadRecord(ContentReader values, JsonObject document, string name)
    {
        var record = values.StartRecord(document, typeof(object), existing: null, out var ownKeys);
        m_Library.Publish(name, record);
        values.FillFields(document, record, ownKeys);
        return record;
    }
}
