/*
 * Sends REST requests and broadcasts their answers to compiled and script listeners. SendRequest
 * and SendRequestCodeString build a request and start an Exchange routine, whose outcome goes to
 * the matching Raise method; SendRequestCodeCallBack skips routine and broadcast and answers its
 * caller directly. Requests share the kept session answer in _gvar and the time-out record in
 * lastTimeInternetError. Clear drops the session, while Awake and OnDestroy look after the single
 * instance.
 */
using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Rest;

/// <summary>Listener of coded REST answers.</summary>
public delegate void WebServiceResponseDelegate(WebServiceCode.Code code, WebServiceStatus.Status status, string data);

/// <summary>Listener of text-coded REST answers.</summary>
public delegate void WebServiceResponseStringDelegate(string code, WebServiceStatus.Status status, string data);

/// <summary>The REST transport: sends coded requests, keeps the session's cookies and broadcasts every answer.</summary>
public sealed partial class WebServiceController : Component
{
    /// <summary>Seconds after a first time-out beyond which a further time-out returns the player to sign-in.</summary>
    public const double LostInternetSeconds = 300;

    public static int TIME_OUT = 16;

    private static WebServiceController? instance;

    private readonly ListenerList<WebServiceResponseDelegate> responseListeners = new();
    private readonly ListenerList<WebServiceResponseStringDelegate> responseStringListeners = new();
    private int generation;

    public string urlApiPortal = "";

    /// <summary>
    /// Send overwrites it whenever a call names a game base, and the value stays for later
    /// game-routed calls that name none.
    /// </summary>
    public string urlApiCustom = "";

    public string urlEvent = "";

    public HttpResponse? _gvar;

    /// <summary>
    /// Start of the current run of time-outs; DateTime.MinValue means that none is running.
    /// </summary>
    public DateTime lastTimeInternetError = DateTime.MinValue;

    public bool isActivePopupError;

    public OnWebServiceResponseLua onWebServiceResponseLua { get; } = new();

    public OnWebServiceResponseLuaCodeString onWebServiceResponseLuaCodeString { get; } = new();

