using Microsoft.AspNetCore.Http;

namespace Xivo.Practice;

/// <summary>A REST request as handlers see it: its values by key and the signed-in player.</summary>
internal sealed class RestRequest(HttpContext context, IFormCollection? form, string? session, string? player)
{
    public HttpContext Context { get; } = context;

    public string? Session { get; } = session;

    public string? Player { get; } = player;

    /// <summary>A form field of a POST, else a query value; none when absent.</summary>
    public string? Value(string key)
    {
        if (form is not null && form.TryGetValue(key, out var posted))
            return posted.ToString();
        return Context.Request.Query.TryGetValue(key, out var queried) ? queried.ToString() : null;
    }

    /// <summary>The signed-in player's name; handlers of signed-in routes always have one.</summary>
    public string RequirePlayer() => Player ?? throw new InvalidOperationException("The route needs a session.");
}
