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

/// <summary>A manoeuvre that starts by itself and keeps to a small box in the middle of the field.</summary>
public abstract class BoxedManeuver : SidewaysManeuver
{
    protected override float Yaw => 0;

    public override void StartNPCAI()
    {
        boundary = new(Constant.MIN_X, Constant.MAX_X, Constant.MIN_Y, Constant.MAX_Y);
        base.StartNPCAI();
    }

    protected override void OnFirstFrame() => StartNPCAI();
}

/// <summary>Keeps level with a target.</summary>
public sealed class TargetEvasiveManeuver : BoxedManeuver
{
    public SceneObject? targetObject;

    protected override float ChooseX() => Dodging.Follow(Owner, targetObject);
}

/// <summary>A bench for tuning the dodge and its banking.</summary>
public sealed class MovementTiltTest : BoxedManeuver;
