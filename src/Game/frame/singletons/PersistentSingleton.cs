namespace Planes.Utilities;

/// <summary>A single manager that outlives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : Singleton<T>
{
    protected override void OnWake()
    {
        base.OnWake();
        Owner.SurvivesSceneLoads = true;
    }
}
