namespace Kestrova.Engine;

/// <summary>Authored data is wrong; the message says where, and what was expected.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
