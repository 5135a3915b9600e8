using System.Security.Cryptography;
using System.Text;

namespace Xivo.Practice;

/// <summary>The MD5 signature of the sign-in requests: opening, the inputs joined by the separator, closing.</summary>
internal static class SignInSignature
{
    public static string Of(SignatureSettings settings, params string[] inputs)
    {
        var text = settings.Opening + string.Join(settings.Separator, inputs) + settings.Closing;
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public static bool Matches(SignatureSettings settings, string? signature, params string[] inputs) =>
        signature is not null && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Of(settings, inputs)), Encoding.ASCII.GetBytes(signature));
}
