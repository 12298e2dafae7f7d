namespace Planes.Data;

/// <summary>One bonus of a passive skill, which grows evenly with the skill's level.</summary>
public struct SkillAttribute()
{
    public SkillAttrType skillAttrType;
    public float val;
    public float mod;

    /// <summary>The cap of <see cref="LvValue"/>; 0 is none.</summary>
    public float limitVal;

    public string skillDescPrefix = "";
    public string skillDescSuffix = "";

    public readonly float LvValue(int level) => limitVal == 0 || level <= 0 ? Uncapped(level) : MathF.Min(Uncapped(level), limitVal);

    /// <summary>The bonus read as a percentage of a value; the cap does not apply.</summary>
    public readonly float LvPerValue(int level, float originalVal) => Uncapped(level) * 0.01f * originalVal;

    private readonly float Uncapped(int level) => level <= 0 ? 0 : val + val * mod * (level - 1);
}
