namespace Kestrova.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing from. Each copy holds the whole profile and writes it
/// whole as it closes, so the copy that closed last would put its older profile over everything that the other had saved.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? m_Lock;

    private DataFolderClaim(FileStream? held) => m_Lock = held;

    /// <exception cref="AlreadyRunningException">Another copy holds the folder.</exception>
    public static DataFolderClaim Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Read only, so that a folder on a disk that cannot be written to can still be claimed once the file is there.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (exception.GetType() == typeof(IOException) && File.Exists(path))
        {
            throw new AlreadyRunningException($"it is running already, from the data folder {folder}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // A folder that refuses files is reported by the first save, and the game can still be played.
            return new(null);
        }
    }

    public void Dispose() => m_Lock?.Dispose();
}

/// <summary>Another copy of the game plays from the same data folder.</summary>
public sealed class AlreadyRunningException(string message) : Exception(message);
