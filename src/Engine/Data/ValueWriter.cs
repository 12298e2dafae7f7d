/*
 * Turns a value into JSON by its runtime type. Write handles scalars and lists itself and sends
 * the rest to WriteDictionary and WriteRecord, which call it again for their contents. The data
 * must not refer back to itself, as the recursion ends only at scalars, nulls and empty
 * containers.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Turns numbers, texts, lists and plain records into JSON, with every field.</summary>
internal class ValueWriter
{
    /// <summary>
    /// JSON has no NaN or infinity, so these become 0. Enums are written as numbers.
    /// </summary>
    public virtual JsonNode? Write(object? value, Type declared) => value switch
    {
        null => null,
        string text => text,
        bool flag => flag,
        float real => float.IsFinite(real) ? real : 0,
        double real => double.IsFinite(real) ? real : 0,
        decimal real => real,

        // Above long's range, and so not through the conversion below.
        ulong whole => whole,
        _ when value is Enum || value.GetType().IsPrimitive => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        IDictionary dictionary => WriteDictionary(dictionary),
        IList list => new JsonArray([.. list.Cast<object?>().Select(item => Write(item, Shapes.ElementOf(list.GetType())!))]),
        _ => WriteRecord(value, declared),
    };

    protected virtual JsonObject WriteRecord(object record, Type declared)
    {
        (record as IJsonHooks)?.BeforeWrite();
        // Read after BeforeWrite, so that its changes are included. Delegate fields are left out.
        var fields = AuthoredFields.Of(record.GetType()).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));
        return new(fields.Select(field => KeyValuePair.Create(field.Name, Write(field.GetValue(record), field.FieldType))));
    }

    private JsonObject WriteDictionary(IDictionary dictionary)
    {
        var written = new JsonObject();
        // An enum key is written by name, a number as invariant text; ReadDictionary parses both
        // forms.
        foreach (DictionaryEntry entry in dictionary)
            written[Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!] = Write(entry.Value, Shapes.EntryOf(dictionary.GetType())![1]);
        return written;
    }
}
