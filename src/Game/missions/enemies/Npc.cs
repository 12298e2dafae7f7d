namespace Planes.SinglePlayer;

/// <summary>Makes an object an enemy: it has health, takes hits, and on death scores, drops and explodes.</summary>
public partial class Npc : Component, IDamageObject
{
    /// <summary>The least health that any hit takes, whatever the defence.</summary>
    public const float MinimumDamage = 5;

    /// <summary>Down the play field, towards the player.</summary>
    public static readonly Quaternion FacingDown = Quaternion.Euler(0, 180, 0);

    public string m_NpcName = "NPC";
    public int m_Level = 1;

    /// <summary>Gains the boss's health addition with each difficulty step.</summary>
    public bool useBossHealth;

    public float m_MaximumHealth = 50;
    public float defense;

    /// <summary>Flashes and pulses when hit.</summary>
    public bool isDamageBack = true;

    public int m_Experience = 10;
    public int m_Score = 10;

    /// <summary>Seconds after a start or a reset before the enemy can be hit.</summary>
    public float m_DelayInitTime;

    /// <summary>False leaves the collider for something else to switch on, such as a boss controller.</summary>
    public bool m_IsColliderActive = true;

    public SceneObject? m_HealthVisualizer;

    /// <summary>Uses the HUD's boss bar, and drops a boss's coins.</summary>
    public bool m_UseCanvasHealth;

    public bool m_UseCanvasHealthPreview;
    public SceneObject? m_FloatingText;
    public SceneObject[] m_Meshes = [];
    public SceneObject? m_DamageParticle;
    public DropSystem dropSystem = new();
    public PAIState? mainState;

    [Transient]
    public int companyId;

    [Transient]
    public int platoonId;

    [Transient]
    public int npcId;

    private EnemyWaves? enemyWaves;
    private EventNpcTag? eventNpcTag;
    private int stageLevel = 1;
    private float m_CurrentHealth;
    private bool m_IsDead;
    private bool m_IsEnlarged;
    private Collider? m_MyCollider;
    private FlashWithMaterialPropertyBlock? colorFlash;
    private Vector3 backupLocalScale;

    /// <summary>Raised after every hit with the share of health that is left.</summary>
    public event Action<float>? healthChanged;

    public bool isAlive => !m_IsDead;

    /// <summary>A friendly ship under escort: it takes the enemy's fire on a collider that is tagged as the player's.</summary>
    public bool isEscorted => Owner.FindInChildren<ColliderLinker>()?.Owner.Tag == Tags.Player;
    public int experience { get => m_Experience; set => m_Experience = value; }
    public int score { get => m_Score; set => m_Score = value; }
    public float maxHealth { get => m_MaximumHealth; set => m_MaximumHealth = value; }
    public float healthRate => m_CurrentHealth / m_MaximumHealth;
    public int level => m_Level;
    public float delayInitTime => m_DelayInitTime;
    public string npcName => m_NpcName;

    /// <summary>
    /// Changes whenever the enemy is switched off, so that whoever commands it can tell one use of a pooled object from the next.
    /// </summary>
    public int Life { get; private set; }

    private IBarVisual? Bar => m_HealthVisualizer.Exists ? m_HealthVisualizer.Find<IBarVisual>() : null;

    public Vector3 GetPosition() => Owner.Position;

    /// <summary>A dead enemy still takes hits, but dies only once.</summary>
    public void Damage(float damage, bool isCritical)
    {
        var dealt = MathF.Max(damage - defense, MinimumDamage);
        m_CurrentHealth -= dealt;
        if (isCritical && enemyWaves.Exists)
            enemyWaves.ShowFloatingText(TextType.CriticalScore, GetPosition(), Maths.CeilToInt(dealt).ToString());
        ShowHit();
        if (!m_IsDead && m_CurrentHealth <= 0)
            OnDied();
    }

