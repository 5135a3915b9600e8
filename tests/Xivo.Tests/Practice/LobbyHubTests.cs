/*
 * Connects the SignalR client library to the lobby and event hubs and checks which pushes arrive,
 * in which order, and which must not. ConnectAsync returns a started lobby client whose cookies
 * decide who the player is. Record turns the raw messages into short texts in a queue, and Take
 * removes the oldest, so a test has to consume each expected push before it looks for the next one
 * or for silence.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class LobbyHubTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task The_lobby_knows_the_player_by_the_session_cookie_and_pushes_noticed_gold_changes()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var lobby = await ConnectAsync(portal, portal.Cookies);
        var pushes = Record(lobby);

        // The hub answers the call with a push of the same name; it is taken off the queue here so
        // that the money push is next.
        await lobby.Proxy.Invoke("EnterLobby", 1).WaitAsync(Patience);
        Assert.Equal("EnterLobby [1]", Take(pushes));

        // Neither of the first two changes is pushed: one is in coin, the other has no notice. The
        // gold still counts, so the third change pushes the welcome gold plus 9 + 1,000 = 1,009.
        portal.Portal.Ledger.TryApply("player01", MoneyType.Coin, 7, "coin", out _);
        portal.Portal.Ledger.TryApply("player01", MoneyType.Gold, 9, null, out _);
        portal.Portal.Ledger.TryApply("player01", MoneyType.Gold, 1_000, "Bạn được tặng 1.000", out _);
        Assert.Equal($"UpdateMoneyLobby [{Ledger.WelcomeGold + 1_009},\"Bạn được tặng 1.000\"]", Take(pushes));
        Assert.False(pushes.TryTake(out _, TimeSpan.FromMilliseconds(300)));
    }

    [Fact]
    public async Task Entering_without_a_session_is_refused_and_a_sign_in_on_another_device_kicks_the_first_lobby()
    {
        await using var portal = await TestPortal.StartAsync();
        using var anonymous = await ConnectAsync(portal, new CookieContainer());
        // An empty cookie container carries no session, and the client library turns the hub's
        // refusal into a HubException.
        await Assert.ThrowsAsync<Microsoft.AspNet.SignalR.Client.HubException>(
            () => anonymous.Proxy.Invoke("EnterLobby", 1).WaitAsync(Patience));

        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var first = await ConnectAsync(portal, portal.Cookies);
        var pushes = Record(first);
        // This sign-in leaves the device at the helper's default and must not disturb the open
        // lobby; the one below names device-0002 and must kick it.
        using (var again = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate)))
            await PortalAccounts.SignInAsync(portal, "player01", "secret12", again);
        Assert.False(pushes.TryTake(out _, TimeSpan.FromMilliseconds(300)));

        // The second session gets its own container, so its cookie does not replace the first
        // one's in portal.Cookies and can open the second lobby.
        var elsewhere = new CookieContainer();
        using var other = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate, elsewhere));
        await PortalAccounts.SignInAsync(portal, "player01", "secret12", other, device: "device-0002");
        Assert.Equal("KickUser []", Take(pushes));

        using var second = await ConnectAsync(portal, elsewhere);
        await second.Proxy.Invoke("EnterLobby", 1).WaitAsync(Patience);
        Assert.False(pushes.TryTake(out _, TimeSpan.FromMilliseconds(300)));
    }

    [Fact]
    public async Task The_event_hub_answers_each_feed_with_a_push_of_its_name()
    {
        await using var portal = await TestPortal.StartAsync();
        // 2 January 2027 is a Saturday, which is why CheckWeekend must answer "True" below, as a
        // string and not a JSON boolean.
        portal.Clock.Set(new DateTimeOffset(2027, 1, 2, 8, 0, 0, TimeSpan.FromHours(7)));
        portal.Portal.JackpotBoard.SetFund(8, 1, 1_500_000);
        using var events = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.Event), "eventgame",
            portal.Cookies, portal.Portal.RootCertificate);
        // Recording begins before the start, so a push sent right after connecting is not lost.
        var pushes = Record(events);
        await events.StartAsync(portal.Portal.RootCertificate);

        await events.Proxy.Invoke("CheckWeekend", -2).WaitAsync(Patience);
        Assert.Equal("CheckWeekend [\"True\"]", Take(pushes));
        await events.Proxy.Invoke("GetAllJackpot", -2).WaitAsync(Patience);
        // The push's argument is itself JSON text. The method name and its space are cut off, the
        // argument array is parsed, and then the string in its first element is parsed again.
        var funds = JArray.Parse((string)JArray.Parse(Take(pushes)["GetAllJackpot ".Length..])[0]!);
        // The card mini-games post their rooms' funds too; this one was set above.
        var fund = funds.Single(f => (int)f["GameID"]! == 8 && (int)f["RoomID"]! == 1);
        Assert.Equal((1, 1_500_000.0, 8), ((int)fund["RoomID"]!, (double)fund["JackpotFund"]!, (int)fund["GameID"]!));
        // No winner has been announced yet, so the call completes without a push; the announcement
        // below brings the first one.
        await events.Proxy.Invoke("GetUserWinJackpot", -2).WaitAsync(Patience);
        Assert.False(pushes.TryTake(out _, TimeSpan.FromMilliseconds(300)));

        await portal.Portal.Jackpots.AnnounceWinnerAsync("player01", "Mini Poker", 1_500_000, 1_000);
        var winner = JObject.Parse((string)JArray.Parse(Take(pushes)["GetUserWinJackpot ".Length..])[0]!);
        Assert.Equal("player01", (string)winner["AccountName"]!);
        Assert.Equal(1_500_000, (long)winner["PrizeValue"]!);
    }

    private static async Task<OfficialHubClient> ConnectAsync(TestPortal portal, CookieContainer cookies)
    {
        var client = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.Portal), LobbyHub.HubName, cookies,
            portal.Portal.RootCertificate);
        await client.StartAsync(portal.Portal.RootCertificate);
        return client;
    }

    /// <summary>Every push of the hub as "Method [args]", read from the raw message as the client does.</summary>
    private static BlockingCollection<string> Record(OfficialHubClient client)
    {
        var pushes = new BlockingCollection<string>();
        // Received is raised outside the test's own flow, so the blocking collection hands the
        // texts over. Formatting.None writes the arguments without spaces, which the exact
        // comparisons depend on.
        client.Connection.Received += raw =>
        {
            var message = JObject.Parse(raw);
            pushes.Add((string)message["M"]! + " " + message["A"]!.ToString(Newtonsoft.Json.Formatting.None));
        };
        return pushes;
    }

    /// <summary>
    /// Waits up to Patience for the oldest push and removes it; a push that does not come fails the
    /// test here.
    /// </summary>
    private static string Take(BlockingCollection<string> pushes)
    {
        Assert.True(pushes.TryTake(out var push, Patience));
        return push;
    }
}
