namespace Kestrova.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either all of the old content or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk, then renames over it. A failure is passed on.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        // One fixed name: what a failed attempt leaves behind is taken over by the next.
        var temporary = path + ".tmp";
        using (var writer = files.Create(temporary))
        {
            writer.Write(bytes);
            writer.Flush();
        }

        files.Move(temporary, path);
    }

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
