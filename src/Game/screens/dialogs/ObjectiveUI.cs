namespace Planes.UI;

/// <summary>One objective's line: its words and, where the layout has room, its reward or the mark of an earlier success.</summary>
public sealed class ObjectiveUI : Component
{
    public Text m_SummaryText = null!;

    /// <summary>Its parent is the line's coin group.</summary>
    public Text? m_RewardText;

    public SceneObject? m_AchievedImage;

    public void Setup(Objective objective, bool useSummary)
    {
        if (useSummary)
            m_SummaryText.SetLocalized(objective.objectiveSummary);
        else
            m_SummaryText.text = objective.objectiveDescription;
        if (m_RewardText is null || m_AchievedImage is null)
            return;

        var isAchieved = objective.lockState == LockState.PreviouslyUnlocked;
        m_AchievedImage.Active = isAchieved;
        m_RewardText.text = isAchieved ? "0" : objective.currencyReward.ToDecimal();
        m_RewardText.Owner.Parent!.Active = !isAchieved;
    }
}
