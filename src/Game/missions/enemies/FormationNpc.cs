/*
 * Moves one enemy by three flags: on a path, closing on its slot, or on an attack run. Paths are
 * handed to PathTween, which reports their end to PathResult or AttackPathResult; the other two
 * moves advance in OnFrame, and only while isActive is set. An entry runs from SetPath through
 * PathResult to the slot. An attack runs from AttackPath through AttackPathResult to Attack, and
 * heads for the slot again once it is within attackNear.
 */
namespace Planes.SinglePlayer;

/// <summary>Moves a formation enemy: along entry paths, into its slot, and out on attack runs.</summary>
public sealed class FormationNpc : Component
{
    private const float SlotReach = 0.1f;
    private const float DefaultAttackNear = 10;

    public float moveSpeed = 30;
    public float rotateSpeed = 30;

    /// <summary>How close to its aim an attack run comes before it turns back.</summary>
    public float attackNear = DefaultAttackNear;

    public SceneObject? targetTransform;
    public MoveMode moveMode;
    public RotationMode rotateMode = RotationMode.TargetRotation;
    public bool isActive;

    private Vector3 attackPosition;
    private SceneObject? attackTransform;

    public bool isPathMoving { get; private set; }
    public bool isTargetMoving { get; private set; }
    public bool isAttackMoving { get; private set; }
    public Quaternion targetRotation { get; private set; } = Quaternion.Identity;

    public void SetActiveUpdate(bool isOn) => isActive = isOn;

    /// <summary>Gives the enemy its slot and has it close on it.</summary>
    public void SetTarget(SceneObject? slot) => (targetTransform, isTargetMoving) = (slot, true);

    /// <summary>
    /// Unlike SetTarget, this leaves isTargetMoving alone, so the enemy does not start for the slot
    /// until PathResult says so.
    /// </summary>
    public void SetAfterPathTarget(SceneObject? slot) => targetTransform = slot;

    public void SetTargetRotate() => targetRotation = Owner.Rotation;

    public void SetRotateMode(RotationMode mode) => rotateMode = mode;

    public void SetMoveMode(MoveMode mode) => moveMode = mode;

    public void SetSpeed(float speed) => moveSpeed = speed;

    public void SetRotateSpeed(float speed) => rotateSpeed = speed;

    /// <summary>
    /// A distance of 0.1 or less counts as not set: 0 becomes 10, while 0.5 stays 0.5.
    /// </summary>
    public void SetAttackNear(float near) => attackNear = near <= SlotReach ? DefaultAttackNear : near;

    public void SetPath(Vector3[] points, float pathMoveTime, bool isOrient)
    {
        Owner.Rotation = Npc.FacingDown;
        (isPathMoving, isTargetMoving) = (true, false);
        PathTween.Start(Owner, points, pathMoveTime, faceAlong: isOrient, leadIn: false, completion: nameof(PathResult));
    }

    public void PathResult() => (isPathMoving, isTargetMoving) = (false, true);

    /// <summary>Dives at the attack object's place, or else at where the player is now.</summary>
    public void Attack()
    {
        (isPathMoving, isTargetMoving) = (false, false);
        // The aim is the place that the attack object had when AttackPath was called, not where it
        // is now.
        Attack(attackTransform.Exists ? attackPosition : Match.Plane?.Owner.Position ?? Vector3.Zero);
    }

    /// <summary>
    /// The aim is a fixed point, so a run does not follow a player who moves away.
    /// </summary>
    public void Attack(Vector3 position) => (attackPosition, isAttackMoving) = (position, true);

    public void AttackPath(Vector3[]? points, SceneObject? attackObject, float pathMoveTime)
    {
        // Without a new attack object, the one from an earlier run stays in force for as long as
        // it exists.
        if (attackObject.Exists)
            (attackTransform, attackPosition) = (attackObject, attackObject.Position);
        if (points is null or [])
        {
            AttackPathResult();
            return;
        }
        (isPathMoving, isTargetMoving) = (true, false);
        PathTween.Start(Owner, points, pathMoveTime, faceAlong: true, completion: nameof(AttackPathResult));
    }

    public void AttackPathResult()
    {
        if (targetTransform.Exists)
            Owner.Rotation = targetTransform.Rotation;
        Attack();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        // On a path the rotation is left to SetPath and the tween; turning here as well would work
        // against them.
        if (!isPathMoving)
            Turn();
        // The slot's position is read afresh each frame, so a moving slot is chased. Once within
        // reach the chase ends, though Turn still goes by the slot.
        if (isTargetMoving && targetTransform.Exists && Approach(targetTransform.Position) < SlotReach)
            isTargetMoving = false;
        // Tested after the slot, so the way back begins on the next frame. At a constant speed of
        // 30, a run at an aim 50 away turns back after 40 units, about 1.3 seconds.
        if (isAttackMoving && Approach(attackPosition) < attackNear)
            (isTargetMoving, isAttackMoving) = (true, false);
    }

    // The next platoon that takes this enemy from the pool must not inherit its errands.
    protected override void OnDisable()
    {
        isPathMoving = isTargetMoving = isAttackMoving = false;
        targetTransform = attackTransform = null;
    }

    /// <summary>
    /// The first case that fits wins: SpawnRoation overrides even an attack run, and an attack run
    /// overrides the slot. With no slot and no run the rotation stays as it is.
    /// </summary>
    private void Turn()
    {
        if (rotateMode == RotationMode.SpawnRoation)
            Owner.Rotation = Npc.FacingDown;
        else if (isAttackMoving)
            Owner.LookAt(attackPosition);
        else if (targetTransform.Exists && rotateMode == RotationMode.LookAtRotation)
            Owner.LookAt(targetTransform.Position);
        else if (targetTransform.Exists)
            Owner.Rotation = Quaternion.LerpClamped(Owner.Rotation, targetTransform.Rotation, rotateSpeed * Clock.Delta);
    }

    /// <returns>The distance that is left.</returns>
    private float Approach(Vector3 point)
    {
        // The step means a share of the remaining way for Lerp, but a distance otherwise. At speed
        // 30 and a frame of 0.02 seconds it is 0.6: sixty percent of the way, or 0.6 units.
        // Neither mode overshoots the point.
        var step = moveSpeed * Clock.Delta;
        Owner.Position = moveMode == MoveMode.Lerp
            ? Vector3.LerpClamped(Owner.Position, point, step)
            : Vector3.MoveTowards(Owner.Position, point, step);
        return Vector3.Distance(Owner.Position, point);
    }
}
