namespace Planes.Data;

/// <summary>How rare an item is.</summary>
public enum ItemGrade
{
    COMMON,
    LARE,
    UNIQUE,
    LEGENDARY,
}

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

public enum AdditionalEffectType
{
    FROZEN,
    POISON,
    FIRE,
}
