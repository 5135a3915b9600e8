/*
 * Checks how server calls pass into a Lua script that sits on the same node as the hub client. The
 * constructor registers a small script that writes down what it hears; one test hands calls
 * straight to OnMethodCall and reads that record back through Heard, so no connection is needed.
 * The other makes a connection fail while no callbacks are set.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Net;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.Hubs;

public sealed class XLuaSignalRServerTests : IDisposable
{
    /// <summary>
    /// The script notes the Lua type next to the value, so the test can tell a number from its text
    /// and JSON text from a table.
    /// </summary>
    private const string Script = """
        heard = {}
        function startActionTimer(a, b, c, d)
          heard[#heard + 1] = type(a) .. ":" .. tostring(a) .. " " .. b .. " " .. c .. " " .. tostring(d)
        end
        function tableState(json) heard[#heard + 1] = type(json) .. ":" .. json end
        function Heard() return table.concat(heard, "|") end
        """;

    private readonly LayerStage stage = new();
    private readonly XLuaSignalRServer server;
    private readonly XLuaBehaviour script;

    public XLuaSignalRServerTests()
    {
        // The script is registered under the bundle and script names the behaviour asks for,
        // before the node joins the scene.
        stage.Scripts.Add("table", "table", Script);
        var node = new Node("Table");
        server = node.AddComponent<XLuaSignalRServer>();
        script = new XLuaBehaviour { assetBundleName = "table", luaScriptName = "table" };
        node.AddComponent(script);
        stage.World.ActiveScene.Add(node);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Any_server_call_reaches_the_script_function_of_its_name_with_maps_and_lists_as_json()
    {
        // 15.0 arrives as a number printed as 15, the list as the text [1.0,"a"], and null as nil.
        server.OnMethodCall(null!, "startActionTimer", [15.0, "Lan", new List<object?> { 1.0, "a" }, null]);
        server.OnMethodCall(null!, "tableState",
            [new Dictionary<string, object?> { ["Seat"] = 2.0, ["Name"] = "Lan" }]);
        // A name in other letter case finds no function, and Lua's own print and error must not be
        // callable by the server. None of the three may leave a trace or an error.
        server.OnMethodCall(null!, "STARTACTIONTIMER", [1.0, 2.0, 3.0, 4.0]);
        server.OnMethodCall(null!, "print", ["from the server"]);
        server.OnMethodCall(null!, "error", ["from the server"]);

        Assert.Equal("""number:15 Lan [1.0,"a"] nil|string:{"Seat":2.0,"Name":"Lan"}""",
            script.InvokeXLua("Heard")![0]);
        Assert.Same(script, server.xlua);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Without_callbacks_a_connection_error_only_clears_the_flag()
    {
        using var http = new HttpService(stage.World);
        stage.World.SetService(http);
        // The flag is set by hand, so finding it false afterwards proves that the failed start
        // cleared it.
        server.isConnected = true;
        server.SRSInit("not an address", "tableHub");
        stage.Step(2);

        Assert.False(server.isConnected);
        Assert.Empty(stage.Errors);
    }
}
