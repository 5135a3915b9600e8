namespace Xivo.Practice;

/// <summary>The timings announced at negotiation, in real time: hub connections live outside the portal's test clock.</summary>
internal static class SignalRTimings
{
    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan KeepAliveTimeout = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan DisconnectTimeout = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(110);
    public static readonly TimeSpan TransportConnectTimeout = TimeSpan.FromSeconds(5);
    public const double LongPollDelaySeconds = 0;
}
