using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>The hubs of one service, found by name without case as classic clients expect.</summary>
public sealed class HubHost
{
    private readonly ConcurrentDictionary<string, Hub> hubs = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConnectionBook connections;

    internal HubHost(PortalService service, ConnectionBook connections)
    {
        Service = service;
        this.connections = connections;
    }

    public PortalService Service { get; }

    public T Add<T>(T hub)
        where T : Hub
    {
        hub.Host = this;
        if (!hubs.TryAdd(hub.Name, hub))
            throw new InvalidOperationException($"Service {Service} already has a hub {hub.Name}.");
        return hub;
    }

    public Hub? Find(string name) => hubs.GetValueOrDefault(name);

    internal IReadOnlyList<SignalRConnection> ConnectionsOf(Hub hub) =>
        connections.OfService(Service).Where(c => c.SpellingOf(hub.Name) is not null).ToList();

    internal IEnumerable<Hub> HubsOf(SignalRConnection connection) =>
        connection.HubNames.Select(Find).OfType<Hub>().Distinct();
}
