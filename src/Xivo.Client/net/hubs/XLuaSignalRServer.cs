using System.Collections;
using Newtonsoft.Json;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Hubs;

/// <summary>
/// The hub client of a script: every server call goes to the script function of the same name on this object,
/// connection events to the callbacks the script sets, and the script's calls get their results as JSON text.
/// </summary>
public sealed class XLuaSignalRServer : ISignalRServer
{
    private static readonly JsonSerializerSettings ResultJson = new() { Formatting = Formatting.None };

    public XLuaBehaviour? _xlua;

    [NotStored]
    public Action? onConnected;

    [NotStored]
    public Action? onClosed;

    [NotStored]
    public Action? onReconnecting;

    [NotStored]
    public Action? onReconnected;

    [NotStored]
    public Action<string>? onError;

    /// <summary>The script of this client's own screen object, looked up once.</summary>
    public XLuaBehaviour? xlua => _xlua ??= Node.GetComponent<XLuaBehaviour>();

    public override void OnConnected(HubClient connection)
    {
        base.OnConnected(connection);
        onConnected?.Invoke();
    }

    public override void OnClosed(HubClient connection)
    {
        base.OnClosed(connection);
        onClosed?.Invoke();
    }

    public override void OnError(HubClient connection, string error)
    {
        base.OnError(connection, error);
        onError?.Invoke(error);
    }

    public override void OnReconnecting(HubClient connection)
    {
        base.OnReconnecting(connection);
        onReconnecting?.Invoke();
    }

    public override void OnReconnected(HubClient connection)
    {
        base.OnReconnected(connection);
        onReconnected?.Invoke();
    }

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        if (_hub != null)
        {
            _hub.AnyCall += (method, args) => OnMethodCall(_hub, method, args);
        }
    }

    /// <summary>
    /// Hands one server call to the script: maps and lists as their JSON text, other values as they are. Only a
    /// function the script itself defines can run; a method it lacks is dropped.
    /// </summary>
    public void OnMethodCall(HubProxy hub, string method, object?[] args)
    {
        var forScript = new object?[args.Length];
        for (var i = 0; i < args.Length; i++)
        {
            forScript[i] = args[i] is IDictionary or IList ? ToJson(args[i]) : args[i];
        }

        xlua?.InvokeXLua(method, forScript);
    }

    public void HubCall(string method, params object?[] args) => _hub?.Call(method, args);

    /// <summary>Calls a server method; the result's value reaches <paramref name="callback"/> as JSON text.</summary>
    public void HubCallAndResult(string method, Action<string>? callback, params object?[] args)
    {
        if (_hub == null)
        {
            Log.Warn($"Hub: '{method}' was called before the client started");
            return;
        }

        _hub.Call(method, args, result => callback?.Invoke(ToJson(result)));
    }

    /// <summary>
    /// Calls a server method: its result's value as JSON text to <paramref name="callbackResult"/>, a failure as
    /// the JSON of {"E": text} to <paramref name="callbackError"/>, each progress report as the JSON of {"D": value}
    /// to <paramref name="callbackProgress"/>.
    /// </summary>
    public void HubCallAndCallbak(string method, Action<string>? callbackResult, Action<string>? callbackError,
        Action<string>? callbackProgress, params object?[] args)
    {
        if (_hub == null)
        {
            callbackError?.Invoke(ToJson(new Dictionary<string, object?> { ["E"] = "The hub client is not started." }));
            return;
        }

        _hub.Call(method, args,
            result => callbackResult?.Invoke(ToJson(result)),
            error => callbackError?.Invoke(ToJson(new Dictionary<string, object?> { ["E"] = error })),
            progress => callbackProgress?.Invoke(ToJson(new Dictionary<string, object?> { ["D"] = progress })));
    }

    private static string ToJson(object? value) => JsonConvert.SerializeObject(value, ResultJson);
}
