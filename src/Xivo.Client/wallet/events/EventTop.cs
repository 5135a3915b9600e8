/*
 * Shows a ranking one page of rows at a time, with the player's own rank and points. Reload
 * subscribes to the REST answers and requests the ranking; a usable answer replaces the kept list,
 * fills the player's two labels and goes through LoadData to page 1. The page controller receives
 * OnSelectPage as its callback, so a page is drawn from the kept list without a new request. Close
 * ends the subscription.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Events;

/// <summary>The ranking of the players with the most VIP points, nine to a page, with each rank's prize.</summary>
public sealed class EventTop : AbsEvent
{
    /// <summary>The rank numbers count this many rows to a page.</summary>
    public const int RanksPerPage = 9;

    /// <summary>
    /// Stands in for both the rank and the points when the player is not in the list.
    /// </summary>
    public const string NotRanked = "0";

    public Label? yourRanking;

    public Label? yourPoint;

    public List<ElementRanking?> elementRankings = [];

    [NotStored]
    public List<EventTopVP> events = [];

    public ZTPageController? ztPageController;

    /// <summary>
    /// Taken from the number of row slots at each Reload. Empty slots count too, since a null row
    /// still uses up its place on the page.
    /// </summary>
    public int itemInPage;

    public override void Init(LEvent Event) => base.Init(Event);

    public override void Reload()
    {
        base.Reload();
        RestAnswers.Listen(OnWebServiceResponse);
        SendRequest.SendGetTopRankEvent();
        itemInPage = elementRankings.Count;
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        // The handler is called with a code, so answers to other requests are dropped here. An
        // empty list is treated like a failed answer: the kept list, the rows and both labels stay
        // as they were.
        if (code != WebServiceCode.Code.GetTopRankEvent || status != WebServiceStatus.Status.OK
            || !JsonRecord.TryRead<List<EventTopVP>>(data, out var list) || list is not { Count: > 0 })
        {
            return;
        }

        events = list;
        var name = Database.instance?.Account()?.DisplayName;
        // The player is recognised by display name, compared exactly and with letter case; the
        // first match is used.
        var own = list.Find(entry => string.Equals(entry.DisplayName, name, StringComparison.Ordinal));
        Set(yourRanking, own?.Rank_no.ToString(CultureInfo.InvariantCulture) ?? NotRanked);
        Set(yourPoint, own != null ? Label.Escape(own.Point) : NotRanked);
        LoadData();
    }

    public void LoadData()
    {
        ztPageController?.InitPage(PagedList<EventTopVP>.PagesFor(events.Count, itemInPage), OnSelectPage);
        // Rows are hidden first, and selecting page 1 turns on those that have an entry.
        elementRankings.ForEach(row => row?.Node.SetActive(false));
        OnSelectPage(1);
    }

    /// <summary>Row i of page p shows the entry at its place in the answer, ranked 9 × (p − 1) + i + 1.</summary>
    public void OnSelectPage(int page)
    {
        var start = itemInPage * (page - 1);
        for (var i = 0; i < elementRankings.Count; i++)
        {
            if (elementRankings[i] is not { } row)
            {
                continue;
            }

            // With nine rows, page 2 starts at index 9, so its first row shows the tenth entry as
            // rank 10.
            var index = start + i;
            if (i >= itemInPage || index < 0 || index >= events.Count)
            {
                row.Node.SetActive(false);
                continue;
            }

            // The rank runs on across pages, while the last argument restarts at 1 on each page
            // and only drives the striping.
            row.Load(events[index], (RanksPerPage * (page - 1)) + i + 1, i + 1);
        }
    }

    /// <summary>The prize of a rank; none beyond the hundredth.</summary>
    public static string GetRewardWithRank(int rank) => rank switch
    {
        1 => "<color=yellow>KIA Soluto MT 1.4L</color>",
        2 => "<color=#06ff00>Đồng Hồ HUBLOT</color>",
        3 => "<color=#00fff6>Xe SH 150i</color>",
        4 => "IP11 Promax 256GB",
        5 => "Apple Watch Series 4",
        >= 6 and <= 10 => "5.000.000 W",
        >= 11 and <= 20 => "2.000.000 W",
        >= 21 and <= 50 => "500.000 W",
        >= 51 and <= 100 => "100.000 W",
        _ => "",
    };

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}

/// <summary>One rank of the ranking: rank, name, points and prize, striped on odd rows.</summary>
public sealed class ElementRanking : Component
{
    public const int LastRank = 100;

    public Node? bg;

    public Label? txtRank;

    public Label? txtName;

    public Label? txtPoint;

    public Label? txtReward;

    public void Load(EventTopVP entry, int rank, int row)
    {
        // A rank past the limit hides its row even though an entry exists. Page 12 begins at rank
        // 9 × 11 + 1 = 100, so only its first row shows.
        if (rank > LastRank)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        bg?.SetActive(row % 2 == 1);
        Set(txtRank, rank.ToString(CultureInfo.InvariantCulture));
        // Name and points come from the answer and are escaped so that markup in them is not read
        // as label tags. The prize is set unescaped because its colour tags must work.
        Set(txtName, Label.Escape(entry.DisplayName));
        Set(txtPoint, Label.Escape(entry.Point));
        Set(txtReward, EventTop.GetRewardWithRank(rank));
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
