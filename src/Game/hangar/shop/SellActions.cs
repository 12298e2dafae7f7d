/*
 * Sells in two steps shared by parts, gems and loot boxes. Action shows the name and price in the
 * sell modal and hands it Sell as the callback; Sell removes the item, credits the price and
 * refreshes the shop. The subclasses supply only the name, the price and the removal, looked up
 * through the list's current selection.
 */
namespace Planes.UI;

/// <summary>Sells the selected item of one of the player's lists.</summary>
public abstract class SellAction<TList>(ShopSkinSelect shopSkinSelect) : InventoryAction<TList> where TList : InventoryList
{
    protected abstract string Name { get; }
    protected abstract int Price { get; }

    public override void Action() => shopSkinSelect.buyModal.OpenSellModal(Name, Price, Sell);

    protected abstract void Remove(int index);

    private void Sell()
    {
        // Must be read before the removal: Price goes through the selection, which may afterwards
        // point at another item or at none.
        var price = Price;
        Remove(List.GetIndex());
        Profile.AddCurrency(price);
        shopSkinSelect.ActionRefresh();
    }
}

/// <summary>Sells a part, and with it any gem that it holds.</summary>
public class PlayerInventoryPartsSellAction(ShopSkinSelect shop) : SellAction<PlayerPartsInventoryList>(shop)
{
    protected override string Name => List.GetSelectedPartsData().Definition.GetCombinedName();
    /// <summary>
    /// The same formula as ShopSellAdditionalInfoSkin, so the amount credited matches the cell's
    /// tag.
    /// </summary>
    protected override int Price => Constant.CalSellPrice(List.GetSelectedPartsData().Definition.attrs.Cost);

    protected override void Remove(int index) => Profile.RemovePartsInInventory(index);
}

/// <summary>Sells a gem.</summary>
public class PlayerInventoryGemSellAction(ShopSkinSelect shop) : SellAction<PlayerGemInventoryList>(shop)
{
    protected override string Name => List.GetSelectedGemData().Definition.GetCombinedName();
    protected override int Price => Constant.CalSellPrice(List.GetSelectedGemData().Definition.attrs.Cost);

    protected override void Remove(int index) => Profile.RemoveGemInInventory(index);
}

/// <summary>Sells a loot box unopened.</summary>
public class PlayerInventoryRandomSellAction(ShopSkinSelect shop) : SellAction<PlayerRandomInventoryList>(shop)
{
    protected override string Name => STR.LOOT_BOX.LocalizedText();
    /// <summary>
    /// Loot boxes have no catalogue cost; their price is worked out from the box's own data, as on
    /// the price tag.
    /// </summary>
    protected override int Price => Constant.CalRandomDataPrice(List.GetSelectedRandomData());

    protected override void Remove(int index) => Profile.RemoveRandomInInventory(index);
}
