/*
 * Builds the parts screen, where an EquipSkinSelect on the list's content links tabs, part cells,
 * the info panel and the two action buttons. AddTo creates that component early, because the tabs
 * and buttons bind to it, and fills in its remaining fields as their widgets are made. The given
 * selector is passed on to it as m_Customization. The overview's canvas is disabled by the caller
 * on opening and enabled here on closing.
 */
namespace Kestrova.Content;

/// <summary>The owned parts on a sheet that leaves the plane in view, so that every change is seen on it at once.</summary>
internal static class EquipmentScreen
{
    /// <param name="overview">What the screen hides while it is open.</param>
    public static Modal AddTo(SceneObject parent, LobbyCustomization selector, Canvas overview)
    {
        var page = parent.Page("EquipmentScreen", STR.EQUIP, opaque: false);
        // EquipSkinSelect receives this title as m_TitleText, so the component that ties it to a
        // fixed wording is removed first.
        page.Title.Owner.Get<LocalizedText>().Destroy();
        // Undoes what the cells of the customise page do to the canvas. AsModal later binds the
        // closing of the dialog to the same button, and the back key is attached there too, so
        // both ways out should go through this button.
        page.Close.Bind(overview, shown => shown.Enabled = true);
        page.Body.PlaneDragArea(Area.Row(0, 640));

        var sheet = page.Body.Surface("Sheet", "white", Area.Footer(-2 * Containers.Margin, 1168, -Containers.Margin), Palette.Night);
        sheet.Owner.Rule(0, 0, Palette.Cyan);

        // The sheet is stacked from the bottom with gaps of 16: actions end at 112, the list runs
        // from 128 to 432, the tabs from 448 to 536, and the info panel starts at 552. A change to
        // one height moves the rows above it.
        var list = page.Body.ScrollGrid("Parts", Area.Footer(128, 304), ItemCells.Size);
        var screen = list.content.Owner.Add(new EquipSkinSelect
        {
            m_Customization = selector,
            m_TitleText = page.Title,
            m_SkinPrefab = ItemCells.Template<Skin>(),
            m_InfoPanel = ItemPanels.Add<ItemSelectInfo>(page.Body, Area.Footer(552, ItemPanels.Height), "No spare parts of this kind"),
        });

        var tabs = page.Body.EvenRow("Tabs", Area.Footer(448, 88));
        // One tab for each value of PartsType, in the order of their numbers, so a new kind of
        // part gets its tab without a change here.
        screen.m_CategorySkin = [.. Enum.GetValues<PartsType>().Select(type => Tab(tabs, screen, type))];

        var mounted = page.Root.Group("Mounted", Area.TopRight(Containers.Margin, 32, ItemCells.Size.X, ItemCells.Size.Y));
        screen.m_EquippedSkin = ItemCells.Add<Skin>(mounted, Area.Whole);
        screen.m_EquippedSkin.m_SkinSlotButton.Bind(screen, equipment => equipment.SelectEquipItemLazy());
        mounted.Label("Mounted", Area.Footer(-48, 44, -24), TextStyle.Caption.In(Palette.Text).Rimmed);

        var actions = page.Body.EvenRow("Actions", Area.Footer(0, 112));
        screen.unEquipBtn = actions.Button("Unequip", Area.Middle(492, 112), "Remove", icon: "minus")
            .Bind(screen, equipment => equipment.UnEquipItem());
        screen.m_InfoPanel.actionButton = actions.Button("Equip", Area.Middle(492, 112), STR.EQUIP, Emphasis.Primary, "equip")
            .Bind(screen, equipment => equipment.EquipItem());

        screen.equipEffect = page.Body.Effect("Fitted", "burst", Area.Top(430, 0, 0), "ui/equip");
        screen.unEquipEffect = page.Body.Effect("Removed", "sparkle", Area.Top(430, 0, 0));
        return page.AsModal<Modal>();
    }

    private static EquipCategorySkin Tab(SceneObject tabs, EquipSkinSelect screen, PartsType type)
    {
        // None stands for no filter on this row of tabs and is therefore shown as "All".
        var name = type == PartsType.None ? "All" : $"{type}";
        var tab = tabs.Tab<EquipCategorySkin>(name, name);
        (tab.m_SkinSelect, tab.partsType) = (screen, type);
        return tab;
    }
}
