namespace Xivo.Engine.Net;

/// <summary>What went over a hub connection's current socket, as the client counts it: frames received, frames sent
/// and sends under way, messages received that have not reached the hub client yet, and whether a connect is under
/// way or due by the host's clock.</summary>
/// <param name="Address">The hub's address.</param>
/// <param name="Token">The connection token the server gave, empty before negotiation.</param>
public readonly record struct HubSocketTraffic(string Address, string Token, bool Open, long Received, long Sent,
    int Sending, long Undelivered, bool Connecting);
