namespace Planes.PlaneControllers;

/// <summary>The plane's health, energy and shield. It is not alive until the start of the round fills it.</summary>
public sealed partial class PlaneHealth : Component, IDamageObject
{
    private const float ShieldSeconds = 5;

    /// <summary>The shield that the plane gets when it dies and when it is revived.</summary>
    public ShieldSkill? m_ShieldSkill;

    private PlaneManager m_Manager = null!;
    private PlaneDisplay m_PlaneDisplay = null!;
    private Collider m_Collider = null!;
    private float m_CurrentHealth;
    private float m_CurrentEnergy;
    private bool m_ZeroHealthHappened;
    private SpawnPoint? m_CurrentSpawnPoint;

    /// <summary>Raised with the current value and the maximum.</summary>
    public event Action<float, float>? healthChanged;

    /// <summary>Raised with the current value and the maximum.</summary>
    public event Action<float, float>? energyChanged;

    /// <summary>Raised with the shield as a share of the maximum health.</summary>
    public event Action<float>? shieldChanged;

#pragma warning disable CS0067 // The HUD listens for these; no rule raises them.
    public event Action? playerDeath;

    public event Action? playerReset;
#pragma warning restore CS0067

    public float m_StartingHealth { get; private set; } = 100;
    public float m_StartingEnergy { get; private set; } = 100;

    /// <summary>The percent chance that a hit misses.</summary>
    public float m_Evasion { get; private set; } = 1;

    /// <summary>The most that the roll takes off a hit.</summary>
    public float m_Defense { get; private set; }

    /// <summary>Points that are spent before health.</summary>
    public float m_ShieldLevel { get; private set; }

    /// <summary>The spawn zone that the plane is in.</summary>
    public SpawnPoint? currentSpawnPoint { get => m_CurrentSpawnPoint; set => m_CurrentSpawnPoint = value; }

    public float currentHealth
    {
        get => m_CurrentHealth;
        set => OnCurrentHealthChanged(m_CurrentHealth = value);
    }

    public float currentEnergy
    {
        get => m_CurrentEnergy;
        set => OnCurrentEnergyChanged(m_CurrentEnergy = value);
    }

    public void Init(PlaneManager manager)
    {
        m_Manager = manager;
        m_PlaneDisplay = manager.display;
        m_Collider = Owner.Get<CapsuleCollider>();
        m_StartingHealth = PlaneStats.Total(AttributeType.HealthPoint, manager.playerPlaneType);
        m_StartingEnergy = PlaneStats.Total(AttributeType.EnergyPoint, manager.playerPlaneType);
        m_Evasion = PlaneStats.Total(AttributeType.Evasion, manager.playerPlaneType);
        m_Defense = PlaneStats.Total(AttributeType.Defense, manager.playerPlaneType);
    }

    public void OnCurrentHealthChanged(float value) => healthChanged?.Invoke(m_CurrentHealth, m_StartingHealth);

    public void OnCurrentEnergyChanged(float value) => energyChanged?.Invoke(m_CurrentEnergy, m_StartingEnergy);

    /// <summary>Repairs a plane that flies; a wreck waiting for a continue is repaired only by the continue.</summary>
    public void AddHealth(float value)
    {
        if (!m_ZeroHealthHappened)
            currentHealth = MathF.Min(m_CurrentHealth + value, m_StartingHealth);
    }

    public void AddEnergy(float value) => currentEnergy = MathF.Min(m_CurrentEnergy + value, m_StartingEnergy);

    public void SpendEnergy(float energyToSpend) => currentEnergy -= energyToSpend;

    public bool IsAvailableEnergy(float energyToSpend) => m_CurrentEnergy >= energyToSpend;

    /// <summary>Sets the shield without showing it.</summary>
    public void SetShieldLevel(float value) => m_ShieldLevel = value;

    public void OnShieldLevelChanged(float value)
    {
        m_ShieldLevel = value;
        m_PlaneDisplay.SetShieldBubbleActive(value > 0);
        shieldChanged?.Invoke(value / m_StartingHealth);
    }

    /// <summary>Reports full bars, so that a HUD that has just been bound starts full.</summary>
    public void InitHudFirst()
    {
        healthChanged?.Invoke(m_StartingHealth, m_StartingHealth);
        energyChanged?.Invoke(m_StartingEnergy, m_StartingEnergy);
    }

    /// <summary>The revival: refills, tells the listeners and raises a shield.</summary>
    public void ResetDefault()
    {
        Refill();
        InitHudFirst();
        InstantShield();
    }

    /// <summary>Refills silently and puts the plane in play.</summary>
    public void SetDefaults()
    {
        Refill();
        SetPlaneActive(true);
    }

    public void SetPlaneActive(bool active)
    {
        m_Collider.Enabled = active;
        m_PlaneDisplay.SetVisibleObjectsActive(active);
        if (active)
            m_Manager.EnableControl();
        else
            m_Manager.DisableControl();
    }

    public void InstantShield()
    {
        if (m_ShieldSkill is null)
            return;
        var shield = m_ShieldSkill.Copy(Owner.Position, Owner.Rotation, Owner);
        shield.Owner.Tag = Tags.Player;
        shield.SetDuration(ShieldSeconds);
        shield.PerformSkill();
    }

    public bool IsPlayerDead() => m_ZeroHealthHappened;

    public void NullifySpawnPoint(SpawnPoint point)
    {
        if (currentSpawnPoint == point)
            currentSpawnPoint = null;
    }

    public void RpcDamageFlash(int sourcePlayer)
    {
        if (sourcePlayer == Match.Manager?.GetLocalPlayerId())
            m_PlaneDisplay.StartDamageFlash();
    }

    public void RpcDelayedReset() => m_Manager.Reset(null);

    public void DebugStatus() =>
        PlaneStats.LogStatus(("Health", m_StartingHealth), ("Energy", m_StartingEnergy), ("Evasion", m_Evasion), ("Defense", m_Defense));

    private void Refill()
    {
        m_CurrentHealth = m_StartingHealth;
        m_CurrentEnergy = m_StartingEnergy;
        m_ShieldLevel = 0;
        m_ZeroHealthHappened = false;
    }
}
