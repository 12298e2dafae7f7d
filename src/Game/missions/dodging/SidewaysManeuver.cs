using PAI;

namespace Planes.SinglePlayer;

/// <summary>A manoeuvre that now and then picks an x, eases towards it and banks on the way.</summary>
public abstract class SidewaysManeuver : MBAIController, IDodger
{
    /// <summary>The farthest that a dodge goes past the centre line.</summary>
    public float dodge = 45;

    public float tilt = -2;
    public float moveSpeed = 0.5f;
    public float rotSpeed = 0.5f;
    public Vector2 startWait = new(0.5f, 1);
    public Vector2 maneuverTime = new(1, 2);
    public Vector2 maneuverWait = new(1, 2);
    public Boundary boundary = new();

    public float targetManeuver { get; private set; }

    protected abstract float Yaw { get; }

    public override void StartNPCAI() => StartRoutine(Dodging.Run(this, Owner, startWait, maneuverTime, maneuverWait));

    float IDodger.ChooseX(SceneObject enemy) => ChooseX();

    void IDodger.SteerFor(float x) => targetManeuver = x;

    protected virtual float ChooseX() => Dodging.Cross(Owner, dodge);

    protected override void OnFrame() => Dodging.Steer(Owner, targetManeuver, moveSpeed, new(Yaw, tilt, rotSpeed), boundary);
}
