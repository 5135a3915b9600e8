/*
 * Pages through a player's past bets using a fixed set of row widgets. Init stores the table and
 * the callback, then hands the list to LoadData, which sets up the pager and shows the first page;
 * the pager calls OnSelectPage, which refills the same rows. Refetch asks for the list again
 * through the callback, with the moneyType held at that moment. LoadData can be called alone to
 * show another list and keep the table and callback.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The player's bet history on one table, a page of rows at a time.</summary>
public sealed class LGameTaiXiuBetInfo : TaiXiuPanel
{
    public ZTPageController ztPageController = null!;
    public List<UILTaiXiuBetInfoItem> uiItems = [];
    public Color cWin = Color.Hex("#5BE39B");
    public Color cLose = Color.Hex("#FF6B6B");
    public Color cNormal = Color.Hex("#FFE9A8");

    [NotStored]
    public List<SRSTaiXiuTransactionHistoryItem> histories = [];

    [NotStored]
    public int itemHistoryInPage;

    [NotStored]
    public Action<int>? callback;

    public void Init(List<SRSTaiXiuTransactionHistoryItem> histories, int moneyType, Action<int> callback)
    {
        this.moneyType = moneyType;
        this.callback = callback;
        ShowMoneyType();
        LoadData(histories);
    }

    public void LoadData(List<SRSTaiXiuTransactionHistoryItem> histories)
    {
        this.histories = histories;
        // The page size is the number of row widgets, so adding a row to the layout changes the
        // paging with no other edit. It must be set before Pages and OnSelectPage use it.
        itemHistoryInPage = uiItems.Count;
        ztPageController.InitPage(Pages(histories.Count, itemHistoryInPage), OnSelectPage);
        // An empty list never reaches OnSelectPage below, so without this the rows of the previous
        // list would stay visible.
        foreach (var row in uiItems)
        {
            row.Node.SetActive(false);
        }

        if (histories.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        // Pages count from 1. With 8 rows, page 3 skips 16 bets and takes the 17th to the 24th; a
        // short last page gives fewer items, and the rows left over are hidden.
        var items = histories.Skip((page - 1) * itemHistoryInPage).Take(itemHistoryInPage).ToList();
        for (var i = 0; i < uiItems.Count; i++)
        {
            if (i < items.Count)
            {
                uiItems[i].Load(items[i], cWin, cLose, cNormal);
            }
            else
            {
                uiItems[i].Node.SetActive(false);
            }
        }
    }

    protected override void Refetch() => callback?.Invoke(moneyType);
}

/// <summary>One past bet: session, time, side (won or lost colour), dice and outcome, bet, refund and win.</summary>
public sealed class UILTaiXiuBetInfoItem : Component
{
    public Label txtId = null!;
    public Label txtTime = null!;
    public Label txtGate = null!;
    public Label txtResult = null!;
    public Label txtBet = null!;
    public Label txtRefund = null!;
    public Label txtWin = null!;

    public void Load(SRSTaiXiuTransactionHistoryItem data, Color cWin, Color cLose, Color cNormal)
    {
        Node.SetActive(true);
        txtId.Text = "#" + data.SessionID.ToString("F0", CultureInfo.InvariantCulture);
        txtTime.Text = data.Time;
        // Anything other than WireTai is written as Xỉu, here and for the outcome below.
        var side = data.BetSide == TaiXiuSides.WireTai ? TaiXiuSides.TaiText : TaiXiuSides.XiuText;
        // The colour tells whether the bet won: cWin when the side bet on equals the result, else
        // cLose.
        txtGate.Text = ZTCommon.FillColorString(side, Hex(data.BetSide == data.Result ? cWin : cLose));
        var outcome = data.Result == TaiXiuSides.WireTai ? TaiXiuSides.TaiText : TaiXiuSides.XiuText;
        txtResult.Text = data.ResultText + " " + ZTCommon.FillColorString("(" + outcome + ")", Hex(cNormal));
        txtBet.Text = ZTCommon.ConvertStringMoney(data.Bet);
        txtRefund.Text = ZTCommon.ConvertStringMoney(data.Refund);
        txtWin.Text = ZTCommon.ConvertStringMoney(data.Award);
    }

    /// <summary>
    /// Builds the colour text for FillColorString and drops alpha. Red 1, green 0.5, blue 0 gives
    /// 255, 128, 0 and so "#FF8000"; two digits per channel keep the length at six.
    /// </summary>
    private static string Hex(Color color) => "#" + string.Create(CultureInfo.InvariantCulture,
        $"{To255(color.R):X2}{To255(color.G):X2}{To255(color.B):X2}");

    /// <summary>
    /// Clamping keeps a channel outside 0 to 1 from giving three digits or a negative number.
    /// </summary>
    private static int To255(float channel) => (int)Math.Round(Math.Clamp(channel, 0, 1) * 255);
}
