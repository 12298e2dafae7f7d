/*
 * Removes its owner once something with a plane display enters, after the rules have heard of the
 * entry through TargetZone. It replaces the base handling, so a pickup completes no navigator.
 */
namespace Planes.SinglePlayer;

/// <summary>A zone that the player's plane picks up, for collection objectives.</summary>
public sealed class Collectible : TargetZone
{
    public SceneObject? collectionEffect;
    public string pickupName = "";

    protected override void HandleTrigger(SceneObject zoneObject)
    {
        if (zoneObject.Find<PlaneDisplay>() is null)
            return;
        // The pickup's name is reported only along with an effect; with none set, the zone is
        // destroyed silently.
        if (collectionEffect is not null)
        {
            zoneObject.FindInParents<PlaneManager>()?.AddPickupName(pickupName);
            collectionEffect.Copy(Owner.Position + Vector3.UnitY, Quaternion.Look(Vector3.UnitY));
        }
        Owner.Destroy();
    }
}
