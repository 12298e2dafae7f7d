/*
 * Tests the player's profile: coins, experience, parts, gems, skills, stats and daily unlocks.
 * ProfileHost supplies small catalogues with round costs, so the expected values can be worked out
 * by hand. Changes are made through PlayerDataManager and read back from it, or from a new one
 * after Restart has loaded the save file.
 */
namespace Kestrova.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly ProfileHost m_Host = new();

    /// <summary>
    /// Looked up on each use, because Restart replaces the manager and a stored reference would go
    /// stale.
    /// </summary>
    private PlayerDataManager Profile => m_Host.Profile;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Coins_stay_in_range_and_every_change_is_announced_and_saved()
    {
        var totals = new List<int>();
        Profile.onCurrencyChanged += totals.Add;

        // Negative amounts are ignored without an announcement, so neither call appears in the
        // totals.
        Profile.AddCurrency(-1);
        Profile.RemoveCurrency(-1);
        Profile.AddCurrency(int.MaxValue);
        Profile.RemoveCurrency(int.MaxValue - 500);
        Profile.RemoveCurrency(700);
        // Restart discards the old profile's last save, so the 0 read below must have been written
        // by the change itself.
        m_Host.Restart();

        Assert.Equal([int.MaxValue, 500, 0], totals);
        Assert.Equal(0, Profile.currency);
    }

    [Fact]
    public void Each_gain_raises_one_level_at_most_and_announces_its_skill_points()
    {
        var points = new List<int>();
        Profile.onSkillPointsChanged += points.Add;
        Assert.Equal(0, Profile.GetExpRate());

        // Surplus experience is kept, so even a gain of 0 can raise a level. After 500, the levels
        // use up 133 and 300 and leave 67, too little for the 533 needed next, so the fourth gain
        // raises nothing. GetLeftExp gives the whole need of the level, not what remains of it.
        var needs = new[] { 500, 0, 0, 0 }.Select(gain =>
        {
            Profile.GainExp(gain);
            return (int)Profile.GetLeftExp();
        });

        Assert.Equal([133, 300, 533, 533], needs.ToArray());
        Assert.Equal([4, 7, 10], points);
        Assert.Equal((4, 67 / 533f), (Profile.GetPlayerLevel(), Profile.GetExpRate()));

        // Taking away more than the 67 in hand stops at 0 instead of wrapping round the unsigned
        // value, and the level stays.
        Profile.GainExp(-100);
        Assert.Equal((4, 0UL), (Profile.GetPlayerLevel(), Profile.GetCurrExp()));
    }

    [Fact]
    public void A_level_up_at_the_top_of_the_counts_stays_there()
    {
        // Written straight to the save file, since play could not reach these counts. A level
        // brings three points, which would overflow here without a cap.
        new EncryptedJsonSaver().Save(new DataStore { level = int.MaxValue, skillPoints = int.MaxValue - 1 });
        m_Host.Restart();

        Profile.GainExp(0);
        Profile.AddSkillPoint(1);

        Assert.Equal((int.MaxValue, int.MaxValue), (Profile.GetPlayerLevel(), Profile.GetSkillPoints()));
    }

    [Fact]
    public void Equipping_exchanges_parts_and_a_bad_index_changes_nothing()
    {
        // Part 0 stands for no part and does not enter the inventory, so index 2 is out of range
        // below.
        Profile.AddPartsInInventory(new(0, 1));
        Profile.AddPartsInInventory(new(1, 1));
        Profile.AddPartsInInventory(new(2, 1));

        Assert.Throws<ArgumentOutOfRangeException>(() => Profile.EquipPartsToPosition(3, 2));
        Assert.Throws<IndexOutOfRangeException>(() => Profile.EquipPartsToPosition(8, 0));
        Profile.UnEquipPartsFromPos(0);
        Assert.Equal([1, 2], Profile.GetPartsInventory().Select(part => part.partsId));

        // Part 1 leaves the inventory for position 3, and part 89, worn there from the start, goes
        // back in at the end.
        Profile.EquipPartsToPosition(3, 0);
        Assert.Equal([2, 89], Profile.GetPartsInventory().Select(part => part.partsId));
        Assert.Equal(1, Profile.GetEquippedItemByPos(3).partsId);
    }

    /// <summary>
    /// In ProfileHost, parts 1 to 3 are weapons, 4 is an engine and the rest are wings. Rows one
    /// and two both hold two weapons, but part 2 has a slot count of 2 and so leaves no room. In
    /// row three, an engine and four wings fill the other kind.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 4, 5, 6, 7 }, true, true)]
    [InlineData(new[] { 1, 2 }, false, true)]
    [InlineData(new[] { 4, 5, 6, 7, 8, 0 }, true, false)]
    public void Slots_are_counted_by_kind(int[] parts, bool weaponFits, bool wingFits)
    {
        foreach (var (position, id) in parts.Index())
            Profile.GetEquippedItemByPos(position).partsId = id;

        Assert.Equal((weaponFits, wingFits), (Profile.CanAffordWeaponSlot(), Profile.CanAffordWingEnginSlot()));
    }

    [Fact]
    public void Gems_merge_up_to_the_cap_but_not_into_themselves()
    {
        Profile.AddGemInInventory(new(1, 60));
        Profile.AddGemInInventory(new(1, 50));

        // Source and target are the same gem, so nothing may change.
        Profile.AddGemIntoInvGem(1, 1);
        Assert.Equal([60, 50], Profile.GetGemInventory().Select(gem => gem.level));
        Profile.AddGemIntoInvGem(1, 0);
        // Levels 60 and 50 would make 110 but stop at 90, and at 10 coins a level the gem is worth
        // 900.
        Assert.Equal(900, Profile.GemInventoryToCoinValue());

        Profile.AddGemIntoEqParts(3, 0);
        // The gem's 900 moves to the equipped parts, which are worth 200 themselves.
        Assert.Equal((0, 1100), (Profile.GetNumberOfGemInInventory(), Profile.EquipPartsToCoinValue()));
        Profile.RemoveGemEqParts(3);
        Assert.Equal(0, Profile.GetEquippedItemByPos(3).attachedGem.gemId);
    }

    [Fact]
    public void Passive_bonuses_add_up_over_skills_and_kinds()
    {
        Assert.Equal(0, Profile.GetBonusAttributeVal(AttributeType.Defense, 250));
        Profile.GetPassiveSkillData(0).level = 3;
        Profile.LevelUpSkill(SkillType.Passive, 1);

        // The flat bonus is 15 at level 3, limited to 12, and 5 at level 1. The percentages, 30
        // and 10 of the base 250, add 75 and 25, for 117 in all.
        Assert.Equal(12 + 75 + 5 + 25, Profile.GetBonusAttributeVal(AttributeType.Defense, 250), 0.001f);
        Assert.Equal(0, Profile.GetBonusAttributeVal(AttributeType.Evasion, 250));
        Assert.Equal(17, Profile.GetSkillBonusAttribute(SkillAttrType.BonusValDefense));
        // This call passes no base value for a percentage to work on, so the result is 0.
        Assert.Equal(0, Profile.GetSkillBonusAttribute(SkillAttrType.BonusPerDefense));
        Assert.EndsWith(
            "\nAlloy : <color=#00FF00>+</color> <color=#00E4FF>20 > 30%</color>\n",
            PassiveSkillLibrary.instance.GetSkillDefForIndex(0).GetLevelDescription(2));
    }

    /// <summary>
    /// The value is val x (1 + mod x (level - 1)), so 10 at level 5 gives 14. Level 0 and negative
    /// results give 0, and halves round to the even number: 2.5 to 2, 3.5 to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1f, 5, 14)]
    [InlineData(10, 0.1f, 0, 0)]
    [InlineData(-10, 0.1f, 3, 0)]
    [InlineData(2.5f, 0, 1, 2)]
    [InlineData(3.5f, 0, 1, 4)]
    public void A_stat_grows_with_its_level(float val, float mod, int level, int expected)
    {
        var attrs = new Attributes { level = level, attAry = [new() { type = AttributeType.Defense, val = val, mod = mod }] };

        Assert.Equal((expected, 0), (attrs.GetLvAttributeToInt(AttributeType.Defense), attrs.GetLvAttributeToInt(AttributeType.Cost)));
    }

    /// <summary>
    /// Level and three medals give 1400, and the best score adds a hundredth, with halves rounded
    /// to even: 123.5 becomes 124 and 122.5 becomes 122.
    /// </summary>
    [Theory]
    [InlineData(12350, 1524)]
    [InlineData(12250, 1522)]
    public void The_spec_score_counts_medals_level_and_best_score(int best, int expected)
    {
        Profile.GetLevelData("M1").objectivesAchieved.AddRange([true, false, true]);
        Profile.GetLevelData("M1H").objectivesAchieved.Add(true);
        Profile.SetHighestScore(best);
        // A lower score must not replace the best one.
        Profile.SetHighestScore(10);

        Assert.Equal(expected, Profile.GetSpecScore());
    }

    [Fact]
    public void Catalogues_hand_out_copies_and_fall_back()
    {
        Sprite[] pictures = [new(1, 1, () => []), new(1, 1, () => []), new(1, 1, () => [])];
        var parts = PlanePartsLibrary.instance;
        parts.m_PlaneParts[5].preview = pictures;
        var countries = m_Host.Spawn(new CountryLibrary { m_CountryArray = [new() { numeric = 4 }, new() { numeric = 999, flag = pictures[0] }] });

        Assert.Equal(pictures, new[] { 29, 45, 90 }.Select(level => parts.GetPartsForData(new(5, level)).GetLvPreview()));
        // The levels set above went to copies, so the catalogue's own part is still at level 0.
        Assert.Equal(0, parts.GetPartsForIndex(5).GetLevel());
        Assert.Throws<IndexOutOfRangeException>(() => parts.GetPartsForIndex(90));
        // Country 4 has no flag and 5 is unknown, so both get the flag of entry 999.
        Assert.Equal([pictures[0], pictures[0]], new[] { 4, 5 }.Select(countries.GetCountryFlag));
        Assert.Equal("", countries.GetDefForNumeric(5).fullName);
    }

    [Fact]
    public void A_daily_unlock_lapses_at_midnight()
    {
        var unlocks = m_Host.Spawn(new DailyUnlockManager());
        m_Host.Calendar.Now = new(2030, 1, 1, 23, 59, 0, TimeSpan.Zero);
        unlocks.SetDailyUnlock("kestrel", 2);
        Assert.True(unlocks.IsItemTempUnlocked("kestrel"));

        // One minute is enough, because the unlock ends with the calendar day and not after 24
        // hours.
        m_Host.Calendar.Now += TimeSpan.FromMinutes(1);
        Assert.Equal((false, -1), (unlocks.IsItemTempUnlocked("kestrel"), unlocks.GetTempUnlockedColour()));
    }
}
