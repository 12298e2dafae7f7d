namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Fly into a zone, or reach the end of a mission that has no boss.</summary>
public sealed class GetToLocation : Objective
{
    public override string objectiveDescription => STR.OBJECTIVE_GET_TO_LOCATION.LocalizedText();
    public override string objectiveSummary => objectiveDescription;

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        if (zone is not Collectible && zoneObject?.Find<PlaneManager>() is not null)
            Achieved();
    }
}
