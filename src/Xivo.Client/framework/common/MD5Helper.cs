using System.Security.Cryptography;
using System.Text;

namespace Xivo.Client.Framework.Common;

/// <summary>MD5 digests of texts, written the way the portal compares them.</summary>
public static class MD5Helper
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes as 32 lower-case hexadecimal characters.</summary>
    public static string Encrypt(string? text)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(text ?? ""));
        return Convert.ToHexStringLower(digest);
    }
}
