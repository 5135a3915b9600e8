using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>The in-app store of three Gold packs. A completed purchase credits only the session's balance; the
/// portal's servers hear nothing of it.</summary>
public sealed class IPAManager : Component, IAppStoreListener
{
    public const string Title = "Thông báo";
    public const string FailedText = "Mua {0} thất bại";

    public static IPAManager? instance;

    private static IAppStore? storeController;
    private static IReadOnlyList<AppStoreProduct>? storeExtensionProvider;

    public string coin100 = "coin_100";

    public string coin1000 = "coin_1000";

    public string coin10000 = "coin_10000";

    /// <summary>The run's store; none means that no store can be had here.</summary>
    public static IAppStore Store => World.Current.GetService<IAppStore>() ?? new UnavailableAppStore();

    public static bool IsInitialized() => storeController != null && storeExtensionProvider != null;

    /// <summary>Forgets the kept store, as at the start of a run.</summary>
    public static void Forget() => (storeController, storeExtensionProvider) = (null, null);

    public void InitializePurchasing()
    {
        if (!IsInitialized())
        {
            Store.Initialize([coin100, coin1000, coin10000], this);
        }
    }

    public void BuyCoin100() => BuyProductID(coin100);

    public void BuyCoin1000() => BuyProductID(coin1000);

    public void BuyCoin10000() => BuyProductID(coin10000);

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        var product = storeExtensionProvider!.FirstOrDefault(p => p.Id == productId);
        if (product is not { AvailableToPurchase: true })
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", product.Id));
        storeController!.InitiatePurchase(product);
    }

    public void OnInitialized(IAppStore controller, IReadOnlyList<AppStoreProduct> extensions)
    {
        Log.Info("The app store is ready.");
        (storeController, storeExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(string reason) => Log.Info("The app store did not start: " + reason);

    public void OnPurchaseFailed(AppStoreProduct product, string reason) =>
        Log.Info($"The purchase of {product.StoreSpecificId} failed: {reason}");

    /// <summary>Credits a known pack to the session's Gold; an unknown product gets a pop-up and no credit. Either
    /// way the purchase is reported handled, so the store consumes it.</summary>
    public bool ProcessPurchase(AppStoreProduct product)
    {
        var gold = Database.instance?.Account()?.Gold ?? 0;
        var (amount, text) = product.Id switch
        {
            _ when string.Equals(product.Id, coin100, StringComparison.Ordinal) => (100, "Mua 100 thành công"),
            _ when string.Equals(product.Id, coin1000, StringComparison.Ordinal) => (1000, "Mua 1.000 thành công"),
            _ when string.Equals(product.Id, coin10000, StringComparison.Ordinal) => (10000, "Mua 10.000 thành công"),
            _ => (0, string.Format(CultureInfo.InvariantCulture, FailedText, product.Id)),
        };
        LPopup.OpenPopupTop(Title, text);
        if (amount > 0)
        {
            Database.instance?.UpdateUserGold(gold + amount);
        }

        return true;
    }

    protected override void Awake()
    {
        instance ??= this;

        // A store kept from an earlier run would answer that run's listener.
        if (storeController != null && storeController != World.GetService<IAppStore>())
        {
            Forget();
        }
    }

    protected override void Start()
    {
        if (storeController == null)
        {
            InitializePurchasing();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
