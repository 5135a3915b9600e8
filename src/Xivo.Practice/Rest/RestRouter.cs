/*
 * Dispatches HTTP requests to the handlers registered through Map. TryHandleAsync looks up the
 * route, finds the player from the session cookie, reads a posted form, then refuses or runs the
 * handler and writes its answer as JSON. The route table is a plain dictionary without a lock, so
 * mapping must be finished before requests are served concurrently.
 */
using Microsoft.AspNetCore.Http;

namespace Xivo.Practice;

/// <summary>The REST paths of one service, each with its method and whether it needs a signed-in player.</summary>
internal sealed class RestRouter(SessionBook sessions)
{
    private readonly Dictionary<string, Route> routes = new(StringComparer.OrdinalIgnoreCase);

    private sealed record Route(string Method, bool SignedIn, Func<RestRequest, Task<RestAnswer>> Handler);

    public void Map(string method, string path, bool signedIn, Func<RestRequest, Task<RestAnswer>> handler)
    {
        // TryAdd keeps the earlier route and reports the clash, where the indexer would silently
        // replace it.
        if (!routes.TryAdd(Key(method, path), new Route(method, signedIn, handler)))
            throw new InvalidOperationException($"The route {method} {path} is mapped twice.");
    }

    public void Map(string method, string path, bool signedIn, Func<RestRequest, RestAnswer> handler) =>
        Map(method, path, signedIn, request => Task.FromResult(handler(request)));

    /// <summary>Answers a request whose path (after the prefix) has a route; false leaves it unanswered.</summary>
    public async Task<bool> TryHandleAsync(HttpContext context, string path)
    {
        if (!routes.TryGetValue(Key(context.Request.Method, path), out var route))
            return false;
        var session = context.Request.Cookies[SessionBook.CookieName];
        var player = sessions.Player(session);
        // ReadFormAsync throws for a content type that isn't a form, so other requests carry null
        // and their values come from the query.
        var form = context.Request.HasFormContentType
            ? await context.Request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false)
            : null;
        // A signed-in route without a player stops here, which is why RequirePlayer doesn't throw
        // in its handler.
        var answer = route.SignedIn && player is null
            ? RestAnswer.Refused
            : await route.Handler(new RestRequest(context, form, session, player)).ConfigureAwait(false);
        await WriteAsync(context, answer).ConfigureAwait(false);
        return true;
    }

    private static async Task WriteAsync(HttpContext context, RestAnswer answer)
    {
        var response = context.Response;
        // Cookies travel in the headers, so both changes must come before the body is written.
        if (answer.SetSession is not null)
            response.Cookies.Append(SessionBook.CookieName, answer.SetSession, CookieOptions());
        if (answer.ClearSession)
            response.Cookies.Delete(SessionBook.CookieName, CookieOptions());
        response.StatusCode = StatusCodes.Status200OK;
        response.ContentType = "application/json; charset=utf-8";
        // The length counts bytes, not characters: "ã" is one character but two bytes in UTF-8.
        response.ContentLength = System.Text.Encoding.UTF8.GetByteCount(answer.Body);
        await response.WriteAsync(answer.Body, context.RequestAborted).ConfigureAwait(false);
    }

    /// <summary>
    /// Setting and deleting share these options because a browser removes a cookie only when its
    /// path matches too.
    /// </summary>
    private static CookieOptions CookieOptions() => new()
    {
        Path = "/",
        HttpOnly = true,
        Secure = true,
        SameSite = SameSiteMode.Lax,
    };

    /// <summary>
    /// Mapping and lookup both build their keys here, so "get" with "Security/ChangePass" finds
    /// "GET /Security/ChangePass".
    /// </summary>
    private static string Key(string method, string path) =>
        method.ToUpperInvariant() + " " + RepeatedSlashes.Collapse("/" + path.TrimStart('/'));
}
