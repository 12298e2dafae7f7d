/*
 * Builds the forge page with two benches, one that adds a gem to a part and one that takes it out,
 * and over them a picker page from which slots are filled. AddTo makes one ForgeSystem on the page
 * body and hands it the widgets as they are built; AddPicker then makes the ForgeSkinSelect and
 * links the two to each other. A press on a slot gives forge its index and selects a picker tab.
 * AddPicker reads forgeSkins and removeSkins, so both must be filled before it runs.
 */
namespace Kestrova.Content;

/// <summary>The forge, and the picker from which its slots are filled.</summary>
public static class ForgeScreen
{
    private const float CellSide = 244;
    /// <summary>
    /// Distance between the centres of neighbouring cells. With cells 244 wide it leaves 330 - 244
    /// = 86 between them, room for a 56-wide sign with 15 to spare on each side.
    /// </summary>
    private const float CellStep = 330;

    public static Modal AddTo(SceneObject parent, BuyModal buyModal, OpenItemModal outcome)
    {
        var sheet = parent.Page("Forge", "Forge");
        var body = sheet.Body;
        Wallet.Coins(sheet.Root, Wallet.PageCorner);
        var forge = body.Add(new ForgeSystem { m_BuyModal = buyModal, m_OpenItemModal = outcome });

        var tabs = body.EvenRow("Tabs", Area.Row(0, 88), 8);
        forge.forgeCategoryButton = tabs.Choice("AddGem", STR.CONFIRM_MSG_FORGE).Bind(forge, it => it.ShowForgePanel());
        forge.removeCategoryButton = tabs.Choice("RemoveGem", STR.CONFIRM_MSG_REMOVE_GEM).Bind(forge, it => it.ShowRmGemPanel());
        (forge.selectCategorySprite, forge.unSelectCategorySprite) = (Tabs.On, Tabs.Off);

        var adding = forge.forgePanel =
            Bench(body, "Adding", "plus", "arrow", "A gem boosts the part that holds it. A gem that is already there is lost.");
        // Positions in the array match the indexes that the slots pass to SelectMaterialIndex: 0
        // is the part, 1 the gem. The result comes last and gets no press bound here.
        forge.forgeSkins = [Slot(adding, forge, 0, "Part"), Slot(adding, forge, 1, "Gem"), Product(adding, 2, "Result")];
        var removing = forge.removeGemPanel = Bench(body, "Removing", "arrow", "plus", "The gem goes back to your inventory, unharmed.");
        forge.removeSkins = [Slot(removing, forge, 0, "Part"), Product(removing, 1, "Result"), Product(removing, 2, "Gem")];

        var odds = body.Card("Odds", Area.Row(1352, 216));
        odds.Label("Chance of success", Area.Fill(40, 0, 320, 0), TextStyle.Heading.Left);
        forge.chanceText = odds.Value("Chance", Area.Right(40, 280, 120), TextStyle.Number.Sized(80).Right.In(Palette.Green));

        forge.priceText = ItemPage.Price(body);
        forge.actionButton = body.BlankButton("Work", ItemPage.ActionArea, Emphasis.Reward).Bind(forge, it => it.TryBuyForgeItem());
        forge.actionText = forge.actionButton.Owner.Value("Caption", Area.Fill(8), TextStyle.Action.In(Emphasis.Reward.Ink));
        forge.itemSelectInfo = ItemPanels.Add<ItemSelectInfo>(body, Area.Row(808, ItemPanels.Height), "Fill the slots to see the result");
        forge.blindDescription = forge.itemSelectInfo.blinder!;
        AddPicker(sheet.Root, forge);
        return sheet.AsModal<Modal>();
    }

    private static SceneObject Bench(SceneObject body, string name, string firstSign, string secondSign, string hint)
    {
        var bench = body.Panel(name, Area.Row(112, 672));
        bench.Glow(Area.Middle(900, 520).Moved(0, -40), Palette.Amber.WithAlpha(0.14f));
        // The signs stand half a step, 165, either side of the middle, between cells at -330, 0
        // and 330. Their centre, 262 + 28 = 290 down, is also that of the cells, 168 + 122.
        bench.Icon(firstSign, Area.Top(262, 56, 56, -CellStep / 2), Palette.Amber);
        bench.Icon(secondSign, Area.Top(262, 56, 56, CellStep / 2), Palette.Amber);
        bench.Label(hint, Area.Footer(64, 136, 176), TextStyle.Body.In(Palette.Muted));
        return bench;
    }

