/*
 * Keeps the products and listener given to Open, then answers each purchase by looking up its id,
 * calling the listener before the method returns.
 */
namespace Kestrova.Engine;

/// <summary>The desktop's store: it takes no money and completes every purchase at once.</summary>
public class FreeStore : IStore
{
    public const string Price = "FREE";

    private IReadOnlyList<ProductDefinition> m_Products = [];

    protected IStoreListener? Listener { get; private set; }

    public virtual void Open(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        (m_Products, Listener) = (products, listener);
        // Both fields are set by now, so the listener may purchase from within this call.
        listener.OnStoreOpened(this, [.. products.Select(product => new ProductOffer(product, product.Id, "", "", Price))]);
    }

    public virtual void Purchase(string productId)
    {
        if (m_Products.FirstOrDefault(product => product.Id == productId) is { } product)
            Listener?.OnPurchased(product);
        else
            Listener?.OnPurchaseFailed(productId, PurchaseFailure.ProductUnavailable);
    }
}
