/*
 * Lists jackpot wins for one game at a time, paged over a fixed set of rows. Reload resets the
 * drop-down to its first choice and requests that game, while OnChangeGame requests the game at
 * the chosen position. Both answers arrive in OnWebServiceResponse, which replaces the kept list
 * and calls LoadData to set up the page controller and draw page 1. Later page choices read the
 * kept list through OnSelectPage, and Close stops the listening.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Events;

/// <summary>The winners of the event jackpots of six games, one game at a time.</summary>
public sealed class EventXHu : AbsEvent
{
    public const string NoDataTitle = "Thông báo";
    public const string NoDataText = "Không có dữ liệu";

    /// <summary>The game of each choice of the drop-down, in its order; game 4 is Mini Poker.</summary>
    public static readonly int[] GameIds = [1, 16, 2, 3, 4, 6];

    public List<ElementXHu?> elementXHus = [];

    public Dropdown? selectGame;

    public ZTPageController? ztPageController;

    public int itemInPage;

    [NotStored]
    public List<EventJackpot> eventJackpots = [];

    /// <summary>Always lists the first game, and the drop-down says so.</summary>
    public override void Reload()
    {
        base.Reload();
        itemInPage = elementXHus.Count;
        // Setting the value without notifying keeps the reset from raising the drop-down's change
        // event; the request for the first game is sent explicitly below.
        selectGame?.SetValueWithoutNotify(0);
        SendRequest.SendGetHistoryJackpot(GameIds[0]);
        RestAnswers.Listen(OnWebServiceResponse);
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
    }

    /// <summary>Asks for the winners of the chosen game.</summary>
    public void OnChangeGame()
    {
        // A missing drop-down gives -1, which the range check turns away. Choice 1 asks for game
        // 16, since the position is looked up in GameIds and is not itself the game id.
        var choice = selectGame?.Value ?? -1;
        if (choice < 0 || choice >= GameIds.Length)
        {
            return;
        }

        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetHistoryJackpot(GameIds[choice]);
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (code != WebServiceCode.Code.GetHistoryJackpot)
        {
            return;
        }

        // Runs before the status check, so a failed answer also takes down the loading sign that
        // OnChangeGame put up.
        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK)
        {
            return;
        }

        // A blank body is reported to the player in a popup; a body that cannot be parsed is
        // dropped silently further down.
        if (ZTCommon.StringIsNull(data?.Trim()))
        {
            LPopup.OpenPopupTop(NoDataTitle, NoDataText);
            return;
        }

        if (!JsonRecord.TryRead<List<EventJackpot>>(data, out var list))
        {
            return;
        }

        // A body that parses to null becomes an empty list, so LoadData can count it.
        eventJackpots = list ?? [];
        LoadData();
    }

    public void LoadData()
    {
        ztPageController?.InitPage(PagedList<EventJackpot>.PagesFor(eventJackpots.Count, itemInPage), OnSelectPage);
        elementXHus.ForEach(row => row?.Node.SetActive(false));
        // With no wins the rows stay hidden and no page is selected.
        if (eventJackpots.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        var start = itemInPage * (page - 1);
        for (var i = 0; i < elementXHus.Count; i++)
        {
            if (elementXHus[i] is not { } row)
            {
                continue;
            }

            // With six rows and eight wins, page 2 starts at index 6: the first two rows show
            // indexes 6 and 7, and the other four are hidden.
            var index = start + i;
            if (i >= itemInPage || index < 0 || index >= eventJackpots.Count)
            {
                row.Node.SetActive(false);
                continue;
            }

            row.Load(eventJackpots[index], i + 1);
        }
    }
}

/// <summary>One event-jackpot win: when, who, the bet and the prize, striped on odd rows.</summary>
public sealed class ElementXHu : Component
{
    public Label? txtTime;

    public Label? txtName;

    public Label? txtMoneyBet;

    public Label? txtMoneyWin;

    public Node? bg;

    public void Load(EventJackpot entry, int row)
    {
        Node.SetActive(true);
        // The row number starts at 1 on each page, so the first, third and fifth rows get the
        // background.
        bg?.SetActive(row % 2 == 1);
        Set(txtName, Label.Escape(entry.AccountName));
        Set(txtMoneyWin, ZTCommon.ConvertStringMoney(entry.PrizeValue));
        Set(txtMoneyBet, ZTCommon.ConvertStringMoney(entry.BetValue));
        Set(txtTime, entry.Time);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
