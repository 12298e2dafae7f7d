namespace Planes.UI;

/// <summary>What a slot of the forge holds: a gem or a part, by its index in the inventory or its equip position.</summary>
public sealed record ItemCategoryIndex(ItemType itemType, InventoryOrEquipped inventoryOrEquipped, int itemIndex)
{
    public bool IsGem => itemType == ItemType.Gem;
    public bool IsEquipped => inventoryOrEquipped == InventoryOrEquipped.Equipped;
    public GemData Gem => PlayerDataManager.instance.GetGemItemByIndex(itemIndex);

    public PartsData Part => IsEquipped
        ? PlayerDataManager.instance.GetEquippedItemByPos(itemIndex)
        : PlayerDataManager.instance.GetInventoryItemById(itemIndex);

    public void ShowIn(Skin cell, int slot)
    {
        if (IsGem)
            cell.SetupSkin(slot, Gem.Definition);
        else
            cell.SetupSkin(slot, Part.Definition);
    }
}
