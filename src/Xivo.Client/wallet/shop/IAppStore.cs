namespace Xivo.Client.Wallet.Shop;

/// <summary>A product of the phone's app store as its catalogue gives it.</summary>
public sealed record AppStoreProduct(string Id, string StoreSpecificId, bool AvailableToPurchase);

/// <summary>The phone's app store: a catalogue of consumable products and their purchase; it answers through the
/// listener that initialisation was given, on the main thread.</summary>
public interface IAppStore
{
    /// <summary>Starts loading the catalogue of these products; the listener hears whether it is ready.</summary>
    void Initialize(IReadOnlyList<string> productIds, IAppStoreListener listener);

    /// <summary>Starts the purchase of a product of the ready catalogue.</summary>
    void InitiatePurchase(AppStoreProduct product);

    /// <summary>Tells the store that a purchase was handled, so it is consumed.</summary>
    void ConfirmPendingPurchase(AppStoreProduct product);
}

/// <summary>The store's four answers.</summary>
public interface IAppStoreListener
{
    /// <summary>The catalogue is ready: the store to buy from and its products.</summary>
    void OnInitialized(IAppStore controller, IReadOnlyList<AppStoreProduct> extensions);

    void OnInitializeFailed(string reason);

    void OnPurchaseFailed(AppStoreProduct product, string reason);

    /// <summary>A purchase was paid; true when it was handled and may be consumed.</summary>
    bool ProcessPurchase(AppStoreProduct product);
}
