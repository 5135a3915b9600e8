/*
 * Runs the Xóc Đĩa table screen on a test stage, with a signed-in account but no live hub. Tests
 * set the session's state, press chips and gates through the click listeners, or deliver hub
 * events with Invoke, then read the views and the account's gold. The table, the stage and the
 * Database are shared by the helpers within one test and rebuilt for the next. Betting tests first
 * put the session into BETTING and choose a chip, since a gate click throws the chosen chip. The
 * last tests check the wire text, session parsing and error texts without touching the table.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.XocDia;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Tables;

/// <summary>The Xóc Đĩa table built from its template: the seats' order, chips and pending bets, the result.</summary>
public sealed class XocXocTableTests : IDisposable
{
    private readonly UiWorld stage = new();
    private readonly LGameXocXoc table;
    private readonly Database store;

    public XocXocTableTests()
    {
        var session = new Node("session");
        store = session.AddComponent<Database>();
        stage.World.ActiveScene.Add(session);
        store.SetAccountInfo(new MAccountInfo { AccountID = 3, Gold = 100_000 });
        var root = XocDiaTableScreen.Build();
        root.SetParent(stage.Canvas, keepWorldPlace: false);
        table = root.GetComponent<LGameXocXoc>()!;
        // StartLayer runs before any test touches the table. The id set next matches the stored
        // account 3, so the table's own player and the balance belong to the same account.
        table.StartLayer();
        table._xocxoc.myData.AccountId = "3";
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With six seats, me in 3 and the banker in 5, the walk goes 4, 6, 1, 2 and seat 5 moves to
    /// the master view. An account found in no seat starts the walk at 2, and a player who is the
    /// banker appears in the master view instead of nowhere.
    /// </summary>
    [Theory]
    [InlineData(6, "3", "5", new[] { 4, 6, 1, 2 }, 5)]
    [InlineData(4, "9", "", new[] { 2, 3, 4 }, 0)]
    [InlineData(4, "2", "2", new[] { 3, 4, 1 }, 2)]
    public void Seats_go_round_from_the_one_after_mine_and_the_banker_sits_apart(int entries, string me, string banker,
        int[] shown, int bankerPosition)
    {
        var session = new SRSXocXocSession { Banker = banker };
        for (var p = 1; p <= entries; p++)
        {
            session.Sitting[p] = new SRSXocXocPlayer { AccountId = p.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        }

        table._xocxoc = new SRSXocXoc { session = session, myData = new SRSXocXocPlayer { AccountId = me } };
        table.LayoutSeats();

        Assert.Equal(shown, table.uiPlayers.Where(v => v.Node.ActiveSelf).Select(v => v.position));
        // A bankerPosition of 0 means no banker, and the master view isn't read in that case.
        Assert.Equal(bankerPosition, bankerPosition == 0 ? 0 : table.uiPlayerMaster.position);
    }

    [Theory]
    [InlineData(167_500, new[] { 4, 1, 3, 1, 2, 1, 1, 1, 0, 2 })]
    [InlineData(1, new int[0])]
    [InlineData(999, new int[0])]
    public void An_amount_splits_into_the_largest_chips_first_and_drops_what_no_chip_makes(double amount, int[] pairs)
    {
        // Pairs are flattened to chip index then count: 167,500 takes one each of chips 4, 3, 2
        // and 1 and two of chip 0. Amounts of 1 and 999 are below the smallest chip and give an
        // empty list.
        var chips = table.ConvertTotalMoneyToChip(amount).SelectMany(p => new[] { p.Key, p.Value });
        Assert.Equal(pairs, chips);
    }

    [Fact]
    public void A_gate_keeps_at_most_its_cap_of_my_chips_but_counts_all_and_a_new_round_drops_what_is_pending_and_shown()
    {
        var gate = table.uiGates[0];
        table._xocxoc.session.CurrentState = XocXocGameState.BETTING;
        table.ChangeChip(table.uiChips[0]);
        // One click more than the cap separates the two counts: xMeChips stops at maxMeChip while
        // meBetValue still grows. The account's 100,000 must cover all these chips, or a throw
        // would be refused.
        for (var i = 0; i < gate.maxMeChip + 1; i++)
        {
            table.ButtonGateClickListener(gate);
        }

        Assert.Equal(gate.maxMeChip, gate.xMeChips.Count);
        Assert.Equal((gate.maxMeChip + 1) * table.uiChips[0].money, gate.meBetValue);
        // Everything a round can leave visible is switched on here, so the checks after UpdateGame
        // prove that it was cleared and not merely never shown.
        gate.ShowNotify(SRSXocXocConfig.GetErrorMessage(-8));
        gate.meBetOld = 5_000;
        gate.ShowWinLose(0);
        table.uiPlayers[0].ShowNotify("+1.000");
        table.uiPlayerMaster.ShowNotify("+500");

        table._xocxoc.session.CurrentState = XocXocGameState.WAITING;
        table.UpdateGame();
        Assert.False(table.uiPlayers[0].gWinLose.ActiveSelf);
        Assert.False(table.uiPlayerMaster.gWinLose.ActiveSelf);
        Assert.Equal(0, table.GetTotalBetValue());
        Assert.Empty(gate.xMeChips);
        // A chip back in the pool must have no tween running, or its old flight would go on moving
        // it when it is used again.
        Assert.All(table.ztChipPool.pool, chip => Assert.Equal(0, chip.Node.TweenCount()));
        Assert.False(gate.gNotify.ActiveSelf);
        Assert.False(gate.txtWinLose.Node.ActiveSelf);
    }

    /// <summary>
    /// Chip 3 is worth 50,000 and is thrown on two gates. A balance of 100,000 covers both; at
    /// 99,999 the second would need 100,000, so it is refused with a notice and the pending total
    /// stays at 50,000.
    /// </summary>
    [Theory]
    [InlineData(100_000, true)]
    [InlineData(99_999, false)]
    public void A_chip_is_thrown_only_while_the_balance_covers_the_pending_bets_and_it(double balance, bool thrown)
    {
        store.Account()!.Gold = balance;
        table._xocxoc.session.CurrentState = XocXocGameState.BETTING;
        table.ChangeChip(table.uiChips[3]);
        table.ButtonGateClickListener(table.uiGates[0]);
        table.ButtonGateClickListener(table.uiGates[1]);

        Assert.Equal(thrown ? 100_000 : 50_000, table.GetTotalBetValue());
        Assert.Equal(thrown ? "" : LGameXocXoc.RefuseBalance, table.gNotify.ActiveSelf ? table.txtNotify.Text : "");
    }

    [Fact]
    public void A_result_without_my_settlement_keeps_my_balance_and_marks_only_its_gates()
    {
        table._xocxoc.session.History = [1, 3];
        // The nulls stand where a settlement would be, so the gold must stay at 100,000. The
        // driver is stepped on afterwards so that a late change to the balance would show too.
        Invoke("OnShowResult", new object?[] { 2.0, null, null });
        stage.Driver.Step(90);

        Assert.Equal(100_000, store.Account()!.Gold);
        Assert.Equal([1, 3, 2], table._xocxoc.session.History);
        Assert.Equal([XocXocGate.Even], LGameXocXoc.WinningGates(2));
        Assert.Equal([XocXocGate.Even, XocXocGate.FourUp], LGameXocXoc.WinningGates(4));
        Assert.Empty(LGameXocXoc.WinningGates(7));
        // Of the results 1, 3 and 2 just one is even, so the even counter reads 1.
        Assert.Equal("1", table.txtHistoryChan.Text);
    }

    [Fact]
    public void A_bet_answer_that_takes_nothing_keeps_my_balance_but_drops_my_chips_and_frees_the_buttons()
    {
        var (even, odd) = (Gate(XocXocGate.Even), Gate(XocXocGate.Odd));
        table._xocxoc.session.CurrentState = XocXocGameState.BETTING;
        table.ChangeChip(table.uiChips[1]);
        table.ButtonGateClickListener(even);
        table.ButtonGateClickListener(odd);
        table.ButtonDatCuocClickListener();
        Assert.False(table.btDatCuoc.ZTInteractable);

        // The first list is empty, so no bet was taken. Odd is refused with -8 and gets its text;
        // Even isn't mentioned and gets no notice, yet its chips go as well. Gate 9 has no view on
        // the table and must be passed over without an exception.
        Invoke("OnBetInfo", new object?[]
        {
            new List<object?>(), null,
            new List<object?> { Bet(XocXocGate.Odd, -8), Bet((XocXocGate)9, -7) },
            1.0,
        });

        Assert.Equal(100_000, store.Account()!.Gold);
        Assert.Equal(0, table.GetTotalBetValue());
        Assert.All(table.uiGates, g => Assert.Empty(g.xMeChips));
        Assert.Equal((false, true), (even.gNotify.ActiveSelf, odd.gNotify.ActiveSelf));
        Assert.Equal(SRSXocXocConfig.GetErrorMessage(-8), odd.txtNotify.Text);
        Assert.Equal(["0", "0"], new[] { even.txtBetMe.txtNumber!.Text, odd.txtBetMe.txtNumber!.Text });
        Assert.True(table.btDatCuoc.ZTInteractable && table.btHuyCuoc.ZTInteractable && table.btGapDoi.ZTInteractable);
    }

    private UIXocXocGate Gate(XocXocGate gate) => table.uiGates.First(g => g.gateType == gate);

    private static Dictionary<string, object?> Bet(XocXocGate gate, int error) => new()
    {
        ["amount"] = 5_000.0,
        ["gateTotal"] = 0.0,
        ["gate"] = (double)(int)gate,
        ["error"] = (double)error,
    };

    /// <summary>
    /// SendMessage spreads its array over the handler's parameters, so args is wrapped once more to
    /// arrive as a single array. The assertion stops a test whose event was not delivered.
    /// </summary>
    private void Invoke(string method, object?[] args) => Assert.True(table.SendMessage(method, new object?[] { args }));

    [Fact]
    public void With_the_connection_gone_the_leave_control_closes_the_table_at_once()
    {
        // The server component never connects, so closing can't wait for a hub's answer. The table
        // must drop its reference and detach the handler right away, or later events would still
        // reach a closed table.
        var server = new Node("hub").AddComponent<XocXocSignalRServer>();
        server.Node.SetParent(stage.Canvas, keepWorldPlace: false);
        server.OnSRSHubEvent = (_, _) => { };
        table._server = server;

        table.ButtonCloseClickListener();

        Assert.Null(table._server);
        Assert.Null(server.OnSRSHubEvent);
    }

    [Fact]
    public void The_bet_goes_as_one_text_with_whole_amounts_written_as_decimals()
    {
        // Amounts always carry a decimal part, so 10,000 becomes 10000.0, while the gate stays a
        // whole number.
        List<SRSXocXocBetGateData> bets = [new() { amount = 10_000, gate = 4 }, new() { amount = 2_500.5, gate = 1 }];
        Assert.Equal("""[{"amount":10000.0,"gate":4},{"amount":2500.5,"gate":1}]""", XocXocSignalRServer.BetText(bets));
    }

    [Fact]
    public void A_join_session_reads_states_from_hub_numbers_and_keeps_empty_seats()
    {
        // Seat 2 is sent as null and must stay as a key without a player. RemovePlayer then has to
        // step over it to find account 9 in seat 3; it returns the seat number, or -1 when nobody
        // matches, and empties the seat without removing its key.
        const string json = """
            {"Id":"101","SessionId":"7","CurrentState":2.0,"RoomType":1.0,"TotalPlayer":3.0,
             "Sitting":{"1":{"AccountId":"c1","AvatarID":4.0},"2":null,"3":{"AccountId":"9"}}}
            """;
        Assert.True(JsonRecord.TryRead(json, out SRSXocXocSession session));
        Assert.Equal((XocXocGameState.BETTING, XocXocRoom.Fifty), (session.CurrentState, session.RoomType));
        Assert.Equal(3, session.Sitting.Count);
        Assert.Null(session.Sitting[2]);

        Assert.Equal(-1, session.RemovePlayer("nobody"));
        Assert.Equal(3, session.RemovePlayer("9"));
        Assert.Equal(3, session.Sitting.Count);
        Assert.Null(session.Sitting[3]);
    }

    [Theory]
    [InlineData(3, "Bạn bị đuổi khỏi phòng do chưa sẵn sàng chơi")]
    [InlineData(-13, "Không trong thời gian đặt cược")]
    public void Error_codes_of_the_game_have_their_own_texts(int code, string text) =>
        Assert.Equal(text, SRSXocXocConfig.GetErrorMessage(code));

    /// <summary>
    /// The game's own texts are tried first, and a code without one gets whatever Helper returns,
    /// so a new text for 1 or -14 would break this test.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-14)]
    public void Other_codes_fall_through_to_the_common_table(int code) =>
        Assert.Equal(Helper.GetStringError(code), SRSXocXocConfig.GetErrorMessage(code));
}
