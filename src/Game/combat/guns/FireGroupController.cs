using System.Text;

namespace Planes.Arsenal;

/// <summary>An enemy gun that holds numbered groups of fire patterns and runs each pattern of a started group as a routine.</summary>
public abstract class FireGroupController<TPattern> : Component, IPredictPool
    where TPattern : FirePattern
{
    /// <summary>The enemy level that is handed to every shot.</summary>
    public int level;

    /// <summary>Nothing fires until someone starts a group.</summary>
    public bool isManualFire;

    [Transient]
    public int currentFireId;

    private readonly List<Routine> coList = [];

    protected abstract int GroupCount { get; }

    /// <summary>Whether a run keeps the rhythm that it began with, even if its pattern is changed meanwhile.</summary>
    protected abstract bool KeepsRhythm { get; }

    protected virtual bool LogsPrediction => false;

    public abstract void StartFire(int fireGroupId);

    /// <summary>Shots that are in flight fly on.</summary>
    public void StopFire()
    {
        foreach (var run in coList)
            run.Stop();
        coList.Clear();
    }

    public void ChangeFireGroup(int fireGroupId)
    {
        StopFire();
        StartFire(fireGroupId);
    }

    public virtual void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB)
    {
        var prediction = new PatternPrediction(predictPoolDic, statisticsSB, LogsPrediction);
        foreach (var pattern in Enumerable.Range(0, GroupCount).SelectMany(PatternsOf))
            prediction.Add(pattern);
    }

    public virtual void GetPredictPoolList(List<SceneObject> predictPoolList, StringBuilder? statisticsSB)
    {
    }

    protected abstract List<TPattern> PatternsOf(int group);

    protected abstract void FireShot(TPattern pattern, SceneObject template, int spawnIndex);

    protected override void OnFirstFrame()
    {
        if (Owner.Find<Npc>() is { } npc)
            level = npc.level;
        if (!isManualFire)
            StartFire(0);
    }

    /// <summary>Starts the patterns of a group beside whatever is running. A number that names no group starts nothing.</summary>
    protected void RunGroup(int group)
    {
        if (group < 0 || group >= GroupCount)
            return;
        currentFireId = group;
        foreach (var pattern in PatternsOf(group))
            coList.Add(StartRoutine(Run(pattern)));
    }

    private IEnumerator<Wait?> Run(TPattern pattern)
    {
        yield return YieldInstructionCache.WaitForSeconds(pattern.delay);
        var firstRhythm = new Rhythm(pattern);
        for (var volley = 0; volley < pattern.fireCount; volley++)
        {
            var isFired = Dice.Rules.Range(1, 101) <= pattern.attackChance;
            for (var sequence = 0; isFired && sequence < pattern.SequenceCount; sequence++)
            {
                for (var i = 0; i < pattern.shotSpawn.Length; i++)
                {
                    if (!pattern.shotSpawn[i].Exists || pattern.ShotTemplate is not { } template)
                        continue;
                    FireShot(pattern, template, i);
                    if (pattern.isShotSpawnSeq)
                        yield return CurrentRhythm().AfterShot;
                }

                yield return CurrentRhythm().AfterSequence;
            }

            yield return CurrentRhythm().AfterVolley;
        }

        Rhythm CurrentRhythm() => KeepsRhythm ? firstRhythm : new(pattern);
    }

    private readonly struct Rhythm(FirePattern pattern)
    {
        public Wait AfterShot { get; } = YieldInstructionCache.WaitForSeconds(pattern.shotSpawnRate);

        public Wait AfterSequence { get; } = YieldInstructionCache.WaitForSeconds(pattern.sequeFireRate);

        public Wait AfterVolley { get; } = YieldInstructionCache.WaitForSeconds(pattern.fireRate);
    }
}
