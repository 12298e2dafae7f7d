/*
 * StartAction gives the dodge routine this asset as its IDodger, to choose an x and store it in
 * targetManeuver, towards which Act steers each frame.
 */
using PAI;

namespace Planes.SinglePlayer;

/// <summary>Dodges sideways like an <see cref="EvasiveManeuver"/>, but all enemies that share the asset steer for the same x.</summary>
public sealed class DodgeAction : PAIAction, IDodger
{
    public bool isTarget;
    public SceneObject? targetObject;
    public float dodge = 45;
    public float tilt = -2;
    public float moveSpeed = 1;
    public float rotSpeed = 3;
    public Vector2 startWait = new(0.5f, 1);
    public Vector2 maneuverTime = new(1, 2);
    public Vector2 maneuverWait = new(1, 2);
    public Boundary boundary = new();
    public float targetManeuver;

    /// <summary>
    /// With the default tilt of -2, moving sideways at 10 units a second leans the enemy towards
    /// -20 degrees of roll.
    /// </summary>
    public override void Act(PAIStateController controller) =>
        Dodging.Steer(controller.Owner, targetManeuver, moveSpeed, new(180, tilt, rotSpeed), boundary);

    public override void StartAction(PAIStateController controller)
    {
        // Kept on the shared asset, so the enemy that starts last sets the target for all.
        targetObject = controller.referenceObject;
        controller.StartRoutine(Dodging.Run(this, controller.Owner, startWait, maneuverTime, maneuverWait));
    }

    float IDodger.ChooseX(SceneObject enemy) => isTarget ? Dodging.Follow(enemy, targetObject) : Dodging.Cross(enemy, dodge);

    void IDodger.SteerFor(float x) => targetManeuver = x;
}
