using Xivo.Client.Framework.Audio;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>A cash-out sub-view that only closes back to the chooser.</summary>
public abstract class CloseOnlyShopView : AbsShop
{
    public Button? btClose;

    public ViewUseGold? viewUseGold;

    public override void Init(object shop)
    {
        base.Init(shop);
        viewUseGold = shop as ViewUseGold;
        btClose?.OnClick.AddListener(ClickBtClose);
    }

    public override void Close()
    {
        Node.SetActive(false);
        base.Close();
    }

    public void ClickBtClose()
    {
        Close();
        viewUseGold?.OpenListChoseFunc();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }
}

/// <summary>The in-game card cash-out place of the chooser.</summary>
public sealed class CardGameUseGold : CloseOnlyShopView;

/// <summary>The card cash-out place of the chooser.</summary>
public sealed class CardUseGold : CloseOnlyShopView;

/// <summary>The code cash-out place of the chooser.</summary>
public sealed class CodeUseGold : CloseOnlyShopView;
