using System.Globalization;
using System.Text;

namespace Planes.Skills;

/// <summary>A skill whose numbers grow with its level. A copy is made under the plane for each use.</summary>
public abstract class Skill : Component, IPredictPool
{
    public int level = 1;
    public float aBaseCoolDown = 1;

    /// <summary>Each level adds this share of the base, level 1 included.</summary>
    public float coolDownMod;

    public int energyCost = 30;
    public float energyCostMod;

    public SceneObject? plane { get; private set; }

    public bool isInit { get; private set; }

    public virtual void Initialize(SceneObject plane, int level) => (this.plane, this.level, isInit) = (plane, level, true);

    public virtual void PerformSkill()
    {
    }

    /// <summary>Rich text that sets this level beside the next.</summary>
    public abstract string GetLevelDescription();

    public virtual float LvBonusPerAttackPower() => 0;

    public virtual float LvBonusValAttackPower() => 0;

    public virtual void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB)
    {
    }

    public virtual void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB)
    {
    }

    public float GetCoolDownTime() => GetLvCoolDownTime(level);

    public float GetLvCoolDownTime(int tryLv) => Grown(aBaseCoolDown, coolDownMod, tryLv);

    public float GetEnergyCost() => GetLvEnergyCost(level);

    public float GetLvEnergyCost(int tryLv) => Grown(energyCost, energyCostMod, tryLv);

    protected static float Grown(float value, float growth, int lv) => value + value * growth * lv;

    /// <summary>The skill's own lines in cyan, then its cost and cool-down in white.</summary>
    protected string Describe(params (string Label, Func<int, float> ValueAt)[] values) =>
        string.Concat(values.Select(value => DescribeLine("#00E4FF", value.Label, value.ValueAt)))
        + "\n" + DescribeLine("#FFFFFF", STR.EPCOST, GetLvEnergyCost) + DescribeLine("#FFFFFF", STR.COOLDOWN, GetLvCoolDownTime);

    // Six digits hide the noise of single precision, which would show 1.3 as 1.3000001.
    private string DescribeLine(string color, string label, Func<int, float> valueAt) => string.Create(
        CultureInfo.InvariantCulture, $"<color={color}>{label.LocalizedText()} : {valueAt(level):G6} > {valueAt(level + 1):G6}</color>\n");
}
