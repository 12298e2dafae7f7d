/*
 * Writes things out in full, defaults included, so that two writings can be compared and
 * DocumentPatcher can carry the difference into a file. Along the way it notes the type and
 * library origin of the objects it makes; WithoutDefaults and OriginOf look these up by node
 * identity, so they need the nodes of this same writer, not clones. m_Root is the template being
 * written and decides whether a reference comes out as "./Wing" or by library name.
 */
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Writes a template or record in full, in the form that <see cref="ContentReader"/> reads.</summary>
internal sealed class ContentWriter(AssetLibrary library, Vocabulary vocabulary) : ValueWriter
{
    private readonly Dictionary<JsonObject, Type> m_Types = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<JsonObject, string> m_Origins = new(ReferenceEqualityComparer.Instance);
    private SceneObject? m_Root;

    public JsonObject WriteDocument(object thing) =>
        thing is SceneObject template ? WriteTemplate(template) : WriteRecord(thing, typeof(object));

    /// <summary>For an object that this writer wrote: the library's template that it was copied from, and the writing of that.</summary>
    public (string Name, JsonObject Writing)? OriginOf(JsonObject written)
    {
        if (!m_Origins.TryGetValue(written, out var name))
            return null;
        var writing = WriteDocument(library.Get(name));
        // A child copied from a template is written without a "name", so keeping it here would
        // make the patcher see a key that was taken away.
        writing.Remove("name");
        return (name, writing);
    }

    /// <summary>A copy of something that this writer wrote, without the fields that have their default value.</summary>
    public JsonNode? WithoutDefaults(JsonNode? node, JsonNode? defaults = null)
    {
        if (node is JsonArray items)
            return new JsonArray([.. items.Select(item => WithoutDefaults(item))]);
        if (node is not JsonObject record)
            return node?.DeepClone();
        // The parent's default for this key serves if it is an object; otherwise a new instance of
        // the noted type is written to compare with. Its own type is passed as the declared one,
        // so no "type" is added to it and the one in the record is kept.
        if (defaults is not JsonObject && m_Types.TryGetValue(record, out var type))
            defaults = type == typeof(SceneObject) ? WriteObject(new("")) : WriteRecord(Shapes.Create(type), type);
        var known = defaults as JsonObject ?? [];
        return new JsonObject(record
            .Where(pair => !known.TryGetPropertyValue(pair.Key, out var usual) || !JsonNode.DeepEquals(usual, pair.Value))
            .Select(pair => KeyValuePair.Create(pair.Key, WithoutDefaults(pair.Value, known[pair.Key]))));
    }

    /// <summary>
    /// The order of the cases matters: an entity becomes a reference before anything else can
    /// match, an asset in the library becomes its name, and one that the reader could not create
    /// leaves its own name. Other assets fall through to the later cases.
    /// </summary>
    public override JsonNode? Write(object? value, Type declared) => value switch
    {
        null or Entity { IsDestroyed: true } => null,
        Enum member => member.ToString(),
        Entity entity => WriteReference(entity, declared),
        Asset asset when library.NameOf(asset) is { } name => name,
        Asset asset when !Shapes.CanCreate(asset.GetType()) => asset.Name,
        Layer layer => layer.Name,
        LayerMask mask => mask == LayerMask.All ? "All" : Write(vocabulary.Layers.Where(mask.Contains).ToArray(), typeof(Layer[])),
        Quaternion rotation => Write(Settled(rotation.EulerAngles), typeof(Vector3)),
        _ when Shapes.PositionalValues(value) is { } values =>
            new JsonArray([.. values.Select(item => Write(item, item?.GetType() ?? typeof(object)))]),
        _ => base.Write(value, declared),
    };

    protected override JsonObject WriteRecord(object record, Type declared)
    {
        var written = base.WriteRecord(record, declared);
        // A component's kind is its key under "components", so it needs no "type". Other records
        // get one where their type differs from the declared one, as a whole document's does from
        // object.
        if (record is Component component)
            written["enabled"] = component.Enabled;
        else if (record.GetType() != (Nullable.GetUnderlyingType(declared) ?? declared) && !written.ContainsKey("type"))
            written.Insert(0, "type", vocabulary.NameOf(record.GetType()));
        m_Types[written] = record.GetType();
        return written;
    }

    // Angles drift in their last digits on the way through a quaternion, and must not count as changed for that.
    private static Vector3 Settled(Vector3 degrees) => new(Settled(degrees.X), Settled(degrees.Y), Settled(degrees.Z));

    /// <summary>
    /// Rounding comes first: 359.999 becomes 360 and then 0, whereas taking the remainder first
    /// would leave 360.
    /// </summary>
    private static float Settled(float degrees) => MathF.Round(degrees, 2) % 360;

    private static string PathOf(SceneObject target) => target.Parent is null ? "" : $"{PathOf(target.Parent)}/{target.Name}".TrimStart('/');

    // Names that repeat get "#2", "#3" and so on.
    private static JsonObject Keyed<T>(IEnumerable<T> items, Func<T, string> name, Func<T, JsonNode> write)
    {
        var keyed = new JsonObject();
        var seen = new Dictionary<string, int>();
        foreach (var item in items)
        {
            var index = seen[name(item)] = seen.GetValueOrDefault(name(item), -1) + 1;
            keyed[Address.WithIndex(name(item), index)] = write(item);
        }
        return keyed;
    }

    /// <summary>
    /// A reference can cause another template to be written in the middle of this one, so the outer
    /// root is put back afterwards.
    /// </summary>
    private JsonObject WriteTemplate(SceneObject template)
    {
        (var outer, m_Root) = (m_Root, template);
        var written = WriteObject(template);
        written.Insert(0, "name", template.Name);
        m_Root = outer;
        return written;
    }

    private JsonObject WriteObject(SceneObject source)
    {
        var written = new JsonObject
        {
            ["tag"] = source.Tag,
            ["layer"] = source.Layer.Name,
            ["active"] = source.Active,
            ["position"] = Write(source.LocalPosition, typeof(Vector3)),
            ["rotation"] = Write(source.LocalRotation, typeof(Quaternion)),
            ["scale"] = Write(source.LocalScale, typeof(Vector3)),
            ["components"] = Keyed(source.Components, component => vocabulary.NameOf(component.GetType()),
                component => WriteRecord(component, component.GetType())),
            ["children"] = Keyed(source.Children, child => child.Name, WriteObject),
        };
        m_Types[written] = typeof(SceneObject);
        if (NamedOrigin(source) is { } origin)
            m_Origins[written] = origin;
        return written;
    }

    /// <summary>
    /// Follows a copy of a copy back until a template with a library name turns up; null if none
    /// does.
    /// </summary>
    private string? NamedOrigin(SceneObject copy) => copy.Origin is { } origin ? library.NameOf(origin) ?? NamedOrigin(origin) : null;

    private JsonNode WriteReference(Entity entity, Type declared)
    {
        var target = entity as SceneObject ?? ((Component)entity).Owner;
        // Counts the components of the declared type ahead of this one, to match the reader: with
        // a Gun between two Colliders, the second is "#2" for a Collider field.
        var index = entity is Component ? target.Components.Where(declared.IsInstanceOfType).TakeWhile(other => other != entity).Count() : 0;
        if (target.Root == m_Root)
            return new Address(null, PathOf(target), index).ToString();
        // A tree without a library name has no address, so the target is written in place, as the
        // inline template that the reader accepts.
        return library.NameOf(target.Root) is { } name ? new Address(name, PathOf(target), index).ToString() : WriteTemplate(target);
    }
}
