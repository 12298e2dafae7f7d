namespace Kestrova.Tools;

/// <summary>Sends ten movers along a path, one each second.</summary>
public sealed class PathTweenSpawner : Component
{
    private const int MoverCount = 10;

    /// <summary>It carries a <see cref="PathTweenMover"/>.</summary>
    public SceneObject moveObject = null!;

    public SceneObject? pathObj;

    /// <summary>Without a path nothing moves.</summary>
    public static void AttachPath(SceneObject entity, SceneObject? pathGO, int res, float moveTime, bool isOriented)
    {
        if (pathGO.Exists)
            PathTween.Start(entity, pathGO.Get<BezierPath>().Sample(res), moveTime, faceAlong: isOriented, completion: "EndWavePath");
    }

    protected override void OnFirstFrame() => StartRoutine(Spawn());

    private IEnumerator<Wait?> Spawn()
    {
        for (var made = 0; made < MoverCount; made++)
        {
            yield return Wait.Seconds(1);
            moveObject.Copy(Owner.Position, Owner.Rotation).Get<PathTweenMover>().AttachPath(pathObj, res: 20, moveTime: 10);
        }
    }
}

/// <summary>Flies its own object along a path, facing the way it goes.</summary>
public sealed class PathTweenMover : Component
{
    public void AttachPath(SceneObject? pathGO, int res, float moveTime) =>
        PathTweenSpawner.AttachPath(Owner, pathGO, res, moveTime, isOriented: true);
}
