namespace Xivo.Client.Wallet.Shop;

/// <summary>The store of practice runs: every product is offered and every purchase completes, charging nothing.</summary>
public sealed class PracticeAppStore : IAppStore
{
    private IAppStoreListener? listener;

    /// <summary>Purchases the store was asked to consume, newest last.</summary>
    public List<string> Consumed { get; } = [];

    public void Initialize(IReadOnlyList<string> productIds, IAppStoreListener listener)
    {
        this.listener = listener;
        listener.OnInitialized(this, [.. productIds.Select(id => new AppStoreProduct(id, "practice." + id, true))]);
    }

    public void InitiatePurchase(AppStoreProduct product)
    {
        if (listener?.ProcessPurchase(product) == true)
        {
            ConfirmPendingPurchase(product);
        }
    }

    public void ConfirmPendingPurchase(AppStoreProduct product) => Consumed.Add(product.Id);
}

/// <summary>The store where none can be had, as on a desktop against real servers: initialisation fails.</summary>
public sealed class UnavailableAppStore : IAppStore
{
    public const string Reason = "No app store is available on this device.";

    public void Initialize(IReadOnlyList<string> productIds, IAppStoreListener listener) =>
        listener.OnInitializeFailed(Reason);

    public void InitiatePurchase(AppStoreProduct product)
    {
    }

    public void ConfirmPendingPurchase(AppStoreProduct product)
    {
    }
}
