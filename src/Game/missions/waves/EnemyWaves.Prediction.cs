using System.Text;

namespace Planes.Rules.SinglePlayer;

public partial class EnemyWaves : IPredictPool
{
    // Only some of a platoon's enemies are exploding at any one time, and fewer of each kind in a mixed formation.
    private const float ExplodingShare = 0.3f;
    private const float MixedFormationExplodingShare = 0.15f;

    public virtual void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB = null)
    {
        // Needs merge by maximum, so one pass stands for every repeat.
        foreach (var wave in maxRepeatCount > 0 ? battalion : [])
        {
            foreach (var platoon in wave.company)
                Predict(platoon, platoon.platoonCount, ExplodingShare);
            foreach (var formation in wave.fCompany.Where(formation => formation.formInfo is [{ formationList: not null }, ..]))
                Predict(formation, formation.SlotCount, formation.ChoosesAmongMany ? MixedFormationExplodingShare : ExplodingShare);
            boss?.Find<IPredictPool>()?.GetPredictPoolDic(predictPoolDic, statisticsSB);
        }

        void Predict(PlatoonBase platoon, int count, float explodingShare)
        {
            foreach (var template in platoon.Templates)
            {
                Poolable.MaxCalcAddDic(predictPoolDic, template, count);
                if (template.Find<Npc>()?.explosion is { } explosion)
                    Poolable.MaxCalcAddDic(predictPoolDic, explosion, Maths.RoundToInt(count * explodingShare));
                template.Find<IPredictPool>()?.GetPredictPoolDic(predictPoolDic, statisticsSB);
            }
        }
    }

    public virtual void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB = null)
    {
    }
}