    /// <summary>A hit that no defence softens enough. The extra point covers rounding.</summary>
    public void Kill() => Damage(m_MaximumHealth + defense + 1, false);

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }

    public virtual void SetHealthVisualizer(SceneObject? healthVisual) => m_HealthVisualizer = healthVisual;

    /// <summary>Readies an enemy that was just taken from its pool.</summary>
    public void ResetNpc()
    {
        SetColliderEnabled(false);
        Refill();
        if (TakeCanvasBar() && m_UseCanvasHealthPreview)
            ShowHit();

        // An enemy that escaped wounded went to its pool with its bar showing.
        if (!m_UseCanvasHealth && m_HealthVisualizer is { Active: true })
            Bar?.UpdateHealth(m_CurrentHealth, m_MaximumHealth);
    }

    public void SetLevel(int level) => m_Level = level;

    public void SetWaves(EnemyWaves? waves) => enemyWaves = waves;

    public void SetEventNpcTag(EventNpcTag? tag) => eventNpcTag = tag;

    public void SetDelayInitTime(float seconds) => m_DelayInitTime = seconds;

    public void SetMeshesActive(bool isActive)
    {
        foreach (var mesh in m_Meshes)
            mesh.Active = isActive;
    }

    public void ShowFloatingText(int value) =>
        m_FloatingText?.Copy(Owner.Position, m_FloatingText.Rotation, Owner).Find<FloatingText>()?.SetText(value.ToString());

    protected override void OnWake()
    {
        backupLocalScale = Owner.LocalScale;
        colorFlash = Owner.Find<FlashWithMaterialPropertyBlock>();
        if (Match.Settings is { } settings)
        {
            colorFlash?.Enabled = settings.performMode == 1;
            stageLevel = Match.SequenceLevel;
            Toughen(Match.Difficulty);
        }
        m_CurrentHealth = m_MaximumHealth;
        Owner.Layer = Layers.Npc;
        m_MyCollider = Owner.Find<Collider>();
        SetColliderEnabled(false);
        backupExpScale = m_Explosion?.LocalScale ?? Vector3.One;
    }

    protected override void OnEnable() => m_IsDead = false;

    protected override void OnFirstFrame()
    {
        Owner.Tag = Tags.Enemy;
        Refill();
        if (!TakeCanvasBar())
            return;
        Bar?.SetVisible(true);
        if (Match.Settings?.map is { } map)
            Bar?.SetLevel(map.missionLevel);
        if (m_UseCanvasHealthPreview)
            ShowHit();
    }

    protected override void OnDisable()
    {
        Life++;
        m_IsDead = false;
        DiscardAttachedExplosions();
        if (!enemyWaves.Exists)
            return;
        enemyWaves.OnDestroyNpc(this);
        eventNpcTag?.isDiabled = true;
    }

    private void Toughen(int levelDif)
    {
        m_MaximumHealth += levelDif * (useBossHealth ? Constant.MAX_LV_BOSS_HEALTH : Constant.MAX_LV_HEALTH);
        defense += levelDif * Constant.MAX_LV_DEFENSE;
        m_Experience += levelDif * Constant.MAX_LV_EXP;
        m_Score += levelDif * Constant.MAX_LV_SCORE;
    }

    private void Refill()
    {
        m_CurrentHealth = m_MaximumHealth;
        CallAfter(m_DelayInitTime, Init);
    }

    private void Init()
    {
        if (m_IsColliderActive)
            SetColliderEnabled(true);
    }

    private void SetColliderEnabled(bool isEnabled) => m_MyCollider?.Enabled = isEnabled;

    private bool TakeCanvasBar()
    {
        if (!m_UseCanvasHealth || Match.Hud is not { } hud)
            return false;
        m_HealthVisualizer = hud.m_CanvasHealth;
        return true;
    }

    private void ShowHit()
    {
        if (isDamageBack)
        {
            if (colorFlash is { Enabled: true })
                colorFlash.StartFlash();
            m_IsEnlarged = !m_IsEnlarged;
            Owner.LocalScale = backupLocalScale * (m_IsEnlarged ? 1.1f : 0.9f);
        }
        m_DamageParticle?.Copy(ExplosionPoint.Position, Quaternion.Identity).Destroy(1);

        // After the death a wreck's bar is left as the killing hit drew it: an own bar would show itself again,
        // and the HUD's boss bar, which stays up, would count the shots into the explosions far below zero.
        if (!m_IsDead)
            Bar?.UpdateHealth(m_CurrentHealth, m_MaximumHealth);
        healthChanged?.Invoke(healthRate);
    }
}
