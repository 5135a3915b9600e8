/*
 * Runs a scripted table against a practice portal hub over a real connection and checks the exact
 * order of what the script hears. The table is packed, served and downloaded as a bundle, then its
 * script connects, joins and plays. The script's log only grows during the test, so the part after
 * the dropped connection is read as a continuation of the first nine lines.
 */
using System.Diagnostics;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Practice;
using AssetBundleSettingItem = Xivo.Client.Net.Content.AssetBundleSettingItem;

namespace Xivo.Tests.Journeys;

public sealed partial class Startup
{
    /// <summary>
    /// Limits each wait separately, in real time, because every OverTheWire call starts its own
    /// clock.
    /// </summary>
    private static readonly TimeSpan HubPatience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_scripted_hub_client_gets_pushes_a_result_an_error_and_progress_and_survives_a_reconnect()
    {
        using var player = Journey.Start(portal => portal.HubsOf(PortalService.BaCay).Add(new ScriptedTableHub()));
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        var table = DownloadScriptedTable(player);
        var script = table.GetComponent<XLuaBehaviour>()!;
        var server = table.GetComponent<XLuaSignalRServer>()!;
        // Asks the script for its whole log on each call, one entry per line, so waits see new
        // entries and counts include earlier ones.
        string[] Heard() => ((string)script.InvokeXLua("Heard")![0]!).Split('\n');

        script.InvokeXLua("Connect", API.BaCayServer, ScriptedTableHub.HubName);
        OverTheWire(player, () => Heard().Any(line => line.StartsWith("joined", StringComparison.Ordinal)), "the join");
        script.InvokeXLua("Play");
        // The count must equal the number of entries expected below: four up to the join, then
        // three progress steps, a result and a refusal.
        OverTheWire(player, () => Heard().Length == 9, "the deal and the fold");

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
        ], Heard());

        Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.BaCay));
        // Nine earlier entries plus five from the reconnect make 14; the slice from index 9 then
        // leaves just those five.
        OverTheWire(player, () => Heard().Length == 14, "the join after the reconnect");

        Assert.Equal(
        [
            "reconnecting",
            "reconnected",
            "timer 15 2 Lan true",
            """state {"Seat":2.0,"Name":"Lan","Cards":[7.0,51.0]}""",
            """rejoined {"Table":7.0}""",
        ], Heard()[9..]);
        Assert.True(server.isConnected);
    }

    /// <summary>The game's bundle arrives like any other: served by the portal, fetched by the bundle manager.</summary>
    private static Node DownloadScriptedTable(Journey player)
    {
        var bytes = ScriptedTableBundle.Pack();
        // The bundle must be in the content folder before the download starts, and its hash is
        // taken from the same bytes.
        File.WriteAllBytes(Path.Combine(player.ContentFolder, ScriptedTableBundle.FileName), bytes);
        var entry = new AssetBundleSettingItem { name = ScriptedTableBundle.FileName, hash = ContentHash.Of(bytes) };
        var bundles = player.Bundles!;
        Node? table = null;
        bundles.DownloadBundle(entry, null, null, null, () =>
            bundles.LoadTemplateFromAsset(ScriptedTableBundle.Template, ScriptedTableBundle.FileName,
                (_, template) => table = ScriptedTableBundle.Instantiate(template!)));
        // The table is set in a callback nested inside the download's callback, so frames must run
        // until both have finished.
        player.WaitFor(() => table != null, "the table's screen object");
        player.World.ActiveScene.Add(table!);
        return table!;
    }

    /// <summary>Hub messages are no exchange that holds simulated time, so frames run in real time until they came.</summary>
    private static void OverTheWire(Journey player, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        // The condition is tested before the clock, so one that already holds returns without
        // running a frame.
        while (!condition())
        {
            Assert.True(clock.Elapsed < HubPatience, $"timed out waiting for {what}");
            Thread.Sleep(1);
            player.Driver.Step();
        }
    }
}
