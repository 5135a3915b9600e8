/*
 * Asks the server for the player's past rounds in one money type and shows them in a fixed set of
 * rows. InitHistory hides the rows and sends the request; the overrides give the base list layer
 * the answer's code, the parsing, the text for an empty list and the filling or hiding of a row.
 * Each row then formats one record in LoadLog.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The player's Bầu Cua rounds, a page at a time.</summary>
public sealed class LGameBauCuaLog : MiniGameListLayer<SRSBauCuaLogItem>
{
    public const string Empty = "Không có lịch sử";

    public List<UIBauCuaLogItem> uiLogItems = [];

    [NotStored]
    public int itemInPage;

    [NotStored]
    public string api = "";

    public List<SRSBauCuaLogItem> logs => items;

    protected override WebServiceCode.Code Code => WebServiceCode.Code.GetBauCuaTransactionHistory;

    protected override string EmptyText => Empty;

    protected override int RowCount => uiLogItems.Count;

    public override void HideLayer()
    {
        base.HideLayer();
        uiLogItems.ForEach(r => r.Node.SetActive(false));
    }

    public void InitHistory(string api, int moneyType)
    {
        // Rows of an earlier request are hidden first, so they can't be taken for the new money
        // type's rounds while the answer is on its way.
        uiLogItems.ForEach(r => r.Node.SetActive(false));
        this.api = api;
        itemInPage = uiLogItems.Count;
        MiniGameCalls.ShowLoading();
        SendRequest.SendGetBauCuaTransactionHistory(api, moneyType);
    }

    protected override bool TryReadList(string data, out List<SRSBauCuaLogItem> read)
    {
        // The list is put under the key "logs" to match the field of SRSBauCuaLog; text that can't
        // be read gives an empty list and false.
        var ok = JsonRecord.TryRead(ZTCommon.ConvertJsonDatas("logs", data), out SRSBauCuaLog log);
        read = ok ? log.logs : [];
        return ok;
    }

    protected override void ShowRow(int row, SRSBauCuaLogItem item) => uiLogItems[row].LoadLog(item);

    protected override void HideRow(int row) => uiLogItems[row].Node.SetActive(false);
}

/// <summary>A row of the player's rounds.</summary>
public sealed class UIBauCuaLogItem : Component
{
    public Label txtId = null!;
    public Label txtTime = null!;
    public Label txtRoom = null!;
    public Label txtTotalBet = null!;
    public Label txtWin = null!;

    public void LoadLog(SRSBauCuaLogItem item)
    {
        Node.SetActive(true);
        txtId.Text = item.SessionId;
        txtTime.Text = item.Time;
        // Only the faces are shown, without amounts: "1;5000|3;2000" gives the names of faces 1
        // and 3 joined by ", ".
        txtRoom.Text = item.GetGateBet();
        txtTotalBet.Text = ZTCommon.ConvertStringMoney(item.TotalBet);
        txtWin.Text = ZTCommon.ConvertStringMoney(item.TotalAward);
    }
}
