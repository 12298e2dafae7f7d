/*
 * Passes file operations to the platform's File class; WriteAtomically relies on Create, Flush and
 * Move in that order.
 */
namespace Kestrova.Engine;

/// <summary>The computer's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public IFileWriter Create(string path)
    {
        // GetFullPath gives a bare file name a folder; CreateDirectory would throw on the empty
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new Writer(new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0));
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private sealed class Writer(FileStream stream) : IFileWriter
    {
        public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        /// <summary>
        /// A plain Flush could leave bytes in the system's cache, to be lost in a crash after the
        /// rename.
        /// </summary>
        public void Flush() => stream.Flush(flushToDisk: true);

        public void Dispose() => stream.Dispose();
    }
}
