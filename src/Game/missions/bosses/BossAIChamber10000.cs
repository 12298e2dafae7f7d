namespace Planes.SinglePlayer;

/// <summary>A boss of two craft: the first sets the phase, and the fall of the second ends everything.</summary>
public sealed class BossAIChamber10000 : LayeredBossAI
{
    public Npc? firstPlaneSet;
    public Npc? secondPlaneSet;

    protected override Npc? Gauge => firstPlaneSet;

    public override void PopAnimation()
    {
        Log.Info("PopAnimation");
        base.PopAnimation();
    }

    public void HealthCheck()
    {
        if (secondPlaneSet is { Exists: true, healthRate: <= 0 })
            FindObjectsDestroy();
    }
}
