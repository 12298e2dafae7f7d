using Kestrova.Server;
using Microsoft.Data.Sqlite;

try
{
    // Disposed after the server, so that a signal that comes while it shuts down does not cut that short.
    using var ends = new EndRequests();
    await using var server = await GameServer.Start(ServerSettings.Load());
    Console.WriteLine($"Listening: PVP and clock on port {server.PvpPort}, ranking on port {server.RankingPort}.");
    await ends.Requested;
    return 0;
}
catch (Exception exception) when (exception is SettingsException or IOException or UnauthorizedAccessException or SqliteException)
{
    Console.Error.WriteLine($"The server cannot start: {exception.Message}");
    return 1;
}
