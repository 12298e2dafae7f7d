namespace Planes.UI;

/// <summary>Builds the cells of the calendar.</summary>
public class DailyRewardInventoryList(SkinSelect screen) : IInventoryList
{
    private readonly DailyRewardSkinSelect? skinSelect = screen as DailyRewardSkinSelect;
    private IInventoryAction? inventoryAction;

    public int length { get; private set; }

    public IAdditionalInfoSkin? additionalInfoSkin { get; private set; }

    public int GetIndex() => screen.index;

    public void SetAction(IInventoryAction inventoryAction)
    {
        this.inventoryAction = inventoryAction;
        inventoryAction.SetInventoryList(this);
    }

    public void ActionItem() => inventoryAction?.Action();

    public void SetAdditionalInfoSkin(IAdditionalInfoSkin additionalInfoSkin) => this.additionalInfoSkin = additionalInfoSkin;

    /// <summary>The calendar has no information panel.</summary>
    public void ChangeItemInfo()
    {
    }

    public void GenerateItemSkin()
    {
        if (skinSelect is null)
            return;
        length = skinSelect.GetNumberOfDailyReward();
        var records = PlayerDataManager.instance.GetDailyRewardList();
        while (records.Count < length)
            records.Add(new(isReceived: false));

        for (var day = 0; day < length; day++)
        {
            var cell = (DailyRewardSkin)skinSelect.skinPrefab.Copy(skinSelect.Owner);
            cell.SetupSkinSelect(skinSelect);
            cell.SetDayText(day + 1);
            cell.SetReceived(records[day].isReceived);
            if (records[day].isReceived)
            {
                Log.Info($"Already Received Reward : {day}");
                cell.SetDisableClick();
            }
            else if (skinSelect.IsClaimable(day))
            {
                cell.SelectSkin();
            }

            ShowReward(cell, day, skinSelect);
        }
    }

    private static void ShowReward(DailyRewardSkin cell, int day, DailyRewardSkinSelect calendar)
    {
        var reward = calendar.dailyReward[day];
        switch (reward.rewardType)
        {
            case DailyRewardType.Gem:
                cell.SetupSkin(day, PartsGemLibrary.instance.GetGemForData(new(reward.itemIndex, reward.fromLevel)));
                break;
            case DailyRewardType.Parts:
                cell.SetupSkin(day, PlanePartsLibrary.instance.GetPartsForIndex(reward.itemIndex));
                break;
            case DailyRewardType.RandomBox:
                cell.SetupRandomSkin(day, ItemCategoryLibrary.instance.GetCategoryDefForType(RandomItemCategory.All), reward.LootBox);
                break;
            default:
                cell.SetupSkin(day, reward, reward.rewardType == DailyRewardType.Coin ? calendar.coinSprite : calendar.skillPointSprite);
                break;
        }
    }
}
