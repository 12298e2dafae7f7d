namespace Formation;

/// <summary>An early trial of formation flying: it fills a formation with enemies, then hands them one formation after another.</summary>
public sealed class SpawnManager : Component
{
    public float startWait = 1;
    public float spawnWait = 0.5f;
    public float nextFormWait = 5;
    public SceneObject spawnPoint = null!;

    /// <summary>It carries a <see cref="TargetMover"/>.</summary>
    public SceneObject enemyPrefab = null!;

    /// <summary>The first formation. A formation's children are its slots.</summary>
    public SceneObject formationParent = null!;

    public SceneObject[] nextFormationParents = [];

    [Transient] public bool endFormation;
    [Transient] public bool isGroupControl;
    [Transient] public SceneObject[] transformAry = [];
    [Transient] public List<SceneObject> transformList = [];
    [Transient] public List<List<SceneObject>> nTransformList = [];
    [Transient] public List<TargetMover> targetMoverList = [];

    public bool IsGroupControl() => isGroupControl;

    /// <summary>Takes the whole tree of the first formation as slots, its root included.</summary>
    public void SetupFormation() => transformAry = [.. formationParent.Tree()];

    public void SetupFormationNR()
    {
        transformList.AddRange(formationParent.Children);
        transformAry = [.. transformList];
    }

    public void SetupNextFormations() => nTransformList = [.. nextFormationParents.Select(formation => formation.Children.ToList())];

    /// <summary>Movers that a later formation has no slot for stay where they are.</summary>
    public IEnumerator<Wait?> StartWave()
    {
        isGroupControl = true;
        yield return Wait.Seconds(startWait);
        foreach (var slot in transformAry)
        {
            var mover = enemyPrefab.Copy(spawnPoint.Position, spawnPoint.Rotation).Get<TargetMover>();
            Send(mover, slot);
            targetMoverList.Add(mover);
            yield return Wait.Seconds(spawnWait);
        }

        yield return Wait.Seconds(nextFormWait);
        foreach (var slots in nTransformList)
        {
            foreach (var (mover, slot) in targetMoverList.Zip(slots))
            {
                Send(mover, slot);
                Log.Info($"TargetVector : {slot.Position:0.0}");
            }
            yield return Wait.Seconds(nextFormWait);
        }
        (endFormation, isGroupControl) = (true, false);
    }

    protected override void OnFirstFrame()
    {
        SetupFormationNR();
        SetupNextFormations();
        StartRoutine(StartWave());
    }

    private static void Send(TargetMover mover, SceneObject slot)
    {
        mover.targetVector = slot.Position;
        mover.Owner.SetParent(slot);
    }
}
