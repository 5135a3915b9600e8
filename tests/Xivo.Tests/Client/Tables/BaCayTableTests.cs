/*
 * Exercises the whole three-card table screen without a network. The constructor puts the session,
 * the table and a hub server marked as connected into a UiWorld; Start seats the players through
 * Init, and the tests then hand pushes straight to Receive. Session, Account and Timer build those
 * pushes as dictionaries of doubles, so the reading of payloads is tested along with the display.
 * Start has to come first, because later pushes find their seats by the positions it sets.
 */
using System.Globalization;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.BaCay;
using Xivo.Content.BaCay;
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Tables;

public sealed class BaCayTableTests : IDisposable
{
    /// <summary>
    /// Account ids, which also serve as entries in the position lists; a zero there means an empty
    /// seat.
    /// </summary>
    private const int Me = 100;
    private const int Banker = 101;
    private const int Other = 102;

    private readonly UiWorld ui = new();
    private readonly LGameBaCay table;
    private readonly SignalRServer server;

    public BaCayTableTests()
    {
        ui.World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        table = ui.World.ActiveScene.Add(BaCayTableScreen.Build()).GetComponent<LGameBaCay>()!;
        server = ui.World.ActiveScene.Add(new Node("Hub")).AddComponent<SignalRServer>();
        // No connection is opened here, so the flag is set by hand; the back button behaves
        // differently when it is false.
        server.isConnected = true;
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Seats_are_counted_from_the_players_own_and_odd_entries_are_skipped()
    {
        // Position 3 is the player's; 4 names nobody seated; 6 and 7 lie beyond the six seat views.
        Start(Session(Banker, [Other, 0, 0, Me, 999, Banker, 103, 104]));

        // The view is the position minus the player's own, wrapped around six seats: 5 - 3 = 2,
        // and 0 - 3 + 6 = 3.
        Assert.Same(table.players[0], table.ViewOf(3));
        Assert.Same(table.players[2], table.ViewOf(5));
        Assert.Same(table.players[3], table.ViewOf(0));
        Assert.Null(table.ViewOf(6));
        // The names come in view order, starting with the player's own seat. The unknown 999 at
        // position 4 leaves its view hidden.
        Assert.Equal(["Lan", "Banker", "Other"], Shown().Select(v => v.playerName.Text));
        Assert.True(table.players[2].owner.ActiveSelf);
        Assert.Equal(LGameBaCay.lang[8], table.roomState.Text);
    }

    [Fact]
    public void Starting_again_binds_nothing_twice_and_restores_the_back_button()
    {
        Start(Session(Banker, [Me, Banker]));
        // A pending request to leave dims the button to half. The second Start has to clear both
        // the request and the dimming.
        table.OnButtonCloseClickListener();
        Assert.Equal(0.5f, table.btnBack.TargetGraphic!.Color.A, 2);

        Start(Session(Banker, [Me, Banker]));

        Assert.Equal(1f, table.btnBack.TargetGraphic!.Color.A, 2);
        Assert.False(table.leaveRoom);
        // A doubled listener would send the same bet twice on one click.
        Assert.Equal(1, table.submitBet.OnClick.ListenerCount);
        Assert.All(table.bets, t => Assert.Equal(1, t.OnValueChanged.ListenerCount));
        Assert.False(table.notify.Node.Parent!.ActiveSelf);
    }

    [Fact]
    public void The_back_button_asks_to_leave_takes_it_back_and_on_a_lost_connection_leaves_at_once()
    {
        Start(Session(Banker, [Me, Banker]));
        table.OnButtonCloseClickListener();
        Assert.Equal((LGameBaCay.LeaveRegistered, true), (table.notify.Text, table.leaveRoom));
        table.OnButtonCloseClickListener();
        Assert.Equal((LGameBaCay.LeaveCancelled, false), (table.notify.Text, table.leaveRoom));
        Assert.Equal(1f, table.btnBack.TargetGraphic!.Color.A, 2);

        // With the connection gone there is no server to register a request with, so the button
        // shows no notice.
        server.isConnected = false;
        table.OnButtonCloseClickListener();
        Assert.False(table.notify.Node.Parent!.ActiveSelf);
    }

    [Fact]
    public void Betting_opens_the_bet_for_players_and_only_the_chicken_pot_for_the_banker()
    {
        Start(Session(Banker, [Me, Banker]));
        table.Receive("startBettingTime", Session(Banker, [Me, Banker]), Timer(10));
        Assert.True(table.betOptionContainer.ActiveSelf);
        Assert.True(table.submitBet.Node.ActiveSelf);
        // The first toggle stands for the smallest bet, so opening the phase already selects the
        // session's MinBet of 1,000.
        Assert.Equal([true, false, false, false], table.bets.Select(t => t.IsOn));
        Assert.Equal(1_000, table.betSelected);
        Assert.Equal("0", table.feedChecken.Text);

        // Now the player is the banker, who places no bet; the controls opened a moment ago have
        // to be hidden again, leaving the button for the pot.
        table.Receive("startBettingTime", Session(Me, [Me, Banker]), Timer(10));
        Assert.False(table.betOptionContainer.ActiveSelf);
        Assert.False(table.submitBet.Node.ActiveSelf);
        Assert.True(table.submitChecken.Node.ActiveSelf);
    }

    [Fact]
    public void Bets_show_on_the_bettors_seat_but_never_the_bankers_and_chips_are_reused()
    {
        Start(Session(Banker, [Me, Banker, Other]));

        // The banker sits one place after the player, in view 1. The push is ignored there: no bet
        // text and no chip.
        table.Receive("updateBetting", Account(Banker, 5_000_000), 2_333d);
        Assert.Equal("", table.players[1].betAmount.Text);
        Assert.Equal(0, table.ChipCount);

        table.Receive("updateBetting", Account(Other, 7_654_321), 2_333d);
        Assert.Equal(("Cược: 2.33K", "7.654.321"), (table.players[2].betAmount.Text, table.players[2].playerMoney.Text));
        // The first chip needs time to land and become free, otherwise the pot payment would need
        // a second one.
        ui.Driver.Wait(0.4f);
        table.Receive("feedChicken", (double)Other, 3_000d);
        // Nobody at the table has id 555, so no chip flies, yet the pot text is updated. The
        // amount is the new total, not an addition: 3,000 and then 4,000 shows "4.000".
        table.Receive("feedChicken", 555d, 4_000d);
        ui.Driver.Wait(0.4f);
        Assert.Equal(1, table.ChipCount);
        Assert.Equal("4.000", table.feedChecken.Text);
        Assert.True(table.players[2].feedChecken.ActiveInHierarchy);
    }

    [Fact]
    public void A_prize_of_nothing_flies_no_chip_and_a_seat_without_a_prize_shows_none()
    {
        Start(Session(Banker, [Me, Banker, Other]));
        // Other is seated but left out of the results, so that seat must show no prize. The two
        // zero changes give no reason to move a chip.
        var prizes = new Dictionary<string, object?>
        {
            ["ResultList"] = new List<object?>
            {
                new Dictionary<string, object?> { ["AccountId"] = (double)Me, ["Change"] = 0d, ["Sum"] = 6d },
                new Dictionary<string, object?> { ["AccountId"] = (double)Banker, ["Change"] = 0d, ["Sum"] = 3d },
            },
        };

        table.Receive("showPrize", prizes);

        Assert.Equal(0, table.ChipCount);
        Assert.Equal(("+0", "6 Điểm"), (table.players[0].change.Text, table.players[0].sum.Text));
        Assert.False(table.players[2].result.Node.ActiveSelf);
        Assert.Equal(LGameBaCay.lang[5], table.roomState.Text);
    }

    /// <summary>
    /// Can be called again in the same test to imitate a second session on the same table.
    /// </summary>
    private void Start(Dictionary<string, object?> session)
    {
        var record = BaCayPayload.Record<SRSBacay>([session], 0)!;
        table.Init(new Account { AccountID = Me, UserName = "Lan" }, server, record, new SRSBaCayConfig());
    }

    /// <summary>
    /// Hidden views are left out, and the rest keep the order of the table's array.
    /// </summary>
    private IEnumerable<PlayerBaCayController> Shown() => table.players.Where(v => v.Node.ActiveSelf);

    /// <summary>
    /// The index in positions is the seat number. Only the three named ids get a player entry;
    /// zeros and other ids remain in Positions alone, which is how a test creates empty or
    /// unmatched seats.
    /// </summary>
    private static Dictionary<string, object?> Session(int owner, int[] positions)
    {
        var names = new Dictionary<int, string> { [Me] = "Lan", [Banker] = "Banker", [Other] = "Other" };
        var players = new Dictionary<string, object?>();
        for (var p = 0; p < positions.Length; p++)
        {
            if (names.TryGetValue(positions[p], out var name))
            {
                // Players are keyed by the id as text, because the record looks them up that way.
                players[positions[p].ToString(CultureInfo.InvariantCulture)] = new Dictionary<string, object?>
                {
                    ["AccountID"] = (double)positions[p],
                    ["Position"] = (double)p,
                    ["Status"] = 1d,
                    ["Account"] = Account(positions[p], 1_000_000, name),
                };
            }
        }

        return new Dictionary<string, object?>
        {
            ["GameLoop"] = new Dictionary<string, object?> { ["Phrase"] = 2d },
            ["Players"] = players,
            ["OwnerId"] = (double)owner,
            ["Positions"] = positions.Select(p => (object?)(double)p).ToList(),
            ["MinBet"] = 1_000d,
            ["MaxBet"] = 5_000d,
            ["MoneyType"] = 1d,
            ["Name"] = "7",
        };
    }

    /// <summary>
    /// Serves both as the account nested in a session and as the account pushed with a bet, where
    /// the name may stay empty.
    /// </summary>
    private static Dictionary<string, object?> Account(int id, long gold, string name = "") => new()
    {
        ["AccountID"] = (double)id,
        ["UserName"] = name,
        ["Gold"] = (double)gold,
    };

    /// <summary>
    /// Time left equals total time, so the phase is at its very start.
    /// </summary>
    private static Dictionary<string, object?> Timer(int seconds) =>
        new() { ["TotalTime"] = (double)seconds, ["Time"] = (double)seconds };
}
