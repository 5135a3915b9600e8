namespace Xivo.Engine.Net;

/// <summary>The state of a hub connection.</summary>
public enum HubState
{
    Connecting,
    Connected,
    Reconnecting,
    Disconnected,
}
