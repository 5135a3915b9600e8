using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>The cash-out chooser: a scratch card, the agents, or a MoMo wallet.</summary>
public sealed class ViewUseGold : ShopChooserView
{
    public Node? transParent;
}
