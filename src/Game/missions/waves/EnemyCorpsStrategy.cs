namespace Planes.Rules.SinglePlayer;

/// <summary>The base of a wave director: its boss, its pauses and the handle of its run.</summary>
public class EnemyCorpsStrategy : Component
{
    /// <summary>Placed switched off in the scene; without one, the mission ends with its waves.</summary>
    public SceneObject? boss;

    public bool isEnvCameraStop;

    /// <summary>Where enemies without a spawn point appear: x is a half-width, y and z are fixed.</summary>
    public Vector3 spawnArea;

    public float startWait;
    public float waveWait;
    public float bossWait;
    public int maxRepeatCount = 1;

    [Transient]
    public int curRepeatCount;

    [Transient]
    public bool factoryMode;

    protected Routine? waveCoroutine;

    public virtual void StartAI()
    {
    }

    /// <summary>Starts no further wave; platoons that are under way fly on.</summary>
    public void StopAI() => waveCoroutine?.Stop();

    public IEnumerator<Wait?> SpawnWaves()
    {
        yield return Wait.Seconds(startWait);
    }
}
