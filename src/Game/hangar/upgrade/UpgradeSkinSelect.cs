/*
 * Keeps one choice of item type, source and part type, which a tab sets through ChangeCategory.
 * From it, ChangeInterface picks the list and upgrade action to install, Filter narrows the parts
 * and UpdateCategoryInfo marks the matching tab. TryBuyUpgradeItem runs the list's action, which
 * hands the buy modal a callback that ends in UpgradeComplete.
 */
namespace Planes.UI;

/// <summary>The level-up screen: the player's parts, from the inventory or from the plane.</summary>
public class UpgradeSkinSelect : TabbedSkinSelect
{
    public UpgradeCategorySkin[] m_CategorySkin = [];
    public BuyModal m_BuyModal = null!;
    public ItemType itemType;
    public InventoryOrEquipped inventoryOrEquipped;

    /// <summary>None shows every part.</summary>
    public PartsType partsType;

    public SceneObject upgradeParticle = null!;

    public BuyModal buyModal => m_BuyModal;

    public void ChangeCategory(ItemType itemType, InventoryOrEquipped invOrEqu, PartsType partsType)
    {
        (this.itemType, inventoryOrEquipped, this.partsType) = (itemType, invOrEqu, partsType);
        ShowTab();
    }

    public override void ChangeInterface()
    {
        // Gems get a list without an upgrade action, and an item type other than Gem or Parts
        // installs nothing.
        if (itemType == ItemType.Gem)
            Install(new PlayerGemInventoryList(this));
        else if (itemType == ItemType.Parts && inventoryOrEquipped == InventoryOrEquipped.Inventory)
            Install(new PlayerPartsInventoryList(this), new PlayerInventoryPartsUpgradeAction(this));
        else if (itemType == ItemType.Parts)
            Install(new PlayerPartsEquipList(this), new PlayerEquipPartsUpgradeAction(this));
    }

    public override void UpdateCategoryInfo()
    {
        foreach (var tab in m_CategorySkin)
            tab.Mark((tab.itemType, tab.invOrEqu, tab.partsType) == (itemType, inventoryOrEquipped, partsType));
    }

    public override bool Filter(PartsType partsType) => this.partsType == PartsType.None || this.partsType == partsType;

    public void TryBuyUpgradeItem() => inventoryList.ActionItem();

    public void UpgradeComplete() => upgradeParticle.PlayFor(3);

    /// <summary>
    /// Switches the effect off with the screen, even if the play that UpgradeComplete began has not
    /// ended.
    /// </summary>
    protected override void OnDisable() => upgradeParticle.Active = false;
}
