namespace Planes.UI;

/// <summary>Every part of the catalogue, at the shop's level.</summary>
public class MerchantPartsInventoryList(SkinSelect screen) : InventoryList(screen)
{
    public override void GenerateItemSkin()
    {
        length = PlanePartsLibrary.instance.GetNumberOfDefinitions();

        // Entry 0 is the empty part.
        for (var i = 1; i < length; i++)
        {
            var part = PlanePartsLibrary.instance.GetPartsForIndex(i);
            part.SetLevel(Constant.GetShopLevel());
            AddCell(i, part);
        }
    }

    public override void ChangeItemInfo() => skinSelect.infoPanel.ChangeItemInfo(PlanePartsLibrary.instance.GetPartsForIndex(GetIndex()));
}

/// <summary>The gems of the merchant's table.</summary>
public class MerchantGemInventoryList(ShopSkinSelect shop) : InventoryList(shop)
{
    /// <summary>A new record of the gem that an entry offers.</summary>
    public GemData GemAt(int index) => new(shop.shopGemItemAry[index].id, shop.shopGemItemAry[index].level);

    public override void GenerateItemSkin()
    {
        length = shop.shopGemItemAry.Length;
        for (var i = 0; i < length; i++)
        {
            var gem = GemAt(i);
            Log.Error($"Level : {gem.level}");
            AddCell(i, gem.Definition);
        }
    }

    public override void ChangeItemInfo() => skinSelect.infoPanel.ChangeItemInfo(GemAt(GetIndex()).Definition);
}

/// <summary>The merchant sells no loot boxes, so this list is always empty.</summary>
public class MerchantLootBoxInventoryList(SkinSelect screen) : InventoryList(screen)
{
    public override void GenerateItemSkin() => length = 0;

    public override void ChangeItemInfo() => skinSelect.infoPanel.NoItemSelected(true);
}
