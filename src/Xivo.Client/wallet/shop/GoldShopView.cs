using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Shop;

/// <summary>A shop tab that spends Gold: while shown it hears REST answers and follows the player's Gold.</summary>
public abstract class GoldShopView : AbsShop
{
    public override void Reload()
    {
        base.Reload();
        Listen();
        if (Database.instance is { } store)
        {
            store.OnUserUpdateGoldEvent += OnUpdateGold;
        }
    }

    public override void Close()
    {
        base.Close();
        StopListening();
        if (Database.instance is { } store)
        {
            store.OnUserUpdateGoldEvent -= OnUpdateGold;
        }
    }

    public abstract void OnUpdateGold(MAccountInfoUpdateGold info);

    protected static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
