/*
 * Turns a JSON node into a value of a given type. Read picks the way by that type, and lists,
 * dictionaries and records call it again for their contents. Records go through FillFields, which
 * sets only the fields that the JSON names, so the others keep their values. Derived readers can
 * override the virtual steps; here an unknown key is passed over and a short form is an error.
 * Expected and Problem build the exceptions, which carry the source and the JSON path.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Turns JSON into numbers, texts, lists and plain records.</summary>
internal class ValueReader(string source)
{
    /// <param name="existing">What the field holds now; a record is filled over it.</param>
    public virtual object? Read(JsonNode? node, Type type, object? existing)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // null keeps what is there already. With nothing there, as for a list item, a value type
        // gets a blank value and a reference type null.
        if (node is null)
            return existing ?? Blank(type);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal))
            return ReadScalar(node, type);
        if (Shapes.ElementOf(type) is { } element)
            return ReadList(node, type, element);
        if (Shapes.EntryOf(type) is { } entry)
            return ReadDictionary(node, type, entry, existing);
        return node is JsonObject record ? ReadRecord(record, type, existing) : ReadShortForm(node, type);
    }

    public ContentException Expected(JsonNode node, string what)
    {
        var found = node.ToJsonString(JsonLayout.Compact);
        // Cuts JSON of more than 60 characters, since the wrong node may be a whole subtree.
        return Problem(node, $"expected {what}, found {(found.Length > 60 ? found[..60] + "..." : found)}");
    }

    public ContentException Problem(JsonNode node, string problem) => new($"{source}: {node.GetPath()}: {problem}.");

    public T Read<T>(JsonNode node) => (T)Read(node, typeof(T), existing: null)!;

    public JsonObject AsObject(JsonNode node) => node as JsonObject ?? throw Expected(node, "an object");

    /// <param name="ownKeys">Keys that the caller has dealt with.</param>
    public void FillFields(JsonObject record, object target, params ReadOnlySpan<string> ownKeys)
    {
        var fields = AuthoredFields.Of(target.GetType());
        foreach (var (key, value) in record)
        {
            if (ownKeys.Contains(key))
                continue;
            // The current value goes along so that a nested record is filled over, not rebuilt. A
            // struct comes out of GetValue as a boxed copy, so the filled box has to be stored
            // back with SetValue.
            if (Array.Find(fields, field => field.Name == key) is { } field)
                field.SetValue(target, ReadField(record, field, value, field.GetValue(target)));
            else
                OnUnknownKey(record, key, target.GetType());
        }
        (target as IJsonHooks)?.AfterFill();
    }

    protected virtual object? ReadField(JsonObject record, FieldInfo field, JsonNode? value, object? existing) =>
        Read(value, field.FieldType, existing);

    protected virtual void OnUnknownKey(JsonObject record, string key, Type type)
    {
    }

    protected virtual object ReadRecord(JsonObject record, Type type, object? existing)
    {
        var target = existing ?? Shapes.Create(type);
        FillFields(record, target);
        return target;
    }

    protected virtual object ReadShortForm(JsonNode node, Type type) => throw Expected(node, "an object");

    /// <summary>An array or a list, as the type says.</summary>
    protected static IList ListOf(Type type, Type element, List<object?> items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        // A type other than an array must have a constructor that takes the array, as List does.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static object? Blank(Type type) => type.IsValueType ? Shapes.Create(type) : null;

    private object ReadScalar(JsonNode node, Type type)
    {
        var kind = node.GetValueKind();
        if (type == typeof(string))
            return kind == JsonValueKind.String ? ReadText(node) : throw Expected(node, "a text");
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False ? kind == JsonValueKind.True : throw Expected(node, "true or false");
        if (type.IsEnum)
        {
            // A number is parsed from its text, so 2 gives the member whose value is 2;
            // ValueWriter writes enum values in this form. Names must match in case.
            return Enum.TryParse(type, kind == JsonValueKind.String ? ReadText(node) : node.ToJsonString(), out var member)
                ? member
                : throw Expected(node, $"one of {string.Join(", ", Enum.GetNames(type))}");
        }

        try
        {
            // Going through the text makes 1.5 for an integer, and an overflow, errors rather than silent changes.
            if (kind == JsonValueKind.Number)
            {
                var number = Convert.ChangeType(node.ToJsonString(), type, CultureInfo.InvariantCulture);
                // Too large a float or double parses to infinity without an exception, so 1e39 for
                // a float is caught here, while 300 for a byte overflows and ends in the catch
                // below.
                var isInfinite = number is float single ? float.IsInfinity(single) : number is double real && double.IsInfinity(real);
                return isInfinite ? throw Expected(node, $"a number that fits {type.Name}") : number;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Expected(node, $"a whole number that fits {type.Name}");
        }
        throw Expected(node, "a number");
    }

    private string ReadText(JsonNode node)
    {
        try
        {
            // Throws InvalidOperationException when the JSON text holds half of a surrogate pair.
            return node.GetValue<string>();
        }
        catch (InvalidOperationException)
        {
            throw Problem(node, "expected valid Unicode");
        }
    }

    private IList ReadList(JsonNode node, Type type, Type element)
    {
        var items = node as JsonArray ?? throw Expected(node, "a list");
        // Items are read with nothing existing, so a list in the JSON replaces the whole field,
        // unlike a dictionary, which is merged.
        return ListOf(type, element, [.. items.Select(item => Read(item, element, existing: null))]);
    }

    private IDictionary ReadDictionary(JsonNode node, Type type, Type[] entry, object? existing)
    {
        // An existing dictionary is changed in place, so keys that the JSON leaves out stay.
        var dictionary = (IDictionary)(existing ?? Shapes.Create(type));
        foreach (var (name, value) in AsObject(node))
        {
            object? key = name;
            if (entry[0].IsEnum && !Enum.TryParse(entry[0], name, out key))
                throw Problem(node, $"expected keys among {string.Join(", ", Enum.GetNames(entry[0]))}, found \"{name}\"");
            // An enum key was parsed above and passes through unchanged; for an int key, "12"
            // becomes 12.
            key = Convert.ChangeType(key, entry[0], CultureInfo.InvariantCulture);
            // null removes an entry: a and b merged with {"a": null, "c": 3} leave b and c. An
            // entry already there is handed to Read, so a record in it is filled over.
            if (value is null)
                dictionary.Remove(key);
            else
                dictionary[key] = Read(value, entry[1], dictionary[key]);
        }
        return dictionary;
    }
}
