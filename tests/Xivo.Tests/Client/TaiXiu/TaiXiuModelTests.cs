/*
 * Covers the Tài Xỉu data model from the raw hub or REST text up to the strings the panels show.
 * Pushed values are written to JSON, read into a session record and merged into SRSTaiXiu by
 * UpdateInfo, which then answers for the point and the winning gate. The same model keeps the
 * result history and the list of event days. Each test starts from a fresh model, so the order of
 * calls inside a test is what matters.
 */
using Newtonsoft.Json;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.TaiXiu;

namespace Xivo.Tests.Client.TaiXiu;

/// <summary>The Tài Xỉu records as the hub and REST send them, the two side numberings and the table model.</summary>
public sealed class TaiXiuModelTests
{
    /// <summary>
    /// The border lies between 4+3+3 = 10, XỈU, and 5+3+3 = 11, TÀI. The table counts XỈU as gate 0
    /// and TÀI as 1, the wire the other way round, so a gate must go through CurrentGate before it
    /// is sent. Triples follow their sum like other rolls.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3, "XỈU", 0, 1)]
    [InlineData(5, 3, 3, "TÀI", 1, 0)]
    [InlineData(1, 1, 1, "XỈU", 0, 1)]
    [InlineData(6, 6, 6, "TÀI", 1, 0)]
    public void A_sum_above_ten_is_TAI_in_both_numberings(int d1, int d2, int d3, string side, int gate, int wire)
    {
        var dice = new SRSTaiXiuDice { Dice1 = d1, Dice2 = d2, Dice3 = d3 };
        var bet = new SRSTaiXiuTransactionHistoryItem { Dice1 = d1, Dice2 = d2, Dice3 = d3 };
        var model = new SRSTaiXiu { Result = dice };

        Assert.Equal(gate, dice.Gate);
        Assert.Equal(gate, model.GateWin());
        Assert.Equal(wire, model.CurrentGate(gate));
        Assert.Equal(wire, bet.Result);
        Assert.Equal(side, TaiXiuSides.TextOf(dice.Point));
    }

    [Fact]
    public void A_model_without_a_result_has_no_point_and_XIU_as_its_gate()
    {
        var model = new SRSTaiXiu();
        // Without dice the point is -1, which is not above ten, so GateWin gives 0, the same as a
        // real XỈU. Code that must tell the two apart has to look at the point or at Result.
        Assert.Equal(-1, model.GetPoint());
        Assert.Equal(0, model.GateWin());
        Assert.Null(model.GetEventToDay());
    }

    /// <summary>Hub arguments come back as doubles and are written out again before they are read.</summary>
    [Fact]
    public void A_pushed_session_is_read_and_stamps_its_result_and_one_without_dice_does_not_fail()
    {
        var pushed = new Dictionary<string, object?>
        {
            ["CurrentState"] = 1.0,
            ["SessionID"] = 42.0,
            ["Ellapsed"] = 23.0,
            ["TotalTai"] = 3.0,
            ["TotalBetTai"] = 250000.0,
            ["MoneyType"] = 2.0,
            ["Result"] = new Dictionary<string, object?> { ["Dice1"] = 6.0, ["Dice2"] = 5.0, ["Dice3"] = 2.0 },
        };
        Assert.True(JsonRecord.TryRead<SRSTaiXiuSessionInfo>(JsonConvert.SerializeObject(pushed), out var info));
        var model = new SRSTaiXiu { MoneyType = 1, TotalMeBetTai = 10000 };

        // The push carries currency 2 while the model is on 1: UpdateInfo takes the table's state
        // and totals but leaves the player's own currency and bets. The dice come without a
        // session, so their Id "42" is stamped from SessionID.
        model.UpdateInfo(info);

        Assert.Equal(TaiXiuGameState.ShowResult, model.CurrentState);
        Assert.Equal((23, 3, 250000.0), (model.Ellapsed, model.TotalTai, model.TotalBetTai));
        Assert.Equal("42", model.Result!.Id);
        Assert.Equal(13, model.GetPoint());
        Assert.Equal((1, 10000.0), (model.MoneyType, model.TotalMeBetTai));

        Assert.True(JsonRecord.TryRead<SRSTaiXiuSessionInfo>("""{"CurrentState":0,"SessionID":43,"Ellapsed":40}""",
            out var bare));
        // A push without dice clears the earlier result, so the point falls from 13 back to -1.
        model.UpdateInfo(bare);
        Assert.Equal((TaiXiuGameState.Betting, 43.0, -1), (model.CurrentState, model.SessionID, model.GetPoint()));
    }

