namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>
/// Keep the plane's health above a share. It holds from the start and can only be lost, so it cannot be the primary objective.
/// </summary>
public class DontTakeDamage : Objective
{
    public float m_HealthRatio = 1;

    private PlaneHealth? m_PlayerHealth;

    public override string objectiveDescription => m_HealthRatio == 1
        ? STR.OBJECTIVE_KEEP_HEALTH100.LocalizedText()
        : Phrase(STR.OBJECTIVE_KEEP_HEALTH, Maths.RoundToInt(m_HealthRatio * 100));

    public override string objectiveSummary => objectiveDescription;

    protected override void OnWake() => TrySetNewlyUnlocked();

    protected override void OnFrame() => LazySetup();

    protected override void OnDestroy() => m_PlayerHealth?.healthChanged -= PlayerHealthChanged;

    protected virtual void LazySetup()
    {
        if (m_PlayerHealth is not null)
            return;
        m_PlayerHealth = m_RulesProcessor?.playerPlane?.health;
        m_PlayerHealth?.healthChanged += PlayerHealthChanged;
    }

    protected virtual void PlayerHealthChanged(float currentHealth, float maxHealth)
    {
        if (m_HealthRatio > currentHealth / maxHealth)
            Failed();
    }
}
