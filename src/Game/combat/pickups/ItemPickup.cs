namespace Planes.Pickups;

/// <summary>A purse whose worth is drawn when it is collected: from the minimum up to, but never, the maximum.</summary>
public sealed class ItemPickup : PickupBase
{
    public int m_MinimumCurrency = 20;
    public int m_MaximumCurrency = 200;
    public int m_CurrencyIncrement = 5;

    protected override void OnPickupCollected(SceneObject targetPlane)
    {
        var steps = (m_MaximumCurrency - m_MinimumCurrency) / m_CurrencyIncrement;
        var amount = m_MinimumCurrency + Dice.Rules.Range(0, steps) * m_CurrencyIncrement;
        m_PickupName = $"{amount} Coins";
        targetPlane.FindInParents<PlaneManager>()?.AddPickupCurrency(amount);
    }
}