    [Fact]
    public void The_history_lists_a_session_once_and_keeps_the_newest_hundred()
    {
        var model = new SRSTaiXiu();
        // There are 101 sessions, each added twice. Dropping the repeats and then the oldest
        // leaves 101 at the front and 2 at the end.
        for (var session = 1; session <= SRSTaiXiu.MaxHistories + 1; session++)
        {
            model.Result = new SRSTaiXiuDice { Dice1 = 1, Dice2 = 2, Dice3 = 3, SessionId = session };
            model.AddHistory();
            model.AddHistory();
        }

        Assert.Equal(SRSTaiXiu.MaxHistories, model.Histories.Count);
        Assert.Equal("101", model.Histories[0].Id);
        Assert.Equal("2", model.Histories[^1].Id);

        model.StartNewGame();
        Assert.Null(model.Result);
        Assert.Equal(SRSTaiXiu.MaxHistories, model.Histories.Count);
    }

    [Fact]
    public void The_event_days_run_from_the_last_day_back_to_the_first_one_included()
    {
        var model = new SRSTaiXiu();
        // The range crosses a year's end, so the days must come from real date arithmetic: five of
        // them, both ends included, newest first.
        model.AddEventTime(new SRSTaiXiuEventTime { Start = "20261229", End = "20270102" });

        Assert.Equal(["20270102", "20270101", "20261231", "20261230", "20261229"], model.eventTimeRequests);
        Assert.Equal("29/12/2026", model.eventTimeShows[^1]);
        Assert.Equal("29/12/2026 - 02/01/2027", model.taiXiuEventTime!.Time);

        // For an event that is already over, the day to show is its last one.
        var past = new SRSTaiXiu();
        past.AddEventTime(new SRSTaiXiuEventTime { Start = "20200101", End = "20200105" });
        Assert.Equal("20200105", past.GetEventToDay());

        // A start in the wrong format empties the list, so the five days of the earlier event
        // don't linger.
        model.AddEventTime(new SRSTaiXiuEventTime { Start = "29/12/2026", End = "20270102" });
        Assert.Empty(model.eventTimeRequests);
    }

    [Fact]
    public void History_and_session_lines_are_written_as_the_panels_show_them()
    {
        // The two records take different time formats: the session log reads one with a T and
        // shows the time alone, the player's bet reads one with a space and shows the day as well.
        var log = JsonConvert.DeserializeObject<SRSTaiXiuSessionLog>(
            """{"Result":{"Dice1":6,"Dice2":5,"Dice3":2,"SessionId":42.0},"BetList":[{"CreatedTime":"2026-12-29T09:15:07","AccountName":"lan","Bet":5000,"BetSide":1}]}""")!;
        var bet = new SRSTaiXiuTransactionHistoryItem
        {
            Dice1 = 3,
            Dice2 = 4,
            Dice3 = 5,
            BetTime = "2026-12-29 21:05:09",
        };

        Assert.Equal("Phiên #42 - (6-5-2) - TÀI", log.Info);
        Assert.Equal("09:15:07", log.BetList[0].Time);
        Assert.Equal("3-4-5", bet.ResultText);
        Assert.Equal("29/12/2026 21:05:09", bet.Time);
    }
}
