using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>A player's way through the campaign: onwards while that goes well, back for missing medals and their pay when it does not.</summary>
internal sealed class Career(GameHost host, long seed)
{
    /// <summary>The plays without a new mission won after which the player gives up.</summary>
    private const int Patience = 20;

    private readonly Player m_Player = new(host, seed);
    private readonly Shopper m_Shopper = new(host, seed);
    private readonly Dictionary<int, int> m_Plays = [];
    private int m_StagesWon;

    /// <summary>What the player had on first starting each stage.</summary>
    public List<Loadout> Arrivals { get; } = [];

    private static int Missions => GameSettings.instance.singleMapListCount;

    public bool HasFinished(LevelDifficulty difficulty) => m_StagesWon >= Profiles.Stage(Missions, difficulty);

    public IEnumerable<MissionResult> PlayThrough(LevelDifficulty last)
    {
        for (var setbacks = 0; !HasFinished(last) && setbacks < Patience;)
        {
            // Two tries at the new mission, then one at an old one, and so on.
            var stage = IsOpen(m_StagesWon) && setbacks % 3 != 2 ? m_StagesWon : StageToReplay();
            var result = Play(stage);
            yield return result;
            (m_StagesWon, setbacks) = result.Won && stage == m_StagesWon ? (stage + 1, 0) : (m_StagesWon, setbacks + 1);

            m_Player.GoToHangar();
            m_Shopper.Shop(m_StagesWon, expectedPay: result.Coins);
        }
    }

    private MissionResult Play(int stage)
    {
        if (stage == Arrivals.Count)
            Arrivals.Add(Loadout.Of(host.Profile));
        m_Plays[stage] = m_Plays.GetValueOrDefault(stage) + 1;
        host.LogLines.Clear();
        return m_Player.Play(stage % Missions, (LevelDifficulty)(stage / Missions));
    }

    private bool IsOpen(int stage) => host.Profile.GetTotalMedalCount() >= stage + stage / 5;

    // With no medal left to win, the latest mission gives the most experience.
    private int StageToReplay() => Enumerable.Range(0, m_StagesWon)
        .Where(LacksAMedal)
        .OrderBy(stage => m_Plays[stage])
        .FirstOrDefault(Math.Max(m_StagesWon - 1, 0));

    private bool LacksAMedal(int stage)
    {
        var settings = GameSettings.instance;
        var shown = settings.levelDifficulty;

        // A map's id, and so its record, goes by the chosen difficulty.
        settings.levelDifficulty = stage / Missions;
        var record = host.Profile.GetLevelData(settings.m_SinglePlayerMapList[stage % Missions].id);
        settings.levelDifficulty = shown;
        return record.objectivesAchieved.Contains(false);
    }
}
