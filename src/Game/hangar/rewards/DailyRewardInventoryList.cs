/*
 * Turns the calendar's rewards and the profile's received marks into one cell for each day.
 * GenerateItemSkin numbers and marks a cell, then ShowReward picks the preview that suits its
 * reward type. The calendar clears the old cells before it calls this, and it checks a day again
 * when its cell is clicked.
 */
namespace Planes.UI;

/// <summary>Builds the cells of the calendar.</summary>
public class DailyRewardInventoryList(DailyRewardSkinSelect calendar) : InventoryList(calendar)
{
    /// <summary>The calendar has no information panel.</summary>
    public override void ChangeItemInfo()
    {
    }

    public override void GenerateItemSkin()
    {
        length = calendar.GetNumberOfDailyReward();
        var records = PlayerDataManager.instance.GetDailyRewardList();
        // Fills up a record list shorter than the calendar, so that records[day] exists for each
        // day: 28 records and 30 days add two unreceived ones.
        while (records.Count < length)
            records.Add(new(isReceived: false));

        for (var day = 0; day < length; day++)
        {
            var cell = (DailyRewardSkin)AddCell();
            // Days count from 0 in the code and from 1 on screen.
            cell.SetDayText(day + 1);
            cell.SetReceived(records[day].isReceived);
            if (records[day].isReceived)
            {
                Log.Info($"Already Received Reward : {day}");
                cell.SetDisableClick();
            }
            else if (calendar.IsClaimable(day))
            {
                // At most one cell gets here, since IsClaimable accepts only the profile's next
                // reward day.
                cell.SelectSkin();
            }

            ShowReward(cell, day);
        }
    }

    private void ShowReward(DailyRewardSkin cell, int day)
    {
        var reward = calendar.dailyReward[day];
        switch (reward.rewardType)
        {
            case DailyRewardType.Gem:
                cell.SetupSkin(day, new GemData(reward.itemIndex, reward.fromLevel).Definition);
                break;
            case DailyRewardType.Parts:
                cell.SetupSkin(day, PlanePartsLibrary.instance.GetPartsForIndex(reward.itemIndex));
                break;
            case DailyRewardType.RandomBox:
                cell.SetupRandomSkin(day, reward.LootBox.Definition, reward.LootBox);
                break;
            // Coins and skill points have no catalogue entry, so they show their amount with one
            // of the calendar's sprites.
            default:
                cell.SetupSkin(day, reward, reward.rewardType == DailyRewardType.Coin ? calendar.coinSprite : calendar.skillPointSprite);
                break;
        }
    }
}
