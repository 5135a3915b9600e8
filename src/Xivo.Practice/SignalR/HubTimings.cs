namespace Xivo.Practice;

/// <summary>Hub timings announced at negotiation, in real time: sockets live outside the portal's test clock.</summary>
internal sealed record HubTimings(TimeSpan KeepAliveInterval, TimeSpan DisconnectTimeout)
{
    public static HubTimings Default { get; } = new(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(30));

    /// <summary>Two missed keep-alives and the client takes the socket for lost.</summary>
    public TimeSpan KeepAliveTimeout => KeepAliveInterval * 2;

    public TimeSpan ConnectionTimeout { get; } = TimeSpan.FromSeconds(110);

    public TimeSpan TransportConnectTimeout { get; } = TimeSpan.FromSeconds(5);

    public double LongPollDelaySeconds => 0;
}
