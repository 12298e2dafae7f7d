namespace Kestrova.Engine;

/// <summary>The computer that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same in every run. Throws a file failure rather than hand out an id that the next run would not know.</summary>
    string Id { get; }

    /// <summary>The user's language as a lower-case code such as "es"; empty when it is unknown.</summary>
    string Language { get; }
}
