namespace Planes.Data;

/// <summary>The stats of an item at a level. A stat that it has no line for is 0.</summary>
public struct Attributes()
{
    public int level;
    public Attribute[] attAry = [];

    private readonly ReadOnlySpan<Attribute> Lines => attAry;

    public void SetLevel(int level) => this.level = level;

    public readonly int GetNumberOfAttribute() => Lines.Length;

    public readonly float GetLvAttribute(AttributeType attrType) => LineOf(attrType).LvValue(level);

    public readonly int GetLvAttributeToInt(AttributeType attrType) => Maths.RoundToInt(GetLvAttribute(attrType));

    /// <summary>The value at level 1, whatever the level.</summary>
    public readonly float GetAttribute(AttributeType attrType) => LineOf(attrType).LvValue(1);

    public readonly float GetLvAttributeByIdx(int index) => LineAt(index).LvValue(level);

    public readonly AttributeType GetAttributeTypeByIndex(int index) => LineAt(index).type;

    private readonly Attribute LineAt(int index) => index >= 0 && index < Lines.Length ? Lines[index] : default;

    private readonly Attribute LineOf(AttributeType type)
    {
        foreach (var line in Lines)
        {
            if (line.type == type)
                return line;
        }

        return default;
    }
}
