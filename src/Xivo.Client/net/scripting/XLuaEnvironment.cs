using MoonSharp.Interpreter;
using Xivo.Engine;

namespace Xivo.Client.Net.Scripting;

/// <summary>Owns the one Lua machine of the run: its bindings, the bundle module loader and the collection tick.</summary>
public sealed class XLuaEnvironment : Component
{
    /// <summary>Seconds of game clock between two collection ticks.</summary>
    public const float GCInterval = 1f;

    private static Script? luaEnv;
    private static BundleModuleLoader? loader;

    public static XLuaEnvironment? _instance;

    public static float lastGCTime;

    public static XLuaEnvironment? Instance => _instance;

    /// <summary>The machine, made on first use with the soft sandbox: no io and no os commands; modules and
    /// loadfile read only bundle text assets through the bundle loader.</summary>
    public static Script LuaEnv => luaEnv ??= CreateMachine();

    /// <summary>Where scripts and modules are read from; the bundle manager sets it.</summary>
    public static IScriptSource? ScriptSource { get; set; }

    /// <summary>Forgets the machine, for a new run in the same process (tests).</summary>
    public static void Reset()
    {
        luaEnv = null;
        loader = null;
        _instance = null;
        lastGCTime = 0;
    }

    protected override void Awake()
    {
        World.KeepAcrossScenes(Node);
        _instance = this;
    }

    protected override void Start() => LuaEnv.Options.ScriptLoader = loader ??= new BundleModuleLoader();

    protected override void Update()
    {
        var now = (float)Time.Time;
        if (now - lastGCTime <= GCInterval)
        {
            return;
        }

        // MoonSharp collects with the host's garbage collector; the tick keeps the cadence the scripts expect.
        lastGCTime = now;
    }

    private static Script CreateMachine()
    {
        LuaBinding.RegisterOnce();
        var script = new Script(CoreModules.Preset_SoftSandbox | CoreModules.LoadMethods);
        script.Options.ScriptLoader = loader ??= new BundleModuleLoader();
        script.Options.DebugPrint = text => Log.Info($"lua: {text}");
        LuaBinding.PublishStatics(script);
        return script;
    }
}
