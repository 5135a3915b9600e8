using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Practice;
using Xivo.Tests.Client.Hubs;

namespace Xivo.Tests.Journeys;

public sealed partial class Startup
{
    [Fact]
    public async Task A_scripted_hub_client_gets_pushes_a_result_an_error_and_progress_and_survives_a_reconnect()
    {
        await using var stage = await HubStage.StartAsync();
        stage.Portal.Portal.HubsOf(PortalService.BaCay).Add(new ScriptedTableHub());
        var bundle = ScriptedTableBundle.Build();
        XLuaEnvironment.ScriptSource = new LoadedBundleScripts(bundle);
        var table = ScriptedTableBundle.Instantiate(bundle);
        stage.World.ActiveScene.Add(table);
        var script = table.GetComponent<XLuaBehaviour>()!;
        var server = table.GetComponent<XLuaSignalRServer>()!;
        string Heard() => (string)script.InvokeXLua("Heard")![0]!;

        var address = stage.Portal.Portal.AddressOf(PortalService.BaCay) + "/signalr/negotiate/";
        script.InvokeXLua("Connect", address, ScriptedTableHub.HubName);
        stage.Pump(() => Heard().Contains("joined", StringComparison.Ordinal), "the join");
        script.InvokeXLua("Play");
        stage.Pump(() => Heard().Contains("refused", StringComparison.Ordinal)
            && Heard().Contains("dealt", StringComparison.Ordinal), "the deal and the fold");

        Assert.Equal(
        [
            "connected",
            "timer 15 2 Lan true",
            """state {"Seat":2.0,"Name":"Lan","Cards":[7.0,51.0]}""",
            """joined {"Table":7.0}""",
            """progress {"D":1.0}""",
            """progress {"D":2.0}""",
            """progress {"D":3.0}""",
            "dealt \"dealt\"",
            $$"""refused {"E":"{{ScriptedTableHub.Refusal}}"}""",
        ], Heard().Split('\n'));

        Assert.Equal(1, stage.Portal.Portal.Controls.DropHubConnections(PortalService.BaCay));
        stage.Pump(() => Heard().Contains("rejoined", StringComparison.Ordinal), "the join after the reconnect");

        Assert.Equal(
        [
            "reconnecting",
            "reconnected",
            "timer 15 2 Lan true",
            """state {"Seat":2.0,"Name":"Lan","Cards":[7.0,51.0]}""",
            """rejoined {"Table":7.0}""",
        ], Heard().Split('\n')[9..]);
        Assert.True(server.isConnected);
        Assert.Empty(stage.Layers.Errors);
    }
}
