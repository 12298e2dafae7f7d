namespace Kestrova.Tools;

/// <summary>A target that drives a health bar, also below zero.</summary>
public sealed class HealthTest : Dummy
{
    /// <summary>It carries an <see cref="IBarVisual"/>.</summary>
    public SceneObject? m_HealthVisualizer;

    public float m_MaximumHealth = 3000;

    [Transient] public float m_CurrentHealth = 3000;

    public override void Damage(float damage, bool isCritical) => Show(m_CurrentHealth - damage);

    protected override void OnFirstFrame() => Show(m_MaximumHealth);

    private void Show(float health)
    {
        m_CurrentHealth = health;
        m_HealthVisualizer?.Find<IBarVisual>()?.UpdateHealth(health / m_MaximumHealth);
    }
}
