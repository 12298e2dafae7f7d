namespace Planes.Data;

/// <summary>How rare an item is.</summary>
public enum ItemGrade
{
    COMMON,
    LARE,
    UNIQUE,
    LEGENDARY,
}

/// <summary>What a part is for, which decides the slots that it counts against.</summary>
public enum PartsType
{
    None,
    Weapon,
    Wing,
    Engine,
}

/// <summary>What a loot box may hold.</summary>
public enum RandomItemCategory
{
    All,
    Parts,
    Weapon,
    Wing,
    Engine,
    Gem,
}

/// <summary>What is special about a weapon's shots, as its card shows it.</summary>
public enum PartsEffect
{
    None,
    AreaOfEffect,
    Laser,
    PiercingShot,
    Lightning,
}

/// <summary>The colour slots of a part; the id of its gem picks one.</summary>
public enum PartsColor
{
    Y,
    R,
    G,
    B,
    P,
}

/// <summary>The elements.</summary>
public enum AdditionalEffectType
{
    FROZEN,
    POISON,
    FIRE,
}
