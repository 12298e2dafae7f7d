/*
 * Runs the script in battalion as one long routine and then brings on the boss or ends the
 * mission. StartAI launches SpawnBattalion, which announces each wave, opens its kill log and
 * steps through RunWave; that in turn starts a separate routine per platoon. Those routines report
 * back through shared state: isSpawnEnd on the platoon, the event lists that decide when a wave
 * may end, and prevAnimList with the animators to stop.
 */
namespace Planes.Rules.SinglePlayer;

/// <summary>The wave director: it holds a mission's script for one difficulty and runs it wave by wave.</summary>
public partial class EnemyWaves : EnemyCorpsStrategy
{
    private const float BossWarningSeconds = 2;
    private const int WarningTitleStyle = 0;

    private static readonly Wait s_EventPoll = Wait.Seconds(1);

    public RewindOption rewindOption = new();
    public Company[] battalion = [];

    /// <summary>Waves before this one are announced but not spawned.</summary>
    [Transient]
    public int startWave;

    /// <summary>Counts on across repeats.</summary>
    [Transient]
    public int currentWave;

    /// <summary>Set by <see cref="GetTotalWave"/>.</summary>
    [Transient]
    public int totalWave;

    [Transient]
    public int totalNpcCount;

    private readonly List<Npc> eventNpcList = [];
    private readonly List<EventNpcTag> eventNpcTagList = [];
    private readonly List<Animator> prevAnimList = [];

    public event Action<int>? onWaveChanged;

    public override void StartAI()
    {
        ForgetEventNpcs();
        prevAnimList.Clear();
        // The handle is kept once set, so a second call clears the lists but starts no second run.
        waveCoroutine ??= StartRoutine(SpawnBattalion());
    }

    public int GetCurrentWave() => currentWave;

    /// <summary>The number of the last wave.</summary>
    public int GetTotalWave() => totalWave = maxRepeatCount * battalion.Length - 1;

    public int GetRewindPos() => rewindOption.rewindWavePos;

    public int GetTotalNpcCount() => totalNpcCount;

    public virtual void WaveEventAnimation(string waveId)
    {
        Log.Info($"WaveEventAnimation : {waveId}");
        Match.Listener?.WaveNextAnimation(waveId);
    }

    public bool CheckEventResult(WaveEvent waveEvent) => waveEvent != WaveEvent.None && WaveEventDestroy();

    /// <summary>Whether every enemy that the wave event follows has been switched off.</summary>
    public bool WaveEventDestroy()
    {
        // An empty list counts as all gone, which is why RunWave also asks for isSpawnEnd before
        // it trusts this answer.
        var allGone = eventNpcTagList.TrueForAll(static tag => tag.isDiabled);
        if (allGone)
            Log.Error("WaveEventDestroy");
        return allGone;
    }

    public bool WaveEventHealth() => eventNpcList.TrueForAll(static npc => !npc.Exists);

    protected override void OnWake() => currentWave = 0;

    private void PreparingWave()
    {
        if (Match.Manager is not null)
        {
            planeManager = Match.Plane;
            sequenceLevel = Match.SequenceLevel;
        }
        // Counts the script as written, skipped waves included: 2 repeats of one wave with a
        // platoon of 5 and a formation of 8 slots give 26.
        totalNpcCount = maxRepeatCount
            * battalion.Sum(wave => wave.company.Sum(platoon => platoon.platoonCount) + wave.fCompany.Sum(formation => formation.SlotCount));
        Log.Info($"Total NPC Count : {totalNpcCount}");
    }

    private IEnumerator<Wait?> SpawnBattalion()
    {
        PreparingWave();
        yield return Wait.Seconds(startWait);

        // The steps of a wave are run inline, not as routines of their own, so that StopAI stops them too.
        while (curRepeatCount < maxRepeatCount)
        {
            // Wave numbers begin at 0 again in each repeat, so the old counts must go or they
            // would add to the new ones.
            killLog = new();
            for (var i = 0; i < battalion.Length; i++)
            {
                // Jumps once, as the flag is cleared in the same step. With a rewind position of
                // 4, both i and startWave become 4, so wave 4 is the next to run; startWave keeps
                // that value for later repeats.
                if (rewindOption.isRewind)
                    (i, startWave, rewindOption.isRewind) = (GetRewindPos(), GetRewindPos(), false);
                Announce(i);
                if (i < startWave || battalion[i].isSkipped)
                    continue;
                foreach (var wait in RunWave(battalion[i], i))
                    yield return wait;
            }
            curRepeatCount++;
            yield return Wait.Seconds(waveWait);
        }

        foreach (var wait in EndWaves())
            yield return wait;
    }

