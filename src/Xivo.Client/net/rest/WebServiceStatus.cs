namespace Xivo.Client.Net.Rest;

/// <summary>The outcome of a REST request and how an answer is classified into it.</summary>
public static class WebServiceStatus
{
    private const int HttpOk = 200;

    // The servers' refusal and message bodies are recognised by their text, as they are written on the wire.
    private const string MessageOpening = "{\"Message\":\"";
    private const string TextValueMark = "\":\"";
    private const string AuthorizationRefusal = "\"Message\":\"Authorization has been denied for this request.\"";
    private const string HtmlMark = "<!DOCTYPE";

    public enum Status
    {
        /// <summary>A network failure, an aborted request or an HTTP status other than 200.</summary>
        ERROR = 0,

        /// <summary>HTTP 200 with a body that is no server message.</summary>
        OK = 1,

        /// <summary>HTTP 200 whose body is the authorisation refusal.</summary>
        AUTHORIZATION_EXCEPTION = -1000,

        /// <summary>HTTP 200 with an empty body, an HTML page or another single server message.</summary>
        SERVER_EXCEPTION = -1001,

        /// <summary>The request or its connection timed out.</summary>
        INTERNET_ERROR = -1002,
    }

    /// <summary>The status and the body that listeners receive for a request that ended so.</summary>
    public static (Status Status, string Body) Classify(RestEnding ending, int httpStatus, string? body) => ending switch
    {
        RestEnding.Finished when httpStatus == HttpOk => (CheckError(body), body ?? ""),
        RestEnding.TimedOut => (Status.INTERNET_ERROR, ""),
        _ => (Status.ERROR, ""),
    };

    /// <summary>Classifies the body of an HTTP 200 answer.</summary>
    public static Status CheckError(string? body)
    {
        if (string.IsNullOrEmpty(body))
        {
            return Status.SERVER_EXCEPTION;
        }

        if (body.ToUpperInvariant().Contains(HtmlMark, StringComparison.Ordinal))
        {
            return Status.SERVER_EXCEPTION;
        }

        if (body.Contains(MessageOpening, StringComparison.Ordinal) && CountOf(body, TextValueMark) == 1)
        {
            return body.Contains(AuthorizationRefusal, StringComparison.Ordinal)
                ? Status.AUTHORIZATION_EXCEPTION
                : Status.SERVER_EXCEPTION;
        }

        return Status.OK;
    }

    private static int CountOf(string text, string part)
    {
        var count = 0;
        var at = text.IndexOf(part, StringComparison.Ordinal);
        while (at >= 0)
        {
            count++;
            at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal);
        }

        return count;
    }
}

/// <summary>How an HTTP request ended, before its answer is classified.</summary>
public enum RestEnding
{
    /// <summary>An answer arrived, with some HTTP status.</summary>
    Finished,

    /// <summary>The request or its connection timed out.</summary>
    TimedOut,

    /// <summary>The network failed.</summary>
    NetworkError,

    /// <summary>The request was aborted.</summary>
    Aborted,
}
