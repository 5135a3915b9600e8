using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>Signed-in sessions, each a cookie value naming an account; hubs know the player by it too.</summary>
public sealed class SessionBook
{
    /// <summary>The REST session cookie, which the client also sends with its hub requests.</summary>
    public const string CookieName = "XivoSession";

    private readonly ConcurrentDictionary<string, (string Player, string Device)> open = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (string Player, string Device)> waiting = new(StringComparer.Ordinal);

    /// <summary>Raised when an account signs in: its name, the new session and the device it signed in on.</summary>
    internal event Action<string, string, string>? Opened;

    internal string Open(string username, string device)
    {
        var session = Tokens.New();
        open[session] = (username, device);
        Opened?.Invoke(username, session, device);
        return session;
    }

    /// <summary>A session whose cookie is set but which signs nobody in until <see cref="Confirm"/>: a sign-in that
    /// still waits for its one-time password.</summary>
    internal string OpenWaiting(string username, string device)
    {
        var session = Tokens.New();
        waiting[session] = (username, device);
        return session;
    }

    /// <summary>Opens a waiting session of this player; false when it is gone or names another player.</summary>
    internal bool Confirm(string session, string username)
    {
        if (!waiting.TryGetValue(session, out var signingIn) || signingIn.Player != username
            || !waiting.TryRemove(session, out _))
            return false;
        open[session] = signingIn;
        Opened?.Invoke(signingIn.Player, session, signingIn.Device);
        return true;
    }

    /// <summary>The account name of a session, when it is open.</summary>
    public string? Player(string? session) =>
        session is not null && open.TryGetValue(session, out var signedIn) ? signedIn.Player : null;

    /// <summary>The device identifier a session signed in with, when it is open.</summary>
    internal string? Device(string? session) =>
        session is not null && open.TryGetValue(session, out var signedIn) ? signedIn.Device : null;

    internal void Close(string session)
    {
        open.TryRemove(session, out _);
        waiting.TryRemove(session, out _);
    }
}
