/*
 * Tests the three-card game at two levels: the first two tests call BaCayRules directly, and the
 * last plays one round through a real hub connection against a started portal. In that round
 * Record queues the pushes as they arrive and Take reads them back, throwing away those it skips.
 * Pushes must therefore be asked for in the order the table sends them. The table is moved from
 * phase to phase by EndPhase, and the cards are fixed in advance through Controls.Outcomes so the
 * amounts can be checked exactly.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class BaCayHubTests
{
    /// <summary>
    /// Limits each single wait, so a push or answer that does not come fails the test instead of
    /// hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Ranks 11 to 13 count as ten: 13, 12, 10 gives 30, so 0, while 9 + 9 + 5 = 23 gives 3. Three
    /// faces would also end in 0, but they score 10 and so stand above the best ordinary hand, 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13, 12, 11 }, 10)]
    [InlineData(new[] { 13, 12, 10 }, 0)]
    [InlineData(new[] { 1, 4, 4 }, 9)]
    [InlineData(new[] { 9, 9, 5 }, 3)]
    public void A_hand_scores_the_last_digit_of_its_sum_and_three_faces_beat_all(int[] ranks, int score) =>
        Assert.Equal(score, BaCayRules.Score([.. ranks.Select(r => new BaCayCard(r, BaCaySuit.Club))]));

    [Fact]
    public void A_player_takes_the_banker_only_with_a_higher_score()
    {
        // The sums are 3 + 4 + 10 = 17 and 2 + 5 + 10 = 17, both scoring 7, and 8 + 10 + 10 = 28,
        // scoring 8.
        BaCayCard[] seven = [new(3, BaCaySuit.Heart), new(4, BaCaySuit.Spade), new(10, BaCaySuit.Club)];
        BaCayCard[] otherSeven = [new(2, BaCaySuit.Diamond), new(5, BaCaySuit.Club), new(13, BaCaySuit.Heart)];
        BaCayCard[] eight = [new(8, BaCaySuit.Heart), new(11, BaCaySuit.Spade), new(10, BaCaySuit.Club)];
        Assert.True(BaCayRules.Beats(eight, seven));
        Assert.False(BaCayRules.Beats(seven, eight));
        // A tie is not a win: the first hand must score strictly more than the second.
        Assert.False(BaCayRules.Beats(otherSeven, seven));
        Assert.Equal(52, BaCayRules.Deck.Distinct().Count());
    }

    [Fact]
    public async Task A_seated_player_loses_a_bet_to_the_banker_sees_only_their_own_cards_until_the_showing()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var hub = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BaCay), BaCayHub.HubName,
            portal.Cookies, portal.Portal.RootCertificate);
        // Recording begins before the connection starts, so no early push is missed.
        var pushes = Record(hub);
        await hub.StartAsync(portal.Portal.RootCertificate);

        var account = await hub.Proxy.Invoke<JObject>("EnterLobby").WaitAsync(Patience);
        Assert.Equal(Ledger.WelcomeGold, (long)account["Gold"]!);
        Assert.True(pushes.Count == 0, "the entry answer comes before any push");
        Assert.Equal(BaCayHub.Refused, await hub.Proxy.Invoke<int>("PlayNow", 5_000_000, 1).WaitAsync(Patience));
        Assert.Equal(1, await hub.Proxy.Invoke<int>("PlayNow", 1_000, 1).WaitAsync(Patience));
        var joined = Take(pushes, "joinGame");
        // Players is keyed by account ID as text, while Positions is an array indexed by seat that
        // holds account IDs. The two must agree on where the player sits.
        var seat = (int)joined[0]!["Players"]![(string)account["AccountID"]!]!["Position"]!;
        Assert.Equal((int)account["AccountID"]!, (int)joined[0]!["Positions"]![seat]!);

        portal.Clock.Advance(TimeSpan.FromSeconds(1.1));
        // Each turn ends one phase and reads one push, whatever its method, until the wanted phase
        // is announced. The phases are sought in this order because pushes already read are gone.
        foreach (var phase in new[] { "startGame", "startBettingTime" })
        {
            var method = "";
            while (method != phase)
            {
                portal.Portal.BaCay.EndPhase();
                Assert.True(pushes.TryTake(out var push, Patience), "the table's next phase");
                method = push.Method;
            }
        }

        // Lined up once betting is open, so that no round dealt before this one takes it.
        portal.Portal.Controls.Outcomes.Next(BaCayHub.OutcomeKey, new BaCayDeal(
            [new(2, BaCaySuit.Spade), new(3, BaCaySuit.Club), new(10, BaCaySuit.Diamond)],
            [new(4, BaCaySuit.Heart), new(4, BaCaySuit.Spade), new(10, BaCaySuit.Club)]));
        // The first lined-up hand is the player's, 2 + 3 + 10 = 15, scoring 5. It faces 4 + 4 + 10
        // = 18, scoring 8, so this bet must be lost.
        await hub.Proxy.Invoke("Bet", 2_333).WaitAsync(Patience);
        Assert.Equal(2_333, (long)Take(pushes, "updateBetting")[1]!);
        portal.Portal.BaCay.EndPhase();
        var dealt = Take(pushes, "startAnimationTime")[0]!["Players"]!.Children<JProperty>().ToList();
        var mine = dealt.Single(p => p.Name == (string)account["AccountID"]!).Value["Hand"]!["HandCards"]!;
        Assert.Equal([2, 3, 10], mine.Select(c => (int)c["CardNumber"]!));
        // Suits travel as numbers: here Spade is 0, Club 9 and Diamond 18, in the order the cards
        // were lined up.
        Assert.Equal([0, 9, 18], mine.Select(c => (int)c["CardSuite"]!));
        // A hidden card is sent with number 0, which no real rank uses, so other hands stay secret
        // until the showing.
        Assert.All(dealt.Where(p => p.Name != (string)account["AccountID"]!),
            p => Assert.All(p.Value["Hand"]!["HandCards"]!, c => Assert.Equal(0, (int)c["CardNumber"]!)));

        portal.Portal.BaCay.EndPhase();
        var shown = Take(pushes, "showAllResult")[0]!["Players"]!.Children<JProperty>();
        Assert.All(shown, p => Assert.All(p.Value["Hand"]!["HandCards"]!, c => Assert.True((int)c["CardNumber"]! > 0)));
        portal.Portal.BaCay.EndPhase();
        var prize = Take(pushes, "showPrize")[0]!["ResultList"]!.Single(r => (int)r["AccountId"]! == (int)account["AccountID"]!);
        // Change is the net result for the round, and Sum is the hand's score of 5.
        Assert.Equal((-2_333, 5), ((int)prize["Change"]!, (int)prize["Sum"]!));
        Assert.Equal(Ledger.WelcomeGold - 2_333, portal.Portal.Ledger.Find("player01")!.Gold);

        // Betting is over by now. The call itself still completes, and the refusal arrives as an
        // "error" push.
        await hub.Proxy.Invoke("Bet", 1_000).WaitAsync(Patience);
        Assert.Equal(BaCayHub.RefuseBet, (string)Take(pushes, "error")[0]!);
    }

    private static BlockingCollection<(string Method, JArray Args)> Record(OfficialHubClient client)
    {
        // The connection raises Received outside the test's own flow, so the queue has to be
        // thread-safe and able to block its reader.
        var pushes = new BlockingCollection<(string, JArray)>();
        client.Connection.Received += raw =>
        {
            var message = JObject.Parse(raw);
            if (message["M"] is { } method)
                pushes.Add(((string)method!, (JArray)message["A"]!));
        };
        return pushes;
    }

    /// <summary>The next push of a method, skipping the table's others.</summary>
    private static JArray Take(BlockingCollection<(string Method, JArray Args)> pushes, string method)
    {
        // The time limit starts afresh for every push read, so a run of skipped pushes can make
        // the whole wait longer than Patience.
        while (pushes.TryTake(out var push, Patience))
        {
            if (push.Method == method)
                return push.Args;
        }

        throw new TimeoutException($"no {method}");
    }
}
