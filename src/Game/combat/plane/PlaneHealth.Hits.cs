/*
 * Settles hits on the player's plane and carries out its death. Damage turns a hit into a loss of
 * shield and health, and the hit that brings health to zero or below runs OnZeroHealth.
 * m_ZeroHealthHappened keeps that to one death until a refill clears it.
 */
namespace Planes.PlaneControllers;

// A hit passes evasion, a defence roll and the shield before it costs health.
public sealed partial class PlaneHealth
{
    /// <summary>
    /// A higher evasion counts as this, so 80 rolls like 50.
    /// </summary>
    private const float MostEvasion = 50;
    private const float GrazeLimit = 10;
    private const float GrazeCost = 5;
    private const float DeathEffectScale = 1.5f;
    private const int DeathExplosionOwner = 1;

    public ExplosionSettings? m_DeathExplosion;

    /// <summary>Put on the plane at death and never removed, so it must end by itself.</summary>
    public SceneObject? m_DeathExplosionEffect;

    public bool isAlive => m_CurrentHealth > 0;

    public string? m_LastDamagedByExplosionId { get; private set; }

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float amount, bool isCritical)
    {
        if (EvasionChance())
            return;
        var reduced = MathF.Max(amount - Dice.Rules.Range(0, m_Defense), 0);
        var absorbed = Math.Clamp(m_ShieldLevel, 0, reduced);
        m_ShieldLevel -= absorbed;
        // A remainder of 10 or less, even zero, costs a flat 5. A hit of 30 with a roll of 8
        // leaves 22: a shield of 5 lets 17 through, a shield of 15 lets 7 through, which costs 5.
        currentHealth -= reduced - absorbed > GrazeLimit ? reduced - absorbed : GrazeCost;
        if (!isAlive && !m_ZeroHealthHappened)
            OnZeroHealth();
    }

    public void CriticalHit() => throw new NotImplementedException("The player's plane takes no critical hits.");

    public void SetDamagedBy(int playerNumber, string explosionId) => m_LastDamagedByExplosionId = explosionId;

    /// <summary>One evasion roll.</summary>
    public bool EvasionChance() => MathF.Min(m_Evasion, MostEvasion) > Dice.Rules.Range(0, 100);

    private void OnZeroHealth()
    {
        // Set first, so a hit landing during the steps below cannot start a second death.
        m_ZeroHealthHappened = true;
        if (ExplosionManager.s_Instance.Exists && m_DeathExplosion is not null)
            ExplosionManager.s_Instance.SpawnExplosion(Owner.Position, Vector3.Up, Owner, DeathExplosionOwner, m_DeathExplosion, false);
        // Cleared before InstantShield, since clearing afterwards would wipe any level the new
        // shield had set.
        m_ShieldLevel = 0;
        if (m_DeathExplosionEffect?.Copy(Owner.Position, Owner.Rotation, Owner) is { } effect)
        {
            effect.LocalScale *= DeathEffectScale;
            effect.Find<PoolableEffect>()?.TurnOnAllSystems();
        }
        InstantShield();
        m_Manager.shooting.StopShooting();
        m_PlaneDisplay.SetVisibleParts(false);
        // Comes last, so the rules meet a plane that has already stopped firing and is hidden.
        Match.Manager?.rulesProcessor?.PlaneDies(m_Manager);
    }
}
