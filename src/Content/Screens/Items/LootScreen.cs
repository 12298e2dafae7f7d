/*
 * Builds the loot box page from an ItemPage: a details card, a row of tabs, a grid of cells and an
 * Open button across the whole footer. The RandomSkinSelect on the grid ties them together, taking
 * the chosen category from the tabs and the Open press, and it holds the outcome dialog.
 */
namespace Kestrova.Content;

/// <summary>The screen on which loot boxes are opened.</summary>
public static class LootScreen
{
    public static Modal AddTo(SceneObject parent, OpenItemModal outcome)
    {
        var page = new ItemPage(parent, "Loot", "Loot boxes", ItemCells.Size);
        var action = page.Body.Button("Open", ItemPage.WholeFooter, "Open", Emphasis.Reward);
        var list = page.List.Add(new RandomSkinSelect
        {
            m_SkinPrefab = ItemCells.Template<Skin>(),
            m_InfoPanel = page.Details<ItemLootInfo>(action, "No boxes of this kind. Missions and daily rewards bring more."),
            m_OpenItemModal = outcome,
        });
        action.Bind(list, it => it.OpenLootBox());
        list.m_CategorySkin =
        [
            Tab("Mystery", "box", RandomItemCategory.All),
            Tab("Parts", "parts", RandomItemCategory.Parts),
            Tab("Weapons", "weapon", RandomItemCategory.Weapon),
            Tab("Wings", "wing", RandomItemCategory.Wing),
            Tab("Engines", "engine", RandomItemCategory.Engine),
            Tab("Gems", "gem", RandomItemCategory.Gem),
        ];
        return page.Sheet.AsModal<Modal>();

        // Points the tab back at list, while list keeps the tabs in m_CategorySkin; hence list is
        // made first and its tabs are assigned afterwards.
        RandomCategorySkin Tab(string words, string icon, RandomItemCategory category)
        {
            var tab = page.TabRow.Tab<RandomCategorySkin>(words, words, icon);
            (tab.m_SkinSelect, tab.randomCategory) = (list, category);
            return tab;
        }
    }
}
