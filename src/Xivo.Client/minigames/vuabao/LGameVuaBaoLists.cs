/*
 * Two list windows, the player's spin history and the top wins, built on one generic base. Init
 * stores the address and money type, hides the rows and sends the request; switching the money
 * type sends it again. The base raises the loading sign and leaves the actual call to Send in the
 * subclass. The subclasses also supply what the underlying list layer needs: the request code, the
 * parsing of the answer and the filling or hiding of a row. The last classes are the row views,
 * which only hold labels, and a help page.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>The money-type switch and request of both Vua Bão list windows.</summary>
public abstract class VuaBaoListLayer<TItem> : MiniGameListLayer<TItem>
{
    public Image? imgMoneyType;
    public Sprite?[] sprMoneyType = new Sprite?[2];
    public Label? txtMoneyType;
    /// <summary>
    /// Index 0 names gold and index 1 coin, the same order as sprMoneyType.
    /// </summary>
    public string[] strMoneyType = ["XIVO", "Coin"];
    /// <summary>
    /// Passed as the last argument of both list requests.
    /// </summary>
    public int configMaxRecord = 50;

    [Xivo.Engine.NotStored]
    public int moneyType = MoneyType.Gold;

    [Xivo.Engine.NotStored]
    public string api = "";

    /// <summary>
    /// The address and money type must be stored before Request, because Send reads them from the
    /// fields. Rows are hidden first, so records from an earlier opening don't show while the new
    /// answer is awaited.
    /// </summary>
    public void Init(string api, int moneyType)
    {
        this.api = api;
        this.moneyType = moneyType;
        ShowMoneyType();
        for (var i = 0; i < RowCount; i++)
        {
            HideRow(i);
        }

        Request();
    }

    /// <summary>
    /// The label and picture switch before the answer comes. Unlike Init, this leaves the rows as
    /// they are when it sends the request.
    /// </summary>
    public void ButtonChangeMoneyTypeClick()
    {
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowMoneyType();
        Request();
    }

    /// <summary>
    /// The picture and the label are optional and checked separately, so a window with only one of
    /// them still works. An array too short for the index leaves its widget unchanged.
    /// </summary>
    public void ShowMoneyType()
    {
        var index = moneyType == MoneyType.Coin ? 1 : 0;
        if (imgMoneyType != null && index < sprMoneyType.Length)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }

        if (txtMoneyType != null && index < strMoneyType.Length)
        {
            txtMoneyType.Text = strMoneyType[index];
        }
    }

    /// <summary>
    /// Sends the subclass's own request using api, moneyType and configMaxRecord. It is called
    /// through Request, which has already raised the loading sign.
    /// </summary>
    protected abstract void Send();

    private void Request()
    {
        MiniGameCalls.ShowLoading();
        Send();
    }

    /// <summary>
    /// Passes the raw answer through ConvertJsonDatas with the key "data" before parsing; the
    /// record types used here then expose their rows as a data member. The result is false when
    /// parsing fails, and the callers then don't touch the record.
    /// </summary>
    protected static bool TryReadWrapped<T>(string data, out T read)
        where T : class => JsonRecord.TryRead(ZTCommon.ConvertJsonDatas("data", data), out read);

    protected static string Money(double amount) => ZTCommon.ConvertStringMoney(amount);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    protected static string Whole(int number) => number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The player's own Vua Bão spins.</summary>
public sealed class LGameVuaBaoHistory : VuaBaoListLayer<SRSVuaBaoHistoryItem>
{
    public const string Empty = "Không có lịch sử";

    public List<UIVuaBaoHistoryItem> uiItems = [];

    public List<SRSVuaBaoHistoryItem> histories => items;

    /// <summary>Rows a page shows: one a row view.</summary>
    public int itemHistoryInPage => uiItems.Count;

    protected override WebServiceCode.Code Code => WebServiceCode.Code.GetVuaBaoHistory;

    protected override string EmptyText => Empty;

    /// <summary>
    /// The number of row views sets how many rows there are, so every index below it is valid in
    /// ShowRow and HideRow. With no views, Init's loop does nothing.
    /// </summary>
    protected override int RowCount => uiItems.Count;

    public void ButtonItemHistoryClick(UIVuaBaoHistoryItem row)
    {
    }

    protected override void Send() => SendRequest.SendGetVuaBaoHistory(api, moneyType, configMaxRecord);

    protected override bool TryReadList(string data, out List<SRSVuaBaoHistoryItem> read)
    {
        var ok = TryReadWrapped(data, out SRSVuaBaoHistory list);
        // A failed read hands back an empty list along with false, so the caller gets a usable
        // list either way.
        read = ok ? list.data : [];
        return ok;
    }

    /// <summary>
    /// row is an index into uiItems and must be below RowCount. The labels are filled before the
    /// node is activated, so a hidden row doesn't appear with its former text.
    /// </summary>
    protected override void ShowRow(int row, SRSVuaBaoHistoryItem item)
    {
        var view = uiItems[row];
        view.data = item;
        view.txtId.Text = item.SpinID;
        view.txtTime.Text = item.Time;
        view.txtRoom.Text = Whole(item.RoomID);
        view.txtLine.Text = Whole(item.TotalLines);
        view.txtBet.Text = Money(item.TotalBetValue);
        view.txtWin.Text = Money(item.TotalPrizeValue);
        view.Node.SetActive(true);
    }

    /// <summary>
    /// Only hides the view; its labels and its data record keep their last values until ShowRow
    /// fills them again.
    /// </summary>
    protected override void HideRow(int row) => uiItems[row].Node.SetActive(false);
}

/// <summary>The biggest Vua Bão wins of all players.</summary>
public sealed class LGameVuaBaoRank : VuaBaoListLayer<SRSVuaBaoRankItem>
{
    public const string Empty = "Không có vinh danh";

    public List<UIVuaBaoRankItem> uiItems = [];

    public List<SRSVuaBaoRankItem> ranks => items;

    /// <summary>Rows a page shows: one a row view.</summary>
    public int itemRankInPage => uiItems.Count;

    protected override WebServiceCode.Code Code => WebServiceCode.Code.GetVuaBaoRank;

    protected override string EmptyText => Empty;

    protected override int RowCount => uiItems.Count;

    protected override void Send() => SendRequest.SendGetVuaBaoRank(api, moneyType, configMaxRecord);

    /// <summary>
    /// Works as in the history window: false comes with an empty list.
    /// </summary>
    protected override bool TryReadList(string data, out List<SRSVuaBaoRankItem> read)
    {
        var ok = TryReadWrapped(data, out SRSVuaBaoRank list);
        read = ok ? list.data : [];
        return ok;
    }

    /// <summary>
    /// Fills one view from one record, but unlike a history row the view keeps no reference to the
    /// record.
    /// </summary>
    protected override void ShowRow(int row, SRSVuaBaoRankItem item)
    {
        var view = uiItems[row];
        view.txtTime.Text = item.Time;
        view.txtName.Text = item.Username;
        view.txtBet.Text = Money(item.BetValue);
        view.txtWin.Text = Money(item.TotalPrizeValue);
        view.Node.SetActive(true);
    }

    protected override void HideRow(int row) => uiItems[row].Node.SetActive(false);
}

/// <summary>A row of the spin history.</summary>
public sealed class UIVuaBaoHistoryItem : Xivo.Engine.Component
{
    public Label txtId = null!;
    public Label txtTime = null!;
    public Label txtRoom = null!;
    public Label txtLine = null!;
    public Label txtBet = null!;
    public Label txtWin = null!;

    /// <summary>
    /// The record last shown in this row, set by ShowRow; null until the row is first filled.
    /// </summary>
    [Xivo.Engine.NotStored]
    public SRSVuaBaoHistoryItem? data;
}

/// <summary>A row of the top wins.</summary>
public sealed class UIVuaBaoRankItem : Xivo.Engine.Component
{
    public Label txtTime = null!;
    public Label txtName = null!;
    public Label txtBet = null!;
    public Label txtWin = null!;
}

/// <summary>The Vua Bão help page; its content is the template's.</summary>
public sealed class LGameVuaBaoHelp : Framework.Layers.UILayer;
