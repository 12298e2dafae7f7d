/*
 * Turns the plane's attributes and skills into a main gun, and keeps that gun and the display's
 * weapon parts firing at a shared tempo. Init comes first: it builds the gun, links and
 * initialises the parts, and starts their routines while canShoot is still false. The routines are
 * given ReadyFire as their condition, here and in the parts, and both versions read canShoot, so
 * that one flag holds or opens fire for the whole plane in a match. A timed bonus runs down in
 * OnFrame and reaches the parts through SetTempo.
 */
namespace Planes.PlaneControllers;

/// <summary>The plane's main gun, and the master of its weapon parts. All of them fire on their own while control is enabled.</summary>
public sealed class PlaneShooting : Component
{
    public int m_SpecialAmmoMax = 5;

    private static PlaneShooting? s_localPlane;

    private List<Parts> m_FireParts = [];
    private Gun? m_Gun;
    private Routine? fireCoroutine;
    private int m_ShellIndex = -1;
    private int m_SpecialAmmoCount;

    public event Action<int>? ammoQtyChanged;

    public event Action<int>? overrideShellChanged;

    /// <summary>
    /// The instance that woke last, or null once it no longer exists.
    /// </summary>
    public static PlaneShooting? s_LocalPlane => s_localPlane.Exists ? s_localPlane : null;

    public PlaneManager planeManager { get; private set; } = null!;

    /// <summary>The display's own pattern, not a copy.</summary>
    public FireSet fireSet { get; private set; } = null!;

    public ShotStats Stats { get; private set; }
    public bool canShoot { get; set; }

    /// <summary>What the input modules last reported; the guns do not wait for it.</summary>
    public bool m_FireInput { get; private set; } = true;

    public bool bonusFireRateOn { get; private set; }

    /// <summary>The factor on the wait between volleys.</summary>
    public float bonusFireRate { get; private set; } = 1;

    public float remainBonusFireRateDur { get; private set; }

    private bool m_readyMissile => m_Gun is not null;

    public void Init(PlaneManager manager)
    {
        Enabled = false;
        planeManager = manager;
        canShoot = false;
        var attrs = manager.playerPlaneType.attrs;
        fireSet = manager.display.fireSet;
        // The attribute counts volleys per second, while the pattern wants the seconds between
        // them: 4 becomes 0.25.
        fireSet.fireRate = 1 / WithSkills(AttributeType.FireRate);
        Stats = ShotStats.From(WithSkills);
        // Tempo is a lambda so that the gun reads the current bonus, and a change of factor needs
        // no new gun.
        m_Gun = new(Owner, fireSet, manager.playerPlaneType.defaultMissile[0], Stats) { UnaimedEnd = Owner, Tempo = () => bonusFireRate };

        m_FireParts = manager.display.GetFireParts();
        foreach (var part in m_FireParts)
        {
            // Both links must be set before the part's Init, which takes its unaimed end from the
            // manager and starts a routine whose condition reads this component.
            part.AttachShooting(this);
            part.Attach(manager);
            part.Init();
        }
        // Runs after m_FireParts is filled, so that the new parts get the factor 1 too.
        ResetBonusFireRate();
        StartFire();

        Match.Manager?.DebugString("FireRate", $"{fireSet.fireRate}");
        Match.Manager?.DebugString("AttackPower", $"{attrs.GetLvAttribute(AttributeType.AttackPower)}");

        float WithSkills(AttributeType stat) => PlaneStats.WithSkills(stat, attrs.GetLvAttribute(stat));
    }

    /// <summary>Starts every gun afresh, whether or not it was still firing.</summary>
    public void StartShooting()
    {
        StartFire();
        m_FireParts.ForEach(static part => part.ReStartFire());
    }

    public void StopShooting()
    {
        fireCoroutine?.Stop();
        m_FireParts.ForEach(static part => part.StopFire());
    }

    public bool ReadyFire() => canShoot && m_readyMissile;

    public bool CanFire() => canShoot;

    public SceneObject? OverlapSphere() => EnemySearch.Nearest(Owner.Position, fireSet.searchRadius);

    /// <summary>
    /// Replaces the factor and time of a running bonus instead of adding to them. A factor of 0.8
    /// turns a wait of 0.25 seconds into 0.2.
    /// </summary>
    public void SetBonusFireRate(float bonusFireRateToAdd, float duration)
    {
        (bonusFireRateOn, remainBonusFireRateDur) = (true, duration);
        SetTempo(bonusFireRateToAdd);
    }

    public void ResetBonusFireRate()
    {
        bonusFireRateOn = false;
        SetTempo(1);
    }

    public void SetFireIsHeld(bool fireHeld) => m_FireInput = fireHeld;

    public void SetDefaults()
    {
        (Enabled, m_FireInput) = (true, true);
        ResetBonusFireRate();
    }

    public void SetSpecialAmmo(int shellTypeIndex, int ammo, string ammoName)
    {
        // Ammo adds up only for the shell already loaded. With a maximum of 5, 3 held plus 4 gives
        // 5, while a different shell starts from 0 and gets 4.
        var kept = shellTypeIndex == m_ShellIndex ? m_SpecialAmmoCount : 0;
        (m_ShellIndex, m_SpecialAmmoCount) = (shellTypeIndex, Math.Min(kept + ammo, m_SpecialAmmoMax));
    }

    public void OnAmmoChanged(int newAmmo)
    {
        m_SpecialAmmoCount = newAmmo;
        ammoQtyChanged?.Invoke(newAmmo);
    }

    public void OnShellOverrideChanged(int newShell)
    {
        // An index of -1 keeps the current shell and tells no listener.
        if (newShell == -1)
            return;
        m_ShellIndex = newShell;
        overrideShellChanged?.Invoke(newShell);
    }

    protected override void OnWake() => s_localPlane = this;

    protected override void OnFrame()
    {
        if (!bonusFireRateOn)
            return;
        remainBonusFireRateDur -= Clock.Delta;
        if (remainBonusFireRateDur <= 0)
            ResetBonusFireRate();
    }

    private void StartFire()
    {
        // Without this stop, a second call would leave two routines firing the same gun.
        fireCoroutine?.Stop();
        if (m_Gun is not null)
            fireCoroutine = StartRoutine(m_Gun.FireWhenever(ReadyFire));
    }

    private void SetTempo(float factor)
    {
        bonusFireRate = factor;
        foreach (var part in m_FireParts)
            part.SetBonusFireRate(factor);
    }
}
