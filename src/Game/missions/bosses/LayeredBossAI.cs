namespace Planes.SinglePlayer;

/// <summary>A boss that keeps checking whether its next group of weak points can open.</summary>
public abstract class LayeredBossAI : HealthGaugedBossAI
{
    public override void Init() => StartRoutine(DelayCheckCoroutine());

    public override void DelayCheckFunc() => TriggerCollider();
}
