/*
 * Fills the start dialog of a single-player mission. Setup first hands the rules to the base
 * class, which needs them for the start click, then copies headings and objective rows into one
 * list in display order. With null or other rules it stops after the base setup.
 */
namespace Planes.UI;

/// <summary>A start dialog that names the mission and lists its objectives.</summary>
public sealed class SinglePlayerStartGameModal : StartGameModal
{
    public Text m_LevelName = null!;
    public ObjectiveUI m_PrimaryObjectiveUiElement = null!;
    public ObjectiveUI m_ObjectiveUiElement = null!;
    public SceneObject m_AchievementHeadingPrefab = null!;
    public SceneObject m_ObjectiveList = null!;

    public override void Setup(OfflineRulesProcessor? rulesProcessor)
    {
        base.Setup(rulesProcessor);
        if (rulesProcessor is not SinglePlayerRulesProcessor rules)
            return;
        Log.Info($"Objectivs Count : {rules.m_ObjectiveInstances.Length}");
        AddHeading(STR.OBJECTIVE_PRIMARY);
        foreach (var (i, objective) in rules.m_ObjectiveInstances.Index())
        {
            // Index 0 is the primary objective, so the second heading comes just before index 1
            // and is left out when there is only one.
            if (i == 1)
                AddHeading(STR.OBJECTIVE_SECONDARY);
            (i == 0 ? m_PrimaryObjectiveUiElement : m_ObjectiveUiElement).Copy(m_ObjectiveList).Setup(objective, useSummary: false);
        }
        m_LevelName.text = rules.GetRoundMessage().ToUpperInvariant();
    }

    private void AddHeading(string key) => m_AchievementHeadingPrefab.Copy(m_ObjectiveList).FindInChildren<Text>()!.LocalizedTextExt(key);
}
