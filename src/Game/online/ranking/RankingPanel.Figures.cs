/*
 * Works out the ranking's figures: a country's by the chosen mode, and the player's own as a sum
 * of weighted parts. Each part passes through Logged, which returns it unchanged, so the log shows
 * how the sum came about.
 */
namespace Planes.UI;

public sealed partial class RankingPanel
{
    public static ulong CalculateTotalScore(CountryScore line) => line.TOTAL;

    public static int CalPilotScore(int pilot) => pilot * Constant.RANK_PILOT_MOD;

    /// <summary>
    /// Total is worked out here from pilots and score, not taken from TOTAL as in
    /// CalculateTotalScore. An unknown mode gives 0.
    /// </summary>
    public static int GetCountryScore(ScoreMode mode, CountryScore line) => mode switch
    {
        ScoreMode.Total => CalPilotScore(line.PILOT) + line.SCORE,
        ScoreMode.Pilot => line.PILOT,
        ScoreMode.Score => line.SCORE,
        _ => 0,
    };

    /// <summary>All that the player has, as one figure for the log.</summary>
    private static int CalUserSumScore() => UserLevelScore() + UserMedalScore() + UserCoinScore() + UserItemScore();

    private static int UserLevelScore() => Logged("UserLevelScore", Profile.GetPlayerLevel() * Constant.RANK_LEVEL_MOD);

    private static int UserMedalScore() => Logged("UserMedalScore", Profile.GetTotalMedalCount() * Constant.RANK_MEDAL_MOD);

    private static int UserCoinScore() => Logged("UserCoinScore", Maths.FloorToInt(Profile.currency * Constant.RANK_COST_MOD));

    private static int UserItemScore()
    {
        var worth = Logged("EquipPartsValuable", Profile.EquipPartsToCoinValue())
            + Logged("PartsInventoryValuable", Profile.PartsInventoryToCoinValue())
            + Logged("GemInventoryValuable", Profile.GemInventoryToCoinValue());
        // The worths are added before weighting, so a fraction is lost only once: 3, 3 and 3 at a
        // weight of 0.5 would give 4, not 3.
        return Logged("UserItemScore", Maths.FloorToInt(worth * Constant.RANK_COST_MOD));
    }

    private static int Logged(string name, int value)
    {
        Log.Info($"{name} : {value}");
        return value;
    }
}
