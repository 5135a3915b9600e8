namespace Xivo.Client.Net.Rest;

/// <summary>Which of the transport's three base addresses a request code goes to.</summary>
public enum WebServiceBase
{
    /// <summary>The portal service.</summary>
    Portal,

    /// <summary>The event service.</summary>
    Event,

    /// <summary>The game service that the sender names just before sending.</summary>
    Game,
}

/// <summary>A request code's base address and path.</summary>
public readonly record struct WebServiceRoute(WebServiceBase Base, string Path)
{
    /// <summary>The full address: the chosen base followed directly by the path, no separator added or removed.</summary>
    public string Resolve(string portal, string events, string game) => Base switch
    {
        WebServiceBase.Event => events + Path,
        WebServiceBase.Game => game + Path,
        _ => portal + Path,
    };
}
