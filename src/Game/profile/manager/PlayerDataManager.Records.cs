/*
 * Reads and updates the records of missions, rewards and the best score, and works out the
 * player's strength and the coin value of parts and gems. Reward days are list indexes that start
 * at 0. In GetSpecScore a medal and a level count 100 each: 4 medals, level 3 and a best score of
 * 2500 make 700 + 25 + 1000 = 1725. The setters change memory only, until the profile is next
 * saved.
 */
namespace Planes.Data;

public partial class PlayerDataManager
{
    /// <summary>Asking for a record creates it.</summary>
    public LevelData GetLevelData(string id) => m_Data.GetLevelData(id);

    public AnimLevelData GetAnimLevelData(string id) => m_Data.GetAnimLevelData(id);

    /// <summary>A mission counts as cleared once any of its objectives is achieved.</summary>
    public bool IsPrimaryAchievedLevel(string id) => GetLevelData(id).objectivesAchieved.Contains(true);

    public int GetTotalMedalCount() => m_Data.GetAllLevelData().Sum(level => level.objectivesAchieved.Count(achieved => achieved));

    public List<DailyRewardData> GetDailyRewardList() => m_Data.dailyRewardRecord;

    /// <summary>
    /// A day outside the list is ignored.
    /// </summary>
    public void SetDailyRewardUnlock(int rewardDay) => m_Data.dailyRewardRecord.ElementAtOrDefault(rewardDay)?.isReceived = true;

    /// <summary>
    /// Helps to read a 0 from GetNewRewardDay, which means either that day 0 is open or that no day
    /// is left: once all days are received, this is true for 0.
    /// </summary>
    public bool IsAlreadyReceived(int rewardDay) => m_Data.dailyRewardRecord.ElementAtOrDefault(rewardDay) is { isReceived: true };

    /// <summary>The first day not yet received; 0 when there is none.</summary>
    public int GetNewRewardDay() => Math.Max(m_Data.dailyRewardRecord.FindIndex(day => !day.isReceived), 0);

    /// <summary>The server's date of the last claim, as YYYYMMDD.</summary>
    public string GetLastRewardDate() => m_Data.lastRewardDate;

    public void SetLastRewardDay(string lastRewardDay) => m_Data.lastRewardDate = lastRewardDay;

    public bool IsReviewRewarded() => m_Data.isReviewRewarded;

    public void SetReviewReward(bool isReceived) => m_Data.isReviewRewarded = isReceived;

    public string GetAdsRewardDate() => m_Data.adsRewardDate;

    public string GetAdsRewardTime() => m_Data.adsRewardTime;

    public void SetAdsRewardDateTime(string lDate, string lTime) => (m_Data.adsRewardDate, m_Data.adsRewardTime) = (lDate, lTime);

    public int GetHighestScore() => highestScore;

    /// <summary>
    /// Can only raise the score, while the highestScore setter overwrites it.
    /// </summary>
    public void SetHighestScore(int score) => highestScore = Math.Max(highestScore, score);

    /// <summary>The player's strength, as PVP and the ranking see it.</summary>
    public int GetSpecScore() => (GetTotalMedalCount() + GetPlayerLevel()) * 100 + Maths.RoundToInt(highestScore / 100f) + 1000;

    public int GemInventoryToCoinValue() => m_Data.gemInventory.Sum(gem => CostOf(PartsGemLibrary.instance.GetGemForData(gem).attrs));

    public int PartsInventoryToCoinValue() => m_Data.partsInventory.Sum(CoinValueOf);

    /// <summary>
    /// Empty positions hold part 0 and are priced by its definition too.
    /// </summary>
    public int EquipPartsToCoinValue() => m_Data.equippedParts.Sum(CoinValueOf);

    private static int CoinValueOf(PartsData part)
    {
        var definition = PlanePartsLibrary.instance.GetPartsForData(part);
        return CostOf(definition.attrs) + CostOf(definition.gemSocket.attrs);
    }

    private static int CostOf(Attributes attrs) => attrs.GetLvAttributeToInt(AttributeType.Cost);
}
