namespace Planes.UI;

/// <summary>A line of a pack's description.</summary>
public enum CoinShopItemType
{
    Coins,
    LootBoxes,
    SkillPoints,
}

/// <summary>A pack of the coin shop.</summary>
public class CoinShopItem
{
    public string itemTitle = "";
    public CoinShopItemType[] desc = [];
    public int coinAmount;
    public int skillPoints;
    public RandomData[] lootbox = [];

    /// <summary>Its place in the shop.</summary>
    [Transient] public int itemIndex;

    public string Describe() => string.Concat(desc.Select(line => line switch
    {
        CoinShopItemType.Coins => $"{coinAmount} {STR.CS_COINS.LocalizedText()}\r\n",
        CoinShopItemType.LootBoxes => $"{lootbox.Length} {STR.CS_LOOTBOXES.LocalizedText()}\r\n",
        _ => $"{skillPoints} {STR.CS_SKILLPOINTS.LocalizedText()}\r\n",
    }));

    public void GrantTo(PlayerDataManager profile)
    {
        foreach (var box in lootbox)
            profile.AddLootBoxInInventory(box);
        if (skillPoints > 0)
            profile.AddSkillPoint(skillPoints);

        // Last, because it saves: that one save then holds the whole pack.
        profile.AddCurrency(coinAmount);
    }
}
