/*
 * Fills one lobby row from a bet-level record and reports taps on it. LoadData keeps the record
 * and writes it to whichever widgets are set, skipping missing ones. ButtonClickListener then
 * hands the whole row to onSelect, so the receiver can read the record from data.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.Common;

/// <summary>A bet-level row of a card-table lobby: bet, balance needed, players with their fill bar and a status.</summary>
public sealed class UIGameSamRoomItem : Component
{
    public Button? btItem;
    public Label? txtId;
    public Label? txtBet;
    public Label? txtUser;
    public Label? txtMinBet;
    public Label? txtStatus;
    public Image? imgProgress;
    public List<Sprite?> sprProgress = [];
    public List<Color> cStatus = [];
    public List<string> strStatus = [];
    public Node? gContent;
    public int max = 4;
    public int maxRange = 1;

    [NotStored]
    public SRSSamLobbyItem? data;

    /// <summary>Where a tap on the row goes; the lobby that made the row sets it.</summary>
    [NotStored]
    public Action<UIGameSamRoomItem>? onSelect;

    /// <summary>
    /// Item1 serves as both the row's id and its bet; index is not used.
    /// </summary>
    public void LoadData(SRSSamLobbyItem item, int index)
    {
        data = item;
        Node.SetActive(true);
        gContent?.SetActive(true);
        SetText(txtId, item.Item1.ToString(CultureInfo.InvariantCulture));
        SetText(txtBet, ZTCommon.ConvertStringMoney(item.Item1));
        SetText(txtMinBet, ZTCommon.ConvertStringMoney(item.Item3));
        // Picks the status entry: 0 for no or one player, 1 from two up. A missing text shows as
        // empty, a missing colour leaves the label's as it was.
        var k = item.Item2 < 2 ? 0 : 1;
        if (txtStatus != null)
        {
            txtStatus.Text = k < strStatus.Count ? strStatus[k] : "";
            if (k < cStatus.Count)
            {
                txtStatus.Color = cStatus[k];
            }
        }

        SetText(txtUser, item.Item2.ToString(CultureInfo.InvariantCulture));
        if (imgProgress != null)
        {
            // Once players reach max, the scale grows past them: with max 4 and maxRange 1, 3
            // players fill 3/4, 4 fill 4/5 and 9 fill 9/10.
            var m = max <= item.Item2 ? item.Item2 + maxRange : max;
            imgProgress.FillAmount = m <= 0 ? 0f : Math.Clamp((float)item.Item2 / m, 0f, 1f);
        }
    }

    /// <summary>Bound to the row's button.</summary>
    public void ButtonClickListener()
    {
        // A tap before the first LoadData does nothing.
        if (data != null)
        {
            onSelect?.Invoke(this);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
