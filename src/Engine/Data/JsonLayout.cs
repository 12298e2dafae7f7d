/*
 * Turns a JSON tree into text in which a nested array or object stays on one line if it fits and
 * is otherwise broken up, one item after another, two spaces deeper. Append decides this by
 * measuring what OneLine makes of the node, then calls itself for the items.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Lays JSON out the way a person writes it: whatever fits stays on one line.</summary>
internal static class JsonLayout
{
    public static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private const int LineWidth = 140;

    public static string Format(JsonNode document)
    {
        var text = new StringBuilder();
        Append(text, "", document, indent: 0);
        return text.Append('\n').ToString();
    }

    private static void Append(StringBuilder text, string label, JsonNode? node, int indent)
    {
        var line = label + OneLine(node);
        text.Append(' ', indent);
        // A plain value cannot be broken up, so it takes one line at any length, while a document
        // that is an object or array is broken up even if short. The strict limit allows 139
        // characters, which leaves room for a comma.
        if (node is null or JsonValue || indent > 0 && indent + line.Length < LineWidth)
        {
            text.Append(line);
            return;
        }

        text.Append(label).Append(node is JsonArray ? '[' : '{');
        // The comma is written ahead of the next item, so none follows the last.
        var separator = "\n";
        foreach (var (itemLabel, item) in Items(node))
        {
            Append(text.Append(separator), itemLabel, item, indent + 2);
            separator = ",\n";
        }
        text.Append('\n').Append(' ', indent).Append(node is JsonArray ? ']' : '}');
    }

    private static string OneLine(JsonNode? node)
    {
        if (node is null or JsonValue)
            return node?.ToJsonString(Compact) ?? "null";
        var items = string.Join(", ", Items(node).Select(item => item.Label + OneLine(item.Value)));
        return node is JsonArray ? $"[{items}]" : items == "" ? "{}" : $"{{ {items} }}";
    }

    private static IEnumerable<(string Label, JsonNode? Value)> Items(JsonNode node) => node is JsonArray array
        ? array.Select(item => ("", item))
        : node.AsObject().Select(pair => ($"{JsonValue.Create(pair.Key).ToJsonString(Compact)}: ", pair.Value));
}
