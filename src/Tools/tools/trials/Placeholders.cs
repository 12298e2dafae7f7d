namespace Kestrova.Tools;

/// <summary>Marks the stand-in for the player in a trial scene.</summary>
public sealed class SinglePlay : Component;

/// <summary>Marks the stand-in for a pickup in a trial scene; unlike the game's own, it cannot be collected.</summary>
public sealed class ItemPickup : Component;
