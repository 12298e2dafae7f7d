/*
 * Builds the page for levelling up parts, with the price beside the action button. An
 * UpgradeSkinSelect on the grid receives the press and holds the details card, the buy dialog and
 * the effect played over the card's picture.
 */
namespace Kestrova.Content;

/// <summary>The screen on which parts are levelled up.</summary>
public static class UpgradeScreen
{
    public static Modal AddTo(SceneObject parent, BuyModal buyModal)
    {
        var page = new ItemPage(parent, "Upgrade", "Level Up", ItemCells.Size);
        var action = page.Body.Button("LevelUp", ItemPage.ActionArea, STR.CONFIRM_MSG_UPGRADE, Emphasis.Reward);
        // Takes the action button so that it can be pressed only while a part is selected.
        var details = page.Details<ItemUpgradeInfo>(action, "No parts here. Buy some in the shop, or win them on missions.");
        details.priceText = ItemPage.Price(page.Body);
        var list = page.List.Add(new UpgradeSkinSelect
        {
            m_SkinPrefab = ItemCells.Template<Skin>(),
            m_InfoPanel = details,
            m_BuyModal = buyModal,
            upgradeParticle = ItemPage.EffectOn(details, "Upgraded", "ui/upgrade"),
            itemType = ItemType.Parts,
            inventoryOrEquipped = InventoryOrEquipped.Equipped,
        });
        action.Bind(list, it => it.TryBuyUpgradeItem());
        // The first tab matches the list's starting place, Equipped, and names no part type; the
        // other three each show one type from the inventory.
        list.m_CategorySkin =
        [
            Tab("Equipped", "plane", InventoryOrEquipped.Equipped, PartsType.None),
            Tab("Weapons", "weapon", InventoryOrEquipped.Inventory, PartsType.Weapon),
            Tab("Wings", "wing", InventoryOrEquipped.Inventory, PartsType.Wing),
            Tab("Engines", "engine", InventoryOrEquipped.Inventory, PartsType.Engine),
        ];
        return page.Sheet.AsModal<Modal>();

        // The item type is fixed to Parts, so tabs differ only in place and part type.
        UpgradeCategorySkin Tab(string words, string icon, InventoryOrEquipped place, PartsType partsType)
        {
            var tab = page.TabRow.Tab<UpgradeCategorySkin>(words, words, icon);
            (tab.m_SkinSelect, tab.itemType, tab.invOrEqu, tab.partsType) = (list, ItemType.Parts, place, partsType);
            return tab;
        }
    }
}
