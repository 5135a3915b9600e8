using System.Net;
using System.Text;

namespace Xivo.Engine.Net;

/// <summary>How an exchange ended and, for an answer, its status, headers, cookies and body.</summary>
public sealed class HttpResponse
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();
    private readonly Encoding encoding;
    private string? text;

    private HttpResponse(HttpOutcome outcome, int statusCode, byte[] bytes, Encoding encoding,
        CookieCollection cookies, IReadOnlyDictionary<string, string> headers, string error)
    {
        Outcome = outcome;
        StatusCode = statusCode;
        Bytes = bytes;
        this.encoding = encoding;
        Cookies = cookies;
        Headers = headers;
        Error = error;
    }

    public HttpOutcome Outcome { get; }

    /// <summary>The HTTP status of an answer; 0 when there was none.</summary>
    public int StatusCode { get; }

    public bool IsAnswer => Outcome == HttpOutcome.Answered;

    /// <summary>An answer with a 2xx status.</summary>
    public bool IsSuccess => IsAnswer && StatusCode is >= 200 and < 300;

    /// <summary>The body as received; empty when there was no answer.</summary>
    public byte[] Bytes { get; }

    /// <summary>The body decoded by its declared character set, UTF-8 when none is given.</summary>
    public string Text => text ??= Decode();

    /// <summary>The cookies this answer set.</summary>
    public CookieCollection Cookies { get; }

    /// <summary>Answer and content headers; repeated ones are joined with ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>Why there was no answer; empty for an answer.</summary>
    public string Error { get; }

    internal static HttpResponse Answered(int statusCode, byte[] bytes, Encoding encoding, CookieCollection cookies,
        IReadOnlyDictionary<string, string> headers) =>
        new(HttpOutcome.Answered, statusCode, bytes, encoding, cookies, headers, "");

    internal static HttpResponse Failed(HttpOutcome outcome, string error) =>
        new(outcome, 0, [], Encoding.UTF8, [], NoHeaders, error);

    private string Decode()
    {
        using var reader = new StreamReader(new MemoryStream(Bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
