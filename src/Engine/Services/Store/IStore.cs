namespace Kestrova.Engine;

/// <summary>A store that sells consumable products.</summary>
public interface IStore
{
    /// <summary>Registers the products, and the listener that hears every later notice. It may be called again.</summary>
    void Open(IReadOnlyList<ProductDefinition> products, IStoreListener listener);

    void Purchase(string productId);
}

/// <summary>Hears what becomes of a store and its purchases, on the game thread.</summary>
public interface IStoreListener
{
    /// <param name="offers">In the order in which the products were registered.</param>
    void OnStoreOpened(IStore store, IReadOnlyList<ProductOffer> offers);

    void OnStoreFailed(string reason);

    /// <summary>The purchase counts as delivered when this returns.</summary>
    void OnPurchased(ProductDefinition product);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    /// <summary>The purchase waits for someone's approval.</summary>
    void OnDeferred(string productId);
}

public enum PurchaseFailure
{
    UserCancelled,
    ProductUnavailable,
    PaymentDeclined,
}
