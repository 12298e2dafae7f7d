namespace Kestrova.Harness;

/// <summary>Real files whose operations a test can count and fail. It skips the flush to disk, which only costs time here.</summary>
public sealed class TestFileSystem : IFileSystem
{
    private readonly DiskFileSystem m_Disk = new();

    /// <summary>Every operation so far, such as "Move players.sav".</summary>
    public List<string> Operations { get; } = [];

    /// <summary>Asked with each operation once it is in <see cref="Operations"/>. A write that fails leaves half of its bytes.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public bool Exists(string path) => m_Disk.Exists(path);

    public byte[] Read(string path) => m_Disk.Read(Attempt("Read", path));

    public IFileWriter Create(string path) => new Writer(this, path, m_Disk.Create(Attempt("Create", path)));

    public void Move(string from, string to) => m_Disk.Move(from, Attempt("Move", to));

    public void Delete(string path) => m_Disk.Delete(Attempt("Delete", path));

    private string Attempt(string verb, string path)
    {
        var operation = $"{verb} {Path.GetFileName(path)}";
        Operations.Add(operation);
        return Fails(operation) ? throw new IOException($"The test fails \"{operation}\".") : path;
    }

    private sealed class Writer(TestFileSystem files, string path, IFileWriter file) : IFileWriter
    {
        public void Write(ReadOnlySpan<byte> bytes)
        {
            file.Write(bytes[..(bytes.Length / 2)]);
            files.Attempt("Write", path);
            file.Write(bytes[(bytes.Length / 2)..]);
        }

        public void Flush() => files.Attempt("Flush", path);

        public void Dispose() => file.Dispose();
    }
}
