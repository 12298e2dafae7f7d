/*
 * Drives the hangar's shop and upgrade screens through clicks and checks the balance, the
 * inventories and the texts on the panels. Tests of a deal first put coins or items into the
 * profile, click through to the confirmation and compare Host.ReadSave() with the expected result;
 * the others look at price tags and stat rows on the screen. Expected balances such as 5000 +
 * price count on a visit that starts with 5000 coins.
 */
namespace Kestrova.Game.Tests;

/// <summary>Each deal is checked in the save file, which is all that a killed process leaves behind.</summary>
public sealed class ShopTests : HangarVisit
{
    /// <summary>
    /// With spare 0 the balance equals the price and the deal leaves 0 coins. With -1 it is one
    /// coin short, so Confirm can't be clicked and price - 1 coins stay.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_part_is_bought_at_its_tag_if_the_coins_reach_it(int spare, bool isBought)
    {
        var price = PlanePartsLibrary.instance.GetPartsForIndex(Cannon).attrs.GetLvAttributeToInt(AttributeType.Cost);
        Host.SetCoins(price + spare);
        Click("Shop");
        ClickCell(Cannon);
        Assert.Equal($"{price}", Shown<ShopSkinSelect>().m_PriceText.text);

        Click("Deal");
        Assert.Equal(isBought, Host.CanClick("Confirm"));
        Assert.False(Host.CanClick("Wings"));
        // Enter is pressed in both cases: it must complete the deal that can be paid, and must not
        // get round the disabled Confirm in the other.
        Host.Press(Key.Enter);

        var saved = Host.ReadSave();
        Assert.Equal(isBought ? 0 : price - 1, saved.currency);
        Assert.Equal(isBought ? [(Cannon, 1)] : [], saved.partsInventory.Select(part => (part.partsId, part.level)));
        Assert.Equal($"{saved.currency}", Shown<CurrencyPanel>().m_CurrencyText.text);
    }

    [Fact]
    public void A_gem_is_bought_at_its_level_and_only_on_confirmation()
    {
        Host.SetCoins(100_000);
        Click("Shop", "Gems");
        // Cell 6 holds gem 3 at level 6. One cancelled and two confirmed deals must leave two such
        // gems, so the coins spent are halved before they are compared with the tag.
        ClickCell(6);
        var price = Shown<ShopSkinSelect>().m_PriceText.text;

        Click("Deal", "Cancel", "Deal", "Confirm", "Deal", "Confirm");

        var saved = Host.ReadSave();
        Assert.Equal([(3, 6), (3, 6)], saved.gemInventory.Select(gem => (gem.gemId, gem.level)));
        Assert.Equal(price, $"{(100_000 - saved.currency) / 2}");
    }

    [Theory]
    [InlineData("Weapons", 500)]
    [InlineData("Gems", 500)]
    [InlineData("Boxes", 1000)]
    public void A_sale_takes_the_selected_item_and_an_empty_tab_sells_nothing(string tab, int price)
    {
        // The level tells the two items of a kind apart: cells count from 0, so cell 1 is the
        // level 2 item, and its sale must leave level 1.
        for (var level = 1; level <= 2; level++)
        {
            Profile.AddPartsInInventory(new(Cannon, level));
            Profile.AddGemInInventory(new(1, level));
            Profile.AddLootBoxInInventory(new() { fromLevel = level });
        }

        Click("Shop", "Sell", tab);
        ClickCell(1);
        Click("Deal", "Confirm");

        var saved = Host.ReadSave();
        var left = tab == "Weapons" ? saved.partsInventory.Select(part => part.level)
            : tab == "Gems" ? saved.gemInventory.Select(gem => gem.level)
            : saved.randomInventory.Select(box => box.fromLevel);
        Assert.Equal([1], left);
        Assert.Equal(5000 + price, saved.currency);

        // This sells the remaining item without another click on a cell, so a selection must still
        // stand after the first sale.
        Click("Deal", "Confirm");
        Assert.False(Host.CanClick("Deal"));
    }

    [Fact]
    public void Nothing_that_the_merchant_offers_sells_for_more_than_it_costs()
    {
        Click("Shop");
        foreach (var tab in new[] { "Weapons", "Wings", "Engines", "Gems" })
        {
            Click(tab);
            // The tag is parsed as a number, so a cell with other text fails here too.
            var tags = Scenes.FindAll<ShopSkin>().Select(cell => Convert.ToInt32(cell.m_PriceText.text));
            Assert.True(tags.Min() >= Constant.CalSellPrice(0), tab);
        }

        Click("Boxes");
        Assert.False(Host.CanClick("Deal"));
    }

    /// <summary>
    /// The fee is 125 times the current level: 3 * 125 = 375 is paid to reach level 4, after which
    /// the panel must ask 4 * 125 = 500 for level 5.
    /// </summary>
    [Theory]
    [InlineData("Equipped")]
    [InlineData("Weapons")]
    public void A_level_costs_125_for_each_level_the_part_has(string tab)
    {
        Profile.AddPartsInInventory(new(Wing, 1));
        Profile.AddPartsInInventory(new(Cannon, 3));
        // A partsId of 0 counts as an empty slot here. The position of the last filled slot serves
        // both as the cell to click and as the index in the saved list.
        var position = Profile.GetEquippedPartsList().FindLastIndex(part => part.partsId != 0);
        Profile.GetEquippedItemByPos(position).level = 3;

        Click("Upgrade", tab);
        ClickCell(tab == "Equipped" ? position : 1);
        Click("LevelUp", "Confirm");

        var (saved, panel) = (Host.ReadSave(), Shown<ItemUpgradeInfo>());
        Assert.Equal((5000 - 375, 4), (saved.currency, (tab == "Equipped" ? saved.equippedParts[position] : saved.partsInventory[1]).level));
        Assert.Equal(("Lv.4>5", "500"), (panel.skin.m_LevelText.text, panel.priceText.text));
        Assert.Equal("Lv.4", Shown<SkinSelect>().currentSkin!.m_LevelText.text);
    }

    /// <summary>
    /// Both values end in .5 to expose the rounding: the shop turns 12.5 and 8.5 into 12 and 8, the
    /// upgrade screen into 13 and 9. The 25 is twice 12.5, the value that the next level would
    /// give.
    /// </summary>
    [Theory]
    [InlineData("Shop", "12 + <color=\"#00ff00\">8%</color>")]
    [InlineData("Upgrade", "13 >> 25 + <color=\"#00ff00\">9%</color>")]
    public void A_panel_rounds_in_its_own_way_and_leaves_out_hidden_and_empty_stats(string screen, string row)
    {
        var part = PlanePartsLibrary.instance.GetPartsForData(new(Cannon, 1, new(1, 1)));
        part.attrs.attAry = [Stat(AttributeType.AttackPower, 12.5f), Stat(AttributeType.Defense, 0), Stat(AttributeType.Cost, 900)];
        part.gemSocket.attrs.attAry = [Stat(AttributeType.AttackPower, 8.5f)];
        Click(screen);

        Shown<ItemSelectInfo>().ChangeItemInfo(part);

        Assert.Equal(row, Shown<AttributeRow>().attributeValue.text);

        static Attribute Stat(AttributeType type, float value) => new() { type = type, val = value, mod = 1 };
    }
}
