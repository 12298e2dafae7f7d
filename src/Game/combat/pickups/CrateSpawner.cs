namespace Planes.Pickups;

/// <summary>Something that a crate may hold, and how likely that is.</summary>
public struct PowerupDefinition
{
    public string? name;
    public SceneObject powerupPrefab;
    public int dropWeighting;
}

/// <summary>Drops a power-up on the field at a fixed interval while a round is played, each announced by a marker.</summary>
public sealed class CrateSpawner : Component
{
    private const int MostTries = 32;
    private const float CastHeight = 500;
    private const float CastLength = 600;

    public ExplosionSettings? m_SpawnExplosion;

    /// <summary>Drops land within this distance of the world's origin.</summary>
    public float m_DropRadius = 40;

    public float m_DropInterval = 30;
    public float m_SpherecastRadius = 3;

    /// <summary>The marker; it carries a <see cref="HotdropLight"/> and removes itself.</summary>
    public SceneObject m_HotdropEffectPrefab = null!;

    public PowerupDefinition[] m_PowerupsToSpawn = [];

    private bool m_IsSpawnerActive;
    private float m_NextDropTime;
    private float m_NextSpawnTime;
    private Vector3 m_DropTargetPosition;
    private SceneObject? m_ActiveDropEffect;
    private int m_TotalWeighting;

    public void ActivateSpawner()
    {
        m_IsSpawnerActive = true;
        m_NextDropTime = Clock.Time + m_DropInterval;
    }

    public void DeactivateSpawner()
    {
        m_IsSpawnerActive = false;
        m_NextSpawnTime = 0;
        m_ActiveDropEffect?.Destroy();
        m_ActiveDropEffect = null;
    }

    protected override void OnFirstFrame()
    {
        Match.Manager?.AddCrateSpawner(this);
        m_TotalWeighting = m_PowerupsToSpawn.Sum(powerup => powerup.dropWeighting);
    }

    protected override void OnFrame()
    {
        if (!m_IsSpawnerActive)
            return;
        if (Clock.Time >= m_NextDropTime)
        {
            m_NextDropTime = Clock.Time + m_DropInterval;
            BeginDrop();
        }

        if (m_NextSpawnTime > 0 && Clock.Time >= m_NextSpawnTime)
        {
            m_NextSpawnTime = 0;
            SpawnPowerup();
        }
    }

    // When no clear spot turns up, this drop is skipped.
    private void BeginDrop()
    {
        for (var i = 0; i < MostTries; i++)
        {
            var distance = Dice.Rules.Range(0, m_DropRadius);
            var spot = Quaternion.Euler(0, Dice.Rules.Range(0f, 360f), 0) * (Vector3.Right * distance);
            if (!IsClearFromAbove(spot))
                continue;
            m_ActiveDropEffect = m_HotdropEffectPrefab.Copy(spot, Quaternion.Identity);
            m_DropTargetPosition = spot;
            m_NextSpawnTime = Clock.Time + m_ActiveDropEffect.Get<HotdropLight>().dropTime;
            return;
        }
    }

    private bool IsClearFromAbove(Vector3 spot)
    {
        var fall = new Ray(spot + Vector3.Up * CastHeight, Vector3.Down);
        var isStopped = Physics.CastSphere(fall, m_SpherecastRadius, out var hit, CastLength, LayerMask.All);

        // The field's boundary encloses everything and is no roof, so the fall goes on from just inside it.
        if (isStopped && hit.Collider.Owner.Tag == Tags.Boundary)
        {
            var inside = fall with { Origin = fall.At(hit.Distance + m_SpherecastRadius) };
            isStopped = Physics.CastSphere(inside, m_SpherecastRadius, out hit, CastLength - hit.Distance, LayerMask.All);
        }

        return isStopped && (Layers.Ground | Layers.Players).Contains(hit.Collider.Owner.Layer);
    }

    private void SpawnPowerup()
    {
        m_ActiveDropEffect = null;
        var powerup = GetRandomPowerup().Copy(m_DropTargetPosition, Quaternion.Identity);
        if (m_SpawnExplosion is not null && ExplosionManager.s_InstanceExists)
            ExplosionManager.s_Instance.SpawnExplosion(powerup.Position, Owner.Up, powerup, -1, m_SpawnExplosion);
    }

    private SceneObject GetRandomPowerup() =>
        m_PowerupsToSpawn.WeightedSelection(m_TotalWeighting, powerup => powerup.dropWeighting).powerupPrefab;
}
