/*
 * Checks how files, the device id and stored values reach the disk, and which addresses reach the
 * browser. A HeadlessHost supplies a data folder, a file system that records its operations and
 * can be told to fail, and a browser that lists opened pages. Persistence is proved by building a
 * second reader over the same folder, not by asking the first object again.
 */
namespace Kestrova.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_file_is_flushed_before_it_takes_the_old_ones_place()
    {
        m_Host.Files.WriteAtomically(Path.Combine(m_Host.DataFolder, "new", "a"), [1, 2]);

        // Flushing before the move means that a crash leaves either the old file or the complete
        // new one under the final name. The folder "new" did not exist, so it has to be made on
        // the way.
        Assert.Equal(["Create a.tmp", "Write a.tmp", "Flush a.tmp", "Move a"], m_Host.Files.Operations);
        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(m_Host.DataFolder, "new", "a")));
    }

    [Fact]
    public void The_device_id_is_handed_out_only_once_it_is_stored()
    {
        var device = new DesktopDevice(m_Host.Files, m_Host.DataFolder);
        m_Host.Files.Fails = _ => true;
        // The failed attempt must not leave an id in memory. If it did, the next read could return
        // an id that is not on disk, and the second device below would disagree.
        Assert.Throws<IOException>(() => device.Id);

        m_Host.Files.Fails = _ => false;
        Assert.Equal(device.Id, new DesktopDevice(new DiskFileSystem(), m_Host.DataFolder).Id);
        Assert.NotEqual(device.Id, new DesktopDevice(new DiskFileSystem(), Path.Combine(m_Host.DataFolder, "other")).Id);
    }

    [Fact]
    public void Values_outlast_a_run_and_a_damaged_file_reads_as_empty()
    {
        File.WriteAllText(Path.Combine(m_Host.DataFolder, "values.json"), "{\"day\":");
        var store = Services.Get<IKeyValueStore>();
        Assert.Equal(("", 0), (store.GetString("time"), store.GetInt("day")));

        store.SetString("time", "12:00:00");
        store.SetInt("day", -3);

        // Nothing is saved or closed explicitly before this, so the two setters must already have
        // put their values in the file, replacing the damaged text.
        var next = new KeyValueFile(m_Host.Files, m_Host.DataFolder);
        Assert.Equal(("12:00:00", -3), (next.GetString("time"), next.GetInt("day")));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_pages_are_opened(string address, bool opens)
    {
        Assert.Equal(opens, Services.Get<UrlOpener>().Open(address));
        // Looks past the return value: a refused address must not have reached the browser either.
        Assert.Equal(opens ? 1 : 0, m_Host.Browser.Pages.Count);
    }
}
