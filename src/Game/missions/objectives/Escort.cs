/*
 * Achieved when the primary target enters a zone and failed when that target is destroyed,
 * whichever is reported first.
 */
namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>See the primary target alive to a zone.</summary>
public sealed class Escort : Objective
{
    public override string objectiveDescription => STR.OBJECTIVE_ESCORT_VIP.LocalizedText();
    public override string objectiveSummary => objectiveDescription;

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        // The zone itself is not checked, so whichever one the target enters counts.
        if (IsPrimaryTarget(zoneObject))
            Achieved();
    }

    public override void DestroyNpc(Npc? npc)
    {
        if (IsPrimaryTarget(npc))
            Failed();
    }
}
