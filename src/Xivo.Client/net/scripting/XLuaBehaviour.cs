/*
 * Runs a bundled Lua script as a component. Awake loads the text, executes it in a private table
 * and caches the functions named after lifecycle hooks; later engine calls go to those through
 * Call, while InvokeXLua and HasFunction look names up in scriptEnv each time. If the text is
 * missing or fails to run, scriptEnv and the hooks stay null and later calls do nothing.
 */
using MoonSharp.Interpreter;
using Xivo.Engine;

namespace Xivo.Client.Net.Scripting;

/// <summary>A script on a screen object: runs in its own environment, gets the object's hooks, is callable by name.</summary>
public sealed class XLuaBehaviour : Component
{
    public string assetBundleName = "";

    public string luaScriptName = "";

    /// <summary>
    /// Must be filled before Awake, which copies them into the script's environment once.
    /// </summary>
    public List<XLuaInjection> injections = [];

    /// <summary>
    /// Looked up once after the script has run; a function the script assigns to the same name
    /// later is not picked up.
    /// </summary>
    private Closure? luaStart;
    private Closure? luaUpdate;
    private Closure? luaOnDestroy;
    private Closure? luaOnApplicationPause;
    private Closure? luaOnDisable;
    private Closure? luaOnEnable;

    public Table? scriptEnv { get; private set; }

    /// <summary>Calls a function the script itself defines; null when it defines none of that name or fails.</summary>
    public List<object?>? InvokeXLua(string funcName, params object?[] args)
    {
        if (scriptEnv == null || string.IsNullOrEmpty(funcName))
        {
            return null;
        }

        // Only the script's own functions: a name from outside (a hub method) must never reach the globals.
        if (scriptEnv.RawGet(funcName) is not { Type: DataType.Function } function)
        {
            return null;
        }

        try
        {
            var script = XLuaEnvironment.LuaEnv;
            var result = script.Call(function, args.Select(a => LuaBinding.ToScript(script, a)).ToArray());
            // An empty list means that the function ran and returned nothing, which callers can
            // tell from the null of a missing function or an error.
            return ToList(result);
        }
        catch (InterpreterException error)
        {
            Log.Error($"{luaScriptName}.{funcName}: {error.DecoratedMessage ?? error.Message}");
            return null;
        }
    }

    /// <summary>Whether the script defines a function of that name itself.</summary>
    public bool HasFunction(string funcName) => scriptEnv?.RawGet(funcName) is { Type: DataType.Function };

    protected override void Awake()
    {
        var text = XLuaEnvironment.ScriptSource?.GetText(assetBundleName + ".bundle", luaScriptName + ".lua");
        if (text == null)
        {
            Log.Error($"Script '{luaScriptName}' is not in a loaded bundle '{assetBundleName}'.");
            return;
        }

        var script = XLuaEnvironment.LuaEnv;
        var env = new Table(script);
        var meta = new Table(script);
        // Reads of unknown names fall through to the shared globals, but assignments land in env,
        // so two scripts can each define start without clashing. RawGet skips this fallback.
        meta.Set("__index", DynValue.NewTable(script.Globals));
        env.MetaTable = meta;
        // self and the injections go in before the script runs, because its top-level code may
        // already use them.
        env.Set("self", LuaBinding.ToScript(script, this));
        foreach (var injection in injections)
        {
            env.Set(injection.name, LuaBinding.ToScript(script, injection.value));
        }

        try
        {
            script.DoString(text, env, luaScriptName);
        }
        catch (InterpreterException error)
        {
            Log.Error($"Script '{luaScriptName}' failed to run: {error.DecoratedMessage ?? error.Message}");
            return;
        }

        // Hook reads scriptEnv, so this must come before the lookups; setting it only after a
        // successful run keeps a half-run script out of reach.
        scriptEnv = env;
        luaStart = Hook("start");
        luaUpdate = Hook("update");
        luaOnDestroy = Hook("ondestroy");
        luaOnApplicationPause = Hook("onApplicationPause");
        luaOnDisable = Hook("OnDisable");
        luaOnEnable = Hook("OnEnable");
        Call(Hook("awake"), "awake");
    }

    protected override void OnEnable() => Call(luaOnEnable, "OnEnable");

    protected override void Start() => Call(luaStart, "start");

    protected override void Update()
    {
        if (luaUpdate != null)
        {
            Call(luaUpdate, "update");
        }
    }

    protected override void OnDisable() => Call(luaOnDisable, "OnDisable");

    protected override void OnApplicationPause(bool paused) =>
        Call(luaOnApplicationPause, "onApplicationPause");

    protected override void OnDestroy()
    {
        // The script's hook goes first, while injections and scriptEnv are still there for it to
        // use.
        Call(luaOnDestroy, "ondestroy");
        luaStart = null;
        luaUpdate = null;
        luaOnDestroy = null;
        injections = [];
        scriptEnv = null;
    }

    private static List<object?> ToList(DynValue result)
    {
        if (result.Type == DataType.Tuple)
        {
            return result.Tuple.Select(v => (object?)v.ToObject()).ToList();
        }

        // A returned nil is not void: it gives a list holding one null. A tuple 1, "a" gives two
        // entries above, the number as a double.
        return result.IsVoid() ? [] : [result.ToObject()];
    }

    private Closure? Hook(string name) => scriptEnv?.RawGet(name) is { Type: DataType.Function } f ? f.Function : null;

    private void Call(Closure? hook, string name)
    {
        if (hook == null)
        {
            return;
        }

        try
        {
            hook.Call();
        }
        catch (InterpreterException error)
        {
            Log.Error($"{luaScriptName}.{name}: {error.DecoratedMessage ?? error.Message}");
        }
    }
}
