using System.Globalization;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Carries the difference between two full writings of a thing into its file, so that the rest stays as its author wrote it.</summary>
internal sealed class DocumentPatcher(ContentWriter writer)
{
    /// <param name="inherits">Whether a base may bring back what the document leaves out.</param>
    public void Patch(JsonObject document, JsonObject before, JsonObject after, bool inherits = false)
    {
        inherits |= document.ContainsKey("base");
        foreach (var (key, _) in before.Where(pair => !after.ContainsKey(pair.Key)))
        {
            if (inherits)
                document[key] = null;
            else
                document.Remove(key);
        }
        foreach (var (key, value) in after)
        {
            if (!before.TryGetPropertyValue(key, out var old))
                document[key] = Added(value);
            else if (!JsonNode.DeepEquals(old, value)
                && Patched(document[key], old, value, inherits) is var patched && (patched is null || patched != document[key]))
                document[key] = patched;
        }
    }

    // A copy is written as its template and the difference, which also keeps what only code can make, such as meshes.
    private JsonNode? Added(JsonNode? value)
    {
        if (value is not JsonObject copy || writer.OriginOf(copy) is not var (name, origin))
            return writer.WithoutDefaults(value);
        var document = new JsonObject { ["base"] = name };
        Patch(document, origin, copy);
        return document;
    }

    private JsonNode? Patched(JsonNode? authored, JsonNode? before, JsonNode? after, bool inherits)
    {
        switch (before, after)
        {
            case (JsonObject old, JsonObject now) when authored is null or JsonObject:
                var record = authored?.AsObject() ?? [];
                Patch(record, old, now, inherits);
                return record;
            case (JsonArray old, JsonArray now) when old.Count == now.Count && now.All(item => item is JsonObject):
                return PatchedElements(authored, old, now, inherits);
            case (_, JsonObject now):
                // It is read over whatever the field holds, which need not be the defaults.
                return now.DeepClone();
            default:
                return writer.WithoutDefaults(after);
        }
    }

    private JsonNode PatchedElements(JsonNode? authored, JsonArray before, JsonArray after, bool inherits)
    {
        if (authored is JsonArray items && items.Count != after.Count || authored is JsonValue)
            return writer.WithoutDefaults(after)!;
        authored ??= new JsonObject();
        for (var i = 0; i < after.Count; i++)
        {
            if (JsonNode.DeepEquals(before[i], after[i]))
                continue;
            var key = i.ToString(CultureInfo.InvariantCulture);
            var element = authored is JsonArray ? authored[i] : authored[key];
            var patched = Patched(element, before[i], after[i], inherits);
            if (patched == element)
                continue;
            if (authored is JsonArray)
                authored[i] = patched;
            else
                authored[key] = patched;
        }
        return authored;
    }
}
