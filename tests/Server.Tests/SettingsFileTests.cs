using System.Text;

namespace Kestrova.Server.Tests;

/// <summary>The settings file that the server and the game share.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-settings-").FullName;

    // Notepad and PowerShell save UTF-8 with a byte order mark unless told otherwise.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_is_read_with_or_without_a_byte_order_mark(bool hasMark)
    {
        var text = Encoding.UTF8.GetBytes("""{ "SERVER_VERSION": 9 }""");
        File.WriteAllBytes(Path.Combine(m_Folder, "settings.json"), [.. hasMark ? Encoding.UTF8.Preamble : [], .. text]);

        Assert.Equal("9", SettingsFile.Read(m_Folder)["SERVER_VERSION"]);
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);
}
