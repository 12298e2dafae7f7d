namespace Planes.Map;

/// <summary>A place where a plane may appear; its trigger zone tells whether one is there already.</summary>
public sealed class SpawnPoint : Component, ITriggerEnter, ITriggerExit
{
    public SceneObject? m_SpawnPointTransform;

    private bool m_IsDirty;
    private int m_NumberOfTanksInZone;

    public SceneObject spawnPointTransform => m_SpawnPointTransform ??= Owner;

    public bool isEmptyZone => !m_IsDirty && m_NumberOfTanksInZone == 0;

    /// <summary>Reserves the point for a plane that is about to appear.</summary>
    public void SetDirty() => m_IsDirty = true;

    public void Cleanup() => (m_IsDirty, m_NumberOfTanksInZone) = (false, 0);

    public void Decrement() => (m_IsDirty, m_NumberOfTanksInZone) = (false, Math.Max(m_NumberOfTanksInZone - 1, 0));

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.FindInParents<PlaneHealth>() is not { } plane)
            return;
        m_NumberOfTanksInZone++;
        plane.currentSpawnPoint = this;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.FindInParents<PlaneHealth>() is not { } plane)
            return;
        Decrement();
        plane.NullifySpawnPoint(this);
    }
}
