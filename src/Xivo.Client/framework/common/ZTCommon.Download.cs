using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>Fetches a text with a plain GET; the action always gets a text, "" when there was no good answer.</summary>
    /// <remarks>An HTTP error page is not the text asked for: it counts as an error like a lost connection.</remarks>
    public static IEnumerator DownloadTextFromURL(string url, Action<string>? action, Action? error)
    {
        var operation = World.Current.RequireService<HttpService>()
            .Send(new HttpRequest(HttpMethod.Get, url) { UseCookies = false });
        yield return operation;
        var response = operation.Response!;
        var text = "";
        if (response.IsSuccess)
        {
            text = response.Text;
        }
        else
        {
            Engine.Log.Info($"Text download from {LogAddress.Of(url)} failed: "
                + (response.IsAnswer ? $"HTTP {response.StatusCode}" : response.Outcome.ToString()));
            error?.Invoke();
        }

        action?.Invoke(text);
    }
}
