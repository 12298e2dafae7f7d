namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Outlast the last wave of a mission that has no boss.</summary>
public sealed class AllWaveClear : Objective
{
    public float m_DelayAchievedTime = 2;

    public override string objectiveDescription => "Enemy Wave Clear".LocalizedText();
    public override string objectiveSummary => objectiveDescription;

    public override void WaveEnd() => CallAfter(m_DelayAchievedTime, Achieved);
}
