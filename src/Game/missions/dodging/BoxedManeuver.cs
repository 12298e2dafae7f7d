namespace Planes.SinglePlayer;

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
