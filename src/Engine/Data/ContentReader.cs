/*
 * Turns the JSON nodes of one content file into live values, layered over ValueReader. Read first
 * deals with nulls, references to entities, changes to list elements and lists of children, and
 * leaves the rest to the base class. A record takes two steps: StartRecord picks its type and
 * starting instance, then FillFields reads the keys over it; ContentFiles calls the two itself so
 * that it can publish the record in between. Locate resolves references against the library or
 * against the root that Within sets.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Reads the values of a content file: strict about keys, and able to follow references, bases and short forms.</summary>
/// <param name="root">The template that "./Child" starts from, if the file holds one.</param>
internal sealed class ContentReader(string file, AssetLibrary library, Vocabulary vocabulary, SceneObject? root = null) : ValueReader(file)
{
    private readonly string m_File = file;

    /// <summary>
    /// Gives a second reader for the same file in which "./Wing" starts from this template; the
    /// present reader keeps its own root.
    /// </summary>
    public ContentReader Within(SceneObject template) => new(m_File, library, vocabulary, template);

    public override object? Read(JsonNode? node, Type type, object? existing)
    {
        if (node is null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsAssignableTo(typeof(Entity)))
            return ReadReference(node, type);
        if (node is JsonObject changes && existing is IList list)
            return ChangeElements(changes, list);
        if (Shapes.ElementOf(type) == typeof(SceneObject) && node is JsonValue && Read<string>(node) is [.. var parent, '/', '*'])
            return ListOf(type, typeof(SceneObject), [.. Locate(node, Address.Parse(parent)).Children]);

        var value = base.Read(node, type, existing);
        // A number can turn into an enum value that has no name, which is refused. Flags are
        // exempt, because a combination such as 1 | 2 need not have a name of its own.
        var isUnnamed = type.IsEnum && !Enum.IsDefined(type, value!) && !type.IsDefined(typeof(FlagsAttribute));
        return isUnnamed ? throw Expected(node, $"one of {string.Join(", ", Enum.GetNames(type))}") : value;
    }

    /// <summary>The library's thing that the node names.</summary>
    public object Named(JsonNode node, string name, Type type)
    {
        if (!library.Contains(name))
            throw Expected(node, $"the name of a {type.Name} in the library");
        var thing = library.Get(name);
        return type.IsInstanceOfType(thing) ? thing : throw Expected(node, $"a {type.Name}, not a {thing.GetType().Name}");
    }

    /// <summary>The thing that a "base" names, which must be complete before it is copied.</summary>
    public object Base(JsonNode node, Type type)
    {
        var name = Read<string>(node);
        // A thing still being built would be copied half filled, so a base that leads back to this
        // file is an error.
        return library.IsBuilding(name) ? throw Expected(node, "a base that does not itself refer to this file") : Named(node, name, type);
    }

    public Type TypeNamed(JsonNode at, string name, Type kind) =>
        vocabulary.TypeNamed(name) is { } type && type.IsAssignableTo(kind) && Shapes.CanCreate(type)
            ? type
            : throw Problem(at, $"expected the name of a kind of {kind.Name}, found \"{name}\"");

    /// <summary>The record that an object of the file starts from, before its fields are filled.</summary>
    public object StartRecord(JsonObject record, Type declared, object? existing, out string[] ownKeys)
    {
        // Where the declared type has a field called "type", the key belongs to that field and
        // does not choose the kind.
        var namesType = record["type"] is not null && !AuthoredFields.Of(declared).Any(field => field.Name == "type");
        ownKeys = namesType ? ["base", "type"] : ["base"];
        var type = namesType ? TypeNamed(record["type"]!, Read<string>(record["type"]!), declared) : null;
        // A base takes precedence over what the field already holds. Base has checked its result,
        // so only an existing value can be of the wrong kind below; it is then dropped for a new
        // instance.
        var start = record["base"] is { } baseName ? Base(baseName, type ?? declared) : existing;
        if (type is not null && !type.IsInstanceOfType(start))
            start = null;
        type = start?.GetType() ?? type ?? declared;
        if (!Shapes.CanCreate(type))
            throw Expected(record, $"the name of a {type.Name}, or a \"type\"");

        // A base and an asset have other users, who must not see this file's changes.
        if (start is not null and not Asset && record["base"] is null)
            return start;
        var fresh = Shapes.Create(type);
        if (start is not null)
            Copier.CopyFields(start, fresh);
        return fresh;
    }

    protected override object ReadRecord(JsonObject record, Type type, object? existing)
    {
        var target = StartRecord(record, type, existing, out var ownKeys);
        FillFields(record, target, ownKeys);
        return target;
    }

    /// <summary>
    /// Read would turn null into a default such as 0; a field that cannot hold null gets an error
    /// instead.
    /// </summary>
    protected override object? ReadField(JsonObject record, FieldInfo field, JsonNode? value, object? existing) =>
        value is null && field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) is null
            ? throw Problem(record, $"expected a value for \"{field.Name}\", found null")
            : base.ReadField(record, field, value, existing);

    protected override void OnUnknownKey(JsonObject record, string key, Type type) =>
        throw Problem(record, $"{type.Name} has no field \"{key}\"; expected one of {FieldNames(type)}");

    /// <summary>
    /// The order of the tests decides: particular types first, then library names, implicit
    /// conversions and constructors. A string that names something in the library is taken as that
    /// even where a conversion from string exists, and fails if the thing has the wrong type.
    /// </summary>
    protected override object ReadShortForm(JsonNode node, Type type)
    {
        var text = node.GetValueKind() == JsonValueKind.String ? Read<string>(node) : null;
        if (type == typeof(Layer))
            return LayerNamed(text) ?? throw Expected(node, $"one of {string.Join(", ", vocabulary.Layers)}");
        if (type == typeof(LayerMask))
            return text == "All" ? LayerMask.All : Read<Layer[]>(node).Aggregate(LayerMask.None, (mask, layer) => mask | layer);
        if (type == typeof(Color) && text is not null)
            return Color.TryParse(text, out var color) ? color : throw Expected(node, "\"#RRGGBB\" or \"#RRGGBBAA\"");
        if (type == typeof(Quaternion))
            return Quaternion.Euler(Read<Vector3>(node));
        if (type == typeof(Vector3) && node is JsonArray { Count: not 3 })
            throw Expected(node, "three numbers");
        if (text is not null && (type.IsAssignableTo(typeof(Asset)) || library.Contains(text)))
            return Copier.Clone(Named(node, text, type));

        foreach (var conversion in Shapes.ConversionsInto(type))
        {
            // Suits judges by the kind of JSON value, so a conversion that does not apply is
            // passed over without a failed read.
            var from = conversion.GetParameters()[0].ParameterType;
            if (Suits(node, from))
                return conversion.Invoke(null, [Read(node, from, existing: null)])!;
        }
        if (node is JsonArray values && Shapes.ConstructorOf(type, values.Count) is { } constructor)
        {
            // Values left out at the end take the parameter's default: [1, 2] for a constructor
            // (a, b, c = 5) passes 1, 2 and 5.
            return constructor.Invoke([.. constructor.GetParameters().Select((parameter, i) =>
                i < values.Count ? Read(values[i], parameter.ParameterType, existing: null) : parameter.DefaultValue)]);
        }
        throw Expected(node, $"a {type.Name}");
    }

    private static string FieldNames(Type type) => string.Join(", ", AuthoredFields.Of(type).Select(field => field.Name));

    private Layer? LayerNamed(string? name) => vocabulary.Layers.Cast<Layer?>().FirstOrDefault(layer => layer?.Name == name);

    private static bool Suits(JsonNode node, Type type) => node.GetValueKind() switch
    {
        JsonValueKind.Number => type.IsPrimitive,
        JsonValueKind.String => type == typeof(string) || type == typeof(Color) || type.IsEnum,
        JsonValueKind.Array => Shapes.ElementOf(type) is not null
            || !type.IsPrimitive && type != typeof(Color) && Shapes.ConstructorOf(type, node.AsArray().Count) is not null,
        _ => false,
    };

    // { "2": { "damage": 50 } } changes one element of the list that the base brought; the index just past its end adds one.
    private IList ChangeElements(JsonObject changes, IList list)
    {
        var (element, items) = (Shapes.ElementOf(list.GetType())!, list.Cast<object?>().ToList());
        foreach (var (key, value) in changes)
        {
            // The limit moves as elements are added: on a list of three, "3" then "4" adds two,
            // but "4" before "3" is an error.
            if (!int.TryParse(key, out var index) || index < 0 || index > items.Count)
                throw Problem(changes, $"expected a list, or keys that are indices up to {items.Count}, found \"{key}\"");
            if (index == items.Count)
                items.Add(null);
            items[index] = Read(value, element, items[index]);
        }
        return ListOf(list.GetType(), element, items);
    }

    private object ReadReference(JsonNode node, Type type)
    {
        var address = node is JsonObject ? new Address(null, "", 0) : Address.Parse(Read<string>(node));
        var target = Locate(node, address);
        // The index plays no part if the object itself is of the wanted type. Otherwise it counts
        // only components of that type: "./Wing#2" read as a Collider is the second Collider on
        // Wing. An index out of range gives null and so the error.
        return type.IsInstanceOfType(target)
            ? target
            : target.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(address.Index) ?? throw Expected(node, $"an object with a {type.Name}");
    }

    private SceneObject Locate(JsonNode node, Address address)
    {
        // An object in place of a name is built on the spot as a template. The root serves only
        // when the address names no template; a file that holds a record has none.
        var template = node is JsonObject inline ? TemplateReader.Read(this, inline, "Inline")
            : address.Template is { } name ? (SceneObject)Named(node, name, typeof(SceneObject))
            : root ?? throw Expected(node, "the name of a template, since this file has no objects of its own");
        return address.Path == "" ? template : template.Child(address.Path) ?? throw Expected(node, $"the path of an object under {template.Name}");
    }
}
