using Microsoft.AspNet.SignalR.Client;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Net;

/// <summary>
/// The library's hub connection with its own message handling cut out: its proxies match method names without
/// case, so every frame (pushes, results, progress) goes to one receiver instead, in arrival order.
/// </summary>
internal sealed class RawHubConnection : HubConnection
{
    private readonly Action<JToken> receiver;

    public RawHubConnection(string url, string queryString, Action<JToken> receiver)
        : base(url, queryString, useDefaultUrl: false)
    {
        this.receiver = receiver;
        JsonSerializer = HubJson.CreateSerializer();
        // The library's trace writes full addresses, connection tokens included.
        TraceLevel = TraceLevels.None;
    }

    protected override void OnMessageReceived(JToken message) => receiver(message);
}