    public static WebServiceController? Instance
    {
        get
        {
            // A destroyed controller may still be cached here, so liveness is checked and the
            // current world searched again; without a world the result is null.
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<WebServiceController>() : null;
            }

            return instance;
        }
    }

    /// <summary>Compiled listeners of coded answers; adding one twice keeps one.</summary>
    public event WebServiceResponseDelegate OnWebServiceResponse
    {
        add => responseListeners.Add(value);
        remove => responseListeners.Remove(value);
    }

    public event WebServiceResponseStringDelegate OnWebServiceResponseString
    {
        add => responseStringListeners.Add(value);
        remove => responseStringListeners.Remove(value);
    }

    /// <summary>Sends a call built by the request catalogue: a game call sets the game base address first.</summary>
    public void Send(RestCall call)
    {
        // The base must be in place before SendRequest, which resolves the address at once;
        // requests already sent keep the address they were built with.
        if (call.GameBase != null)
        {
            urlApiCustom = call.GameBase;
        }

        SendRequest(call.Code, call.Record, call.Method);
    }

    public void SendRequest(WebServiceCode.Code code, BaseRequest? data, RestMethod method)
    {
        var address = GetUrl(code);
        if (data != null && method == RestMethod.GET)
        {
            address += data.GetData();
        }

        var request = new HttpRequest(method == RestMethod.POST ? HttpMethod.Post : HttpMethod.Get, address);
        if (data != null && method == RestMethod.POST)
        {
            request.Form = [.. data.GetFormFields()];
        }

        StartRoutine(Exchange(request, keep: IsSessionCode(code), outcome =>
            RaiseWebServiceResponse(code, outcome.Status, outcome.Body)));
    }

    public void SendRequestCodeString(string code, string url, Dictionary<string, string>? datas, int method)
    {
        var request = new HttpRequest(method == 1 ? HttpMethod.Post : HttpMethod.Get, url);
        if (method == 1 && datas is { Count: > 0 })
        {
            request.Form = [.. datas];
        }

        StartRoutine(Exchange(request, keep: false, outcome =>
            RaiseWebServiceResponseCodeString(code, outcome.Status, outcome.Body)));
    }

    /// <summary>
    /// Here 0 means GET and any other number POST, so method 2 is a POST here but a GET in
    /// SendRequestCodeString. The callback runs only for an HTTP 200 answer.
    /// </summary>
    public void SendRequestCodeCallBack(string url, Dictionary<string, string>? datas, int method, Action<string>? callback)
    {
        var request = new HttpRequest(method == 0 ? HttpMethod.Get : HttpMethod.Post, url);
        if (method != 0 && datas != null)
        {
            request.Form = [.. datas];
        }

        Prepare(request);
        Http.Send(request, response =>
        {
            if (response.Outcome == HttpOutcome.TimedOut)
            {
                UILayerController.Instance?.HideLoading();
                return;
            }

            if (response.IsAnswer && response.StatusCode == HttpOk)
            {
                // Called for its side effect of ending the run of time-outs; the status is
                // ignored, so the callback also receives bodies that classify as server errors.
                CheckError(response.Text);
                callback?.Invoke(response.Text);
            }
        });
    }

    /// <summary>Compiled listeners first, then the script event; one listener's fault doesn't stop the others.</summary>
    public void RaiseWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        responseListeners.Invoke(listener => listener(code, status, data), "REST listener");
        onWebServiceResponseLua.Invoke(code, status, data);
    }

    public void RaiseWebServiceResponseCodeString(string code, WebServiceStatus.Status status, string data)
    {
        responseStringListeners.Invoke(listener => listener(code, status, data), "REST listener");
        onWebServiceResponseLuaCodeString.Invoke(code, status, data);
    }

    public string GetUrl(WebServiceCode.Code code) =>
        WebServiceCode.GetRoute(code).Resolve(urlApiPortal, urlEvent, urlApiCustom);

    /// <summary>Classifies an HTTP 200 body; any such answer ends a run of time-outs.</summary>
    public WebServiceStatus.Status CheckError(string? body)
    {
        lastTimeInternetError = DateTime.MinValue;
        return WebServiceStatus.CheckError(body);
    }

    /// <summary>The lasting-loss rule: false when this time-out sent the player back to sign-in.</summary>
    public bool CheckLostInternetSoFar()
    {
        var now = Time.Now;
        // With the limit at 300 seconds, time-outs at 0 s and 200 s both return true and the start
        // stays at 0 s; one at 301 s leads back to sign-in.
        if (lastTimeInternetError == DateTime.MinValue)
        {
            lastTimeInternetError = now;
            return true;
        }

        // The start isn't moved here, so the limit is measured from the run's first time-out and
        // not from the latest one. Exactly 300 s is still within it.
        if ((now - lastTimeInternetError).TotalSeconds <= LostInternetSeconds)
        {
            return true;
        }

        // A new run starts at this moment, so the next time-out gets the full limit again instead
        // of returning to sign-in at once.
        lastTimeInternetError = now;
        UILayerController.Instance?.GotoLogin();
        LPopup.OpenPopup("WARNING", "Network error. Please reconnect!");
        return false;
    }

    /// <summary>Stops waiting for every request in flight and forgets the session: its kept answer and cookies.</summary>
    public void Clear()
    {
        generation++;
        // A stopped Exchange never reaches its done action, so the requests it was waiting for are
        // not broadcast.
        StopAllRoutines();
        _gvar = null;
        var cookies = Http.Cookies;
        // CookieContainer offers no way to remove a cookie, so each is marked expired, which keeps
        // it from being sent again.
        foreach (System.Net.Cookie cookie in cookies.GetAllCookies())
        {
            cookie.Expired = true;
        }
    }

    protected override void Awake()
    {
        // A second live controller removes its whole node and returns before touching instance, so
        // the first one stays in charge.
        if (instance != null && instance.IsLive && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate that Awake turned away must not clear the surviving controller's reference
        // when it is destroyed.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Script listeners of coded answers.</summary>
    public sealed class OnWebServiceResponseLua : ScriptEvent<WebServiceCode.Code, WebServiceStatus.Status, string>;

    /// <summary>Script listeners of text-coded answers.</summary>
    public sealed class OnWebServiceResponseLuaCodeString : ScriptEvent<string, WebServiceStatus.Status, string>;
}
