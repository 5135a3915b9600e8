/*
 * Checks the XocDia rules by direct calls, and one table's round through a live hub. The hub test
 * joins a table, ends phases until betting opens, bets, forces a result and compares the pushed
 * balance with the ledger. Record queues the pushes, and Take searches them for a named method
 * while moving the portal's clock on.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class XocDiaHubTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The result is the number of coins showing up, from 0 to 4: 1 is odd with three down, and 2
    /// is even with no special gate. Both sides are sorted because the comparison depends on order.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { XocDiaGate.Even, XocDiaGate.FourDown })]
    [InlineData(1, new[] { XocDiaGate.Odd, XocDiaGate.ThreeDown })]
    [InlineData(2, new[] { XocDiaGate.Even })]
    [InlineData(3, new[] { XocDiaGate.Odd, XocDiaGate.ThreeUp })]
    [InlineData(4, new[] { XocDiaGate.Even, XocDiaGate.FourUp })]
    public void A_result_wins_its_gates_and_no_others(int result, XocDiaGate[] winners) =>
        Assert.Equal(winners.Order(), Enum.GetValues<XocDiaGate>().Where(g => XocDiaRules.Wins(g, result)).Order());

    [Fact]
    public void A_banker_covers_the_worst_result_and_the_house_refunds_the_uncovered_side_in_proportion()
    {
        var totals = new Dictionary<XocDiaGate, long> { [XocDiaGate.Even] = 1_000, [XocDiaGate.FourUp] = 100 };
        // Result 4 is the worst, as it wins both gates: Even pays its stake, 1,000, and FourUp
        // pays twelve times 100.
        Assert.Equal(1_000 + 1_200, XocDiaRules.WorstCase(totals));

        // The stakes total 40,000 against cover of 10,000 + 10,000, so half is uncovered and each
        // player gets half back: 15,000 and 5,000.
        var refunds = XocDiaRules.Refunds(new Dictionary<string, long> { ["a"] = 30_000, ["b"] = 10_000 }, 10_000, 10_000);
        Assert.Equal((15_000L, 5_000L), (refunds["a"], refunds["b"]));
        // Cover of 10,000 exceeds the 5,000 staked, so the refund stops at 0 and does not turn
        // negative.
        Assert.All(XocDiaRules.Refunds(new Dictionary<string, long> { ["a"] = 5_000 }, 0, 10_000).Values,
            r => Assert.Equal(0, r));
    }

    [Fact]
    public async Task Every_bet_is_answered_and_the_result_carries_the_ledger_s_balance()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var hub = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.XocDia), XocDiaHub.HubName,
            portal.Cookies, portal.Portal.RootCertificate);
        var pushes = Record(hub);
        await hub.StartAsync(portal.Portal.RootCertificate);

        await hub.Proxy.Invoke("Join", "101").WaitAsync(Patience);
        Assert.Equal("101", (string)Take(pushes, "join", portal)[0]!["Id"]!);
        // The phase after joining is not assumed: each one that is not betting is ended, and the
        // loop then waits for the next change.
        while ((int)Take(pushes, "changeState", portal)[0]! != (int)XocDiaPhase.Betting)
            portal.Portal.XocDia.EndPhase();

        // One call can be accepted in part. Gate 4 is taken and gate 1 refused with its own error,
        // so the balance drops by 1,000 and not 2,000.
        await hub.Proxy.Invoke("Bet", """[{"amount":1000.0,"gate":4},{"amount":1000.0,"gate":1}]""").WaitAsync(Patience);
        var answer = Take(pushes, "betInfo", portal);
        Assert.Equal([4], answer[0]!.Select(b => (int)b["gate"]!));
        Assert.Equal([(1, XocDiaHub.ErrorGate)], answer[2]!.Select(b => ((int)b["gate"]!, (int)b["error"]!)));
        Assert.Equal(Ledger.WelcomeGold - 1_000, (long)answer[3]!);

        // The result must be lined up before betting ends, because the next phase brings it out.
        portal.Portal.Controls.Outcomes.Next(XocDiaHub.OutcomeKey, 2);
        portal.Portal.XocDia.EndPhase();
        var result = Take(pushes, "showResult", portal);
        var reward = result[1]!["winLose"]!.Single();
        // Prize and refund are added together because both go back to the player. The check
        // therefore holds however much of the stake found cover.
        var paid = (long)reward["Prize"]! + (long)reward["Refund"]!;
        var gold = portal.Portal.Ledger.Find("player01")!.Gold;
        Assert.Equal(Ledger.WelcomeGold - 1_000 + paid, gold);
        Assert.Equal(gold, (long)result[1]!["balance"]!);

        // Betting is over by now, so the bet must come back as an error rather than go unanswered.
        await hub.Proxy.Invoke("Bet", """[{"amount":1000.0,"gate":2}]""").WaitAsync(Patience);
        var late = Take(pushes, "betInfo", portal);
        Assert.Empty(late[0]!);
        Assert.Equal(XocDiaHub.ErrorNotBetting, (int)late[2]![0]!["error"]!);
    }

    private static BlockingCollection<(string Method, JArray Args)> Record(OfficialHubClient client)
    {
        var pushes = new BlockingCollection<(string, JArray)>();
        client.Connection.Received += raw =>
        {
            var message = JObject.Parse(raw);
            if (message["M"] is { } method)
                pushes.Add(((string)method!, (JArray)message["A"]!));
        };
        return pushes;
    }

    /// <summary>The next push of a method; the portal's clock moves on while none comes.</summary>
    private static JArray Take(BlockingCollection<(string Method, JArray Args)> pushes, string method,
        TestPortal portal)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The limit is in real time, while each 30 ms without a push moves the portal's clock by
        // 250 ms, so timed phases pass quickly. Pushes of other methods are thrown away, so a test
        // must ask for methods in the order they arrive.
        while (waited.Elapsed < Patience)
        {
            if (!pushes.TryTake(out var push, TimeSpan.FromMilliseconds(30)))
            {
                portal.Clock.Advance(TimeSpan.FromMilliseconds(250));
                continue;
            }

            if (push.Method == method)
                return push.Args;
        }

        throw new TimeoutException($"no '{method}' came");
    }
}
