namespace Kestrova.Harness;

/// <summary>The free store, with the failures of a real one on demand.</summary>
public sealed class TestStore : FreeStore
{
    public bool IsReachable { get; set; } = true;

    /// <summary>While set, every purchase fails for this reason.</summary>
    public PurchaseFailure? Failure { get; set; }

    public override void Open(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        if (IsReachable)
            base.Open(products, listener);
        else
            listener.OnStoreFailed("The store cannot be reached.");
    }

    public override void Purchase(string productId)
    {
        if (Failure is { } failure)
            Listener?.OnPurchaseFailed(productId, failure);
        else
            base.Purchase(productId);
    }
}
