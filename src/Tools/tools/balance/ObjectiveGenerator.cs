namespace Kestrova.Tools;

/// <summary>Lets the objectives' rewards rise through the campaign.</summary>
public sealed class ObjectiveGenerator : Component
{
    public SinglePlayerRulesProcessor[] ruleProcessor = [];

    [Operation("Gives objective j of mission i, both from 0, the base reward 10 i + j + 10.")]
    public void SetRewardCoin()
    {
        foreach (var (mission, rules) in ruleProcessor.Index())
        {
            foreach (var (place, objective) in rules.objectives.Index())
                objective.m_GearReward = mission * 10 + place + 10;
        }
    }
}
