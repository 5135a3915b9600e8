namespace Xivo.Engine.Net;

/// <summary>What went over a hub connection's current socket, as the client counts it: frames received and handed
/// on, frames sent and sends under way, and whether a connect is under way or due by the host's clock.</summary>
/// <param name="Address">The hub's address.</param>
/// <param name="Token">The connection token the server gave, empty before negotiation.</param>
public readonly record struct HubSocketTraffic(string Address, string Token, bool Open, long Received, long Sent,
    int Sending, bool Connecting);
