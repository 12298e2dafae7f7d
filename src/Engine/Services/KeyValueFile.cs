/*
 * Loads a dictionary from values.json on first use and answers reads from memory. Integers pass
 * through the string methods as culture-independent text. A set changes memory first and then
 * rewrites the whole file, so a value that could not be written still reads back during this run.
 */
using System.Globalization;
using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>Keeps the values in one JSON file, written at every change. Trouble with the file is reported, and play goes on.</summary>
public sealed class KeyValueFile(IFileSystem files, string dataFolder) : IKeyValueStore
{
    private readonly string m_Path = Path.Combine(dataFolder, "values.json");

    private Dictionary<string, string?> Values => field ??= Read();

    public string GetString(string key) => Values.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// Text that is no integer, or overflows one, such as "3000000000", gives 0.
    /// </summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        Values[key] = value;
        try
        {
            // Writes all values, so a later success also saves what an earlier failure left out.
            files.WriteAtomically(m_Path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert($"Could not write {m_Path}: {exception.Message}");
        }
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            return files.Exists(m_Path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(files.Read(m_Path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Alert($"Could not read {m_Path}: {exception.Message}");
            return [];
        }
    }
}
