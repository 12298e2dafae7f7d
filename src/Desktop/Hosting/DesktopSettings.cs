using System.Globalization;
using System.Net;
using Kestrova.Server;
using Microsoft.Extensions.Configuration;

namespace Kestrova.Desktop;

/// <summary>The settings in the data folder's settings.json, overridden by the environment.</summary>
internal sealed class DesktopSettings : ISettings
{
    private static readonly string[] s_Ports = ["PVP_PORT", "RANKING_PORT"];

    private readonly IConfiguration m_Values;

    public DesktopSettings(string dataFolder)
    {
        m_Values = SettingsFile.Read(dataFolder);

        // A mistyped port or address would otherwise only show as a server that never answers.
        foreach (var name in s_Ports)
        {
            if (this[name] is { } text && !(int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                && port is > 0 and <= IPEndPoint.MaxPort))
                throw Bad(dataFolder, name, $"a whole number from 1 to {IPEndPoint.MaxPort}", text);
        }
        if (this["SERVER"] is { } server && !IsBaseAddress(server))
            throw Bad(dataFolder, "SERVER", "a web address without a port or a path, such as http://example.org", server);
    }

    public string? this[string name] => m_Values[name] is { Length: > 0 } value ? value : null;

    public void Override(IReadOnlyDictionary<string, string?> values)
    {
        foreach (var (name, value) in values)
            m_Values[name] = value;
    }

    // The game writes the port straight after the address, so one that already holds a port or a path can reach no script.
    private static bool IsBaseAddress(string server) =>
        Uri.TryCreate($"{server.TrimEnd('/')}:1/", UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Port: 1, AbsolutePath: "/", Query: "", Fragment: "" };

    private static SettingsException Bad(string dataFolder, string name, string expected, string found) => new(
        $"{Path.Combine(dataFolder, "settings.json")}: $.{name} (or {SettingsFile.Prefix}{name}): expected {expected}, found \"{found}\".");
}
