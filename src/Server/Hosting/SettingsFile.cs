using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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
            CheckShape(file);
            return new ConfigurationBuilder().AddJsonFile(file, optional: true).AddEnvironmentVariables(Prefix).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{file}: {exception.GetBaseException().Message}");
        }
    }

    // Every setting is one value. The configuration would take a list or an object apart into settings that nothing reads,
    // and so leave the one that was meant at its default without a word.
    private static void CheckShape(string file)
    {
        if (!File.Exists(file))
            return;
        JsonNode? settings;
        try
        {
            var leniently = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

            // The configuration reads past a byte order mark, and so must this look at the same file.
            var json = File.ReadAllBytes(file).AsSpan();
            if (json.StartsWith(Encoding.UTF8.Preamble))
                json = json[Encoding.UTF8.Preamble.Length..];
            settings = JsonNode.Parse(json, documentOptions: leniently);
        }
        catch (JsonException exception)
        {
            throw new SettingsException($"{file}: expected well-formed JSON. {exception.Message}");
        }
        if (settings is not JsonObject named)
            throw new SettingsException($"{file}: $: expected an object of settings, such as {{ \"LOG\": \"on\" }}.");
        foreach (var (_, value) in named)
        {
            if (value is JsonObject or JsonArray)
                throw new SettingsException($"{file}: {value.GetPath()}: expected text, a number or true or false, found {value.GetValueKind()}.");
        }
    }
}
