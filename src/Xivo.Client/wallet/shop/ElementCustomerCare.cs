using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Shop;

/// <summary>One agent of the list: number, name, phone, address, its page and the send button.</summary>
public sealed class ElementCustomerCare : Component
{
    /// <summary>The agent's page when it names none; a deployment setting.</summary>
    public static string? DefaultLink { get; set; }

    public Label? txtSTT;

    public Label? TxtNameCustomerCare;

    public Label? txtPhone;

    public Label? txtAddress;

    public Button? btFb;

    public Button? btSend;

    [NotStored]
    public MInfoCustomerCare? dataReponse;

    [NotStored]
    public LCustomerCare? lCustomerCare;

    [NotStored]
    public string? linkFB = DefaultLink;

    /// <summary>The name an agent is sent to under: its nickname, unless that is unset ("-1" or empty).</summary>
    public static string SendName(MInfoCustomerCare agent) =>
        agent.NickName is "-1" or "" ? agent.Displayname : agent.NickName;

    public void SetLayout(MInfoCustomerCare data, int index, LCustomerCare lCustomerCare)
    {
        dataReponse = data;
        this.lCustomerCare = lCustomerCare;
        Set(txtSTT, index.ToString(CultureInfo.InvariantCulture));
        Set(TxtNameCustomerCare, data.Displayname);
        Set(txtPhone, data.Tel);
        Set(txtAddress, data.Information);
        linkFB = data.Fb.Length > 0 ? data.Fb : DefaultLink;
    }

    public void ClickBtFace() => ZTCommon.OpenLink(linkFB);

    public void ClickBtSend()
    {
        if (dataReponse != null)
        {
            lCustomerCare?.OpenSend(SendName(dataReponse), dataReponse.GameName);
        }
    }

    protected override void Start()
    {
        btFb?.OnClick.AddListener(ClickBtFace);
        btSend?.OnClick.AddListener(ClickBtSend);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = Label.Escape(text);
        }
    }
}
