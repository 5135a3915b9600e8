using System.Text.RegularExpressions;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>The display-name screen: the name other players see, six to fifteen plain letters and digits.</summary>
public sealed partial class LCreateNewName : AccountLayer
{
    public const int ShortestName = 6;
    public const int LongestName = 15;

    public InputField inputFieldName = null!;
    public Button btCreateName = null!;
    public Button btClose = null!;
    public Label txtNotice = null!;

    private string requestedName = "";

    public override void StartLayer()
    {
        base.StartLayer();
        btCreateName.OnClick.AddListener(ClickCreateName);
        btClose.OnClick.AddListener(ClickClose);
    }

    /// <summary>Listens at every showing, so that a screen shown again from the cache still hears its answer: its
    /// loading overlay has no automatic hiding.</summary>
    public override void ShowLayer()
    {
        base.ShowLayer();
        Listen();
    }

    public void ClickClose()
    {
        Close();
        ClickSound();
    }

    public void ClickCreateName()
    {
        ClickSound();
        if (Layers?.IsCurrentLayer(UILayerKey.LCreateNewName) != true)
        {
            return;
        }

        var name = inputFieldName.Text;
        var refusal = CheckName(name);
        if (refusal != null)
        {
            Notice(txtNotice, refusal);
            return;
        }

        requestedName = name;
        Layers.ShowLoading(false);
        SendRequest.SendUpdateNameRequest(name);
    }

    /// <summary>The notice for a name that can't be sent, or null.</summary>
    public static string? CheckName(string name)
    {
        if (!NamePattern().IsMatch(name))
        {
            return "'Tên hiển thị' không hợp lệ";
        }

        return name.Length is < ShortestName or > LongestName ? "'Tên hiển thị' phải từ 6 đến 15 kí tự!" : null;
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code != Code.UpdateName)
        {
            return;
        }

        Layers?.HideLoading();
        if (status != Status.OK || !Helper.CheckResponseSuccess(ResultCode(data) ?? Busy))
        {
            return;
        }

        var store = Database.Instance;
        store.UpdateName(requestedName);
        CallLobby("SetName", store.Account()?.DisplayName ?? requestedName);
        Close();
    }

    /// <summary>ASCII letters and digits only; the end anchor admits no final line break.</summary>
    [GeneratedRegex(@"^[a-zA-Z0-9]+\z")]
    private static partial Regex NamePattern();
}
