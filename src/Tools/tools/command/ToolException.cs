namespace Kestrova.Tools;

/// <summary>An operation cannot go on with what it was given. The run ends and nothing is saved.</summary>
public sealed class ToolException(string message) : Exception(message);
