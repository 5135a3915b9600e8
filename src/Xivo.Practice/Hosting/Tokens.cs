using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>Unguessable texts for session cookies, connection tokens and captcha tokens.</summary>
internal static class Tokens
{
    private const int Bytes = 24;

    public static string New() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(Bytes))
        .Replace('+', '-').Replace('/', '_').TrimEnd('=');
}
