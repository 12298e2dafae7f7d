namespace Kestrova.Desktop;

/// <summary>This computer cannot show the game; the message says why in one line.</summary>
public sealed class DisplayException(string message) : Exception(message);
