/*
 * Rewrites the request path before calling the next step, so later steps see single slashes:
 * "/a///b" becomes "/a/b".
 */
using Microsoft.AspNetCore.Http;

namespace Xivo.Practice;

/// <summary>Collapses runs of "/" in request paths: the client joins base addresses and paths as they are.</summary>
internal static class RepeatedSlashes
{
    public static string Collapse(string path)
    {
        if (!path.Contains("//", StringComparison.Ordinal))
            return path;
        var builder = new System.Text.StringBuilder(path.Length);
        foreach (var c in path)
        {
            // Drops a slash only when the last kept character is one; the length check stops
            // builder[^1] from indexing an empty builder.
            if (c == '/' && builder.Length > 0 && builder[^1] == '/')
                continue;
            builder.Append(c);
        }
        return builder.ToString();
    }

    public static Task Middleware(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.Value;
        if (path is not null)
            context.Request.Path = new PathString(Collapse(path));
        return next(context);
    }
}
