using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>A sign-in whose password was right and that waits for its one-time password.</summary>
internal sealed record WaitingSignIn(string Session, string Username, DateTimeOffset Since);

/// <summary>What the account routes work with: the ledger, sessions, captchas, one-time passwords and signature.</summary>
internal sealed record AccountDesk(
    Ledger Ledger,
    SessionBook Sessions,
    CaptchaBook Captchas,
    OneTimePasswordBook OneTimePasswords,
    SignatureSettings Signature,
    TimeProvider Clock)
{
    /// <summary>How long a sign-in may wait for its one-time password.</summary>
    public static readonly TimeSpan SignInWait = TimeSpan.FromMinutes(10);

    /// <summary>Waiting sign-ins by the token their answer carried.</summary>
    public ConcurrentDictionary<string, WaitingSignIn> Waiting { get; } = new(StringComparer.Ordinal);

    /// <summary>Where the practice portal "texts" an account: it keeps no phone numbers, so the name stands in.</summary>
    public static string PhoneOf(string username) => "tài khoản " + username;

    /// <summary>The waiting sign-in of a token, while it is still in time.</summary>
    public WaitingSignIn? WaitingFor(string? token)
    {
        if (token is null || !Waiting.TryGetValue(token, out var waiting))
            return null;
        if (Clock.GetUtcNow() - waiting.Since <= SignInWait)
            return waiting;
        Waiting.TryRemove(token, out _);
        return null;
    }
}
