using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Tab 0: the top-up chooser of card, agents and MoMo, with the portal's MoMo account.</summary>
public sealed class ViewLoadQuenro : AbsShop
{
    public LShop? lShop;

    public Node? objAllTypeLoadShop;

    public List<Button?> listBtShop = [];

    public List<AbsShop?> listTypeLoadShop = [];

    public Label? stk;

    public Label? nameTK;

    public Label? content;

    public List<Node?> agencys = [];

    public List<Node?> momos = [];

    public bool isFirstGetData = true;

    public override void Init(object shop)
    {
        SendRequest.SendGetMoMoInfo();
        base.Init(shop);
        lShop ??= shop as LShop;
        for (var i = 0; i < listBtShop.Count; i++)
        {
            var index = i;
            listBtShop[i]?.OnClick.AddListener(() => ClickBtShop(index));
        }

        foreach (var view in listTypeLoadShop)
        {
            view?.Init(this);
        }

        Listen();
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
        OpenListChoseFunc();
        CloseSubViews();
    }

    /// <summary>Stops listening, unless the first MoMo answer is still awaited: it must still fill the chooser
    /// and release the window when it comes after the tab was left.</summary>
    public override void Close()
    {
        base.Close();
        CloseSubViews();
        if (!isFirstGetData)
        {
            StopListening();
        }
    }

    public void ClickBtShop(int indexShop)
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        switch (indexShop)
        {
            case 0:
                objAllTypeLoadShop?.SetActive(false);
                SubView()?.Reload();
                break;
            case 1:
                ShopLayers.Show(UILayerKey.LCustomerCare);
                break;
            case 2:
                objAllTypeLoadShop?.SetActive(false);
                SubView()?.LoadShop();
                break;
        }
    }

    public void OpenListChoseFunc() => objAllTypeLoadShop?.SetActive(true);

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code != Code.GetMoMoInfo)
        {
            return;
        }

        if (status == WebServiceStatus.Status.OK && JsonRecord.TryRead<ResponseMoMoInfo>(data, out var info))
        {
            ShowMoMoInfo(info);
        }

        // A failed first answer releases the window as well: the card and transfer tabs need no MoMo account.
        if (isFirstGetData)
        {
            isFirstGetData = false;
            if (lShop is { gContentCanvas: not null })
            {
                lShop.OnShowContentAll();
            }

            if (mObj != null && !mObj.ActiveSelf)
            {
                StopListening();
            }
        }
    }

    private void ShowMoMoInfo(ResponseMoMoInfo info)
    {
        var moMo = info.Status == 1;
        SetAll(momos, moMo);
        if (moMo)
        {
            Set(nameTK, info.NameMM);
            Set(stk, info.AccountMM);
            Set(content, info.Description);
        }

        SetAll(agencys, info.StatusAgency == 1);
    }

    private AbsShop? SubView() => listTypeLoadShop.Count > 0 ? listTypeLoadShop[0] : null;

    private void CloseSubViews()
    {
        foreach (var view in listTypeLoadShop)
        {
            view?.Close();
        }
    }

    private static void SetAll(List<Node?> nodes, bool shown)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(shown);
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = Label.Escape(text);
        }
    }
}
