/*
 * Tests the dice game's award and bet-text rules directly, then plays one betting round through a
 * real hub connection. Record queues the pushes and Take consumes them up to the wanted method, so
 * the round has to be checked in the order the table sends them. The dice are lined up before
 * EndPhase closes the betting, which makes the award and the final gold predictable.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class BauCuaHubTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The award is stake × (1 + matching dice), or 0 without a match: two fours on a 1,000 stake
    /// give 3,000.
    /// </summary>
    [Theory]
    [InlineData(1000, 4, new[] { 4, 1, 2 }, 2000)]
    [InlineData(1000, 4, new[] { 4, 4, 2 }, 3000)]
    [InlineData(1000, 4, new[] { 4, 4, 4 }, 4000)]
    [InlineData(1000, 5, new[] { 4, 4, 4 }, 0)]
    public void A_stake_returns_itself_and_once_more_for_each_matching_die(long stake, int face, int[] dice,
        long award) => Assert.Equal(award, BauCuaRules.Award(stake, face, dice));

    /// <summary>
    /// A text is a list of face;amount pairs split by "|". One bad pair, such as face 7 or the
    /// amount 10.5, makes ParseBets return null.
    /// </summary>
    [Theory]
    [InlineData("1;10000|4;5000", true)]
    [InlineData("7;100", false)]
    [InlineData("1;-5", false)]
    [InlineData("1;10.5", false)]
    public void Bet_texts_name_faces_one_to_six_with_whole_positive_amounts(string text, bool valid) =>
        Assert.Equal(valid, BauCuaRules.ParseBets(text) is not null);

    [Fact]
    public async Task A_bet_is_confirmed_with_the_whole_amounts_of_its_faces_and_a_late_bet_is_refused()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var hub = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), BauCuaHub.HubName,
            portal.Cookies, portal.Portal.RootCertificate);
        var pushes = Record(hub);
        await hub.StartAsync(portal.Portal.RootCertificate);

        await hub.Proxy.Invoke("SetBetType", 1).WaitAsync(Patience);
        var session = Take(pushes, "SessionInfo");
        Assert.Equal((int)BauCuaPhase.Betting, (int)session[1]!["State"]!);

        await hub.Proxy.Invoke("Bet", 1, "4;1000").WaitAsync(Patience);
        Take(pushes, "betSuccess");
        // Bets add up across calls: face 4 now holds 1,000 + 2,000 = 3,000 and face 1 holds 500.
        // The confirmation lists whole totals by face, not just the latest bet, and all 3,500 has
        // already left the player's gold.
        await hub.Proxy.Invoke("Bet", 1, "4;2000|1;500").WaitAsync(Patience);
        var confirmed = Take(pushes, "betSuccess");
        Assert.Equal("""[{"Gate":1,"Amount":500},{"Gate":4,"Amount":3000}]""",
            confirmed[0]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(Ledger.WelcomeGold - 3_500, (long)confirmed[1]!);

        portal.Portal.Controls.Outcomes.Next(BauCuaHub.OutcomeKey, new BauCuaDice(4, 4, 2));
        portal.Portal.BauCua.EndPhase();
        var result = Take(pushes, "showResult");
        // Two dice show 4, so 3,000 × (1 + 2) = 9,000. The 500 on face 1 is lost.
        Assert.Equal(9_000, (long)result[2]!["4"]!["award"]!);
        Assert.Equal(Ledger.WelcomeGold - 3_500 + 9_000, portal.Portal.Ledger.Find("player01")!.Gold);
        // Ties three constants together: the result phase must outlast the reveal allowance plus
        // 1.4 times ResultSeconds. Changing one of them may require changing the others.
        Assert.True(BauCuaHub.ResultPhaseSeconds > BauCuaHub.RevealAllowanceSeconds + (1.4 * BauCuaHub.ResultSeconds));

        // The table has left its betting phase, so the refusal comes as an "errorCode" push while
        // the call itself completes normally.
        await hub.Proxy.Invoke("Bet", 1, "4;1000").WaitAsync(Patience);
        Assert.Equal(BauCuaHub.ErrorNotNow, (int)Take(pushes, "errorCode")[0]!);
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

    /// <summary>The next push of a method, skipping the table's others (such as the totals each second).</summary>
    private static JArray Take(BlockingCollection<(string Method, JArray Args)> pushes, string method)
    {
        // Pushes passed over are dropped for good, and each wait gets the full Patience.
        while (pushes.TryTake(out var push, Patience))
        {
            if (push.Method == method)
                return push.Args;
        }

        throw new TimeoutException($"no {method}");
    }
}
