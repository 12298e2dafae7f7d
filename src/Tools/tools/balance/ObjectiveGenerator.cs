namespace Kestrova.Tools;

/// <summary>Lets the objectives' rewards rise through the campaign.</summary>
public sealed class ObjectiveGenerator : Component
{
    public SinglePlayerRulesProcessor[] ruleProcessor = [];

    [Operation("Gives objective j of mission i, both from 0, the base reward 10 i + j + 10.")]
    public void SetRewardCoin()
    {
        var seen = new HashSet<Objective>();
        foreach (var (mission, rules) in ruleProcessor.Index())
        {
            // Missions that share an objective, as rules do with their base, need one each to pay differently.
            rules.objectives = Array.ConvertAll(rules.objectives, each => seen.Add(each) ? each : each.Owner.CopyAsTemplate().Get<Objective>());
            foreach (var (place, objective) in rules.objectives.Index())
                objective.m_GearReward = mission * 10 + place + 10;
        }
    }
}
