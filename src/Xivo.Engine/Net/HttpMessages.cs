/*
 * Translates between the engine's own request and response types and those of System.Net.Http,
 * keeping no state. HttpService calls Build before sending, then EncodingOf and HeadersOf once the
 * body has been read. When sending or reading throws, IsConnectTimeout helps to tell a time-out
 * from a network error, and Reason supplies the text for the latter.
 */
using System.Net.Sockets;
using System.Text;

namespace Xivo.Engine.Net;

/// <summary>Turns a request into a message and reads what an answer's headers say.</summary>
internal static class HttpMessages
{
    private const string ContentTypeHeader = "Content-Type";

    public static HttpRequestMessage Build(HttpRequest request, Uri address, string cookieHeader)
    {
        var message = new HttpRequestMessage(request.Method, address);
        HttpContent? content = request.Form != null
            ? new FormUrlEncodedContent(request.Form)
            : request.Body != null ? new ByteArrayContent(request.Body) : null;
        foreach (var (name, value) in request.Headers)
        {
            // Content headers such as Content-Type are refused here, since .NET keeps them on the
            // content; a false result sends them on to the steps below.
            if (message.Headers.TryAddWithoutValidation(name, value))
            {
                continue;
            }

            // The form's own content type stands; other content headers need a content, even an empty one.
            if (request.Form != null && name.Equals(ContentTypeHeader, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            content ??= new ByteArrayContent([]);
            // Removing first makes the caller's value replace one already there instead of joining
            // it.
            content.Headers.Remove(name);
            content.Headers.TryAddWithoutValidation(name, value);
        }

        if (cookieHeader.Length > 0)
        {
            message.Headers.TryAddWithoutValidation("Cookie", cookieHeader);
        }

        message.Content = content;
        return message;
    }

    public static Encoding EncodingOf(HttpResponseMessage answer)
    {
        var charset = answer.Content.Headers.ContentType?.CharSet?.Trim('"');
        if (string.IsNullOrEmpty(charset))
        {
            return Encoding.UTF8;
        }

        try
        {
            // An unknown name throws ArgumentException, so an odd charset still yields text, read
            // as UTF-8.
            return Encoding.GetEncoding(charset);
        }
        catch (ArgumentException)
        {
            return Encoding.UTF8;
        }
    }

    public static IReadOnlyDictionary<string, string> HeadersOf(HttpResponseMessage answer)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
        {
            headers[name] = string.Join(", ", values);
        }

        return headers;
    }

    public static bool IsConnectTimeout(Exception error)
    {
        // SocketsHttpHandler reports its ConnectTimeout as a cancellation with a TimeoutException
        // inside, so the whole chain is searched.
        for (var inner = error; inner != null; inner = inner.InnerException)
        {
            if (inner is TimeoutException or SocketException { SocketErrorCode: SocketError.TimedOut })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The innermost message, which names the real cause (refused, reset, certificate).</summary>
    public static string Reason(Exception error)
    {
        var reason = error.Message;
        for (var inner = error.InnerException; inner != null; inner = inner.InnerException)
        {
            // Errors a, b and c, nested in that order, give "a (b) (c)".
            reason = $"{reason} ({inner.Message})";
        }

        return reason;
    }
}
