namespace Kestrova.Server.Tests;

/// <summary>Gives each test a new server, asked at once while it is still starting, with a clock that stands still.</summary>
public abstract class ServerFixture : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-server-").FullName;
    private readonly LocalServer m_Server;

    protected ServerFixture()
    {
        m_Server = new(m_Folder, announcedVersion: 4, new StillClock());
        Game = new(m_Server);
    }

    private protected Client Game { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        m_Server.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    private sealed class StillClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2031, 2, 3, 4, 5, 6, TimeSpan.Zero);
    }
}
