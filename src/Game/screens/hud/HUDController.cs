/*
 * Binds the HUD to one plane and shows or hides it as that plane dies and returns. InitHudPlayer
 * stores the plane with its shooting and health parts, subscribes the handlers, builds the skill
 * buttons and resets the figures; OnDestroy takes the subscriptions back. The skill buttons ask
 * this class about life and energy, and it passes those calls to m_Health, so they need
 * InitHudPlayer to have run.
 */
namespace Planes.UI;

/// <summary>The heads-up display of a match. It follows the plane and the wave director through their events and never polls them.</summary>
public sealed partial class HUDController : Singleton<HUDController>
{
    /// <summary>The continue dialog, which the match manager opens.</summary>
    public BuyModal adsLifeModal = null!;

    public Text playerInfoText = null!;
    public CanvasTouchInput m_CanvasTouchInput = null!;
    public SceneObject m_ActiveSkillPanel = null!;
    public ActiveSkillSkin m_ActiveSkillSkin = null!;
    public SceneObject m_ScoreAnchor = null!;
    public SceneObject m_MPScoreAnchor = null!;

    /// <summary>The bar that all bosses share.</summary>
    public SceneObject m_CanvasHealth = null!;

    /// <summary>What showing and hiding switches; without it, the whole canvas.</summary>
    public SceneObject? m_HudParent;

    public SoundSource m_AudioSource = null!;
    public Vector3 m_VPadDefault;
    public SceneObject? m_VPadMain;
    public SceneObject? m_VPadHeldPos;

    private PlaneManager? m_PlaneManager;
    private PlaneShooting m_Shooting = null!;
    private PlaneHealth m_Health = null!;

    public event Action<bool>? enabledCanvas;

    private Canvas m_HudCanvas => Owner.Get<Canvas>();

    /// <summary>Binds the HUD to the plane, once a match, and leaves it hidden.</summary>
    public void InitHudPlayer(PlaneManager playerPlane)
    {
        (m_PlaneManager, m_Shooting, m_Health) = (playerPlane, playerPlane.shooting, playerPlane.health);
        // Each subscription in this block has its counterpart in OnDestroy. A handler added only
        // here would let the plane go on calling a destroyed HUD.
        m_Shooting.ammoQtyChanged += UpdateAmmo;
        m_Shooting.overrideShellChanged += UpdateShellInfo;
        m_Health.healthChanged += UpdateHealth;
        m_Health.energyChanged += UpdateEnergy;
        m_Health.shieldChanged += UpdateShield;
        m_Health.playerDeath += OnPlayerDeath;
        m_Health.playerReset += OnPlayerRespawn;
        playerPlane.onPickupCollected += OnPickupTextChanged;
        playerPlane.onCurrencyChanged += UpdatePickUpCurrency;
        playerPlane.onExperienceChanged += UpdateExperience;
        playerPlane.onScoreChanged += UpdateScore;
        GameManager.s_Instance.enemyWaves.onWaveChanged += UpdateWave;

        ActiveSkillSkinGenerate();
        m_CurrencyText.text = m_ScoreText.text = "0";
        m_ExpFill.fillAmount = 0;
        // Comes after the subscriptions, so that whatever events it raises reach the gauges.
        m_Health.InitHudFirst();
        SetHudEnabled(false);
    }

    public void SetHudEnabled(bool enabled)
    {
        if (m_HudParent.Exists)
            m_HudParent.Active = enabled;
        else
            m_HudCanvas.Enabled = enabled;
        enabledCanvas?.Invoke(enabled);
        // Cleared on showing as well as on hiding, so that an old pickup message does not come
        // back with the HUD.
        m_PickupInfoText.Owner.Active = false;
    }

    public HUDPlayerScore CreateScoreDisplay() => GameSettings.s_Instance.mode.m_HudScoreObject!.Copy(m_ScoreAnchor).Get<HUDPlayerScore>();

