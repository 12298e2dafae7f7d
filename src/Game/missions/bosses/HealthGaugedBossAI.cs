namespace Planes.SinglePlayer;

/// <summary>A boss whose phase follows the health of one enemy actor: its own, unless it names another.</summary>
public abstract class HealthGaugedBossAI : NpcAICtrl
{
    protected virtual Npc? Gauge => Owner.Find<Npc>();

    public override void PopAnimation()
    {
        if (Gauge is { Exists: true } gauge)
            currentPoint = gauge.healthRate;
        base.PopAnimation();
    }
}

/// <summary>A boss that keeps checking whether its next group of weak points can open.</summary>
public abstract class LayeredBossAI : HealthGaugedBossAI
{
    public override void Init() => StartRoutine(DelayCheckCoroutine());

    public override void DelayCheckFunc() => TriggerCollider();
}
