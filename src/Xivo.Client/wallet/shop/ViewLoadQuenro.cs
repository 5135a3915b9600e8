using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Tab 0: the top-up chooser of card, agents and MoMo, with the portal's MoMo account.</summary>
public sealed class ViewLoadQuenro : ShopChooserView
{
    public LShop? lShop;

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
        Listen();
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
    }

    /// <summary>Stops listening, unless the first MoMo answer is still awaited: it must still fill the chooser
    /// and release the window when it comes after the tab was left.</summary>
    public override void Close()
    {
        base.Close();
        if (!isFirstGetData)
        {
            StopListening();
        }
    }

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
