using System.Text.Json;

namespace Kestrova.Playtest;

/// <summary>The output of every command: one JSON object a line.</summary>
internal static class Report
{
    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
