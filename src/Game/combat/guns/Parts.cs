namespace Planes.Data;

/// <summary>The model of a part on the plane. One whose catalogue record has missiles is also a gun, with a pattern of its own.</summary>
public sealed class Parts : Component
{
    /// <summary>How far a weapon at an "A" position is moved outwards.</summary>
    public float xOffset = 0.75f;

    /// <summary>Fired in order; empty slots are skipped.</summary>
    public SceneObject?[] shotSpawn = [];

    public SceneObject? shotSpawnGroup;

    /// <summary>Aimed shots keep their spawn point's direction.</summary>
    public bool isFTLock;

    /// <summary>Seconds between volleys; on a plane it is worked out from the part's stats.</summary>
    public float fireRate;

    public int fireCount = 1_000_000;
    public float sequeFireRate = 0.3f;
    public float sequeCount = 1;
    public bool isShotSpawnSeq;
    public float shotSpawnRate = 0.1f;
    public bool isAddForce = true;
    public float missileSpeed = 1600;
    public bool isTargeting = true;
    public bool isGroupTarget;
    public bool isSetParent;
    public bool isCasterStart;
    public float searchRadius = 75;
    public Renderer[] m_PartsBaseRenderers = [];

    /// <summary>In a match the model leaves the display for the plane's root, so it does not bank.</summary>
    public bool isDivide;

    public Animator? partsAnimator;

    /// <summary>Cleared, the part holds its fire in a match.</summary>
    public bool m_FireInput = true;

    private Gun? m_Gun;
    private Routine? fireCoroutine;
    private Routine? m_DemoEnd;

    public PlaneManager? planeManager { get; private set; }
    public PlaneShooting? planeShooting { get; private set; }
    public PartsData partsData { get; private set; } = null!;
    public PlanePartsDefinition partsDef { get; private set; }
    public Missile? m_Missile { get; private set; }
    public ShotStats Stats { get; private set; }
    public bool isReady => m_Gun is not null;

    /// <summary>In the hangar it fires without a plane.</summary>
    public bool isDebugFire { get; private set; }

    /// <summary>The factor on the wait between volleys.</summary>
    public float bonusFireRate { get; private set; } = 1;

    public void Init()
    {
        var gemId = partsData.attachedGem.gemId;
        partsDef = PlanePartsLibrary.instance.GetPartsForData(partsData);
        Paint(partsDef, gemId);
        if (partsDef.colorMissile is not { Length: > 0 })
            return;

        fireRate = 1 / PlaneStats.WithSkills(AttributeType.FireRate, partsDef.attrs.GetLvAttribute(AttributeType.FireRate));
        Stats = ShotStats.From(stat => PlaneStats.WithSkills(stat, PlaneStats.WithGem(stat, partsDef)));
        m_Missile = partsDef.GetColorMissile(gemId);
        m_Gun = new(Owner, Pattern(), m_Missile, Stats) { UnaimedEnd = planeManager?.Owner, Tempo = () => bonusFireRate };
        ReStartFire();
    }

    public void ReStartFire()
    {
        StopFire();
        if (m_Gun is not null)
            fireCoroutine = StartRoutine(m_Gun.FireWhenever(ReadyFire));
    }

    public void StopFire() => fireCoroutine?.Stop();

    public bool ReadyFire() => isDebugFire || (isReady && m_FireInput && planeShooting is { canShoot: true });

    /// <summary>Fires for a few seconds in the hangar; asking again starts the time anew.</summary>
    public void DebugFire()
    {
        isDebugFire = true;
        m_DemoEnd?.Stop();
        Init();
        m_DemoEnd = CallAfter(Gun.DemoSeconds, StopFire);
    }

    /// <summary>One shot from each spawn point in turn, with the part's bare stats.</summary>
    public IEnumerator<Wait?> FireLagacy()
    {
        if (m_Missile is null)
            yield break;
        var gun = new Gun(Owner, Pattern(), m_Missile, ShotStats.Of(partsDef.attrs)) { UnaimedEnd = Owner };
        for (var point = 0; point < shotSpawn.Length; point++)
        {
            if (gun.Shoot(point))
                yield return YieldInstructionCache.WaitForSeconds(fireRate);
        }
    }

    public SceneObject? OverlapSphere() => EnemySearch.Nearest(Owner.Position, searchRadius);

    public void SetBonusFireRate(float factor) => bonusFireRate = factor;

    public void ResetBonusFireRate() => bonusFireRate = 1;

    /// <summary>Gives the whole model the material of a gem's colour; a gem without one gets the first.</summary>
    public void Paint(PlanePartsDefinition definition, int gemId)
    {
        var material = definition.availableMaterials.ElementAtOrDefault(gemId) ?? definition.availableMaterials[0];
        foreach (var renderer in Owner.FindAllInChildren<MeshRenderer>())
            renderer.material = material;
    }

    public void SetMaterial(Material newMaterial)
    {
        foreach (var renderer in m_PartsBaseRenderers)
            renderer.material = newMaterial;
    }

    /// <summary>Switches the animator on, whatever the argument.</summary>
    public void SetAnimatorOn(bool isOn) => partsAnimator?.Enabled = true;

    public void Attach(PlaneManager manager) => planeManager = manager;

    public void AttachShooting(PlaneShooting shooting) => planeShooting = shooting;

    public void SetPartsData(PartsData data) => partsData = data;

    public void Detach() => Owner.Destroy();

    public SceneObject GetCastTarget() => Owner;

    public void DebugIndividualStatus() => PlaneStats.LogStatus(
        ("RAT", fireRate), ("DMG", Stats.mDamage),
        ("CHC", Stats.mCriticalHitChance), ("CHD", Stats.mCriticalHitDamage), ("ACC", Stats.mAccuracy));

    private FireSet Pattern() => new()
    {
        shotSpawn = shotSpawn,
        shotSpawnGroup = shotSpawnGroup,
        isFTLock = isFTLock,
        fireRate = fireRate,
        fireCount = fireCount,
        sequeFireRate = sequeFireRate,
        sequeCount = sequeCount,
        isShotSpawnSeq = isShotSpawnSeq,
        shotSpawnRate = shotSpawnRate,
        isAddForce = isAddForce,
        missileSpeed = missileSpeed,
        isTargeting = isTargeting,
        isGroupTarget = isGroupTarget,
        isSetParent = isSetParent,
        isCasterStart = isCasterStart,
        searchRadius = searchRadius,
    };
}
