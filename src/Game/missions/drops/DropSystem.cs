namespace Planes.Data;

/// <summary>What an enemy may leave behind, or an objective give: rows that each have a chance of their own.</summary>
public sealed class DropSystem
{
    public List<CoinDrop> coinDrop = [];
    public List<PartsDrop> partsDrop = [];
    public List<GemDrop> gemDrop = [];
    public List<RandomDrop> randomDrop = [];
    public List<PickupDrop> pickupDrop = [];
}

/// <summary>One chance of a drop.</summary>
public abstract class DropRow
{
    /// <summary>In percent.</summary>
    public int probability = 50;

    /// <summary>Hands the item to the player at once instead of spawning a pickup.</summary>
    public bool directSend;

    public virtual bool Roll() => probability >= Dice.Rules.Range(1, 101);
}

/// <summary>A chance of an item whose level is drawn from a range.</summary>
public abstract class LevelledDrop : DropRow
{
    public int fromLevel;
    public int toLevel;

    public int RollLevel() => Dice.Rules.Range(fromLevel, toLevel + 1);
}

/// <summary>A chance of a coin.</summary>
public sealed class CoinDrop : DropRow
{
    public int coinCount;
    public int fromCoin;
    public int toCoin;
}

/// <summary>A chance of a plane part.</summary>
public sealed class PartsDrop : LevelledDrop
{
    public int partsId;
}

/// <summary>A chance of a gem.</summary>
public sealed class GemDrop : LevelledDrop
{
    public int gemId;
}

/// <summary>A chance of a loot box.</summary>
public sealed class RandomDrop : DropRow
{
    public RandomData randomData = new();
}

/// <summary>A chance of a power-up.</summary>
public sealed class PickupDrop : DropRow
{
    public PickupType pickupType;

    /// <summary>Drawn from 0 to 99, so the chance is one percent better than it reads.</summary>
    public override bool Roll() => probability >= Dice.Rules.Range(0, 100);
}