    /// <summary>
    /// Adds the caption to the bench as well as returning the cell's area, so call it once per
    /// cell. Indexes 0, 1 and 2 give -330, 0 and 330 from the middle; the outer cells reach 330 +
    /// 122 = 452 from it.
    /// </summary>
    private static Area Place(SceneObject bench, int index, string caption)
    {
        var across = (index - 1) * CellStep;
        bench.Label(caption, Area.Top(96, CellSide + 40, 48, across), TextStyle.Heading);
        return Area.Top(168, CellSide, CellSide, across);
    }

    private static Skin Product(SceneObject bench, int index, string caption) =>
        ItemCells.Display(bench, Place(bench, index, caption), "Product");

    private static Skin Slot(SceneObject bench, ForgeSystem forge, int index, string caption)
    {
        var cell = ItemCells.Add<Skin>(bench, Place(bench, index, caption), $"Slot{index + 1}");
        cell.Owner.Surface("Rim", "frame", Area.Whole, Palette.Cyan.WithAlpha(0.7f));
        cell.Owner.Surface("Badge", "hexagon", Area.TopLeft(-16, -16, 72, 72), Palette.Cyan).Owner.Icon("plus", Area.Fill(18), Palette.Night);
        // One press does both: it tells forge which slot is meant, then calls ShowInventory.
        // AddPicker later binds two more calls to the same button, once the tabs exist.
        cell.m_SkinSlotButton.Bind(forge, it => it.SelectMaterialIndex(index)).Bind(forge, it => it.ShowInventory());
        return cell;
    }

    private static void AddPicker(SceneObject parent, ForgeSystem forge)
    {
        // The 192 left free at the top holds the slot card, 176 high, and a gap of 16.
        var page = new ItemPage(parent, "Materials", "Materials", ItemCells.Size, top: 192);
        var modal = forge.itemInventory = page.Sheet.AsModal<Modal>();
        var add = page.Body.Button("Add", ItemPage.WholeFooter, "Add", Emphasis.Primary);

        var slot = page.Body.Card("Slot", Area.Row(0, 176));
        var heldArea = Area.Left(12, 152, 152);
        slot.Label("In this slot", Area.Fill(192, 0, 400, 0), TextStyle.Heading.Left);
        // Initialisers run in the order written, so the two effects join the slot card after the
        // held cell and are drawn over it. The starting item type and place are those of the first
        // tab.
        var picker = forge.skinSelect = page.List.Add(new ForgeSkinSelect
        {
            m_SkinPrefab = ItemCells.Template<Skin>(),
            m_InfoPanel = page.Details<ItemSelectInfo>(add, "Nothing here yet"),
            m_ForgeSystem = forge,
            m_EquippedSkin = ItemCells.Add<Skin>(slot, heldArea, "Held"),
            unEquipBtn = slot.Button("TakeOut", Area.Right(24, 360, 96), "Take out"),
            equipEffect = slot.Effect("Added", "sparkle", heldArea),
            unEquipEffect = slot.Effect("Taken", "sparkle", heldArea),
            itemType = ItemType.Parts,
            inventoryOrEquipped = InventoryOrEquipped.Equipped,
        });
        add.Bind(picker, it => it.AddForgeMaterial()).Bind(modal, it => it.CloseModal());
        picker.unEquipBtn.Bind(picker, it => it.RemoveForgeMaterial());
        picker.m_EquippedSkin.m_SkinSlotButton.Bind(picker, it => it.SelectEquipItemLazy());

        var equipped = Tab("Equipped", "plane", ItemType.Parts, InventoryOrEquipped.Equipped);
        var spare = Tab("Parts", "parts", ItemType.Parts, InventoryOrEquipped.Inventory);
        var gems = Tab("Gems", "gem", ItemType.Gem, InventoryOrEquipped.Inventory);
        picker.m_CategorySkin = [equipped, spare, gems];

        // Each slot opens on the tab that its caption suggests; either takes a part or a gem.
        foreach (var (cell, tab) in new[] { (forge.forgeSkins[0], equipped), (forge.forgeSkins[1], gems), (forge.removeSkins[0], equipped) })
            cell.m_SkinSlotButton.Bind(tab, it => it.ApplySkinToPreview()).Bind(picker, it => it.SelectEquipItemLazy());

        // Captures picker, so it can be called only after picker is assigned. The words serve as
        // both object name and caption.
        ForgeCategorySkin Tab(string words, string icon, ItemType itemType, InventoryOrEquipped place)
        {
            var tab = page.TabRow.Tab<ForgeCategorySkin>(words, words, icon);
            (tab.m_SkinSelect, tab.itemType, tab.invOrEqu) = (picker, itemType, place);
            return tab;
        }
    }
}
