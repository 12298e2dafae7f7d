namespace Planes.Pickups;

/// <summary>A pickup that carries an item for the inventory. It stays off until it is told which, and no hit destroys it.</summary>
public abstract class InventoryPickup : PickupBase
{
    protected override void OnWake()
    {
        base.OnWake();
        Owner.Active = false;
    }
}

/// <summary>Carries a gem.</summary>
public sealed class GemPickup : InventoryPickup
{
    private GemData gemData = null!;

    public void Setup(int gemId, int level)
    {
        gemData = new() { gemId = gemId, level = level };
        Owner.Active = true;
    }

    protected override void OnPickupCollected(SceneObject targetPlane) => targetPlane.FindInParents<PlaneManager>()?.AddPickupGem(gemData);
}

/// <summary>Carries a part with an empty socket.</summary>
public sealed class PartsPickup : InventoryPickup
{
    private PartsData partsData = null!;

    public void Setup(int partsId, int level)
    {
        partsData = new() { partsId = partsId, level = level };
        Owner.Active = true;
    }

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneManager>()?.AddPickupParts(partsData);
}

/// <summary>Carries a loot box.</summary>
public sealed class LootboxPickup : InventoryPickup
{
    private RandomData ranData;

    public void Setup(RandomData randomData)
    {
        ranData = randomData;
        Owner.Active = true;
    }

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneManager>()?.AddPickupLootbox(ranData);
}
