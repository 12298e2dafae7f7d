namespace Planes.Rules.SinglePlayer;

/// <summary>A scripted flight along a Bezier path.</summary>
public sealed class ScriptAnimClass
{
    public string ScriptAnimId = "";
    public SceneObject? bezierPath;
    public int res;
    public float pathMoveTime;
    public bool autoDestroy;
}

/// <summary>Flies an object as a step of a scene animation. The step's end is reported only when it flies its own object.</summary>
public class ScriptAnimator : Component
{
    public SceneObject objectToMove = null!;
    public ScriptAnimClass? scriptAnim;

    public virtual void ScriptAnimationTrigger()
    {
        if (scriptAnim is not null)
            AttachPath(objectToMove, scriptAnim.bezierPath, scriptAnim.res, scriptAnim.pathMoveTime, true, scriptAnim.autoDestroy);
    }

    public void AttachPath(SceneObject entity, SceneObject? pathObject, int res, float moveTime, bool isOriented, bool autoDestroy)
    {
        if (!pathObject.Exists)
            return;
        if (autoDestroy)
            entity.Destroy(moveTime);
        PathTween.Start(entity, pathObject.Get<BezierPath>().Sample(res), moveTime, faceAlong: isOriented, completion: nameof(EndPath));
    }

    public void EndPath() => Match.Listener?.CurrentAnimationEnded();
}
