/*
 * Buys in two steps: Action shows the selected offer's name and cost in the buy modal and hands it
 * BuyAction as the callback, which adds the item to the profile and takes the cost off the
 * currency.
 */
namespace Planes.UI;

/// <summary>Buys the selected part from the merchant.</summary>
public class MerchantInventoryPartsBuyAction(ShopSkinSelect shopSkinSelect) : InventoryAction<MerchantPartsInventoryList>
{
    /// <summary>
    /// Built anew at each read from the current selection, so the record shown by Action is not the
    /// one BuyAction stores.
    /// </summary>
    private PartsData Offer => new(List.GetIndex(), Constant.GetShopLevel());

    public override void Action()
    {
        var part = Offer.Definition;
        shopSkinSelect.buyModal.OpenBuyModal(part.GetCombinedName(), part.attrs.Cost, BuyAction);
    }

    public void BuyAction()
    {
        var part = Offer;
        Profile.AddPartsInInventory(part);
        Profile.RemoveCurrency(part.Definition.attrs.Cost);
        shopSkinSelect.ItemPurchased();
    }
}

/// <summary>Buys the selected gem from the merchant.</summary>
public class MerchantInventoryGemBuyAction(ShopSkinSelect shopSkinSelect) : InventoryAction<MerchantGemInventoryList>
{
    private GemData Offer => List.GemAt(List.GetIndex());

    public override void Action()
    {
        var gem = Offer.Definition;
        shopSkinSelect.buyModal.OpenBuyModal(gem.GetCombinedName(), gem.attrs.Cost, BuyAction);
    }

    public void BuyAction()
    {
        // Read once, so that the gem added and the cost charged belong to the same record.
        var gem = Offer;
        Profile.AddGemInInventory(gem);
        Profile.RemoveCurrency(gem.Definition.attrs.Cost);
    }
}
