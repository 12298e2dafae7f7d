namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>An objective that a countdown decides. It runs from the set-up of the match and stands still while the result is known.</summary>
public abstract class TimedObjective : Objective
{
    public float m_Timer = 30;
    public string m_ObjectiveDescriptionText = "";
    public string m_ObjectiveSummaryText = "";
    public bool m_MustCountDown = true;

    private float? m_MaxTime;

    public override string objectiveDescription => Text(m_ObjectiveDescriptionText, "{0} seconds", StandardDescription);
    public override string objectiveSummary => Text(m_ObjectiveSummaryText, "{0}s", StandardSummary);

    protected abstract string StandardDescription { get; }

    protected abstract string StandardSummary { get; }

    protected override void OnWake() => m_MaxTime = m_Timer;

    protected override void OnFrame()
    {
        if (!m_MustCountDown || m_RulesProcessor is { m_MatchOver: true })
            return;
        m_Timer -= Clock.Delta;
        if (m_Timer > 0)
            return;
        m_MustCountDown = false;
        TimeIsUp();
    }

    protected abstract void TimeIsUp();

    // The briefing reads templates, which never wake.
    private string Text(string custom, string suffix, string standard) =>
        custom.Length == 0 ? Phrase(standard, m_MaxTime ?? m_Timer) : $"{custom.LocalizedText()} {Phrase(suffix, m_MaxTime ?? m_Timer)}";
}

/// <summary>Win before the time runs out.</summary>
public sealed class TimedFailure : TimedObjective
{
    protected override string StandardDescription => "Finish primary objective in {0} seconds";
    protected override string StandardSummary => "Finish: {0}s";

    protected override void OnWake()
    {
        base.OnWake();
        TrySetNewlyUnlocked();
    }

    protected override void TimeIsUp() => Failed();
}

/// <summary>Stay alive until the time runs out.</summary>
public sealed class TimedSuccess : TimedObjective
{
    protected override string StandardDescription => "Survive for {0} seconds";
    protected override string StandardSummary => "Survive: {0}s";

    protected override void TimeIsUp() => Achieved();
}
