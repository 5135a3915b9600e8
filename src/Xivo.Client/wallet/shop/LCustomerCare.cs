using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>The portal's agents with their contacts; choosing one fills the shop's transfer tab.</summary>
public sealed class LCustomerCare : UILayer
{
    public Node? transParent;

    public Node? objPrefabElement;

    public Button? btClose;

    public List<ElementCustomerCare> listCustomerCare = [];

    public override void StartLayer()
    {
        base.StartLayer();
        btClose?.OnClick.AddListener(ClickBtClose);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        SendRequest.SendGetAllCustomerCare();
        RestAnswers.Listen(OnWebServiceResponse);
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
    }

    public void ClickBtClose() => Close();

    public void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code == Code.GetCustomerCares && status == WebServiceStatus.Status.OK)
        {
            ShowCustomerCares(data);
        }
    }

    /// <summary>One row per agent of this answer, in its order; rows are made as needed and the rest hidden.</summary>
    public void ShowCustomerCares(string data)
    {
        if (!JsonRecord.TryRead<List<MInfoCustomerCare>>(data, out var agents))
        {
            return;
        }

        for (var i = 0; i < agents.Count; i++)
        {
            if (i >= listCustomerCare.Count)
            {
                if (objPrefabElement == null || transParent == null)
                {
                    break;
                }

                var copy = Node.Instantiate(objPrefabElement, transParent);
                listCustomerCare.Add(copy.GetComponent<ElementCustomerCare>()!);
            }

            var row = listCustomerCare[i];
            row.Node.SetActive(true);
            row.SetLayout(agents[i], i + 1, this);
        }

        for (var i = agents.Count; i < listCustomerCare.Count; i++)
        {
            listCustomerCare[i].Node.SetActive(false);
        }
    }

    /// <summary>Closes the list, opens the shop's transfer tab (which resets it), then fills it for the agent. The
    /// lobby's support button opens the list without the shop, which is then opened first.</summary>
    public void OpenSend(string nameGame, string maDL)
    {
        Close();
        if (ShopLayers.OpenShop is { } open)
        {
            SendFrom(open, nameGame, maDL);
            return;
        }

        ShopLayers.Show(UILayerKey.LShop, layer =>
        {
            if (layer is LShop shop)
            {
                SendFrom(shop, nameGame, maDL);
            }
        });
    }

    private static void SendFrom(LShop shop, string nameGame, string maDL)
    {
        if (shop.listToggleMenu.Count > LShop.TransferTab && shop.listToggleMenu[LShop.TransferTab] is { } toggle)
        {
            toggle.IsOn = true;
        }

        (shop.ViewAt(LShop.TransferTab) as ViewTransfer)?.SetAgent(nameGame, maDL);
    }
}
