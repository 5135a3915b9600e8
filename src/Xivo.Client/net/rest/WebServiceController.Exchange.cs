/*
 * Runs one HTTP request from its headers to its verdict. Exchange calls Prepare, sends the request
 * and yields until Complete has turned the response into a status and body, which go to the
 * caller's done action. Complete also writes shared state: it stores a session answer in _gvar,
 * whose cookies Prepare puts on later requests, and feeds each time-out to the lost-connection
 * rule.
 */
using System.Collections;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Rest;

/// <summary>One exchange of the transport: header, cookies, time-out, and the classification of its ending.</summary>
public sealed partial class WebServiceController
{
    private const int HttpOk = 200;

    private HttpService Http => World.RequireService<HttpService>();

    /// <summary>Sign-in, Facebook sign-in, sign-up and display-name answers carry the session's cookies.</summary>
    private static bool IsSessionCode(WebServiceCode.Code code) =>
        code is WebServiceCode.Code.SignIn or WebServiceCode.Code.SignInFacebook or WebServiceCode.Code.SignUp
            or WebServiceCode.Code.UpdateName;

    private void Prepare(HttpRequest request)
    {
        request.Headers["Content-Type"] = "application/json";
        request.UseCookies = true;
        request.Cookies = _gvar?.Cookies;
        request.Timeout = TimeSpan.FromSeconds(TIME_OUT);
    }

    private IEnumerator Exchange(HttpRequest request, bool keep, Action<(WebServiceStatus.Status Status, string Body)> done)
    {
        Prepare(request);
        var outcome = (Status: WebServiceStatus.Status.INTERNET_ERROR, Body: "");
        var finished = false;
        // Clear raises generation, so an answer to a request sent before it no longer matches and
        // Complete leaves _gvar alone. Otherwise a late sign-in answer would bring the forgotten
        // session back.
        var sentIn = generation;
        Http.Send(request, response =>
        {
            outcome = Complete(response, keep && sentIn == generation);
            finished = true;
        });
        while (!finished)
        {
            yield return null;
        }

        // A time-out is broadcast once, here, whether or not it sent the player back to sign-in.
        done(outcome);
    }

    private (WebServiceStatus.Status, string) Complete(HttpResponse response, bool keep)
    {
        switch (response.Outcome)
        {
            case HttpOutcome.Answered when response.StatusCode == HttpOk:
                var body = response.Text;
                var status = CheckError(body);
                if (keep)
                {
                    _gvar = response;
                }

                return (status, body);
            case HttpOutcome.TimedOut:
                UILayerController.Instance?.HideLoading();
                // CheckLostInternetSoFar stands first because it must record the time-out even
                // when isActivePopupError is false. When it returns false it has already opened
                // its own warning, so no second popup follows.
                if (CheckLostInternetSoFar() && isActivePopupError)
                {
                    LPopup.OpenPopupTop("ERROR", "Network Error!");
                }

                return (WebServiceStatus.Status.INTERNET_ERROR, "");
            // An HTTP status other than 200 lands here too, with its body dropped and the run of
            // time-outs left as it was.
            default:
                return (WebServiceStatus.Status.ERROR, "");
        }
    }
}
