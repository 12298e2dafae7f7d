/*
 * Takes damage as an enemy does, but OnDied refills the health and raises dieCalled instead of
 * removing the object.
 */
namespace Planes.SinglePlayer;

/// <summary>A target that never goes away: whenever its health is used up it reports a death and refills.</summary>
public class MissileNpc : Component, IDamageObject
{
    public float m_MaximumHealth = 50;
    public float defense;
    public bool m_isAlive;

    private float m_CurrentHealth;
    private bool m_IsDead;

    public event Action? dieCalled;

    public bool isAlive => m_isAlive;

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float damage, bool isCritical)
    {
        // A hit of 8 against a defence of 6 takes 5, the minimum, not 2.
        m_CurrentHealth -= MathF.Max(damage - defense, Npc.MinimumDamage);
        if (!m_IsDead && m_CurrentHealth <= 0)
            OnDied();
    }

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }

    public virtual void OnDied()
    {
        (m_IsDead, m_CurrentHealth) = (true, m_MaximumHealth);
        // The refill comes first and m_IsDead is still set, so damage dealt by a listener counts
        // against the new health without starting a second death inside this one.
        dieCalled?.Invoke();
        m_IsDead = false;
    }

    protected override void OnFirstFrame() => m_CurrentHealth = m_MaximumHealth;
}
