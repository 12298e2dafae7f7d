/*
 * Builds the shop page, where one ShopSkinSelect serves both buying and selling. The upper tabs
 * set whose goods are listed, the lower ones which kind, and the single action button calls
 * TryBuySellAction for either side. The tabs refer back to the ShopSkinSelect, so it is created
 * before them.
 */
namespace Kestrova.Content;

/// <summary>The shop.</summary>
public static class ShopScreen
{
    private const float TagHeight = 48;

    /// <summary>
    /// The usual cell made 48 - 8 = 40 taller for the price tag. The grid and the cell template
    /// both use this size and must agree.
    /// </summary>
    private static readonly Vector2 s_Cell = ItemCells.Size + new Vector2(0, TagHeight - 8);

    public static Modal AddTo(SceneObject parent, BuyModal buyModal)
    {
        // Leaves 104 above the card for the Buy and Sell tabs: 88 for the row and 16 for the gap.
        var page = new ItemPage(parent, "Shop", "Shop", s_Cell, top: 104);
        var action = page.Body.BlankButton("Deal", ItemPage.ActionArea, Emphasis.Reward);
        var details = page.Details<ItemLootInfo>(action, "Nothing here yet");
        // The starting owner, item type and part type match the first tab of each row; change them
        // together. The gem stock is read from the ShopSkinSelect on the merchant asset.
        var shop = page.List.Add(new ShopSkinSelect
        {
            m_SkinPrefab = Sheets.Loose(Cell),
            m_InfoPanel = details,
            m_BuyModal = buyModal,
            m_PriceText = ItemPage.Price(page.Body),
            ActionButton = action,
            ActionText = action.Owner.Value("Caption", Area.Fill(8), TextStyle.Action.In(Emphasis.Reward.Ink)),
            purchasedEffect = ItemPage.EffectOn(details, "Purchased", "ui/buy"),
            shopGemItemAry = Assets.Get<ShopSkinSelect>("hangar/merchant").shopGemItemAry,
            ownerType = OwnerType.Merchant,
            itemType = ItemType.Parts,
            partsType = PartsType.Weapon,
        });
        action.Bind(shop, it => it.TryBuySellAction());

        var sides = page.Body.EvenRow("Sides", Area.Row(0, 88), 8);
        shop.m_TopCategorySkin = [Side("Buy", STR.BUY, OwnerType.Merchant), Side("Sell", STR.SELL, OwnerType.Player)];
        shop.m_CategorySkin =
        [
            Kind("Weapons", "weapon", ItemType.Parts, PartsType.Weapon),
            Kind("Wings", "wing", ItemType.Parts, PartsType.Wing),
            Kind("Engines", "engine", ItemType.Parts, PartsType.Engine),
            Kind("Gems", "gem", ItemType.Gem, PartsType.None),
            Kind("Boxes", "box", ItemType.RandomBox, PartsType.None),
        ];
        return page.Sheet.AsModal<Modal>();

        ShopTopCategorySkin Side(string name, string words, OwnerType owner)
        {
            var tab = sides.Tab<ShopTopCategorySkin>(name, words);
            (tab.m_SkinSelect, tab.ownerType) = (shop, owner);
            return tab;
        }

        ShopCategorySkin Kind(string words, string icon, ItemType itemType, PartsType partsType)
        {
            var tab = page.TabRow.Tab<ShopCategorySkin>(words, words, icon);
            (tab.m_SkinSelect, tab.itemType, tab.partsType) = (shop, itemType, partsType);
            return tab;
        }
    }

    private static ShopSkin Cell(SceneObject parent)
    {
        var cell = ItemCells.Add<ShopSkin>(parent, Area.Middle(s_Cell.X, s_Cell.Y), footer: TagHeight);
        var tag = cell.Owner.Row("Tag", Area.Footer(8, TagHeight - 4), 6);
        tag.Icon("coin", Area.Middle(32, 32));
        cell.m_PriceText = tag.Value("Price", Area.Middle(0, 40), TextStyle.Number.Sized(30).In(Palette.Amber));
        // The price is authored with no width and takes that of its digits, so the row can keep
        // coin and number together whatever the amount.
        cell.m_PriceText.Owner.Add(new FitContent { width = true, height = false });
        return cell;
    }
}
