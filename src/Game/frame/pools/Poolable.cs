namespace Planes.Utilities;

/// <summary>Marks a template whose copies are reused. Without it, or without a pool manager, taking copies and returning destroys.</summary>
public class Poolable : Component
{
    public int initialPoolCapacity = 10;

    /// <summary>The pool that this copy was last taken from.</summary>
    [Transient] public Pool<Poolable>? pool;

    public static SceneObject TryGetPoolable(SceneObject template) =>
        PoolManager.instanceExists && template.Find<Poolable>() is { } poolable
            ? PoolManager.instance.GetPoolable(poolable).Owner
            : template.Copy();

    /// <summary>The object is switched on first and placed afterwards.</summary>
    public static SceneObject TryGetPoolable(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var taken = TryGetPoolable(template);
        taken.Place(position, rotation);
        return taken;
    }

    public static T TryGetPoolable<T>(SceneObject template) where T : class => TryGetPoolable(template).Get<T>();

    public static T TryGetPoolable<T>(SceneObject template, Vector3 position, Quaternion rotation) where T : class =>
        TryGetPoolable(template, position, rotation).Get<T>();

    public static void TryPool(SceneObject sceneObject)
    {
        if (sceneObject.Find<Poolable>() is { } poolable)
            TryPool(poolable);
        else
            sceneObject.Destroy();
    }

    public static void TryPool(Poolable poolable)
    {
        if (poolable.pool is not null && PoolManager.instanceExists)
            poolable.Repool();
        else
            poolable.Owner.Destroy();
    }

    /// <summary>Returns the object after some game time, unless it is switched off first.</summary>
    /// <param name="reScale">The local scale to give it just before.</param>
    public static void TryPool(SceneObject sceneObject, float delayTime, Vector3? reScale = null)
    {
        if (sceneObject.Find<Poolable>() is not { } poolable)
            sceneObject.Destroy(delayTime);
        else if (poolable.IsRunning && PoolManager.instanceExists)
            PoolManager.instance.ReturnLater(poolable, delayTime, reScale);
        else
            poolable.DelayTryPool(poolable, delayTime, reScale);
    }

    /// <summary>Merges the needs of users that never hold their copies at the same time.</summary>
    public static void MaxCalcAddDic(Dictionary<SceneObject, int> predictDic, SceneObject objectToAdd, int maxCount) =>
        predictDic[objectToAdd] = Math.Max(predictDic.GetValueOrDefault(objectToAdd, maxCount), maxCount);

    /// <summary>Merges the needs of a user whose copies come on top of the others'.</summary>
    public static void SummedUpAddDic(Dictionary<SceneObject, int> predictDic, SceneObject objectToAdd, int maxCount) =>
        predictDic[objectToAdd] = predictDic.GetValueOrDefault(objectToAdd) + maxCount;

    public virtual void Repool()
    {
        PoolManager.instance.Initialize(this);
        pool?.Return(this);
    }

    public void DelayTryPool(Poolable pO, float delayTime, Vector3? reScale = null) => StartRoutine(pO.ReturnAfter(delayTime, reScale));

    internal void FinishDelayedReturn(Vector3? reScale)
    {
        if (reScale is { } scale)
            Owner.LocalScale = scale;
        TryPool(this);
    }

    private IEnumerator<Wait?> ReturnAfter(float delayTime, Vector3? reScale)
    {
        yield return YieldInstructionCache.WaitForSeconds(delayTime);
        FinishDelayedReturn(reScale);
    }
}
