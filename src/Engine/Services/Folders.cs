namespace Kestrova.Engine;

/// <summary>Where the game keeps its files.</summary>
/// <param name="Data">The player's own, writable folder.</param>
/// <param name="Content">The read-only folder that ships with the game.</param>
public sealed record Folders(string Data, string Content);
