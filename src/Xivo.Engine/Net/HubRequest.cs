namespace Xivo.Engine.Net;

/// <summary>What a hub connection's HTTP request or WebSocket is for.</summary>
public enum HubRequestKind
{
    Negotiate,
    Connect,
    Reconnect,
    Start,
    Poll,
    Send,
    Ping,
    Abort,
    Other,
}

/// <summary>A hub connection's request about to leave, handed to the request-preparation hook.</summary>
public sealed class HubRequest
{
    private readonly Action<string, string> setHeader;

    internal HubRequest(HubRequestKind kind, Uri address, Action<string, string> setHeader)
    {
        Kind = kind;
        Address = address;
        this.setHeader = setHeader;
    }

    public HubRequestKind Kind { get; }

    /// <summary>The full address; its query carries the connection token, so never log it whole.</summary>
    public Uri Address { get; }

    public void SetHeader(string name, string value) => setHeader(name, value);

    internal static HubRequestKind KindOf(Uri address)
    {
        var last = address.AbsolutePath.TrimEnd('/');
        last = last[(last.LastIndexOf('/') + 1)..];
        return last.ToLowerInvariant() switch
        {
            "negotiate" => HubRequestKind.Negotiate,
            "connect" => HubRequestKind.Connect,
            "reconnect" => HubRequestKind.Reconnect,
            "start" => HubRequestKind.Start,
            "poll" => HubRequestKind.Poll,
            "send" => HubRequestKind.Send,
            "ping" => HubRequestKind.Ping,
            "abort" => HubRequestKind.Abort,
            _ => HubRequestKind.Other,
        };
    }
}
