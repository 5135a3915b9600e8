/*
 * Switches one tab between a panel of buttons and its sub-views. Init wires each button to
 * ClickBtShop with its position and passes this view to the sub-views as their parent. Reload
 * shows the panel and closes the sub-views. A click hides the panel and opens sub-view 0, through
 * Reload for cards or LoadShop for MoMo; a sub-view's own close button brings the panel back
 * through OpenListChoseFunc.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>A shop tab that opens on a chooser of card and MoMo, the agents, or MoMo alone: the first sub-view
/// serves card and MoMo, and closing it brings the chooser back.</summary>
public abstract class ShopChooserView : AbsShop
{
    public Node? objAllTypeLoadShop;

    public List<Button?> listBtShop = [];

    public List<AbsShop?> listTypeLoadShop = [];

    public override void Init(object shop)
    {
        base.Init(shop);
        for (var i = 0; i < listBtShop.Count; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so capturing it would
            // give every button the final count.
            var index = i;
            listBtShop[i]?.OnClick.AddListener(() => ClickBtShop(index));
        }

        foreach (var view in listTypeLoadShop)
        {
            view?.Init(this);
        }
    }

    public override void Reload()
    {
        base.Reload();
        OpenListChoseFunc();
        CloseSubViews();
    }

    public override void Close()
    {
        base.Close();
        CloseSubViews();
    }

    public void ClickBtShop(int indexShop)
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        var card = listTypeLoadShop.Count > 0 ? listTypeLoadShop[0] : null;
        switch ((Choice)indexShop)
        {
            case Choice.Card:
                objAllTypeLoadShop?.SetActive(false);
                card?.Reload();
                break;
            case Choice.Agents:
                ShopLayers.Show(UILayerKey.LCustomerCare);
                break;
            case Choice.MoMo:
                objAllTypeLoadShop?.SetActive(false);
                card?.LoadShop();
                break;
        }
    }

    public void OpenListChoseFunc() => objAllTypeLoadShop?.SetActive(true);

    /// <summary>The chooser's buttons in order.</summary>
    private enum Choice
    {
        /// <summary>
        /// The values are button positions, so reordering them changes what each button opens.
        /// </summary>
        Card,
        Agents,
        MoMo,
    }

    private void CloseSubViews()
    {
        foreach (var view in listTypeLoadShop)
        {
            view?.Close();
        }
    }
}
