namespace Planes.UI;

/// <summary>What a day of the calendar can give.</summary>
public enum DailyRewardType
{
    Coin,
    Gem,
    Parts,
    RandomBox,
    SkillPoint,
}

/// <summary>What one day of the calendar gives.</summary>
public class DailyRewardDefinition
{
    /// <summary>For the reader of the calendar's file; the game goes by the place in the list.</summary>
    public int dayToReward = 1;

    public DailyRewardType rewardType;

    /// <summary>Of a gem or a part, in its catalogue.</summary>
    public int itemIndex;

    /// <summary>Of coins or skill points.</summary>
    public int itemAmount = 1;

    /// <summary>The level of a gem or a part; the lowest of a loot box.</summary>
    public int fromLevel = 1;

    public int toLevel = 1;

    /// <summary>The loot box of a <see cref="DailyRewardType.RandomBox"/> day.</summary>
    public RandomData LootBox =>
        new(ItemGrade.COMMON, ItemGrade.COMMON, RandomItemCategory.All, fromLevel, toLevel, 1000, 5000, 2000, 4000, skillPoint: 1,
            openChance: 0);

    /// <summary>The authoring check: a gem or a part must be a real one.</summary>
    public bool ValidateInput(int property) => rewardType is not (DailyRewardType.Gem or DailyRewardType.Parts) || itemIndex > 0;
}
