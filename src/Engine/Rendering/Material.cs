namespace Kestrova.Engine;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Solid, lit by the sun, fogged.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>In its own colours, blended over what is behind by its alpha.</summary>
    Transparent,

    /// <summary>Added to what is behind, like light.</summary>
    Additive,

    /// <summary>Solid, lit and rippling. A vertex's glow says how near the shore it is, which is where the surf breaks.</summary>
    Water,
}

/// <summary>The look of a surface: a shading, and colours and numbers by name.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies the vertex colours.</summary>
    public const string BaseColor = "_Color";

    /// <summary>Multiplies the vertex colours a second time, for fades and effects.</summary>
    public const string TintColor = "_TintColor";

    /// <summary>Multiplies only the vertices marked as accent, so that one mesh comes in several liveries.</summary>
    public const string AccentColor = "_AccentColor";

    /// <summary>Light added to the surface, for hit flashes.</summary>
    public const string InnerColor = "_InnerColor";

    /// <summary>How strongly a lit surface glints, from 0 to 1.</summary>
    public const string Shininess = "_Shininess";

    public Shading shading;
    public Sprite? texture;
    public Vector2 textureScale = Vector2.One;
    public Vector2 textureOffset;
    public Dictionary<string, Color> colors = [];
    public Dictionary<string, float> floats = [];

    /// <summary>Among blended surfaces of one sorting order, a higher queue is drawn later.</summary>
    public int renderQueue;

    public bool instancing;

    /// <summary>Plain lit vertex colours: what a renderer without a material uses.</summary>
    public static Material Default { get; } = new() { Name = "materials/default" };

    public Color GetColor(string property) =>
        colors.TryGetValue(property, out var color) ? color : property == InnerColor ? Color.Black : Color.White;

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    /// <summary>A copy under the same name that can be changed without touching this one's other users.</summary>
    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.colors = new(colors);
        clone.floats = new(floats);
        return clone;
    }
}
