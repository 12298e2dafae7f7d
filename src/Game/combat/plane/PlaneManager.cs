namespace Planes.PlaneControllers;

/// <summary>The root of the player's plane: it assembles the plane from the profile, and a match addresses it as the player.</summary>
public sealed partial class PlaneManager : Component
{
    private const float ModelHeight = 0.9f;

    private SceneObject? m_AssignedSpawnPoint;

    public PlaneMovement movement { get; private set; } = null!;
    public PlaneShooting shooting { get; private set; } = null!;
    public PlaneHealth health { get; private set; } = null!;
    public PlaneDisplay display { get; private set; } = null!;

    /// <summary>A copy of the catalogue's record, at the player's level.</summary>
    public PlaneTypeDefinition playerPlaneType { get; private set; }

    /// <summary>A removed plane ignores the later steps of a respawn.</summary>
    public bool removedPlane { get; set; }

    public bool initialized { get; private set; }
    public bool ready => true;

    /// <summary>Assembles the plane, once. Its stats stay as they are now for the whole match.</summary>
    public void Initalize()
    {
        if (initialized)
            return;
        playerPlaneType = PlaneStats.TypeAt(PlayerDataManager.instance.selectedPlane);
        display = playerPlaneType.displayPrefab.Copy(Owner.Position, Owner.Rotation, Owner).Get<PlaneDisplay>();
        shooting = Owner.Get<PlaneShooting>();
        health = Owner.Get<PlaneHealth>();
        movement = Owner.Get<PlaneMovement>();

        display.Init(this);
        display.SetAllPlaneParts();
        movement.Init(this);
        shooting.Init(this);
        health.Init(this);
        GameManager.AddPlane(this);

        lvMagRadius = magRadius + PlayerDataManager.instance.GetSkillBonusAttribute(SkillAttrType.CoinMagneticRange);
        StartRoutine(MagneticItem());
        display.Owner.Position += Vector3.Up * ModelHeight;
        initialized = true;
    }

    public void EnableControl() => shooting.canShoot = shooting.Enabled = true;

    /// <summary>Closes the guns' gate; a run that has begun goes on until <see cref="PlaneShooting.StopShooting"/>.</summary>
    public void DisableControl() => shooting.canShoot = shooting.Enabled = false;

    /// <summary>Refills and shows the plane at the start of a round, where it stands.</summary>
    public void Reset(SceneObject? spawnPoint)
    {
        Log.Info("Reset spawnPoint");
        health.SetDefaults();
        shooting.SetDefaults();
    }

    /// <summary>Brings the plane back, shielded, when the player continues after a failed round.</summary>
    public void ResetAndInit()
    {
        health.ResetDefault();
        shooting.SetDefaults();
        display.SetVisibleParts(true);
        shooting.StartShooting();
    }

    /// <summary>The first step of a respawn: refilled, but hidden.</summary>
    public void Prespawn()
    {
        health.SetDefaults();
        display.SetVisibleObjectsActive(false);
    }

    public void RespawnReposition(Vector3 position, Quaternion rotation)
    {
        if (removedPlane)
            return;
        Prespawn();
        Owner.Place(position, rotation);
    }

    public void RespawnReactivate()
    {
        if (removedPlane)
            return;
        display.SetVisibleObjectsActive(true);
        shooting.SetDefaults();
    }

    /// <param name="spawnPoint">Null goes back to the last one given.</param>
    public void MoveToSpawnLocation(SceneObject? spawnPoint)
    {
        m_AssignedSpawnPoint = spawnPoint ?? m_AssignedSpawnPoint;
        if (m_AssignedSpawnPoint is not null)
            Owner.Place(m_AssignedSpawnPoint.Position, m_AssignedSpawnPoint.Rotation);
    }

    protected override void OnFirstFrame() => Initalize();
}
