/*
 * Moves one platoon member by switching between path tweens and its own flight. Three flags steer
 * it: isPathMoving while a tween has control, isTargetMoving on the way to the slot and
 * isAttackMoving on the way to the attack point. SetPath and AttackPath start a tween whose
 * completion, PathResult or AttackPathResult, is called by name and raises the next flag. OnFrame
 * then turns and moves the mover, and sends it back to its slot once it is near the attack point.
 */
namespace Unit;

/// <summary>How a mover turns on the way to its slot.</summary>
public enum RotateMode
{
    /// <summary>
    /// TurnToSlot has no branch for this mode, and OnFrame skips the turn to the attack point, so
    /// the mover keeps its rotation.
    /// </summary>
    SpawnRoation,
    TargetRotation,
    LerpRotation,
    LookAtRotation,
}

/// <summary>Whether a mover keeps a steady speed, or covers a share of what is left in each frame.</summary>
public enum MoveMode
{
    Flat,
    Lerp,
}

/// <summary>A member of the prototype platoon. Between path tweens it flies by itself, to its slot or to the attack point.</summary>
public sealed class NpcMover : Component
{
    private const float SlotReach = 0.1f;
    /// <summary>
    /// An attack ends within 10 units of its point, so the mover turns back before it gets there.
    /// </summary>
    private const float AttackReach = 10;

    public int companyId;
    public int platoonId;
    public int npcId;
    public float moveSpeed = 30;
    public float rotateSpeed = 30;
    public MoveMode moveMode;
    public RotateMode rotateMode = RotateMode.LookAtRotation;

    [Transient] public SceneObject? targetTransform;
    [Transient] public Quaternion targetRotation = Quaternion.Identity;
    [Transient] public SceneObject? attackTransform;
    [Transient] public Vector3 attackPosition;
    [Transient] public bool isPathMoving;
    [Transient] public bool isTargetMoving;
    [Transient] public bool isAttackMoving;

    /// <summary>
    /// Without a slot the mover is its own goal, so the distance is zero and the flight ends in the
    /// same frame.
    /// </summary>
    private SceneObject Slot => targetTransform ?? Owner;

    public void SetPath(SceneObject pathObject, int res, float pathMoveTime)
    {
        isPathMoving = true;
        Follow(pathObject.Get<BezierPath>(), res, pathMoveTime, nameof(PathResult));
    }

    public void PathResult()
    {
        // From here OnFrame flies to the slot that SetAfterPathTarget may have noted during the
        // tween.
        Log.Info("PathResult");
        (isPathMoving, isTargetMoving) = (false, true);
    }

    public void AttackPath(SceneObject? attackPath, SceneObject? attackObject, int res, float pathMoveTime)
    {
        isPathMoving = true;
        // The position is taken once, so the attack goes to where the object stood at this call,
        // even if it moves on during the path.
        if (attackObject.Exists)
            (attackTransform, attackPosition) = (attackObject, attackObject.Position);
        // With no path to fly, the attack starts at once.
        if (!attackPath.Exists)
            AttackPathResult();
        else if (attackPath.Find<BezierPath>() is { } path)
            Follow(path, res, pathMoveTime, nameof(AttackPathResult));
    }

    public void AttackPathResult()
    {
        isPathMoving = false;
        Owner.Rotation = Slot.Rotation;
        Attack();
    }

    /// <summary>
    /// Without an attack object the mover heads for the world's origin.
    /// </summary>
    public void Attack() => Attack(attackTransform.Exists ? attackPosition : Vector3.Zero);

    public void Attack(Vector3 position) => (attackPosition, isAttackMoving) = (position, true);

    public void SetTarget(SceneObject target) => (targetTransform, isTargetMoving) = (target, true);

    /// <summary>
    /// Unlike SetTarget, this does not start the flight, which would pull against a running path
    /// tween.
    /// </summary>
    public void SetAfterPathTarget(SceneObject target) => targetTransform = target;

    /// <summary>Notes how the mover itself is turned now.</summary>
    public void SetTargetRotate() => targetRotation = Owner.Rotation;

    public void SetRotateMode(RotateMode mode) => rotateMode = mode;

    public void SetMoveMode(MoveMode mode) => moveMode = mode;

    public void SetSpeed(float speed) => moveSpeed = speed;

    // The first member of a stage without entry paths has its slot before its first frame.
    protected override void OnFirstFrame() => targetTransform ??= Owner;

    protected override void OnFrame()
    {
        if (isTargetMoving && !isPathMoving)
            TurnToSlot();
        // This runs after the turn to the slot, so the attack point wins when both flights are on.
        if (isAttackMoving && !isPathMoving && rotateMode != RotateMode.SpawnRoation)
            Owner.LookAt(attackPosition);
        if (isTargetMoving && Approach(Slot.Position) <= SlotReach)
            isTargetMoving = false;
        if (isAttackMoving && Approach(attackPosition) <= AttackReach)
            (isTargetMoving, isAttackMoving) = (true, false);
    }

    private void Follow(BezierPath path, int res, float seconds, string completion)
    {
        // Stops the flight to the slot so that it does not compete with the tween for the
        // position.
        isTargetMoving = false;
        PathTween.Start(Owner, path.Sample(res), seconds, faceAlong: true, completion: completion);
    }

    private void TurnToSlot()
    {
        if (rotateMode == RotateMode.LookAtRotation)
            Owner.LookAt(Slot.Position);
        else if (rotateMode == RotateMode.LerpRotation)
            Owner.Rotation = Quaternion.LerpClamped(Owner.Rotation, Slot.Rotation, rotateSpeed * Clock.Delta);
        else if (rotateMode == RotateMode.TargetRotation)
            Owner.Rotation = Slot.Rotation;
    }

    /// <returns>The distance that is left.</returns>
    private float Approach(Vector3 goal)
    {
        // At speed 30 and a frame of 0.02 seconds the step is 0.6: 0.6 units when flat, but 60
        // percent of the remaining way with Lerp, so 10 units shrink to 4. From 1 upwards, Lerp
        // arrives in a single frame.
        var step = moveSpeed * Clock.Delta;
        Owner.Position = moveMode == MoveMode.Lerp
            ? Vector3.LerpClamped(Owner.Position, goal, step)
            : Vector3.MoveTowards(Owner.Position, goal, step);
        return Vector3.Distance(Owner.Position, goal);
    }
}
