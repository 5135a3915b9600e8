/*
 * Checks the list, ranking and statistics panels of two mini games by feeding them JSON answers or
 * a model and reading which rows and dots are active. The paging theory treats three different
 * windows alike: Panel builds the one named, stores a delegate that delivers answers to it, and
 * returns its code, page size, row maker and page switch. Panel must therefore run before Answer,
 * which does nothing until the delegate is set. Build puts each template on the shared canvas and
 * steps the world before handing out its component.
 */
using System.Globalization;
using Xivo.Client.MiniGames.BauCua;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Client.Net.Session;
using Xivo.Content.BauCua;
using Xivo.Content.VuaBao;
using Xivo.Engine;
using Xivo.Tests.Support;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>The list panels of Vua Bão and Bầu Cua on the packed templates: pages, answers that hold nothing, the
/// ranking's medals and the statistics' dots.</summary>
public sealed class MiniGamePanelTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// These names are the keys of the switch in Panel. A name that has no case there falls to the
    /// default branch and tests the Bầu Cua log.
    /// </summary>
    public static TheoryData<string> PagedLists => ["Vua Bão history", "Vua Bão rank", "Bầu Cua log"];

    [Theory]
    [MemberData(nameof(PagedLists))]
    public void A_list_fills_its_pages_and_an_answer_that_holds_nothing_readable_leaves_them(string list)
    {
        var (code, rowViews, item, shown, page) = Panel(list);
        // Two full pages and three rows over: with 10 row views this makes 23 records, so page 3
        // shows exactly 3. That holds as long as a page has at least three rows.
        var count = (2 * rowViews) + 3;
        Answer(code, "[" + string.Join(",", Enumerable.Range(0, count).Select(item)) + "]");
        Assert.Equal(rowViews, shown());

        page(3);
        Assert.Equal(3, shown());
        // The last body is a proper list whose values have the wrong types, so it gets past a
        // check of the outer shape and has to fail on its fields.
        foreach (var body in new[] { "null", "", "{\"not\":\"a list\"}", "[{\"TotalBet\":\"nhiều\",\"BetValue\":[1]}]" })
        {
            Answer(code, body);
        }

        Assert.Equal(3, shown());
        // An empty list is a readable answer, unlike the bodies above, so it clears the rows
        // instead of leaving them.
        Answer(code, "[]");
        Assert.Equal(0, shown());
    }

    [Fact]
    public void The_ranking_gives_medals_to_the_first_three_stripes_odd_ranks_and_colours_the_players_own_name()
    {
        var store = ui.World.ActiveScene.Add(new Node("Database")).AddComponent<Database>();
        // The own name has to be in the store before the answer arrives, because the rows are
        // coloured while they are filled.
        store.SetAccountInfo(new MAccountInfo { DisplayName = "Lan5" });
        var rank = Build<LGameBauCuaRank>(BauCuaPanels.Rank());
        // Awards fall from 12000 for Lan1 to 1000 for Lan12, so the order sent is already the
        // order of rank and row i holds Lan(i+1).
        var body = "[" + string.Join(",", Enumerable.Range(1, 12).Select(i =>
            string.Create(CultureInfo.InvariantCulture, $"{{\"AccountName\":\"Lan{i}\",\"Award\":{1000 * (13 - i)}}}"))) + "]";

        rank.OnWebServiceResponse(Code.GetBauCuaRank, Status.OK, body);

        var rows = rank.uiRankItems;
        Assert.Equal(12, rows.Count);
        Assert.Equal([true, true, true, false], rows.Take(4).Select(r => r.sprRank.Node.ActiveSelf));
        Assert.Equal([false, false, false, true], rows.Take(4).Select(r => r.txtRank.Node.ActiveSelf));
        Assert.Equal("4", rows[3].txtRank.Text);
        Assert.Equal(rows[0].ColorRanks[0], rows[0].txtName.Color);
        // Ranks 1 and 3 sit at indexes 0 and 2, so the striped rows are those with an even index.
        Assert.Equal([true, false, true, false], rows.Take(4).Select(r => r.gBackground!.ActiveSelf));
        Assert.Equal("<color=#DBD476>Lan5</color>", rows[4].txtName.Text);
        Assert.Equal("Lan6", rows[5].txtName.Text);
    }

    [Fact]
    public void Equal_dice_of_a_round_spread_their_dots_in_its_column_and_only_the_kept_rounds_are_drawn()
    {
        var statistic = Build<LGameBauCuaStatistic>(BauCuaPanels.Statistic());
        var model = new SRSBauCua();
        model.histories.Add(new SRSBauCuaHistoryItem { Dice1 = 2, Dice2 = 2, Dice3 = 2 });
        model.histories.Add(new SRSBauCuaHistoryItem { Dice1 = 1, Dice2 = 4, Dice3 = 1 });
        // Three equal rounds make five in all, one more than iMax allows below. One of these must
        // go: faces 6, 5 and 3 then count 2 each instead of 3.
        model.histories.AddRange(Enumerable.Range(0, 3).Select(_ => new SRSBauCuaHistoryItem { Dice1 = 6, Dice2 = 5, Dice3 = 3 }));

        // The limit has to be set before Init, which draws the dots.
        statistic.iMax = 4;
        statistic.Init(model);

        Assert.Equal(["2", "3", "2", "1", "2", "2"], statistic.txtGates.Select(t => t.Text));
        // Dots of one column stand 16 apart and centred on zero: three lie at 16, 0 and -16, two
        // at 8 and -8.
        Assert.Equal([16f, 0f, -16f], Dots(statistic, 2).Select(d => d.Node.LocalPosition.Y));
        Assert.Equal([8f, -8f], Dots(statistic, 1).Select(d => d.Node.LocalPosition.Y));
        // The number on a dot is the place of the die in its round. Face 1 came up on Dice1 and
        // Dice3, hence 1 and 3.
        Assert.Equal(["1", "3"], Dots(statistic, 1).Select(d => d.txtNum.Text));
        Assert.Equal(statistic.xStart + statistic.xRange, Dots(statistic, 1)[0].Node.LocalPosition.X);
        // Four kept rounds of three dice give 12 dots over the six rows.
        Assert.Equal(12, statistic.transGateContents.Sum(row => row.GetComponentsInChildren<UIBauCuaStatisticDot>().Count()));
    }

    /// <summary>
    /// Faces count from 1 and the rows from 0, hence the subtraction. Inactive dots are left out.
    /// </summary>
    private static UIBauCuaStatisticDot[] Dots(LGameBauCuaStatistic statistic, int face) =>
        [.. statistic.transGateContents[face - 1].GetComponentsInChildren<UIBauCuaStatisticDot>()
            .Where(d => d.Node.ActiveSelf)];

    /// <summary>
    /// The three windows share no type here, so a closure hides which one receives the answer.
    /// xUnit creates a new instance for each case, so no delegate carries over.
    /// </summary>
    private Action<Code, string> answer = (_, _) => { };

    private void Answer(Code code, string body) => answer(code, body);

    private (Code Code, int Rows, Func<int, string> Item, Func<int> Shown, Action<int> Page) Panel(string list)
    {
        switch (list)
        {
            case "Vua Bão history":
                {
                    var window = Build<LGameVuaBaoHistory>(VuaBaoPanels.History());
                    answer = (code, body) => window.OnWebServiceResponse(code, Status.OK, body);
                    return (Code.GetVuaBaoHistory, window.itemHistoryInPage, i => Json(
                        $"{{\"SpinID\":\"{i}\",\"CreatedTime\":\"2026-12-29T09:00:00\",\"RoomID\":1,\"TotalLines\":20,\"TotalBetValue\":2000,\"TotalPrizeValue\":{i}}}"),
                        () => Shown(window.uiItems), window.OnSelectPage);
                }

            case "Vua Bão rank":
                {
                    var window = Build<LGameVuaBaoRank>(VuaBaoPanels.Rank());
                    answer = (code, body) => window.OnWebServiceResponse(code, Status.OK, body);
                    return (Code.GetVuaBaoRank, window.itemRankInPage, i => Json(
                        $"{{\"Username\":\"Lan{i}\",\"CreatedTime\":\"2026-12-29T09:00:00\",\"BetValue\":100,\"TotalPrizeValue\":{i}}}"),
                        () => Shown(window.uiItems), window.OnSelectPage);
                }

            default:
                {
                    var window = Build<LGameBauCuaLog>(BauCuaPanels.Log());
                    // The page size is set to the number of row views, and before any answer
                    // arrives, so that a full page fills every row.
                    window.itemInPage = window.uiLogItems.Count;
                    answer = (code, body) => window.OnWebServiceResponse(code, Status.OK, body);
                    return (Code.GetBauCuaTransactionHistory, window.itemInPage, i => Json(
                        $"{{\"CreatedTime\":\"2026-12-29T09:00:00\",\"Gate\":\"1;10000|4;5000\",\"SessionId\":\"{i}\",\"TotalAward\":0,\"TotalBet\":15000}}"),
                        () => Shown(window.uiLogItems), window.OnSelectPage);
                }
        }
    }

    private T Build<T>(Node template)
        where T : Component
    {
        template.SetParent(ui.Canvas, keepWorldPlace: false);
        ui.Driver.Step();
        return template.GetComponentInChildren<T>()!;
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture is applied; a
    /// plain string parameter would already have been formatted in the machine's culture.
    /// </summary>
    private static string Json(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static int Shown<TRow>(IEnumerable<TRow> rows)
        where TRow : Component => rows.Count(r => r.Node.ActiveSelf);
}
