namespace Planes.Data;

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