    public HUDMultiplayerScore CreateMPScoreDisplay() =>
        GameSettings.s_Instance.pvp.m_HudScoreObject!.Copy(m_MPScoreAnchor).Get<HUDMultiplayerScore>();

    public bool IsPlaneAlive => m_Health.isAlive;

    public bool IsAvailableEnergy(float energyToSpend) => m_Health.IsAvailableEnergy(energyToSpend);

    public void SpendEnergy(float energyToSpend) => m_Health.SpendEnergy(energyToSpend);

    public CanvasTouchInput GetCanvasInput() => m_CanvasTouchInput;

    public void PlayInterfaceAudio(SoundClip? soundEffect) => m_AudioSource.PlayOneShot(soundEffect);

    public void UpdateVPad(Vector2 vPadCenter, Vector2 vPadHeldPosition, bool held)
    {
        // The pad and its knob move together or not at all.
        if (!m_VPadMain.Exists || !m_VPadHeldPos.Exists)
            return;
        m_VPadMain.Position = held ? new(vPadCenter, m_VPadDefault.Z) : m_VPadDefault;
        // The knob's depth is 0.01 less than the pad's, which keeps the two from lying in the same
        // plane. On release both go back to the default position.
        m_VPadHeldPos.Position = held ? new(vPadHeldPosition, m_VPadDefault.Z - 0.01f) : m_VPadDefault;
    }

    protected override void OnFirstFrame() => SetHudEnabled(false);

    protected override void OnDestroy()
    {
        // Without a bound plane nothing was subscribed, and m_Shooting and m_Health are still
        // null.
        if (m_PlaneManager is not null)
        {
            m_Shooting.ammoQtyChanged -= UpdateAmmo;
            m_Shooting.overrideShellChanged -= UpdateShellInfo;
            m_Health.healthChanged -= UpdateHealth;
            m_Health.energyChanged -= UpdateEnergy;
            m_Health.shieldChanged -= UpdateShield;
            m_Health.playerDeath -= OnPlayerDeath;
            m_Health.playerReset -= OnPlayerRespawn;
            m_PlaneManager.onPickupCollected -= OnPickupTextChanged;
            m_PlaneManager.onCurrencyChanged -= UpdatePickUpCurrency;
            m_PlaneManager.onExperienceChanged -= UpdateExperience;
            m_PlaneManager.onScoreChanged -= UpdateScore;
            // The game manager may be destroyed before the HUD, so it is tested before its waves
            // are touched.
            if (GameManager.s_Instance.Exists)
                GameManager.s_Instance.enemyWaves.onWaveChanged -= UpdateWave;
        }
        base.OnDestroy();
    }

    private void ActiveSkillSkinGenerate()
    {
        // Removes the buttons of an earlier run, which would otherwise stay in the row beside the
        // new ones.
        m_ActiveSkillPanel.DestroyChildren();
        var profile = PlayerDataManager.s_Instance;
        // A save from a later build may hold skills that this one does not know.
        var count = Math.Min(profile.GetNumberOfActiveSkill(), ActiveSkillLibrary.Count);
        Log.Info($"ActiveSkillData : {count}");
        // Counts the buttons made, while i is the skill's index in the save and the library. If
        // only skills 0 and 2 are learned, skill 2 gets place 1 and so the second key.
        var place = 0;
        for (var i = 0; i < count; i++)
        {
            // The pattern also fails on null, so a missing entry is passed over like a locked
            // skill or one at level 0.
            if (profile.GetActiveSkillData(i) is not { unlocked: true, level: >= 1 })
                continue;
            var button = m_ActiveSkillSkin.Copy(m_ActiveSkillPanel);
            button.SetupSkin(i, ActiveSkillLibrary.s_Instance.GetSkillDefForIndex(i));
            button.SetupHudController(this);
            button.SetupKey(place++);
        }
    }

    private void OnPlayerDeath() => SetHudEnabled(false);

    private void OnPlayerRespawn() => SetHudEnabled(true);
}
