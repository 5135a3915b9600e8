using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.Common;

/// <summary>A row of the Sâm and Ba Cây lobbies: one bet level with its players, its entry balance and a fill bar of
/// how busy it is.</summary>
public sealed class UIGameSamRoomItem : Component
{
    /// <summary>Levels with fewer players than this show the first status.</summary>
    public const int BusyFrom = 2;

    public Button btItem = null!;
    public Label txtId = null!;
    public Label txtBet = null!;
    public Label txtUser = null!;
    public Label txtMinBet = null!;
    public Label txtStatus = null!;
    public Image imgProgress = null!;
    public List<Sprite?> sprProgress = [];
    public List<Color> cStatus = [];
    public List<string> strStatus = [];
    public Node gContent = null!;
    public int max = 10;
    public int maxRange = 5;

    [NotStored]
    public SRSSamLobbyItem? data;

    public void LoadData(SRSSamLobbyItem item, int index)
    {
        data = item;
        Node.SetActive(true);
        gContent.SetActive(true);
        txtId.Text = item.Item1.ToString(CultureInfo.InvariantCulture);
        txtBet.Text = ZTCommon.ConvertStringMoney(item.Item1);
        txtMinBet.Text = ZTCommon.ConvertStringMoney(item.Item3);
        var status = item.Item2 < BusyFrom ? 0 : 1;
        if (status < strStatus.Count)
        {
            txtStatus.Text = strStatus[status];
        }

        if (status < cStatus.Count)
        {
            txtStatus.Color = cStatus[status];
        }

        txtUser.Text = item.Item2.ToString(CultureInfo.InvariantCulture);
        imgProgress.FillAmount = FillOf(item.Item2);
    }

    /// <summary>Shows the row as an empty placeholder.</summary>
    public void LoadFake(int index)
    {
        data = null;
        Node.SetActive(true);
        gContent.SetActive(false);
    }

    /// <summary>How full the bar is: against <see cref="max"/>, or past it against the players and some room more.</summary>
    public float FillOf(int players)
    {
        var of = max <= players ? players + maxRange : max;
        return of <= 0 ? 0 : Math.Clamp((float)players / of, 0, 1);
    }
}
