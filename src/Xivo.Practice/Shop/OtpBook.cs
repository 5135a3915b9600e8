using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>One-time passwords by text message: six digits, five minutes, one use.</summary>
internal sealed class OtpBook(TimeProvider clock, TextMessageBox texts)
{
    internal static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<string, (string Code, DateTimeOffset IssuedAt)> issued =
        new(StringComparer.OrdinalIgnoreCase);

    public void Send(string username)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        issued[username] = (code, clock.GetUtcNow());
        texts.Send(username, $"Mã OTP của bạn là {code}");
    }

    /// <summary>Uses the password when it is the right one and still fresh; a wrong one leaves it usable.</summary>
    public bool TryUse(string username, string? typed)
    {
        if (!issued.TryGetValue(username, out var otp) || clock.GetUtcNow() - otp.IssuedAt > Lifetime
            || !string.Equals(otp.Code, typed?.Trim(), StringComparison.Ordinal))
            return false;
        return issued.TryRemove(new KeyValuePair<string, (string, DateTimeOffset)>(username, otp));
    }
}
