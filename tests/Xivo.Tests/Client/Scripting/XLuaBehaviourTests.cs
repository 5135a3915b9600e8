/*
 * Checks the Lua side of the client: scripts keep their own functions, cannot be used to reach the
 * globals by method name, receive injected values and fail without throwing. XLuaEnvironment keeps
 * its script source and Lua state in statics, so the constructor resets it and sets the in-memory
 * source before the world gets its environment component, and Dispose resets it again. Most tests
 * add script text to MemoryScripts, attach a behaviour and call its functions by name, while
 * logged errors are gathered for inspection.
 */
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client.Scripting;

public sealed class XLuaBehaviourTests : IDisposable
{
    private readonly MemoryScripts scripts = new();
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;
    private readonly List<string> errors = [];
    private readonly IDisposable logListener;

    public XLuaBehaviourTests()
    {
        XLuaEnvironment.Reset();
        XLuaEnvironment.ScriptSource = scripts;
        world = new World(host);
        logListener = Log.Listen((level, text) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        });
        world.ActiveScene.Add(new Node("lua")).AddComponent<XLuaEnvironment>();
    }

    public void Dispose()
    {
        logListener.Dispose();
        world.Dispose();
        XLuaEnvironment.Reset();
    }

    [Fact]
    public void ScriptsKeepTheirOwnFunctionsAndReadSharedGlobals()
    {
        XLuaEnvironment.LuaEnv.Globals["shared"] = 7;
        scripts.Add("ui", "a", "function ShowLayer(x) return 'a' .. x .. shared end");
        scripts.Add("ui", "b", "function ShowLayer(x) return 'b' .. x end count = 0 function update() count = count + 1 end");
        var a = Attach("ui", "a");
        var b = Attach("ui", "b");

        // The script joins 'a', the argument 1 and the global 7 into a17, so a name missing from
        // its own table is looked up in the globals.
        Assert.Equal(["a17"], a.InvokeXLua("ShowLayer", 1)!);
        Assert.Equal(["b1"], b.InvokeXLua("ShowLayer", 1)!);
        Assert.Null(a.InvokeXLua("NoSuchFunction"));

        Frames(3);
        // Three frames run update three times in b. RawGet reads a's own table without falling
        // back to the globals, so null shows that count did not leak into it.
        Assert.Equal(3.0, b.scriptEnv!.RawGet("count").Number);
        Assert.Null(a.scriptEnv!.RawGet("count"));
    }

    [Fact]
    public void MethodNamesFromOutsideNeverReachTheGlobals()
    {
        scripts.Add("ui", "plain", "x = 1");
        var plain = Attach("ui", "plain");
        // print, require and tostring exist as Lua globals, but a name given to InvokeXLua is
        // looked up in the script's own table, where this script defines only x.
        Assert.Null(plain.InvokeXLua("print", "hello"));
        Assert.Null(plain.InvokeXLua("require", "ui.plain"));
        Assert.False(plain.HasFunction("tostring"));
    }

    [Fact]
    public void ScriptsCannotReachReflectionOrTheMachine()
    {
        scripts.Add("ui", "probe", "function T() return self.GetType() end function W() return self.Node.World end "
            + "function O() return os and os.execute end function I() return io end");
        var probe = Attach("ui", "probe");
        // Null means the call itself failed. The last two cases return an array holding one null
        // instead, so those functions ran and found no os.execute and no io.
        Assert.Null(probe.InvokeXLua("T"));
        Assert.Null(probe.InvokeXLua("W"));
        Assert.Equal([null], probe.InvokeXLua("O")!);
        Assert.Equal([null], probe.InvokeXLua("I")!);
        errors.Clear();
    }

    [Fact]
    public void InjectionsComeAfterSelfAndModulesLoadFromBundles()
    {
        // The module name lib.util stands for the asset util.lua in lib.bundle.
        scripts.Add("lib", "util", "return { twice = function(v) return v * 2 end }");
        scripts.Add("ui", "main", "local util = require('lib.util') function Run() return util.twice(self) end");
        var node = new Node("host");
        var behaviour = new XLuaBehaviour { assetBundleName = "ui", luaScriptName = "main" };
        // This name collides with the self that a script gets by default. The injected 21 must
        // win, so Run gives 42.
        behaviour.injections.Add(new XLuaInjection { name = "self", value = 21 });
        node.AddComponent(behaviour);
        world.ActiveScene.Add(node);

        Assert.Equal([42.0], behaviour.InvokeXLua("Run")!);
    }

    [Fact]
    public void InjectionsOfObjectsSurviveATemplate()
    {
        var root = new Node("root");
        var target = new Node("target");
        target.SetParent(root, keepWorldPlace: false);
        var behaviour = new XLuaBehaviour { assetBundleName = "ui", luaScriptName = "probe" };
        behaviour.injections.Add(new XLuaInjection { name = "panel", value = target });
        behaviour.injections.Add(new XLuaInjection { name = "env", value = target.AddComponent<XLuaEnvironment>() });
        root.AddComponent(behaviour);
        Xivo.Engine.Bundles.ComponentTypes.RegisterAssembly(typeof(XLuaBehaviour).Assembly);

        var copy = Xivo.Engine.Bundles.TemplateReader.Read(Xivo.Engine.Bundles.TemplateWriter.Write(root));

        var injections = copy.GetComponent<XLuaBehaviour>()!.injections;
        // References must be re-pointed at the copy's own node and component, not left on the
        // objects the template was written from.
        Assert.Same(copy.Find("target"), injections[0].value);
        Assert.Same(copy.Find("target")!.GetComponent<XLuaEnvironment>(), injections[1].value);
    }

    [Fact]
    public void ScriptErrorsAreLoggedAndGiveNothing()
    {
        scripts.Add("ui", "broken", "function Fail() error('boom') end function Missing() return require('nope.none') end");
        var broken = Attach("ui", "broken");
        Assert.Null(broken.InvokeXLua("Fail"));
        Assert.Null(broken.InvokeXLua("Missing"));
        Assert.Contains(errors, e => e.Contains("boom", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("nope.none", StringComparison.Ordinal));

        errors.Clear();
        scripts.Add("ui", "syntax", "function (");
        var syntax = Attach("ui", "syntax");
        // The list was cleared before attaching, so the single error covers the attachment and
        // this call together.
        Assert.Null(syntax.InvokeXLua("anything"));
        Assert.Single(errors);
    }

    private XLuaBehaviour Attach(string bundle, string name)
    {
        var node = new Node(name);
        var behaviour = new XLuaBehaviour { assetBundleName = bundle, luaScriptName = name };
        node.AddComponent(behaviour);
        world.ActiveScene.Add(node);
        return behaviour;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }
    }

    private sealed class MemoryScripts : IScriptSource
    {
        private readonly Dictionary<(string, string), string> texts = [];

        /// <summary>
        /// A script added as ui and a is stored under ui.bundle and a.lua, the file names the
        /// environment asks for; adding the same pair again replaces the text.
        /// </summary>
        public void Add(string bundle, string name, string text) => texts[(bundle + ".bundle", name + ".lua")] = text;

        public string? GetText(string bundleFileName, string assetFileName) =>
            texts.GetValueOrDefault((bundleFileName, assetFileName));
    }
}
