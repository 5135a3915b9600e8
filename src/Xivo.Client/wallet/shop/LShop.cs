using Xivo.Client.Wallet.Common;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>The shop: top-up, exchange, transfer, cash-out and histories as tabs, or the in-app store alone when
/// the build is newer than the portal's newest.</summary>
public sealed class LShop : TabWindow<AbsShop>
{
    /// <summary>The stored setting written by the start; 1, its default, shows only the store.</summary>
    public const string ShowIAPStoreKey = "ShowIAPStore";

    public const int StoreOnly = 1;

    /// <summary>Tab positions other windows rely on.</summary>
    public const int TopUpTab = 0;

    public const int AddCoinTab = 1;

    public const int TransferTab = 2;

    public List<AbsShop?> listViewTypeShop = [];

    public bool isBlockInvitePlay;

    public Node? baseStore;

    public Node? fakeStore;

    protected override IList<AbsShop?> Views => listViewTypeShop;

    /// <summary>The store alone, or the tabs with tab 0 open.</summary>
    protected override bool ShowsTabs()
    {
        var storeOnly = World.Host.Settings.GetInt(ShowIAPStoreKey, StoreOnly) == StoreOnly;
        baseStore?.SetActive(!storeOnly);
        fakeStore?.SetActive(storeOnly);
        return !storeOnly;
    }

    /// <summary>The view of a tab, when that place holds one.</summary>
    public AbsShop? ViewAt(int tab) => tab >= 0 && tab < listViewTypeShop.Count ? listViewTypeShop[tab] : null;

    protected override void InitView(AbsShop view) => view.Init(this);

    protected override void ReloadView(AbsShop view) => view.Reload();

    protected override void CloseView(AbsShop view) => view.Close();
}
