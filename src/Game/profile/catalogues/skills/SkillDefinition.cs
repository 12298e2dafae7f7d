namespace Planes.Data;

/// <summary>A skill that the player sets off in a match.</summary>
public struct SkillDefinition()
{
    public string id = "";
    public string name = "";
    public int level;

    /// <summary>Each level makes the next cost this many skill points more.</summary>
    public float requireModifier;

    public Sprite? skillIcon;
    public Sprite? skillIconEffect;
    public Color skillBGColor;
    public Sprite? skillKindIcon;
    public Skill? skillPrefab;
}
