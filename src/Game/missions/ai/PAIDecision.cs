namespace Planes.SinglePlayer;

/// <summary>A question that guards a transition.</summary>
public abstract class PAIDecision : Asset
{
    public abstract bool Decide(PAIStateController controller);
}
