/*
 * Checks the jackpot hub's four calls from request to readable record against a live practice
 * portal. The data is set up on the portal first; then the client connects, makes the calls from
 * its connect event and collects the answers by name. The answers are expected in the order of the
 * calls, each with its payload as text in the first argument.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;

namespace Xivo.Tests.Client.Hubs;

public sealed class TopJackpotSignalrTests : IAsyncLifetime
{
    private HubStage stage = null!;

    public async Task InitializeAsync() => stage = await HubStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public async Task Calls_made_on_connect_are_answered_under_their_own_names_with_readable_records()
    {
        // A fund, a winner and the time are fixed before connecting, so that each answer has a
        // known value. The clock stands at noon on a Saturday in UTC+7, which is why the weekend
        // check answers True.
        stage.Portal.Portal.JackpotBoard.SetFund(8, 1, 1_250_000);
        await stage.Portal.Portal.Jackpots.AnnounceWinnerAsync("Lan", "MiniPoker", 5_000_000, 1_000);
        stage.Portal.Clock.Set(new DateTimeOffset(2027, 1, 2, 12, 0, 0, TimeSpan.FromHours(7)));
        var server = stage.Registry.CreateServer<TopJackpotSignalr>(-2);
        var answers = new List<(string Name, object?[] Args)>();
        // The calls wait for OnConnected because they need an open connection; other events are
        // ignored.
        server.OnSRSEvent = (name, _) =>
        {
            if (name != "OnConnected")
            {
                return;
            }

            server.HubCallGetAllJackpot(-2);
            server.HubCallGetEventJackpot(-2);
            server.HubCallGetUserWinJackpot(-2);
            server.HubCallCheckWeekend(-2);
        };
        server.OnSRSHubEvent = (name, args) => answers.Add((name, args));

        server.SRSInit(API.TopJackpot, "eventgame");
        stage.Pump(() => answers.Count >= 4, "the four answers");

        // The funds are pushed again every few seconds to a client that asked for them.
        Assert.Equal(["GetAllJackpot", "GetEventJackpot", "GetUserWinJackpot", "CheckWeekend"],
            answers.Take(4).Select(a => a.Name));
        // JSON text is read into the client's own record types, so a field name that differs
        // between server and client would fail here.
        Assert.True(JsonRecord.TryRead<List<MEventGetAllJackpot>>((string)answers[0].Args[0]!, out var funds));
        Assert.Contains(funds, f => f is { GameID: 8, RoomID: 1, JackpotFund: 1_250_000 });
        Assert.True(JsonRecord.TryRead<List<MEventGetBigJackpotInfo>>((string)answers[1].Args[0]!, out var events));
        Assert.NotEmpty(events);
        Assert.True(JsonRecord.TryRead<UserWinJackpot>((string)answers[2].Args[0]!, out var winner));
        Assert.Equal(("Lan", "MiniPoker", 5_000_000L, 1_000L),
            (winner.AccountName, winner.GameName, winner.PrizeValue, winner.BetValue));
        Assert.Equal("True", answers[3].Args[0]);
    }
}
