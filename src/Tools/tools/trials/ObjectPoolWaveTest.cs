/*
 * Exercises the object pool from scene buttons, then plays the enemy fire. PrepareCallByButton
 * passes the predicted needs to PoolManager and sets the state to Preparing; OnFrame waits there
 * for isPredictPoolingEnd, starts the fire of particleObj and turns to Playing. The pop, stock,
 * disable and destroy buttons ignore that state and share popList, which PopObject has to fill
 * first.
 */
namespace Workshop;

/// <summary>How far the pool bench has come.</summary>
public enum PoolState
{
    StartUp,
    Preparing,
    Playing,
}

/// <summary>A bench for pooled enemy fire; its operations are on the buttons of its scene.</summary>
public sealed class ObjectPoolWaveTest : GridBench
{
    private const float Reach = 10;
    private const float DelaySeconds = 5;

    /// <summary>It carries the gun whose needs are predicted.</summary>
    public SceneObject predictPoolObj = null!;

    public int poolMaxCapacity = 30;

    [Transient] public PoolState currentState;
    [Transient] public List<SceneObject> popList = [];

    public void PrepareCallByButton()
    {
        PredictAddPool();
        currentState = PoolState.Preparing;
    }

    public void PredictAddPool()
    {
        var predicted = new Dictionary<SceneObject, int>();
        predictPoolObj.Get<AdvancedWeaponCtrlPool>().GetPredictPoolDic(predicted, null);
        foreach (var (template, count) in predicted)
            Log.Info($"{template.Name} : {count}");
        PoolManager.s_Instance.AddPredictPoolByDic(predicted);
    }

    public void AddPool() => PoolManager.s_Instance.AddPredictPool(particleObj, poolMaxCapacity);

    public void PopObject()
    {
        // A new list, so the other buttons reach only the objects of the latest pop.
        popList = [];
        foreach (var point in GridPoints)
        {
            var taken = Poolable.TryGetPoolable(particleObj);
            taken.SetParent(Owner);
            taken.Position = point;
            popList.Add(taken);
        }
    }

    public void StockPool() => ForPopped(Poolable.TryPool);

    public void StockPoolDelay() => ForPopped(popped => Poolable.TryPool(popped, DelaySeconds));

    public void DisableObj() => ForPopped(popped => popped.Active = false);

    public void DestroyObj() => ForPopped(popped => popped.Destroy(DelaySeconds));

    protected override void OnFirstFrame() => particleObj.Active = false;

    protected override void OnFrame()
    {
        if (currentState == PoolState.Playing)
        {
            Shuttle(Reach);
        }
        else if (currentState == PoolState.Preparing && PoolManager.s_Instance.isPredictPoolingEnd)
        {
            Log.Info("PoolManager.s_Instance.IsPredicEnd()");
            currentState = PoolState.Playing;
            // OnFirstFrame switched it off, so it is switched on again before it fires.
            particleObj.Active = true;
            particleObj.Get<AdvancedWeaponCtrlPool>().StartFire(0);
        }
    }

    /// <summary>
    /// Leaves out objects destroyed since the pop. FindAll makes a list of its own, so an action
    /// cannot disturb the loop.
    /// </summary>
    private void ForPopped(Action<SceneObject> action) => popList.FindAll(popped => popped.Exists).ForEach(action);
}
