/*
 * Runs the shop screen from three fields: whose side is shown, the kind of item and the kind of
 * part. A tab changes its fields through ChangeCategory and then calls ShowTab. ChangeInterface
 * turns the fields into a matching list, action and price tags and installs them together. The
 * selected cell supplies the price shown beside the action button, and TryBuySellAction passes the
 * press on to the installed list.
 */
namespace Planes.UI;

/// <summary>An entry of the merchant's gem table.</summary>
public class ShopGemItem
{
    /// <summary>An index into the gem catalogue.</summary>
    public int id;

    public int level;
}

/// <summary>The shop: the merchant's side to buy from and the player's side to sell from.</summary>
public class ShopSkinSelect : TabbedSkinSelect
{
    /// <summary>
    /// Position matters: the merchant's gem cells carry indices into this array, which GemAt turns
    /// back into a gem.
    /// </summary>
    public ShopGemItem[] shopGemItemAry = [];
    public Button ActionButton = null!;
    public Text ActionText = null!;
    public SceneObject purchasedEffect = null!;
    public Text m_PriceText = null!;
    public BuyModal m_BuyModal = null!;
    public ShopCategorySkin[] m_CategorySkin = [];
    public ShopTopCategorySkin[] m_TopCategorySkin = [];
    public OwnerType ownerType;
    public ItemType itemType;
    public PartsType partsType;
    public bool allRandomData = true;

    public BuyModal buyModal => m_BuyModal;

    public override void ChangeInterface()
    {
        Log.Info("Change interface");
        // Side and item kind together pick the pair below. The merchant's loot box tab has a list
        // but no action, as it offers nothing.
        var isBuying = ownerType == OwnerType.Merchant;
        ActionText.LocalizedTextExt(isBuying ? STR.BUY : STR.SELL);
        (IInventoryList? List, IInventoryAction? Action) tab = (isBuying, itemType) switch
        {
            (true, ItemType.Parts) => (new MerchantPartsInventoryList(this), new MerchantInventoryPartsBuyAction(this)),
            (true, ItemType.Gem) => (new MerchantGemInventoryList(this), new MerchantInventoryGemBuyAction(this)),
            (true, ItemType.RandomBox) => (new MerchantLootBoxInventoryList(this), null),
            (false, ItemType.Parts) => (new PlayerPartsInventoryList(this), new PlayerInventoryPartsSellAction(this)),
            (false, ItemType.Gem) => (new PlayerGemInventoryList(this), new PlayerInventoryGemSellAction(this)),
            (false, ItemType.RandomBox) => (new PlayerRandomInventoryList(this), new PlayerInventoryRandomSellAction(this)),
            _ => (null, null),
        };
        // A combination that the table does not know leaves the previously installed list and
        // action in place.
        if (tab.List is not null)
            Install(tab.List, tab.Action, isBuying ? new ShopBuyAdditionalInfoSkin() : new ShopSellAdditionalInfoSkin());
    }

    public override void ActionRefresh() => Rebuild();

    public override void UpdateCategoryInfo()
    {
        UpdateTopCategoryInfo();
        // The part type is compared for gems and loot boxes too. A tapped tab still matches,
        // because it passes its own pair to ChangeCategory.
        foreach (var tab in m_CategorySkin)
            tab.Mark(tab.itemType == itemType && tab.partsType == partsType);
    }

    public void UpdateTopCategoryInfo()
    {
        foreach (var tab in m_TopCategorySkin)
            tab.Mark(tab.ownerType == ownerType);
    }

    public override void SetSelectSkin(Skin selSkin)
    {
        base.SetSelectSkin(selSkin);
        // Copied from the cell's tag, so buying and selling need no separate calculation here. The
        // tag must be set before the cell is selected, and the cell must be a ShopSkin or the cast
        // throws.
        m_PriceText.text = ((ShopSkin)selSkin).m_PriceText.text;
    }

    public override void RegenerateItems()
    {
        // Reset before the base rebuild, so that a cell selected during it can replace the zero,
        // while an empty tab keeps it.
        m_PriceText.text = "0";
        base.RegenerateItems();
    }

    /// <summary>
    /// The parameter hides the field of the same name; without "this." it would be compared with
    /// itself and every part would pass.
    /// </summary>
    public override bool Filter(PartsType partsType) => partsType == this.partsType;

    public override bool Filter(RandomItemCategory randomCategory) => allRandomData;

    public void ChangeCategory(ItemType itemType, PartsType partsType)
    {
        (this.itemType, this.partsType) = (itemType, partsType);
        // Comes after both assignments, since ChangeInterface, UpdateCategoryInfo and Filter read
        // the fields.
        ShowTab();
    }

    public void ChangeCategory(OwnerType ownerType)
    {
        this.ownerType = ownerType;
        ShowTab();
    }

    public void TryBuySellAction() => inventoryList.ActionItem();

    public void ItemPurchased() => purchasedEffect.PlayFor(2);

    /// <summary>For authoring: the four gems at level 1, then at every sixth level up to 30.</summary>
    public void GenerateShopGem() =>
        shopGemItemAry = [.. Enumerable.Range(0, 24).Select(i => new ShopGemItem { id = i % 4 + 1, level = Math.Max(i / 4 * 6, 1) })];
}
