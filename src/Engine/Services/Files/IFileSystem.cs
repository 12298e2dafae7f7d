namespace Kestrova.Engine;

/// <summary>The few file operations that keep the player's data; small enough for a test to fail each in turn.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Makes or empties a file, and its folder if need be.</summary>
    IFileWriter Create(string path);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>A file that is not there is no error.</summary>
    void Delete(string path);
}

/// <summary>A file that is open for writing.</summary>
public interface IFileWriter : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>Returns once everything written is on the disk itself.</summary>
    void Flush();
}
