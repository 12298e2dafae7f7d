/*
 * Counts the collectibles that a plane enters and is achieved once the count reaches the limit.
 */
namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Pick up a number of collectibles.</summary>
public sealed class Collection : Objective
{
    public int m_CollectionLimit = 1;

    private int m_Collected;

    public override string objectiveDescription =>
        Phrase(m_CollectionLimit > 1 ? "Collect {0} Drop Pods" : "Collect {0} Drop Pod", m_CollectionLimit);
    public override string objectiveSummary => objectiveDescription;

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        // The increment comes last, so other zones and other objects leave the count alone; with a
        // limit of 2, the second pickup achieves it.
        if (zone is Collectible && zoneObject?.Find<PlaneDisplay>() is not null && ++m_Collected >= m_CollectionLimit)
            Achieved();
    }
}
