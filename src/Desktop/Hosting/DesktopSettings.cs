using Kestrova.Server;
using Microsoft.Extensions.Configuration;

namespace Kestrova.Desktop;

/// <summary>The settings in the data folder's settings.json, overridden by the environment.</summary>
internal sealed class DesktopSettings : ISettings
{
    private readonly IConfiguration m_Values;

    public DesktopSettings(string dataFolder) => m_Values = SettingsFile.Read(dataFolder);

    public string? this[string name] => m_Values[name] is { Length: > 0 } value ? value : null;

    public void Override(IReadOnlyDictionary<string, string?> values)
    {
        foreach (var (name, value) in values)
            m_Values[name] = value;
    }
}
