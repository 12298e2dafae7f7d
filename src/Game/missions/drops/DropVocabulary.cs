namespace Planes.Data;

/// <summary>The kinds of power-up that a drop row can name.</summary>
public enum PickupType
{
    Random,
    HealthPickup,
    EnergyPickup,
    FireRatePickup,
    ExperiencePickup,
    ScorePickup,
}

/// <summary>The pictures of rewards that are not items.</summary>
public enum SpecialSpriteType
{
    Coin10,
    Coin100,
    Coin1000,
    Skill,
    Experience,
    Medal,
    Blank,
}

/// <summary>The template that drops for a kind of power-up.</summary>
public sealed class PickupDefinition
{
    public PickupType pickupType;
    public PickupBase pickupPrefab = null!;
}

/// <summary>The picture of a kind of reward.</summary>
public sealed class SpecialSprites
{
    public SpecialSpriteType spritesType;
    public Sprite? sprite;
}
