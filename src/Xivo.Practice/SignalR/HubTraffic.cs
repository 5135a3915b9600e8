namespace Xivo.Practice;

/// <summary>What went over a hub connection's current socket: frames written to the client, sends still under way,
/// and frames from the client whose handling has ended. A test driver compares them with the client's own count
/// to tell when nothing is on its way.</summary>
public readonly record struct HubTraffic(bool HasSocket, long Written, int Writing, long Settled);
