/*
 * Checks the VuaBao slot game in two ways: whole spins through a live hub, and single lines put
 * straight to the pay table. In the hub test, Record queues each push as it arrives, and Take and
 * Result read them back in order. No push is skipped, so an extra or missing one fails the test at
 * the next read.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class VuaBaoHubTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task A_spin_takes_the_lines_stake_pays_the_shown_symbols_and_answers_an_empty_line_list()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var hub = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.VuaBao), VuaBaoHub.HubName,
            portal.Cookies, portal.Portal.RootCertificate);
        // Recording starts before the connection does, so that no early push is lost.
        var pushes = Record(hub);
        await hub.StartAsync(portal.Portal.RootCertificate);

        await hub.Proxy.Invoke("PlayNow", 2, 1).WaitAsync(Patience);
        var jackpot = Take(pushes);
        Assert.Equal(("UpdateJackPot", 1_000 * VuaBaoHub.JackpotSeedStakes), (jackpot.Method, (long)jackpot.Args[0]));

        // Fish, fish, fish across the middle row (line 1) and nothing else on lines 1 and 3, sent out of order.
        portal.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, new VuaBaoReels(3, 4, 3, 6, 6, 6, 4, 3, 4));
        await hub.Proxy.Invoke("UserSpin", 2, 1, "3,1").WaitAsync(Patience);
        var spin = Result(pushes);
        Assert.Equal("3,4,3,6,6,6,4,3,4", (string)spin["_SlotsData"]!);
        Assert.Equal("1,7,4000", (string)spin["_PrizesData"]!);
        Assert.Equal(4_000, (long)spin["_TotalPrizeValue"]!);
        Assert.Equal(Ledger.WelcomeGold - 2_000 + 4_000, (long)spin["_Balance"]!);
        Assert.Equal(Ledger.WelcomeGold + 2_000, portal.Portal.Ledger.Find("player01")!.Gold);

        // With no lines the spin is still answered, with no stake and no prize. This one is
        // settled in coin, so its balance is compared with the opening coin, not the gold.
        await hub.Proxy.Invoke("UserSpin", 1, 2, "").WaitAsync(Patience);
        var empty = Result(pushes);
        Assert.Equal(("", 0L, 0L), ((string)empty["_PrizesData"]!, (long)empty["_TotalBetValue"]!,
            (long)empty["_Balance"]! - Ledger.WelcomeCoin));
    }

    [Theory]
    [InlineData(new[] { 2, 2, 2, 6, 6, 6, 2, 2, 2 }, "2", 7, true)]
    [InlineData(new[] { 1, 1, 1, 5, 1, 6, 3, 3, 3 }, "1", 9, false)]
    [InlineData(new[] { 1, 1, 1, 5, 1, 3, 3, 3, 3 }, "1", 6, false)]
    [InlineData(new[] { 1, 1, 1, 6, 4, 6, 3, 3, 3 }, "1", 8, false)]
    [InlineData(new[] { 1, 1, 1, 1, 3, 3, 3, 3, 3 }, "1", 7, false)]
    public void Each_line_kind_comes_from_the_cells_of_its_line(int[] cells, string line, int kind, bool jackpot)
    {
        var paid = VuaBaoPayTable.Judge(cells, int.Parse(line, System.Globalization.CultureInfo.InvariantCulture), 100);
        Assert.NotNull(paid);
        Assert.Equal((kind, jackpot), (paid.Value.Kind, paid.Value.Jackpot));
    }

    [Fact]
    public void A_line_of_mixed_symbols_pays_nothing_and_wild_never_completes_chests()
    {
        Assert.Null(VuaBaoPayTable.Judge([3, 4, 3, 3, 4, 6, 4, 3, 4], 1, 100));
        // The middle row is chest, wild, chest. If the wild counted as a chest, this line would
        // take the jackpot.
        Assert.Null(VuaBaoPayTable.Judge([3, 4, 3, 2, 1, 2, 4, 3, 4], 1, 100));
    }

    private static JObject Result(BlockingCollection<(string Method, JArray Args)> pushes)
    {
        var push = Take(pushes);
        Assert.Equal("ResultSpin", push.Method);
        // Each spin is followed by a jackpot push, which has to be taken off the queue here or the
        // next read would find it in place of a result.
        Assert.Equal("UpdateJackPot", Take(pushes).Method);
        return (JObject)push.Args[0];
    }

    private static BlockingCollection<(string Method, JArray Args)> Record(OfficialHubClient client)
    {
        var pushes = new BlockingCollection<(string, JArray)>();
        client.Connection.Received += raw =>
        {
            var message = JObject.Parse(raw);
            // Messages without an "M" name no method and are dropped. The handler adds while the
            // test waits, hence the blocking collection.
            if (message["M"] is { } method)
                pushes.Add(((string)method!, (JArray)message["A"]!));
        };
        return pushes;
    }

    private static (string Method, JArray Args) Take(BlockingCollection<(string Method, JArray Args)> pushes)
    {
        // Waits up to Patience for the oldest push, so a silent hub fails the test instead of
        // hanging it.
        Assert.True(pushes.TryTake(out var push, Patience));
        return push;
    }
}