    private void Announce(int waveId)
    {
        // With 10 waves, wave 3 of the second repeat is number 3 + 10 * 1 = 13.
        currentWave = waveId + battalion.Length * curRepeatCount;
        Log.Info($"********** Wave : {currentWave}**********");
        onWaveChanged?.Invoke(currentWave);
        // The target is the number of platoons of both kinds, matching the platoonId count in
        // RunWave.
        killLog.Open(waveId, battalion[waveId].company.Length + battalion[waveId].fCompany.Length);
    }

    private IEnumerable<Wait?> RunWave(Company wave, int waveId)
    {
        wave.waveAnim?.Fire();
        ForgetEventNpcs();
        var hasEvent = wave.waveEvent != WaveEvent.None;
        var platoonId = 0;

        // Platoons run side by side. Their enemies are registered for the event only if the wave
        // has no formations; otherwise the formations alone decide it.
        foreach (var platoon in wave.company)
            StartRoutine(SpawnPlatoon(platoon, hasEvent && wave.fCompany.Length == 0, waveId, platoonId++));

        if (wave.fCompany.Length > 0)
            yield return Wait.Seconds(wave.fCompanyStartDelay);
        foreach (var formation in wave.fCompany)
        {
            StartRoutine(SpawnPlatoonFormation(formation, hasEvent, waveId, platoonId++));
            if (hasEvent)
                yield return Wait.Seconds(formation.continueDelay);
        }

        // The last formation stands for the wave, or the last platoon if there are no formations.
        // A wave with neither skips the polling.
        if (hasEvent && (wave.fCompany.LastOrDefault() ?? (PlatoonBase?)wave.company.LastOrDefault()) is { } last)
        {
            // Ends when the enemies are gone or the time is up, whichever is first: an eventTimer
            // of 3 allows at most three one-second polls, and 0 allows none.
            for (var polls = 0; wave.eventTimer > polls && !(last.isSpawnEnd && CheckEventResult(wave.waveEvent)); polls++)
            {
                Log.Info($"Check 1 Second Wave Event : {polls}");
                yield return s_EventPoll;
            }
        }

        foreach (var animator in prevAnimList)
            animator.Trigger("Stop");
        prevAnimList.Clear();
        yield return Wait.Seconds(wave.companyWaitTime);
    }

    private IEnumerable<Wait?> EndWaves()
    {
        // With a boss the routine ends here without calling WaveEnd; only the branch below reports
        // the end of the waves.
        if (boss.Exists)
        {
            if (isEnvCameraStop && Match.Manager?.envCamera is { Exists: true } scenery)
                scenery.Owner.FindInParents<CameraMover>()?.SlowStop(0.5f);
            WaveEventAnimation("Boss");
            yield return Wait.Seconds(bossWait);
            StartRoutine(SpawnBoss(boss));
            yield break;
        }

        yield return Wait.Seconds(bossWait);
        if (Match.Rules is { } rules)
        {
            rules.EntersZone(Match.Plane?.Owner, null);
            rules.WaveEnd();
        }
    }

    private static IEnumerator<Wait?> SpawnBoss(SceneObject boss)
    {
        // Shows the second part of the object's name, so "Boss_Dragon_2" gives "Dragon"; a name
        // without an underscore is used whole.
        var title = boss.Name.Split('_') is [_, var shown, ..] ? shown : boss.Name;
        Match.Manager?.PlayBigTitle(WarningTitleStyle, $"{"WARNING".LocalizedText()}\r\n{title.LocalizedText()}");
        yield return Wait.Seconds(BossWarningSeconds);
        boss.Active = true;
    }

    private void RegisterForEvent(Npc npc)
    {
        // Copies the ids from the npc, so Enlist must have stamped them before this is called.
        var tag = new EventNpcTag { companyId = npc.companyId, platoonId = npc.platoonId, npcId = npc.npcId };
        eventNpcList.Add(npc);
        eventNpcTagList.Add(tag);
        npc.SetEventNpcTag(tag);
    }

    private void ForgetEventNpcs()
    {
        // Drops stragglers of the previous wave, so they cannot hold up the event of the next one.
        eventNpcList.Clear();
        eventNpcTagList.Clear();
    }
}

/// <summary>The director of the first mission; it adds nothing to its base.</summary>
public sealed class Mission1EnemyWaves : EnemyWaves;
