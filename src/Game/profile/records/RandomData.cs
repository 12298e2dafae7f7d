namespace Planes.Data;

/// <summary>A loot box: the ranges of what it can yield. Boxes with equal fields are the same box.</summary>
public record struct RandomData(
    ItemGrade fromGrade,
    ItemGrade toGrade,
    RandomItemCategory category,
    int fromLevel,
    int toLevel,
    int fromCoin,
    int toCoin,
    int fromExp,
    int toExp,
    int skillPoint,
    int openChance)
{
    public ItemGrade fromGrade = fromGrade;
    public ItemGrade toGrade = toGrade;
    public RandomItemCategory category = category;
    public int fromLevel = fromLevel;
    public int toLevel = toLevel;
    public int fromCoin = fromCoin;
    public int toCoin = toCoin;
    public int fromExp = fromExp;
    public int toExp = toExp;
    public int skillPoint = skillPoint;
    public int openChance = openChance;
}
