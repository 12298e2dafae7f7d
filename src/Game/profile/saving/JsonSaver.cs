using System.Text;

namespace Planes.Data;

/// <summary>Saves the profile as plain JSON, replacing the file only once the new one is whole.</summary>
public class JsonSaver : IDataSaver
{
    public const string s_Filename = "players.sav";

    // Strict, so that damaged bytes are an error rather than a name with odd letters in it.
    private static readonly UTF8Encoding s_Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static IFileSystem Files => Services.Get<IFileSystem>();

    public static string GetSaveFilename() => $"{Services.Get<Folders>().Data}/{s_Filename}";

    public virtual void Save(DataStore data)
    {
        var file = new MemoryStream();
        using (var writer = GetWriteStream(file))
            writer.Write(Json.Write(data));
        Files.WriteAtomically(GetSaveFilename(), file.ToArray());
    }

    public virtual bool Load(DataStore data)
    {
        var path = GetSaveFilename();
        Log.Info($"Load From Disk : {path}");
        if (!Files.Exists(path))
            return false;
        using var reader = GetReadStream(new MemoryStream(Files.Read(path)));
        Json.Fill(reader.ReadToEnd(), data);
        return true;
    }

    public virtual void Delete() => Files.Delete(GetSaveFilename());

    public string SetAside()
    {
        var path = GetSaveFilename();
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(name => !Files.Exists(name));
        Files.Move(path, aside);
        return aside;
    }

    protected virtual TextWriter GetWriteStream(Stream file) => new StreamWriter(file, s_Encoding);

    protected virtual TextReader GetReadStream(Stream file) => new StreamReader(file, s_Encoding, detectEncodingFromByteOrderMarks: false);
}
