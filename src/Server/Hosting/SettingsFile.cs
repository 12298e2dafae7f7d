using Microsoft.Extensions.Configuration;

namespace Kestrova.Server;

/// <summary>
/// Where the settings of the server and of the game come from: settings.json in the data folder, overridden by the environment.
/// </summary>
public static class SettingsFile
{
    /// <summary>What the names of settings start with in the environment.</summary>
    public const string Prefix = "KESTROVA_";

    public static string DataFolder => Path.GetFullPath(Environment.GetEnvironmentVariable(Prefix + "DATA_DIR") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kestrova"));

    public static IConfiguration Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "settings.json");
        try
        {
            return new ConfigurationBuilder().AddJsonFile(file, optional: true).AddEnvironmentVariables(Prefix).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{file}: {exception.GetBaseException().Message}");
        }
    }
}
