namespace Kestrova.Tools;

/// <summary>A designer's notes on a weapon; no operation reads them.</summary>
public sealed class WeaponAttrHelper
{
    public Parts? parts;
    public float ATK, FRA, ACC, CHC, CHD, Cost;
}

/// <summary>A designer's notes on a wing or engine; no operation reads them.</summary>
public sealed class ArmorAttrHelper
{
    public Parts? parts;
    public float DEF, EVA, HP, EP, Cost;
}

/// <summary>A row of the grade sheet: one for each alias.</summary>
public class PartsGradeSet
{
    public string alias = "";
    public Sprite? partsSprite;
    public ItemGrade itemGrade;

    /// <summary>A free column.</summary>
    public int grade;
}

/// <summary>A row that stands for one entry of the catalogue.</summary>
public abstract class PartsEntryRow : PartsGradeSet
{
    /// <summary>The entry's index.</summary>
    public int NO;
}

/// <summary>A row of the armour sheet: defence, evasion, health, energy and cost.</summary>
public sealed class PartsGradeSetAttr : PartsEntryRow
{
    public float DF, EV, HP, EP, CO;
}

/// <summary>A row of the weapon sheet: attack, fire rate, accuracy, critical chance, critical damage and cost.</summary>
public sealed class PartsGradeSetAttrW : PartsEntryRow
{
    public float ATK, RAT, ACC, CHC, CHD, CST;
}
