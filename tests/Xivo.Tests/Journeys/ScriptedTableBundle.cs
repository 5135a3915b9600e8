/*
 * Builds an in-memory content bundle around a Lua table game and turns its template into playable
 * copies. Pack stores one node carrying the hub client and the script behaviour, plus the script's
 * text; Instantiate clones such a node and injects the copy's own hub client as "server". Connect
 * and Play use that name, so the injection has to come before either is called. What the script
 * hears piles up in its local table, which Heard returns line by line.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Bundles;

namespace Xivo.Tests.Journeys;

/// <summary>A content bundle of a script-driven table game: its screen object with hub client and script.</summary>
internal static class ScriptedTableBundle
{
    /// <summary>
    /// Also serves as the behaviour's assetBundleName and luaScriptName and, with ".lua" added, as
    /// the text entry's name, so a rename here keeps them all in step.
    /// </summary>
    public const string Name = "scriptedtable";
    public const string FileName = Name + ".bundle";
    public const string Template = "ScriptedTable";

    /// <summary>
    /// Connect sets its handlers before SRSInit, so an early event finds them in place. The 3 that
    /// ends the Deal call is the count the hub reads, giving progress 1, 2 and 3. startActionTimer
    /// and tableState must keep the names the hub pushes.
    /// </summary>
    public const string Script = """
        -- A table game driven by its script: it connects, joins, plays and keeps a log of what it heard.
        local heard = {}

        local function note(text)
          heard[#heard + 1] = text
        end

        local function join(label)
          server:HubCallAndResult("Join", function(json) note(label .. " " .. json) end, "Lan")
        end

        function Connect(url, hub)
          server.onConnected = function() note("connected") join("joined") end
          server.onReconnecting = function() note("reconnecting") end
          server.onReconnected = function() note("reconnected") join("rejoined") end
          server.onError = function(text) note("error " .. text) end
          server.onClosed = function() note("closed") end
          server:SRSInit(url, hub)
        end

        function Play()
          server:HubCallAndCallbak("Deal",
            function(json) note("dealt " .. json) end,
            function(json) note("failed " .. json) end,
            function(json) note("progress " .. json) end, 3)
          server:HubCallAndCallbak("Fold",
            function(json) note("folded " .. json) end,
            function(json) note("refused " .. json) end,
            nil)
        end

        function startActionTimer(seconds, seat, name, mine)
          note("timer " .. seconds .. " " .. seat .. " " .. name .. " " .. tostring(mine))
        end

        function tableState(json)
          note("state " .. json)
        end

        function Heard()
          return table.concat(heard, "\n")
        end
        """;

    /// <summary>The packed bundle: the screen object with the hub client and the script, and the script's text.</summary>
    public static byte[] Pack()
    {
        var root = new Node(Template);
        root.AddComponent<XLuaSignalRServer>();
        root.AddComponent(new XLuaBehaviour { assetBundleName = Name, luaScriptName = Name });
        return new BundleBuilder(Name).AddTemplate(Template, root).AddText(Name + ".lua", Script).Build();
    }

    /// <summary>A live copy whose script finds its hub client as "server"; templates cannot store that reference.</summary>
    public static Node Instantiate(Node template)
    {
        var copy = Node.Instantiate(template);
        var server = copy.GetComponent<XLuaSignalRServer>()!;
        // Taken from the copy and not from the template, so two copies don't talk through one
        // client.
        copy.GetComponent<XLuaBehaviour>()!.injections.Add(new XLuaInjection { name = "server", value = server });
        return copy;
    }
}
