/*
 * Feeds script modules to MoonSharp from loaded bundles instead of the file system. On a require,
 * ResolveModuleName checks that the text exists and LoadFile then fetches it; both rely on Split
 * and XLuaEnvironment.ScriptSource.
 */
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;
using Xivo.Engine;

namespace Xivo.Client.Net.Scripting;

/// <summary>Resolves a module name "a.b" to the text asset "b.lua" of the loaded bundle "a.bundle".</summary>
public sealed class BundleModuleLoader : IScriptLoader
{
    public static (string Bundle, string Asset)? Split(string moduleName)
    {
        var parts = moduleName.Split('.');
        // "ui.lobby" gives ("ui.bundle", "lobby.lua"), while "ui" and ".lobby" give null. Parts
        // after the second are not used.
        if (parts.Length < 2 || parts[0].Length == 0 || parts[1].Length == 0)
        {
            return null;
        }

        return (parts[0] + ".bundle", parts[1] + ".lua");
    }

    public object? LoadFile(string file, Table globalContext)
    {
        var split = Split(file);
        var text = split == null ? null : XLuaEnvironment.ScriptSource?.GetText(split.Value.Bundle, split.Value.Asset);
        if (text == null)
        {
            Log.Error($"Script module '{file}' was not found.");
        }

        return text;
    }

    public string ResolveFileName(string filename, Table globalContext) => filename;

    public string? ResolveModuleName(string modname, Table globalContext)
    {
        var split = Split(modname);
        if (split == null || XLuaEnvironment.ScriptSource?.GetText(split.Value.Bundle, split.Value.Asset) == null)
        {
            Log.Error($"Script module '{modname}' was not found.");
            // MoonSharp turns this null into a script error saying that the module was not found.
            return null;
        }

        return modname;
    }
}
