namespace Planes.SinglePlayer;

/// <summary>A trigger zone that tells the rules of whatever enters it.</summary>
public class TargetZone : Component, ITriggerEnter
{
    public virtual void OnTriggerEnter(Collider other)
    {
        Match.Rules?.EntersZone(other.Owner, this);
        HandleTrigger(other.Owner);
    }

    protected virtual void HandleTrigger(SceneObject zoneObject) => zoneObject.Find<Navigator>()?.SetComplete();
}
