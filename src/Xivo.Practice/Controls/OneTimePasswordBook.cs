using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>A one-time password the portal texted: what it confirms, the code and when it was sent.</summary>
public sealed record OneTimePassword(string Purpose, string Code, DateTimeOffset IssuedAt);

/// <summary>Issues six-digit one-time passwords by text message and accepts each once, within its lifetime.</summary>
public sealed class OneTimePasswordBook(TimeProvider clock, TextMessageBox texts)
{
    internal static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);
    private const int Digits = 6;
    private const int Range = 1_000_000;

    private readonly ConcurrentDictionary<string, OneTimePassword> issued = new(StringComparer.Ordinal);
    private OneTimePassword? last;

    public OneTimePassword? Last => Volatile.Read(ref last);

    /// <summary>The text messages the codes go out by.</summary>
    internal TextMessageBox Texts => texts;

    /// <summary>Texts a fresh code for a purpose, replacing any earlier code of that purpose.</summary>
    internal OneTimePassword Issue(string purpose, string to)
    {
        var code = RandomNumberGenerator.GetInt32(Range).ToString("D" + Digits, CultureInfo.InvariantCulture);
        var password = new OneTimePassword(purpose, code, clock.GetUtcNow());
        issued[purpose] = password;
        Volatile.Write(ref last, password);
        texts.Send(to, $"Mã OTP XIVO của bạn là {code}, có hiệu lực trong 5 phút. Không đưa mã cho bất kỳ ai.");
        return password;
    }

    /// <summary>True once for the right code of a purpose; a wrong code leaves the right one usable.</summary>
    internal bool TryUse(string purpose, string? typed)
    {
        if (!issued.TryGetValue(purpose, out var password))
            return false;
        if (clock.GetUtcNow() - password.IssuedAt > Lifetime)
        {
            issued.TryRemove(KeyValuePair.Create(purpose, password));
            return false;
        }

        if (!string.Equals(password.Code, typed?.Trim(), StringComparison.Ordinal))
            return false;
        return issued.TryRemove(KeyValuePair.Create(purpose, password));
    }
}
