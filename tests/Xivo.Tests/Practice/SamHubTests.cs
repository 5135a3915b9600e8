/*
 * Plays the opening of a Sam game through a real hub connection, from taking a seat to a computer
 * player's first reply. Record puts the hub's pushes in a queue and Take draws from it, throwing
 * away what comes before the wanted one, so pushes must be asked for in the order they are sent.
 * The test moves the portal's clock to bring on timed steps, while Patience limits the wait in
 * real time.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class SamHubTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task A_player_is_seated_with_computer_players_and_offered_the_start()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        using var hub = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.Sam), SamHub.HubName,
            portal.Cookies, portal.Portal.RootCertificate);
        // Attached before the connection starts, so that no early push is missed.
        var pushes = Record(hub);
        await hub.StartAsync(portal.Portal.RootCertificate);

        await hub.Proxy.Invoke("PlayNow", 1000, 1).WaitAsync(Patience);
        var join = Take(pushes, "joinGame");
        var players = (JObject)join[0]!["Players"]!;
        // The player and two computer players.
        Assert.Equal(3, players.Count);
        // The client's own record type must be able to read what the hub sends.
        Assert.True(Xivo.Client.Framework.Common.JsonRecord.TryRead<Xivo.Client.Tables.Sam.SRSSamGameSession>(
            join[0]!.ToString(), out var read), join[0]!.ToString());
        portal.Clock.Advance(SamHub.JoinQuiet + TimeSpan.FromSeconds(0.5));
        var offer = Take(pushes, "startActionTimer");
        Assert.Equal(1000, (int)offer[2]![0]!);

        // The player holds the 3 of spades, so leads; the computer players then follow or pass.
        portal.Portal.Sam.NextDeal(new SamDeal(
            [0, 5, 9, 13, 17, 21, 25, 29, 33, 37],
            [1, 6, 10, 14, 18, 22, 26, 30, 34, 38],
            [2, 7, 11, 15, 19, 23, 27, 31, 35, 39]));
        await hub.Proxy.Invoke("StartGame").WaitAsync(Patience);
        Take(pushes, "startGame");
        Take(pushes, "askBaoSam");
        // Declining the announcement lets ordinary play begin a moment later.
        Assert.True(await hub.Proxy.Invoke<bool>("BaoSam", false).WaitAsync(Patience));
        portal.Clock.Advance(TimeSpan.FromSeconds(0.2));
        var turn = Take(pushes, "startActionTimer");
        // The keys of computer players begin with 9, so the other one is the player's.
        var me = (string)join[0]!["Players"]!.Children<JProperty>().First(p => !p.Name.StartsWith('9')).Name;
        Assert.Equal(me, (string)turn[0]!);
        await hub.Proxy.Invoke("DanhBai", new[] { 0 }).WaitAsync(Patience);
        // The player's own play is pushed under the same name as the replies, so it must be taken
        // first.
        Take(pushes, "danhBai");
        portal.Clock.Advance(TimeSpan.FromSeconds(1.2));
        var reply = Take(pushes, "danhBai");
        // After the 3 (ordinal 0) the next hand's 1 is another 3 and cannot beat it; its cheapest
        // higher card is 6, a 4.
        Assert.Equal(new[] { 6 }, reply[1]!.ToObject<int[]>());
    }

    private static BlockingCollection<(string Method, JArray Args)> Record(OfficialHubClient client)
    {
        var pushes = new BlockingCollection<(string, JArray)>();
        client.Connection.Received += raw =>
        {
            var message = JObject.Parse(raw);
            // Only messages with an M part carry hub calls; results and keep-alives are passed
            // over.
            if (message["M"] is { } method)
                pushes.Add(((string)method!, (JArray)message["A"]!));
        };
        return pushes;
    }

    /// <summary>
    /// The wait starts anew with each push, so Patience limits the gap between pushes, not the
    /// whole search.
    /// </summary>
    private static JArray Take(BlockingCollection<(string Method, JArray Args)> pushes, string method)
    {
        while (pushes.TryTake(out var push, Patience))
        {
            if (push.Method == method)
                return push.Args;
        }

        throw new TimeoutException($"No '{method}' came.");
    }
}
