using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>A captcha that was issued: the token the client sends back and the text the picture shows.</summary>
public sealed record Captcha(string Token, string Answer, DateTimeOffset IssuedAt);

/// <summary>The result of checking a typed captcha.</summary>
internal enum CaptchaCheck
{
    Passed,
    Wrong,
    Expired,
}

/// <summary>Issues captchas and checks each once; tests read the last one.</summary>
public sealed class CaptchaBook(TimeProvider clock)
{
    internal static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);
    private const string Alphabet = "0123456789";
    private const int AnswerLength = 4;

    private readonly ConcurrentDictionary<string, Captcha> issued = new(StringComparer.Ordinal);
    private Captcha? last;

    public Captcha? Last => Volatile.Read(ref last);

    public Captcha Issue()
    {
        var answer = RandomNumberGenerator.GetString(Alphabet, AnswerLength);
        var captcha = new Captcha(Tokens.New(), answer, clock.GetUtcNow());
        issued[captcha.Token] = captcha;
        Volatile.Write(ref last, captcha);
        return captcha;
    }

    /// <summary>Checks a typed answer against a token; a token serves one check only.</summary>
    internal CaptchaCheck Check(string? token, string? typed)
    {
        if (token is null || !issued.TryRemove(token, out var captcha))
            return CaptchaCheck.Expired;
        if (clock.GetUtcNow() - captcha.IssuedAt > Lifetime)
            return CaptchaCheck.Expired;
        return string.Equals(captcha.Answer, typed?.Trim(), StringComparison.OrdinalIgnoreCase)
            ? CaptchaCheck.Passed
            : CaptchaCheck.Wrong;
    }
}
