/*
 * Copies the running totals of a match out of its wave, rules, plane and game managers into plain
 * fields. The copy is made only when GetStatistics is called, so the figures stay as they were
 * until the next call.
 */
namespace Planes;

/// <summary>A snapshot of the figures of a match.</summary>
public class PlayStatistics
{
    public SinglePlayerRulesProcessor ruleProcessor = null!;
    public EnemyWaves enemyWave = null!;
    public GameManager gameManager = null!;
    public PlaneManager planeManager = null!;

    public int npcCount;
    public int clearNpcCount;
    public int comboKillCount;
    public int waveCount;
    public int clearWaveCount;
    public int currentWaveNo;
    public int totalScore;
    public int roundCoin;
    public int awardCoin;
    public float playTime;

    /// <summary>
    /// The four source references must be set beforehand, since none is checked for null.
    /// </summary>
    public void GetStatistics()
    {
        npcCount = enemyWave.totalNpcCount;
        clearNpcCount = ruleProcessor.totalKillCount;
        comboKillCount = ruleProcessor.comboKillCount;
        waveCount = enemyWave.GetTotalWave();
        clearWaveCount = enemyWave.clearedWave;
        currentWaveNo = enemyWave.currentWave;
        roundCoin = planeManager.m_RoundCurrencyCollected;
        playTime = gameManager.playTime;
    }
}
