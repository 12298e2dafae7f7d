/*
 * Keeps settings in a dictionary in memory, where a name that was never written reads as null.
 */
namespace Kestrova.Harness;

/// <summary>Settings that a test writes directly.</summary>
public sealed class TestSettings : ISettings
{
    private readonly Dictionary<string, string?> m_Values = [];

    public string? this[string name]
    {
        get => m_Values.GetValueOrDefault(name);
        set => m_Values[name] = value;
    }
}
