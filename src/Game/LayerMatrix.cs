namespace Planes;

/// <summary>Says which layers make contacts. Above all, shots never meet shots or pickups, which keeps a full screen of them cheap.</summary>
[RunOrder(-300)]
public sealed class LayerMatrix : Component
{
    public static void Apply()
    {
        var props = Layers.Powerups | Layers.DestructibleHazards | Layers.Decorations;

        // Zones and the field's boundary are on the default layer, which meets everything that is in play.
        Physics.SetContactLayers(Layers.Projectiles, Layers.Default | Layers.Players | Layers.Npc | props);
        Physics.SetContactLayers(Layers.Npc, Layers.Default | Layers.Players | Layers.Projectiles | props);
        Physics.SetContactLayers(Layers.Item, Layers.Default | Layers.Players);
        Physics.SetContactLayers(Layers.Ground, Layers.Default | props);
        Physics.SetContactLayers(Layers.Shield, Layers.Projectiles | Layers.Npc);
        Physics.SetContactLayers(Layers.ShotRange, Layers.Projectiles);
        foreach (var onlyShown in (ReadOnlySpan<Layer>)[Layers.UI, Layers.Scenery, Layers.Preview])
            Physics.SetContactLayers(onlyShown, LayerMask.None);

        Physics.DefaultRayLayers = Layers.Ground | Layers.Players | Layers.Shield | Layers.Npc | props;
    }

    protected override void OnWake() => Apply();
}
