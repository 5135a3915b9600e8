using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>Signed-in sessions, each a cookie value naming an account; hubs know the player by it too.</summary>
public sealed class SessionBook
{
    /// <summary>The REST session cookie, which the client also sends with its hub requests.</summary>
    public const string CookieName = "XivoSession";

    private readonly ConcurrentDictionary<string, (string Player, string Device)> open = new(StringComparer.Ordinal);

    /// <summary>Raised when an account signs in: its name, the new session and the device it signed in on.</summary>
    internal event Action<string, string, string>? Opened;

    internal string Open(string username, string device)
    {
        var session = Tokens.New();
        open[session] = (username, device);
        Opened?.Invoke(username, session, device);
        return session;
    }

    /// <summary>The account name of a session, when it is open.</summary>
    public string? Player(string? session) =>
        session is not null && open.TryGetValue(session, out var signedIn) ? signedIn.Player : null;

    /// <summary>The device identifier a session signed in with, when it is open.</summary>
    internal string? Device(string? session) =>
        session is not null && open.TryGetValue(session, out var signedIn) ? signedIn.Device : null;

    internal void Close(string session) => open.TryRemove(session, out _);
}
