namespace Planes.SinglePlayer;

/// <summary>Dodges from side to side, or keeps level with a target, facing down the field.</summary>
public sealed class EvasiveManeuver : SidewaysManeuver
{
    public bool isTarget;
    public SceneObject? targetObject;

    public EvasiveManeuver() => (moveSpeed, rotSpeed) = (1, 3);

    protected override float Yaw => 180;

    public override void StartNPCAI(SceneObject? referenceObject)
    {
        targetObject = referenceObject;
        StartNPCAI();
    }

    protected override float ChooseX() => isTarget ? Dodging.Follow(Owner, targetObject) : base.ChooseX();
}
