using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>The cash-out chooser: a scratch card, the agents, or a MoMo wallet.</summary>
public sealed class ViewUseGold : AbsShop
{
    public Node? objAllTypeLoadShop;

    public Node? transParent;

    public List<Button?> listBtShop = [];

    public List<AbsShop?> listTypeLoadShop = [];

    public override void Init(object shop)
    {
        base.Init(shop);
        for (var i = 0; i < listBtShop.Count; i++)
        {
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
        switch (indexShop)
        {
            case 0:
                objAllTypeLoadShop?.SetActive(false);
                card?.Reload();
                break;
            case 1:
                ShopLayers.Show(UILayerKey.LCustomerCare);
                break;
            case 2:
                objAllTypeLoadShop?.SetActive(false);
                card?.LoadShop();
                break;
        }
    }

    public void OpenListChoseFunc() => objAllTypeLoadShop?.SetActive(true);

    private void CloseSubViews()
    {
        foreach (var view in listTypeLoadShop)
        {
            view?.Close();
        }
    }
}
