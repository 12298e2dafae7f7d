namespace Planes.UI;

/// <summary>A component that registers products with the store and starts their purchases.</summary>
public abstract class StoreClient : Component, IStoreListener
{
    /// <summary>The store, once it has opened.</summary>
    protected IStore? storeController { get; private set; }

    /// <summary>Each product's own id, which is also the Android store's, and its id in the Apple store.</summary>
    protected abstract IEnumerable<(string Id, string AppleId)> ProductIds { get; }

    public virtual void InitStore() => Services.Get<IStore>().Open([.. ProductIds.Select(ids => Define(ids.Id, ids.AppleId))], this);

    public void OnBtnPurchaseClicked(int index)
    {
        if (storeController is null)
            ReportClosedStore();
        else
            storeController.Purchase(ProductIds.ElementAt(index).Id);
    }

    public virtual void OnStoreOpened(IStore store, IReadOnlyList<ProductOffer> offers) => storeController = store;

    public abstract void OnStoreFailed(string reason);

    public abstract void OnPurchased(ProductDefinition product);

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        if (reason != PurchaseFailure.UserCancelled)
            ReportFailedPurchase(reason);
    }

    public void OnDeferred(string productId) => Log.Info($"Purchase deferred: {productId}");

    protected abstract void ReportClosedStore();

    protected abstract void ReportFailedPurchase(PurchaseFailure reason);

    private static ProductDefinition Define(string id, string appleId) =>
        new(id, new Dictionary<string, string> { ["GooglePlay"] = id, ["MacAppStore"] = appleId });
}
