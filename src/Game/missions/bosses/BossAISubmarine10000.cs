namespace Planes.SinglePlayer;

/// <summary>A flotilla whose phase follows the health of the boat in its centre.</summary>
public sealed class BossAISubmarine10000 : LayeredBossAI
{
    public Npc? centerSubmarine;

    protected override Npc? Gauge => centerSubmarine;
}
