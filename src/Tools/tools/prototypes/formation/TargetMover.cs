namespace Formation;

/// <summary>An enemy of the formation prototype: it flies in along the scene's entry path, then makes for its slot.</summary>
public sealed class TargetMover : Component
{
    public const string EntryPath = "Path1";

    private const float EntrySeconds = 4;

    /// <summary>Units a second, or with <see cref="isLerp"/> the share of the way that a second covers.</summary>
    public float speed = 0.1f;

    public bool isLerp;

    [Transient] public Vector3 targetVector;
    [Transient] public bool endStartMotion;

    public void EndStartMotion() => endStartMotion = true;

    public void LerpMoving() => Owner.Position = Vector3.LerpClamped(Owner.Position, targetVector, speed * Clock.Delta);

    public void Moving() => Owner.Position = Vector3.MoveTowards(Owner.Position, targetVector, speed * Clock.Delta);

    protected override void OnFirstFrame() =>
        PathTween.Start(Owner, NamedPath.PointsOf(EntryPath, new(0, 0, -5.5f)), EntrySeconds, faceAlong: true,
            completion: nameof(EndStartMotion));

    protected override void OnFrame()
    {
        if (!endStartMotion)
            return;
        if (isLerp)
            LerpMoving();
        else
            Moving();
    }
}
