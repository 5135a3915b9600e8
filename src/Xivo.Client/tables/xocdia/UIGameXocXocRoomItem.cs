using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.XocDia;

/// <summary>A row of the Xóc Đĩa lobby: the room's id, bet, players with a fill bar, and its state.</summary>
public sealed class UIGameXocXocRoomItem : Component
{
    /// <summary>Rooms above this capacity are the shared house rooms, shown by name rather than by id.</summary>
    public const int SharedRoomCapacity = 40;

    public const string SharedRoomName = "Chung";

    public Button btItem = null!;
    public Label txtId = null!;
    public Label txtBet = null!;
    public Label txtUser = null!;
    public Label txtMinBet = null!;
    public Label txtStatus = null!;
    public Image imgProgress = null!;
    public Sprite? sprProgress;
    public List<Color> cStatus = [];
    public List<string> strStatus = [];
    public Node gContent = null!;

    [NotStored]
    public SRSXocXocLobbyItem? data;

    public void LoadData(SRSXocXocLobbyItem item, int index)
    {
        data = item;
        Node.SetActive(true);
        gContent.SetActive(true);
        txtId.Text = item.MaxPlayer > SharedRoomCapacity ? SharedRoomName : item.RoomID ?? "";
        txtBet.Text = ZTCommon.ConvertStringMoney(item.Bet);
        txtMinBet.Text = ZTCommon.ConvertStringMoney(item.Bet);
        var state = item.State;
        txtStatus.Text = state >= 0 && state < strStatus.Count ? strStatus[state] : "";
        if (state >= 0 && state < cStatus.Count)
        {
            txtStatus.Color = cStatus[state];
        }

        txtUser.Text = item.TotalPlayer.ToString(CultureInfo.InvariantCulture) + "/"
            + item.MaxPlayer.ToString(CultureInfo.InvariantCulture);
        imgProgress.FillAmount = item.MaxPlayer > 0 ? Math.Clamp((float)item.TotalPlayer / item.MaxPlayer, 0, 1) : 0;
    }

    /// <summary>The row as an empty placeholder.</summary>
    public void LoadFake(int index)
    {
        data = null;
        Node.SetActive(true);
        gContent.SetActive(false);
    }

    /// <summary>Bound to the row's button.</summary>
    public void OnClickItem() => Node.GetComponentInParent<LGameXocXocLobby>()?.ButtonSelectRoomClickListener(this);
}
