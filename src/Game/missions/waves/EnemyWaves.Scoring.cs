/*
 * Turns deaths into counts, bonuses and floating texts. DestroyLog looks up the platoon by the ids
 * stamped on the enemy and climbs the tree: a full platoon counts towards its wave, and a full
 * wave towards the repeat. Score goes to the plane that PreparingWave found, so without a match
 * manager the texts still show but no bonus is paid.
 */
namespace Planes.Rules.SinglePlayer;

public partial class EnemyWaves
{
    private PlaneManager? planeManager;
    private int sequenceLevel = 1;

    /// <summary>The log of the running repeat.</summary>
    public KillLog killLog { get; private set; } = new();

    public int clearedWave { get; private set; }

    public int totalOnDestroyCount { get; private set; }

    /// <summary>Counts a death towards its platoon and wave, and pays the bonus for clearing either.</summary>
    public void DestroyLog(Npc npc)
    {
        Log.Info($"-----------DestroyLog : {npc.companyId},{npc.platoonId},{npc.npcId}");
        var position = npc.GetPosition();
        ShowFloatingText(TextType.Score, position, npc.score.ToString());
        if (killLog.Find(npc.companyId) is not { } wave || wave.Find(npc.platoonId) is not { } platoon)
        {
            Log.Info($"Exception : no kill log for wave {npc.companyId}, platoon {npc.platoonId}");
            return;
        }

        platoon.IncreaseCount();
        platoon.SetKillTime(Clock.Time);
        // Must follow SetKillTime, which updates the chain. For a target of 5, a first kill that
        // leaves the chain at 0 needs four chained kills after it: 4 + 1 = 5.
        if (platoon.IsCombo100())
            wave.IncreaseComboCnt();
        // The test is for equality, so the bonus is paid on the kill that reaches the target and
        // not again on later ones.
        if (!platoon.IsSame())
            return;

        ShowFloatingText(TextType.PlatoonClear, position);
        OnPlatoonClearAction();
        wave.IncreaseCount();
        if (!wave.IsSame())
            return;

        ShowFloatingText(TextType.WaveClear, position);
        OnWaveClearAction();
        // Runs on across repeats, whereas the counter in killLog starts afresh with each repeat's
        // log.
        clearedWave++;
        killLog.IncreaseCount();
    }

    /// <summary>Counts an enemy of this director that was switched off, killed or not.</summary>
    public void OnDestroyNpc(Npc npc)
    {
        totalOnDestroyCount++;
        Log.Info($"TotalDestory : {totalOnDestroyCount}");
    }

    public void OnDisableNpc(Npc npc) => OnDestroyNpc(npc);

    public void ShowFloatingText(TextType type, Vector3 position, string text) => Texts?.ShowFloatingText(type, position, text);

    public void ShowFloatingText(TextType type, Vector3 position) => Texts?.ShowFloatingText(type, position);

    public void ShowFloatingText(TextType type) => Texts?.ShowFloatingText(type);

    public void OnPlatoonClearAction() => PayBonus(Constant.SCORE_PLATOON_CLEAR);

    public void OnWaveClearAction() => PayBonus(Constant.SCORE_WAVE_CLEAR);

    private static TextEffectsLibrary? Texts => TextEffectsLibrary.s_InstanceExists ? TextEffectsLibrary.s_Instance : null;

    private void PayBonus(int perLevel)
    {
        if (planeManager.Exists)
            planeManager.AddScore(sequenceLevel * perLevel);
    }
}
