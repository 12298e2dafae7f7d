using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Kestrova.Engine;

/// <summary>A computer known by a random id in the data folder: a host name can change, and the save would go with it.</summary>
public sealed class DesktopDevice(IFileSystem files, string dataFolder) : IDevice
{
    private static readonly string[] s_LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Id => field ??= ReadOrMakeId(Path.Combine(dataFolder, "device.id"));

    public string Language => string.Concat(LocaleName().TakeWhile(char.IsAsciiLetter)).ToLowerInvariant();

    private string ReadOrMakeId(string path)
    {
        if (files.Exists(path) && Encoding.ASCII.GetString(files.Read(path)).Trim() is { Length: > 0 } stored)
            return stored;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        files.WriteAtomically(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    // The program runs in the invariant culture, so the framework does not know the user's.
    private static string LocaleName()
    {
        if (!OperatingSystem.IsWindows())
            return s_LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? "";
        var buffer = new char[85];
        return new(buffer, 0, GetUserDefaultLocaleName(buffer, buffer.Length));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
