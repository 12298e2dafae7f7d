namespace Planes.SinglePlayer;

/// <summary>One thing that a state does each frame.</summary>
public abstract class PAIAction : Asset
{
    public abstract void Act(PAIStateController controller);

    public virtual void StartAction(PAIStateController controller)
    {
    }
}
