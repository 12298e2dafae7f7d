namespace Planes.Effects;

/// <summary>Switches its object on, replays its particle systems and any sound, and switches it off again after a while.</summary>
public sealed class ParticleSystemRestart : Component
{
    public float disableTime = 3;

    private readonly List<Particles> psrs = [];
    private bool isReady;

    /// <summary>Within a burst of restarts, the object goes off at the earliest of their times.</summary>
    public void Restart(float paramDisableTime)
    {
        Owner.Active = true;
        Collect();
        foreach (var system in psrs)
            system.Play(withChildren: false);
        Owner.Find<SoundSource>()?.Play();
        disableTime = paramDisableTime;
        StartRoutine(SwitchOffLater());
    }

    public void Stop()
    {
        foreach (var system in psrs)
            system.Stop(withChildren: false);
        Collect();
    }

    protected override void OnDisable() => Owner.Active = false;

    private void Collect()
    {
        if (!isReady)
            Owner.CollectInChildren(psrs);
        isReady = true;
    }

    private IEnumerator<Wait?> SwitchOffLater()
    {
        yield return YieldInstructionCache.WaitForSeconds(disableTime);
        Owner.Active = false;
    }
}
