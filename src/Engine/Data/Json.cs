using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>A record that tidies up around being written and read, for example to rebuild a lookup table.</summary>
public interface IJsonHooks
{
    void BeforeWrite();

    void AfterFill();
}

/// <summary>
/// Plain records as JSON, by public field name in declaration order, with enums as integers: for the save file and the web.
/// Unknown keys are ignored; absent keys and nulls keep what is there. Anything else unexpected is a <see cref="ContentException"/>.
/// </summary>
public static class Json
{
    public static string Write(object record, bool indented = false) =>
        new ValueWriter().Write(record, record.GetType())!.ToJsonString(indented ? JsonLayout.Indented : JsonLayout.Compact);

    public static T Read<T>(string text) => (T)new ValueReader("JSON").Read(ParseValue(text), typeof(T), existing: null)!;

    /// <summary>Overwrites the fields whose keys are present. Lists are replaced, not appended to.</summary>
    public static void Fill(string text, object record) => new ValueReader("JSON").Read(ParseValue(text), record.GetType(), record);

    internal static JsonNode? Parse(string text, string source)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new ContentException($"{source}: expected well-formed JSON. {exception.Message}", exception);
        }
    }

    private static JsonNode ParseValue(string text) => Parse(text, "JSON") ?? throw new ContentException("JSON: expected a value, found null.");
}
