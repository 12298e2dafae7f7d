/*
 * Opens loot boxes by the dozen and compares what comes out with the ranges written on the box.
 * The boxes go straight into the profile's list and are opened through the loot screen, one Open
 * and one closing of the result at a time. Most checks need many draws, since they expect each
 * possible outcome to turn up at least once.
 */
namespace Kestrova.Game.Tests;

public sealed class LootTests : HangarVisit
{
    private static readonly RandomData s_Box = new(ItemGrade.LARE, ItemGrade.UNIQUE, RandomItemCategory.All, 3, 5, 100, 200, 1, 2, 2, 0);

    [Theory]
    [InlineData("Weapons", RandomItemCategory.Weapon, PartsType.Weapon)]
    [InlineData("Wings", RandomItemCategory.Wing, PartsType.Wing)]
    [InlineData("Engines", RandomItemCategory.Engine, PartsType.Engine)]
    [InlineData("Parts", RandomItemCategory.Parts, null)]
    [InlineData("Gems", RandomItemCategory.Gem, null)]
    public void A_box_gives_one_item_of_its_kind_within_its_grades_and_levels(string tab, RandomItemCategory category, PartsType? type)
    {
        // This box of the All category has to survive the 24 openings, which shows that the tab
        // opens boxes of its own kind and no others.
        Profile.AddLootBoxInInventory(s_Box);
        Stock(s_Box with { category = category }, 24);
        Click("Loot", tab);

        for (var i = 0; i < 24; i++)
            Click("Open", "OK");

        var parts = Profile.GetPartsInventory().Select(PlanePartsLibrary.instance.GetPartsForData).ToList();
        var items = category == RandomItemCategory.Gem
            ? Profile.GetGemInventory().Select(gem => (Grade: PartsGemLibrary.instance.GetGemForData(gem).itemGrade, Level: gem.level)).ToList()
            : [.. parts.Select(part => (part.itemGrade, part.GetLevel()))];
        Assert.Equal(24, items.Count);
        // Works both ways: no level outside 3 to 5 appears, and each of the three does appear
        // among the 24 draws. The grades are checked likewise.
        Assert.Equal([3, 4, 5], items.Select(item => item.Level).Distinct().Order());
        Assert.Equal([ItemGrade.LARE, ItemGrade.UNIQUE], items.Select(item => item.Grade).Distinct().Order());
        // Where the row gives no type, a part is compared with itself and passes. For gems the
        // list of parts is empty.
        Assert.All(parts, part => Assert.Equal(type ?? part.partsType, part.partsType));
        Assert.Equal([s_Box], Profile.GetRandomInventory());
        Assert.False(Host.CanClick("Open"));
    }

    [Fact]
    public void A_mystery_box_has_six_outcomes_each_named_in_words_and_coins_are_never_saved_with_the_box_still_there()
    {
        Stock(s_Box, 40);
        Click("Loot");
        var titles = new List<string>();

        // Counts the boxes that remain after the opening, from 39 down to 0.
        for (var left = 39; left >= 0; left--)
        {
            var coins = Profile.currency;
            Click("Open");
            titles.Add(Shown<OpenItemModal>().m_ItemTitle.text);
            if (Profile.currency != coins)
            {
                // The upper bound of 200 is exclusive, so 199 is the most a box can pay.
                Assert.InRange(Profile.currency - coins, 100, 199);
                Assert.Equal($"{Profile.currency - coins} Coins", titles[^1]);
                // The save that holds the new coins must already lack the box, or a restart at
                // this point would pay twice.
                Assert.Equal(left, Host.ReadSave().randomInventory.Count);
            }

            Host.Press(Key.Escape);
        }

        Assert.Empty(Profile.GetRandomInventory());
        Assert.Contains("Empty", titles);
        var pointBoxes = titles.Count(title => title == "2 × Skill Point");
        // One point at the start, two for each box of points and three for each level gained: four
        // such boxes and level 3 give 1 + 8 + 6 = 15.
        Assert.Equal(1 + 2 * pointBoxes + 3 * (Profile.GetPlayerLevel() - 1), Profile.GetSkillPoints());
        // Together with the empty box, these two lines ask for each of the six outcomes: coins
        // above the 5000 at the start, points, experience, a part and a gem.
        Assert.True(Profile.currency > 5000 && pointBoxes > 0 && Profile.GetPlayerLevel() > 1);
        Assert.True(Profile.GetNumberOfPartsInInventory() > 0 && Profile.GetNumberOfGemInInventory() > 0);
    }

    [Fact]
    public void A_box_with_nothing_to_draw_from_is_kept()
    {
        // The grades run backwards, from LEGENDARY down to COMMON, so no gem can match.
        Stock(s_Box with { category = RandomItemCategory.Gem, fromGrade = ItemGrade.LEGENDARY, toGrade = ItemGrade.COMMON }, 1);

        Click("Loot", "Gems", "Open");

        Assert.True(Shown<OpenItemModal>().m_FailedTitle.Active);
        Assert.Equal((1, 0), (Profile.GetNumberOfRandomInInventory(), Profile.GetNumberOfGemInInventory()));
    }

    [Fact]
    public void The_shop_describes_a_box_by_its_ranges_and_with_nothing_left_of_the_part_before_it()
    {
        Stock(s_Box, 1);
        Click("Shop");
        // The shop opens on a part with attribute rows; without this check their absence later
        // would prove nothing.
        Assert.NotEmpty(Scenes.FindAll<AttributeRow>());

        Click("Sell", "Boxes");
        var description = Shown<ItemLootInfo>().lootBoxDescription;
        Assert.Empty(Scenes.FindAll<AttributeRow>());
        Assert.EndsWith($"Item Rarity : {"LARE".LocalizedText()} ~ {"UNIQUE".LocalizedText()}</color>\nItem Level : 3 ~ 5", description.text);

        Click("Sides/Buy", "Weapons");
        Assert.Empty(description.text);
    }

    /// <summary>
    /// Adds to the list that the profile hands out, so that list has to be the live inventory and
    /// not a copy.
    /// </summary>
    private void Stock(RandomData box, int count) => Profile.GetRandomInventory().AddRange(Enumerable.Repeat(box, count));
}
