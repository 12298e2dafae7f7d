namespace Planes.Skills;

/// <summary>Marks a defensive passive skill. The bonus itself comes from the catalogue.</summary>
public sealed class DefensePSkill : Skill
{
    public override string GetLevelDescription() => $"Lv.{level} Defense Skill";
}

/// <summary>Marks an offensive passive skill. The bonus itself comes from the catalogue.</summary>
public sealed class OffensePSkill : Skill
{
    public override string GetLevelDescription() => $"Lv.{level} Offense Skill";
}
