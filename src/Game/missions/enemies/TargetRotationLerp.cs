/*
 * Turns its owner towards a target a little each frame, or at once, while a routine begun on the
 * first frame looks up the player's plane again at intervals.
 */
namespace Planes.SinglePlayer;

/// <summary>Keeps its object turned towards the player's plane.</summary>
public sealed class TargetRotationLerp : Component
{
    public SceneObject? target;

    /// <summary>Radians a second.</summary>
    public float speed = 0.1f;

    public int retargetCount = 100;
    public float retargetTime = 5;

    /// <summary>Faces the target at once instead of turning.</summary>
    public bool isLookAt;

    protected override void OnFirstFrame() => StartRoutine(Retarget());

    protected override void OnFrame()
    {
        if (!target.Exists)
            return;
        var toTarget = target.Position - Owner.Position;
        // The step is converted from radians to degrees: at speed 0.1, a frame of 0.02 seconds
        // turns about 0.11 degrees.
        Owner.LookAlong(isLookAt ? toTarget : Vector3.TurnTowards(Owner.Forward, toTarget, speed * Clock.Delta * Maths.RadToDeg));
    }

    private IEnumerator<Wait?> Retarget()
    {
        var interval = Wait.Seconds(retargetTime);
        for (var i = 0; i < retargetCount; i++)
        {
            // Without a plane the owner targets itself, which leaves a zero direction until a
            // later pass.
            target = Match.Plane?.Owner ?? Owner;
            yield return interval;
        }
    }
}
