namespace Planes;

/// <summary>The layers that sort objects for contacts, queries and cameras.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer UI = new(5, "UI");
    public static readonly Layer Ground = new(8, "Ground");
    public static readonly Layer Players = new(9, "Players");
    public static readonly Layer Powerups = new(10, "Powerups");
    public static readonly Layer Projectiles = new(11, "Projectiles");
    public static readonly Layer Item = new(12, "Item");
    public static readonly Layer Npc = new(13, "Npc");
    public static readonly Layer DestructibleHazards = new(14, "DestructibleHazards");
    public static readonly Layer Decorations = new(15, "Decorations");

    /// <summary>What only the scenery camera draws.</summary>
    public static readonly Layer Scenery = new(16, "Scenery");

    /// <summary>What only the hangar's preview camera draws.</summary>
    public static readonly Layer Preview = new(17, "Preview");

    /// <summary>The shield skill: shots and beams end on it, but blasts pass it by.</summary>
    public static readonly Layer Shield = new(18, "Shield");

    /// <summary>What only shots meet: the edge of their range.</summary>
    public static readonly Layer ShotRange = new(19, "ShotRange");

    public static readonly Layer[] All =
        [Default, UI, Ground, Players, Powerups, Projectiles, Item, Npc, DestructibleHazards, Decorations, Scenery, Preview, Shield, ShotRange];
}
