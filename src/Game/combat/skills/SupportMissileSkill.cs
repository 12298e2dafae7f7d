/*
 * Feeds the base class's volley with pooled missiles, each placed at a random x on the field's
 * bottom edge, and adds its missile to the pool prediction.
 */
using System.Text;

namespace Planes.Skills;

/// <summary>Calls in a volley of missiles from the bottom edge of the field.</summary>
public sealed class SupportMissileSkill : VolleySkill
{
    public SceneObject? missile;

    public SupportMissileSkill() => (damage, count, countMod, castInterval) = (300, 6, 0.5f, 0.1f);

    public float lvDamange => ComputeLvDamage(level);

    protected override SceneObject? MissileTemplate => missile;

    public override void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB)
    {
        // Counts for level 1, whatever the current level: 6 + (int)(0.5 * 1) = 6.
        if (missile is not null)
            Poolable.SummedUpAddDic(predictPoolDic, missile, ComputeLvCount(1));
    }

    protected override SceneObject PlaceMissile(SceneObject template) =>
        Poolable.TryGetPoolable(template, new(Dice.Rules.Range(Constant.L_X, Constant.R_X), 0, Constant.B_Z), Quaternion.Identity);
}
