/*
 * Achieved by the death of the primary target; Chase inherits that and adds failure when the same
 * target enters a zone first.
 */
namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Destroy the primary target.</summary>
public class KillTarget : Objective
{
    public override string objectiveDescription => STR.OBJECTIVE_KILL_TARGET.LocalizedText();
    public override string objectiveSummary => objectiveDescription;

    public override void DestroyNpc(Npc? npc)
    {
        if (IsPrimaryTarget(npc))
            Achieved();
    }
}

/// <summary>Destroy the primary target before it reaches a zone.</summary>
public sealed class Chase : KillTarget
{
    public override string objectiveDescription => "Kill the target before it reaches its destination".LocalizedText();
    public override string objectiveSummary => "Kill target".LocalizedText();

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        // For a secondary objective the base class keeps the first verdict, so a kill after this
        // failure does not change the lock state.
        if (IsPrimaryTarget(zoneObject))
            Failed();
    }
}
