/*
 * Checks the lobby's choice of a level for quick play and the drawing of one level row. The choice
 * is tested as a plain function over a list of levels; the row is built by hand in a UiWorld,
 * filled through LoadData and read back from its labels and progress bar.
 */
using Xivo.Client.Tables.BaCay;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Tables;

public sealed class BaCayLobbyTests
{
    /// <summary>
    /// Item1 is the bet and Item3 the balance a player has to exceed for that level.
    /// </summary>
    private static readonly List<SRSSamLobbyItem> Levels =
    [
        new() { Item1 = 1_000, Item3 = 10_000, Item4 = 1 },
        new() { Item1 = 5_000, Item3 = 50_000, Item4 = 1 },
        new() { Item1 = 10_000, Item3 = 100_000, Item4 = 1 },
    ];

    /// <summary>
    /// The comparison is strict: exactly 10,000 opens nothing, and exactly 50,000 still gives the
    /// 1,000 level.
    /// </summary>
    [Theory]
    [InlineData(9_999, null)]
    [InlineData(10_000, null)]
    [InlineData(10_001, 1_000)]
    [InlineData(50_000, 1_000)]
    [InlineData(75_000, 5_000)]
    [InlineData(2_000_000, 10_000)]
    public void Quick_play_takes_the_last_level_of_the_leading_run_below_the_balance(double balance, int? level) =>
        Assert.Equal(level, LGameBaCayLobby.QuickPlayCandidate(Levels, balance)?.Item1);

    [Fact]
    public void Quick_play_stops_at_the_first_level_out_of_reach()
    {
        // The first level needs more than 50,000, so the search ends there, although 20,000 would
        // be enough for the second.
        List<SRSSamLobbyItem> unordered = [Levels[1], Levels[0]];
        Assert.Null(LGameBaCayLobby.QuickPlayCandidate(unordered, 20_000));
        Assert.Null(LGameBaCayLobby.QuickPlayCandidate([], 1e9));
    }

    /// <summary>
    /// Below max the bar shows players / 10. From 10 on, the divisor is players + maxRange, so 12
    /// players give 12 / 17 and the bar never fills completely. The status changes from waiting to
    /// playing at two players.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 0, 0.1f)]
    [InlineData(2, 1, 0.2f)]
    [InlineData(10, 1, 10f / 15)]
    [InlineData(12, 1, 12f / 17)]
    public void A_row_shows_how_busy_its_level_is(int players, int status, float fill)
    {
        using var ui = new UiWorld();
        var row = Row(ui);

        row.LoadData(new SRSSamLobbyItem { Item1 = 5_000, Item2 = players, Item3 = 50_000, Item4 = 1 }, 0);

        Assert.Equal(("5000", "5.000", "50.000"), (row.txtId!.Text, row.txtBet!.Text, row.txtMinBet!.Text));
        Assert.Equal(row.strStatus[status], row.txtStatus!.Text);
        Assert.Equal(row.cStatus[status], row.txtStatus!.Color);
        Assert.Equal(fill, row.imgProgress!.FillAmount, 3);
        Assert.True(row.gContent!.ActiveSelf);
    }

    private static UIGameSamRoomItem Row(UiWorld ui)
    {
        var node = UiWorld.Box(ui.Canvas, "Row", 0, 0, 400, 40);
        var row = node.AddComponent<UIGameSamRoomItem>();
        row.gContent = UiWorld.Box(node, "Content", 0, 0, 400, 40);
        Label Text(string name) => UiWorld.Box(row.gContent, name, 0, 0, 80, 30).AddComponent<Label>();
        (row.txtId, row.txtBet, row.txtMinBet, row.txtUser, row.txtStatus) =
            (Text("Id"), Text("Bet"), Text("Min"), Text("Users"), Text("Status"));
        row.imgProgress = UiWorld.Box(row.gContent, "Fill", 0, 0, 80, 8).AddComponent<Image>();
        row.btItem = node.AddComponent<Button>();
        (row.max, row.maxRange) = (10, 5);
        row.strStatus = ["Đang chờ", "Đang chơi"];
        row.cStatus = [Color.Hex("#CBB9DE"), Color.Hex("#1FA37A")];
        return row;
    }
}
