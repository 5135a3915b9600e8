using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>Signed-in sessions, each a cookie value naming an account; hubs know the player by the same cookie.</summary>
public sealed class SessionBook
{
    /// <summary>The REST session cookie, which the client also sends with its hub requests.</summary>
    public const string CookieName = "XivoSession";

    private readonly ConcurrentDictionary<string, string> players = new(StringComparer.Ordinal);

    /// <summary>Raised when an account signs in: its name and the new session.</summary>
    internal event Action<string, string>? Opened;

    internal string Open(string username)
    {
        var session = Tokens.New();
        players[session] = username;
        Opened?.Invoke(username, session);
        return session;
    }

    /// <summary>The account name of a session, when it is open.</summary>
    public string? Player(string? session) =>
        session is not null && players.TryGetValue(session, out var username) ? username : null;

    internal void Close(string session) => players.TryRemove(session, out _);
}
