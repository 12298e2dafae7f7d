namespace Planes.Data;

/// <summary>One stat that grows evenly with a level.</summary>
public struct Attribute(AttributeType type, float val, float mod)
{
    public AttributeType type = type;

    /// <summary>The value at level 1.</summary>
    public float val = val;

    /// <summary>The growth per level, as a share of <see cref="val"/>.</summary>
    public float mod = mod;

    public readonly float LvValue(int level) => level <= 0 ? 0 : MathF.Max(val * mod * (level - 1) + val, 0);
}
