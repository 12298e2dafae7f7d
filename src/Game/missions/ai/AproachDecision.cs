namespace Planes.SinglePlayer;

/// <summary>True from the moment an enemy comes near the place it heads for.</summary>
public sealed class AproachDecision : PAIDecision
{
    public float minNear = 0.5f;

    private bool approached;

    public override bool Decide(PAIStateController controller) =>
        approached |= Vector3.Distance(controller.Owner.Position, controller.startOffset) <= minNear;
}
