namespace Planes.Data;

/// <summary>Whether a skill always applies or is set off in a match.</summary>
public enum SkillType
{
    Passive,
    Active,
}

/// <summary>How far the player has learned a skill.</summary>
public class SkillData
{
    public bool unlocked;
    public int level;
}
