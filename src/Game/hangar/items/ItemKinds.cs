namespace Planes.UI;

/// <summary>What an item tab lists.</summary>
public enum ItemType
{
    All,
    Parts,
    Gem,
    RandomBox,
}

/// <summary>Where an owned part is.</summary>
public enum InventoryOrEquipped
{
    Inventory,
    Equipped,
}

/// <summary>Whose goods the shop shows: the player's to sell or the merchant's to buy.</summary>
public enum OwnerType
{
    Player,
    Merchant,
}

/// <summary>What a loot box gave; the names are also text keys.</summary>
public enum LootBoxVarietyType
{
    Parts,
    Gem,
    Money,
    SkillPoint,
    Experience,
    Empty,
}
