/*
 * Brings one plane back in two timed stages driven by a single countdown. StartRespawnCycle
 * prepares the plane and arms the timer, Spawn moves it and arms the timer again, and Reactivate
 * revives it and destroys this component's object. With the default delays that takes about 2.5
 * seconds of clock time.
 */
namespace Planes;

/// <summary>Times one plane's return to play, then removes itself.</summary>
public class RespawningPlane : Component
{
    public float m_PrespawnDelay = 2;
    public float m_SpawnReactivateDelay = 0.5f;

    private bool m_IsTiming;
    private float m_CountDownTimer;
    private Action? m_FinishedTimerEvent;
    private PlaneManager m_Tank = null!;
    private SceneObject? m_SpawnPoint;

    public void StartRespawnCycle(PlaneManager plane, GameManager manager, bool showLeaderboard, SceneObject? spawnPoint)
    {
        m_Tank = plane;
        m_SpawnPoint = spawnPoint;
        plane.Prespawn();
        SetTimer(m_PrespawnDelay, Spawn);
    }

    public void SetTimer(float time, Action action)
    {
        m_IsTiming = true;
        m_CountDownTimer = time;
        m_FinishedTimerEvent = action;
    }

    protected override void OnFrame()
    {
        if (!m_IsTiming)
            return;
        m_CountDownTimer -= Clock.Delta;
        if (m_CountDownTimer > 0)
            return;
        // Cleared before the call because Spawn arms the timer again; clearing it afterwards would
        // cancel the second stage.
        m_IsTiming = false;
        m_FinishedTimerEvent?.Invoke();
    }

    private void Spawn()
    {
        // Without a spawn point the plane is not moved, yet it is still reactivated.
        if (!m_SpawnPoint.Exists)
            Log.Warning("Could not get random empty spawn point transform - tank will respawn at death position!!!");
        else if (m_Tank.Exists)
            m_Tank.RespawnReposition(m_SpawnPoint.Position, m_SpawnPoint.Rotation);
        SetTimer(m_SpawnReactivateDelay, Reactivate);
    }

    private void Reactivate()
    {
        if (m_Tank.Exists)
            m_Tank.RespawnReactivate();
        Owner.Destroy();
    }
}
