namespace Kestrova.Engine;

/// <summary>What whoever runs the game has configured, by names such as "SERVER" (in the environment, KESTROVA_SERVER).</summary>
public interface ISettings
{
    /// <summary>Null when it is not set.</summary>
    string? this[string name] { get; }
}
