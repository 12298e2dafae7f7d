namespace Planes.Pickups;

/// <summary>The pooled coin that enemies drop. It is worth 1 until it is set up.</summary>
public sealed class CurrencyPickup : PickupBase
{
    public int m_MinimumCurrency { get; private set; } = 1;

    public void Setup(int amount)
    {
        m_MinimumCurrency = amount;
        Setup();
    }

    /// <summary>Widens the scatter for this life only.</summary>
    public void SetupRadius(float rad) => offsetDropRadius = rad;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_MinimumCurrency = 1;
    }

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneManager>()?.AddPickupCurrency(m_MinimumCurrency);
}
