/*
 * Tests the Tài Xỉu hub client over a real connection to a practice hub running in the test.
 * RecordingTable replaces the game's hub: it writes down each call with the JSON type of its
 * arguments, and its EnterLobby method sends the pushes back. The test signs in, connects, makes
 * four calls, then pumps the stage until the expected number of pushes has been heard.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Practice;
using Xivo.Tests.Client.Hubs;

namespace Xivo.Tests.Client.TaiXiu;

/// <summary>The Tài Xỉu hub client on the wire: its calls' arguments and the eight pushes it hands on.</summary>
public sealed class TaiXiuSignalRServerTests
{
    [Fact]
    public async Task Calls_go_out_typed_and_exactly_the_tables_eight_pushes_reach_the_owner_unchanged()
    {
        await using var stage = await HubStage.StartAsync();
        await stage.SignInAsync("tablewire");
        var table = stage.Portal.Portal.HubsOf(PortalService.HighLow).Add(new RecordingTable());
        var heard = new List<(string Method, object?[] Args)>();
        var server = stage.Registry.CreateServer<TaiXiuSignalRServer>(4);
        var connected = false;
        // Other events may follow the connection, and |= keeps the flag set once it has been seen.
        server.OnSRSEvent = (name, _) => connected |= name == SRSConst.ON_CONNECTED;
        server.OnSRSHubEvent = (method, args) => heard.Add((method, args));
        server.SRSInit(stage.Portal.Portal.AddressOf(PortalService.HighLow) + "/signalr/negotiate/",
            RecordingTable.HubName);
        stage.Pump(() => connected, "the connection");

        server.HubCallBet(1, 25000, TaiXiuSides.WireXiu);
        server.HubCallText("chào cả nhà");
        server.HubCallGetMessage();
        // EnterLobby goes last because it sets off the pushes; the wait below then also covers the
        // three calls before it.
        server.HubCallEnterLobby(2);
        stage.Pump(() => heard.Count == TaiXiuSignalRServer.Pushes.Count, "the pushes");

        Assert.Equal(
        [
            "Bet Integer:1 Float:25000 Integer:1",
            "Text String:chào cả nhà",
            "GetMessage",
            "EnterLobby Integer:2",
        ], table.Calls);
        // The unknown push is sent first, so if the client let it through it would stand at the
        // front of this list and fail the comparison.
        Assert.Equal(TaiXiuSignalRServer.Pushes, heard.Select(h => h.Method));
        // The hub sends the integer 7, but the client hands numbers on as doubles.
        Assert.Equal([7.0, "Lan"], heard[0].Args);
    }

    /// <summary>Writes each call down, and answers the entry with every push of the table and one it doesn't know.</summary>
    private sealed class RecordingTable : Hub
    {
        public const string HubName = "luckydicehub";

        private readonly ConcurrentQueue<string> calls = new();

        public RecordingTable()
            : base(HubName)
        {
            Method("Bet", Record);
            Method("Text", Record);
            Method("GetMessage", Record);
            Method("EnterLobby", async call =>
            {
                Record(call);
                await PushAsync(call.Connection, "Surprise", 1);
                foreach (var push in TaiXiuSignalRServer.Pushes)
                {
                    await PushAsync(call.Connection, push, 7, "Lan");
                }

                return null;
            });
        }

        public IReadOnlyList<string> Calls => calls.ToList();

        private object? Record(HubCall call)
        {
            // Reading the arguments as JToken keeps their wire type, which shows that the bet
            // travels as a Float and the side as an Integer.
            var args = Enumerable.Range(0, call.ArgumentCount)
                .Select(i => call.Argument<JToken>(i))
                .Select(token => $"{token.Type}:{token}");
            calls.Enqueue(string.Join(" ", new[] { call.Method }.Concat(args)));
            return null;
        }
    }
}
