/*
 * Builds a tree of scene objects from a JSON document in two passes. In the first, Shape walks the
 * nodes: Apply sets plain properties at once and hands the rest to ShapeComponents and
 * ShapeChildren, the latter calling Shape again for each child. Components that the JSON gives
 * fields for are queued in m_Unfilled on the way. Only when the whole tree stands, and onShaped
 * has seen it, does Read fill the queue through a reader made for the root.
 */
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>Builds a template from JSON: first every object and component, then their fields, so that references may point anywhere.</summary>
internal sealed class TemplateReader(ContentReader values)
{
    /// <summary>
    /// Filled in the order of shaping; inherited components join it too when the JSON names them.
    /// </summary>
    private readonly List<(Component Component, JsonObject Fields)> m_Unfilled = [];

    /// <param name="onShaped">Gets the tree before its fields are filled.</param>
    public static SceneObject Read(ContentReader values, JsonObject document, string name, Action<SceneObject>? onShaped = null)
    {
        var reader = new TemplateReader(values);
        var root = reader.Shape(document, name, existing: null);
        onShaped?.Invoke(root);
        var within = values.Within(root);
        foreach (var (component, fields) in reader.m_Unfilled)
            within.FillFields(fields, component, "enabled");
        return root;
    }

    private SceneObject Shape(JsonObject node, string name, SceneObject? existing)
    {
        // A "base" wins over existing and gives a fresh copy, which ShapeChildren then swaps in.
        // Without one, an inherited child is edited in place.
        var target = node["base"] is { } baseName ? ((SceneObject)values.Base(baseName, typeof(SceneObject))).CopyAsTemplate() : existing ?? new(name);
        target.Name = name;
        foreach (var (key, value) in node)
            Apply(target, key, value ?? throw values.Problem(node, $"expected a value for \"{key}\", found null"));
        return target;
    }

    private void Apply(SceneObject target, string key, JsonNode value)
    {
        switch (key)
        {
            case "base": break;
            case "name": target.Name = values.Read<string>(value); break;
            case "tag": target.Tag = values.Read<string>(value); break;
            case "layer": target.Layer = values.Read<Layer>(value); break;
            case "active": target.Active = values.Read<bool>(value); break;
            case "position": target.LocalPosition = values.Read<Vector3>(value); break;
            case "rotation": target.LocalRotation = values.Read<Quaternion>(value); break;
            case "scale": target.LocalScale = value is JsonArray ? values.Read<Vector3>(value) : new(values.Read<float>(value)); break;
            case "components": ShapeComponents(target, values.AsObject(value)); break;
            case "children": ShapeChildren(target, values.AsObject(value)); break;
            default:
                throw values.Problem(value,
                "expected one of base, name, tag, layer, active, position, rotation, scale, components, children");
        }
    }

    private void ShapeComponents(SceneObject target, JsonObject components)
    {
        // A snapshot, so that adding or destroying a component here does not shift the index that
        // a later key refers to.
        var inherited = target.Components.ToArray();
        foreach (var (key, value) in components)
        {
            var (typeName, index) = Address.SplitIndex(key);
            var type = values.TypeNamed(value ?? components, typeName, typeof(Component));
            var component = inherited.Where(other => other.GetType() == type).ElementAtOrDefault(index);
            if (value is null)
            {
                component?.Destroy();
                continue;
            }
            component ??= target.Add((Component)Shapes.Create(type));
            var fields = values.AsObject(value);
            // Set now, since the later fill skips this key; onShaped therefore sees the final
            // state.
            if (fields["enabled"] is { } enabled)
                component.Enabled = values.Read<bool>(enabled);
            m_Unfilled.Add((component, fields));
        }
    }

    private void ShapeChildren(SceneObject target, JsonObject children)
    {
        var inherited = target.Children.ToArray();
        foreach (var (key, value) in children)
        {
            var (name, index) = Address.SplitIndex(key);
            var existing = inherited.Where(other => other.Name == name).ElementAtOrDefault(index);
            var child = value is null ? null : Shape(values.AsObject(value), name, existing);
            // Equal when the inherited child was edited in place, or when null is given for a
            // child that is not there. Otherwise a new child takes over, or null removes the old
            // one.
            if (child == existing)
                continue;
            child?.SetParent(target, keepWorldPose: false);
            if (existing is not null)
            {
                // Read before existing is destroyed, so that a replacement keeps its place among
                // the siblings.
                child?.SiblingIndex = existing.SiblingIndex;
                existing.Destroy();
            }
        }
    }
}
