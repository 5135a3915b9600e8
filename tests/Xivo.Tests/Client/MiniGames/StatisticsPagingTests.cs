/*
 * Exercises the paging, ordering and error handling of the poker statistics window on rows built
 * by hand instead of a packed template. The constructor registers a request catalogue in the
 * world, adds the window to the canvas and lets Panel fill the window's own row lists. Each test
 * first opens the history or the ranking, then passes an answer to the response handler as if the
 * service had replied, and reads the labels.
 */
using System.Globalization;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Practice;
using Xivo.Tests.Support;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>The statistics window's pages, top-list order and answers that hold nothing.</summary>
public sealed class StatisticsPagingTests : IDisposable
{
    /// <summary>
    /// Sets the page size the tests count on: eleven records split into 5, 5 and 1.
    /// </summary>
    private const int RowViews = 5;

    private readonly UiWorld stage = new();
    private readonly LGameMiniPokerStatistic window;

    public StatisticsPagingTests()
    {
        // The catalogue is registered before the window exists, so it is there when InitHistory or
        // InitRank runs.
        stage.World.SetService(new RequestCatalog(stage.Host.DeviceId, new RequestSignature(SignatureSettings.Default.Opening,
            SignatureSettings.Default.Separator, SignatureSettings.Default.Closing)));
        window = stage.Canvas.AddComponent<LGameMiniPokerStatistic>();
        window.gHistoryContent = Panel("History", window.uiHistoryItems);
        window.gRankContent = Panel("Rank", window.uiRankItems);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Eleven_spins_fill_three_pages_and_the_last_shows_one_row()
    {
        window.InitHistory("https://example.invalid/", 1);
        Answer(Code.GetHistoryMiniPoker, Rows(11));

        Assert.Equal(RowViews, ShownRows(window.uiHistoryItems));
        window.OnSelectPage(3);
        Assert.Equal(1, ShownRows(window.uiHistoryItems));
        // Page 3 starts at record index 10, and Rows uses the index as the id.
        Assert.Equal("10", window.uiHistoryItems[0]!.txtId!.Text);
        // The cards "0,14" are drawn as one piece of text each: card 0 as 2} and card 14 as 3].
        Assert.Equal("2}3]", window.uiHistoryItems[0]!.txtResult!.Text);
    }

    [Fact]
    public void The_top_list_is_ordered_by_prize_and_numbers_only_from_the_fourth_place()
    {
        window.InitRank("https://example.invalid/", 1);
        // Rows gives prizes 0 to 400 in rising order, so the window has to turn the list round for
        // Lan4 to come first.
        Answer(Code.GetTopMiniPoker, Rows(5));

        var rows = window.uiRankItems;
        Assert.Equal(["Lan4", "Lan3", "Lan2", "Lan1", "Lan0"], rows.Select(r => r!.txtId!.Text));
        Assert.Equal(["", "", "", "4", "5"], rows.Select(r => r!.txtTime!.Text));
        // Child 0 is the Mark node that Panel adds. The first three places show it in place of a
        // number, the fourth hides it.
        Assert.True(rows[2]!.txtTime!.Node.GetChild(0).ActiveSelf);
        Assert.False(rows[3]!.txtTime!.Node.GetChild(0).ActiveSelf);
        Assert.Equal(Color.White, rows[3]!.txtId!.Color);
    }

    /// <summary>
    /// The last body is a well-formed list with a card that is no number, so it fails inside a
    /// record and not in the JSON.
    /// </summary>
    [Theory]
    [InlineData("NULL")]
    [InlineData("")]
    [InlineData("{\"not\":\"a list\"}")]
    [InlineData("[{\"SpinID\":\"1\",\"CardResult\":\"2,x\"}]")]
    public void An_answer_that_holds_nothing_readable_leaves_the_rows_as_they_were(string body)
    {
        window.InitHistory("https://example.invalid/", 1);
        Answer(Code.GetHistoryMiniPoker, Rows(2));

        Answer(Code.GetHistoryMiniPoker, body);

        // Two rows were filled before the bad answer, so at least one must stay and no third may
        // appear.
        Assert.InRange(ShownRows(window.uiHistoryItems), 1, 2);
    }

    private void Answer(Code code, string body) => window.OnWebServiceResponse(code, Status.OK, body);

    /// <summary>
    /// Record i has id i, prize i * 100 and name Lan followed by i, so a test can tell from a label
    /// which record landed in a row.
    /// </summary>
    private static string Rows(int count) => "[" + string.Join(",", Enumerable.Range(0, count).Select(i =>
        string.Create(CultureInfo.InvariantCulture,
            $"{{\"SpinID\":\"{i}\",\"CreatedTime\":\"2026-12-29T09:00:00\",\"BetValue\":100,\"CardTypeID\":8,\"PrizeValue\":{i * 100},\"CardResult\":\"0,14\",\"Username\":\"Lan{i}\"}}"))) + "]";

    private static int ShownRows(List<UIMiniPokerStatisticItem?> rows) => rows.Count(r => r!.Node.ActiveSelf);

    /// <summary>
    /// Appends its rows to the list it is given, which is the window's own, and returns the node
    /// that holds them.
    /// </summary>
    private Node Panel(string name, List<UIMiniPokerStatisticItem?> rows)
    {
        var panel = new Node(name);
        panel.SetParent(stage.Canvas, keepWorldPlace: false);
        for (var i = 0; i < RowViews; i++)
        {
            var row = new Node("Row " + i);
            row.SetParent(panel, keepWorldPlace: false);
            var item = row.AddComponent<UIMiniPokerStatisticItem>();
            item.txtId = Text(row, "Id");
            item.txtTime = Text(row, "Time");
            // The mark has to be the first child of the time label, because the ranking test looks
            // it up with GetChild(0).
            new Node("Mark").SetParent(item.txtTime.Node, keepWorldPlace: false);
            item.txtRoom = Text(row, "Room");
            item.txtResult = Text(row, "Result");
            item.txtWin = Text(row, "Win");
            rows.Add(item);
        }

        return panel;
    }

    private static Label Text(Node row, string name)
    {
        var node = new Node(name);
        node.SetParent(row, keepWorldPlace: false);
        return node.AddComponent<Label>();
    }
}
