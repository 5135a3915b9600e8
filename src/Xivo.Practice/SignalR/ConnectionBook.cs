/*
 * Looks up live connections by their exact, case-sensitive token; ended ones stay stored until
 * Remove but are hidden from the lookups.
 */
using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>Every hub connection of the portal, by connection token.</summary>
internal sealed class ConnectionBook
{
    private readonly ConcurrentDictionary<string, SignalRConnection> byToken = new(StringComparer.Ordinal);

    public SignalRConnection Add(SignalRConnection connection)
    {
        byToken[connection.Token] = connection;
        return connection;
    }

    /// <summary>
    /// The null test comes first because the dictionary throws on a null key.
    /// </summary>
    public SignalRConnection? Find(string? token) =>
        token is not null && byToken.TryGetValue(token, out var connection) && !connection.Ended ? connection : null;

    /// <summary>
    /// The filter runs as the caller enumerates, so a connection that ends before its turn is
    /// skipped.
    /// </summary>
    public IEnumerable<SignalRConnection> OfService(PortalService service) =>
        byToken.Values.Where(c => c.Service == service && !c.Ended);

    public IEnumerable<SignalRConnection> All => byToken.Values.Where(c => !c.Ended);

    public bool Remove(SignalRConnection connection) => byToken.TryRemove(connection.Token, out _);
}
