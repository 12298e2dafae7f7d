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
