using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;

namespace Xivo.Engine.Net;

/// <summary>The hub library's HTTP requests (negotiate, start, polls, sends, abort) over the shared handler.</summary>
internal sealed class HubHttpClient : IHttpClient
{
    private static readonly TimeSpan ShortRequestLimit = TimeSpan.FromSeconds(30);

    private readonly HttpService http;
    private readonly Action<HubRequest>? prepare;

    public HubHttpClient(HttpService http, Action<HubRequest>? prepare)
    {
        this.http = http;
        this.prepare = prepare;
    }

    public void Initialize(IConnection connection)
    {
    }

    public Task<IResponse> Get(string url, Action<IRequest> prepareRequest, bool isLongRunning) =>
        SendAsync(HttpMethod.Get, url, prepareRequest, null, isLongRunning);

    public Task<IResponse> Post(string url, Action<IRequest> prepareRequest, IDictionary<string, string> postData,
        bool isLongRunning) =>
        SendAsync(HttpMethod.Post, url, prepareRequest, postData ?? new Dictionary<string, string>(), isLongRunning);

    private async Task<IResponse> SendAsync(HttpMethod method, string url, Action<IRequest>? prepareRequest,
        IDictionary<string, string>? postData, bool isLongRunning)
    {
        var address = new Uri(url);
        using var cancel = new CancellationTokenSource();
        if (!isLongRunning)
        {
            cancel.CancelAfter(ShortRequestLimit);
        }

        var message = new HttpRequestMessage(method, address);
        if (postData != null)
        {
            message.Content = new FormUrlEncodedContent(postData);
        }

        prepareRequest?.Invoke(new Request(message, cancel));
        prepare?.Invoke(new HubRequest(HubRequest.KindOf(address), address,
            (name, value) => message.Headers.TryAddWithoutValidation(name, value)));
        var cookies = http.CookieHeader(address, useStore: true, extra: null);
        if (cookies.Length > 0)
        {
            message.Headers.TryAddWithoutValidation("Cookie", cookies);
        }

        using var traveling = http.HubExchange(address.ToString());
        var answer = await http.Invoker.SendAsync(message, cancel.Token).ConfigureAwait(false);
        http.TakeCookies(address, answer, keep: true);
        if (!answer.IsSuccessStatusCode)
        {
            throw new HttpClientException(answer);
        }

        // The library reads the body after this returns, so the body is buffered while the token still lives.
        await answer.Content.LoadIntoBufferAsync(cancel.Token).ConfigureAwait(false);
        return new Response(answer);
    }

    /// <summary>The library's view of a request.</summary>
    private sealed class Request(HttpRequestMessage message, CancellationTokenSource cancel) : IRequest
    {
        public string UserAgent
        {
            get => message.Headers.UserAgent.ToString();
            set => message.Headers.TryAddWithoutValidation("User-Agent", value);
        }

        public string Accept
        {
            get => message.Headers.Accept.ToString();
            set => message.Headers.TryAddWithoutValidation("Accept", value);
        }

        public void Abort()
        {
            try
            {
                cancel.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // The request had already ended.
            }
        }

        public void SetRequestHeaders(IDictionary<string, string> headers)
        {
            foreach (var (name, value) in headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }
        }
    }

    /// <summary>The library's view of an answer.</summary>
    private sealed class Response(HttpResponseMessage answer) : IResponse
    {
        public Stream GetStream() => answer.Content.ReadAsStream();

        public void Dispose() => answer.Dispose();
    }
}
