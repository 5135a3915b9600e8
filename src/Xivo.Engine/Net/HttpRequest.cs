using System.Net;

namespace Xivo.Engine.Net;

/// <summary>What to send: method, address, headers, form or body, cookies and a time limit.</summary>
public sealed class HttpRequest
{
    public HttpRequest(HttpMethod method, string address)
    {
        Method = method;
        Address = address;
    }

    public HttpMethod Method { get; }

    /// <summary>The absolute http or https address; anything else ends as a network error.</summary>
    public string Address { get; }

    /// <summary>Request and content headers; a form's own content type replaces a "Content-Type" set here.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Form fields in order; when set, the body is a URL-encoded form.</summary>
    public List<KeyValuePair<string, string>>? Form { get; set; }

    /// <summary>A raw body, used when there is no form.</summary>
    public byte[]? Body { get; set; }

    /// <summary>The time the whole exchange may take; null waits as long as the connection lives.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>Whether the shared cookie store's cookies go with the request and the answer's are kept there.</summary>
    public bool UseCookies { get; set; } = true;

    /// <summary>Cookies sent with this request whatever the switch; they win over stored ones of the same name.</summary>
    public CookieCollection? Cookies { get; set; }

    public static HttpRequest Get(string address) => new(HttpMethod.Get, address);

    public static HttpRequest Post(string address) => new(HttpMethod.Post, address);

    /// <summary>Adds a form field, making the body a form.</summary>
    public HttpRequest AddField(string name, string value)
    {
        Form ??= [];
        Form.Add(new KeyValuePair<string, string>(name, value));
        return this;
    }
}
