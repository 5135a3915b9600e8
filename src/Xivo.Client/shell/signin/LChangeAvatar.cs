using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>The avatar screen: a grid of the lobby's avatar pictures; a tap asks the portal for that avatar, and on
/// success the session store, the profile window and the lobby show it.</summary>
public sealed class LChangeAvatar : AccountLayer
{
    public Button btClose = null!;
    public Node objElementAvatar = null!;
    public Node transParent = null!;
    public int idAvatarSelecet;
    public int idAvatarRequestUpdate;

    [NotStored]
    public List<ElementAvatar> listElementAvatar = [];

    public override void StartLayer()
    {
        idAvatarSelecet = Database.Instance.Account()?.AvatarID ?? 0;
        var avatars = LobbyTemplates.Avatars();
        for (var id = 0; id < avatars.Count; id++)
        {
            var cell = Node.Instantiate(objElementAvatar, transParent);
            cell.Name = CellName(id);
            cell.SetActive(true);
            var element = cell.GetComponent<ElementAvatar>()!;
            element.Init(this, id, avatars[id]);
            listElementAvatar.Add(element);
        }

        btClose.OnClick.AddListener(ClickClose);
    }

    /// <summary>The name of the cell of an avatar id, by which tests and tools find it.</summary>
    public static string CellName(int id) => "Avatar " + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Marks the account's avatar again at every showing: the account may have changed meanwhile.</summary>
    public override void ShowLayer()
    {
        Listen();
        if (Database.Instance.Account() is { } account)
        {
            idAvatarSelecet = account.AvatarID;
            Mark(idAvatarSelecet);
        }
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    public void ClickClose()
    {
        Close();
        ClickSound();
    }

    /// <summary>Any avatar may be asked for, the current one included.</summary>
    public void RequestChoseAvatar(int id)
    {
        idAvatarRequestUpdate = id;
        SendRequest.SendUpdateAvatar(id);
        Layers?.ShowLoading(true);
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code != Code.UpdateAvatar)
        {
            return;
        }

        Layers?.HideLoading();
        if (!Helper.CheckStatucSucess((int)status)
            || !Helper.CheckResponseSuccess(ResultCode(data) ?? Busy))
        {
            return;
        }

        idAvatarSelecet = idAvatarRequestUpdate;
        if (Database.Instance.Account() is { } account)
        {
            account.AvatarID = idAvatarSelecet;
        }

        Mark(idAvatarSelecet);
        // When the profile window is open it shows the new avatar too.
        (Layers?.GetLayer(UILayerKey.LInfoUser) as Wallet.Profile.LViewInfoUser)?.SetAvatar(idAvatarSelecet);

        CallLobby("SetAvatar", idAvatarSelecet);
    }

    private void Mark(int id)
    {
        foreach (var element in listElementAvatar)
        {
            element.ActiveSelect(element.id == id);
        }
    }
}
