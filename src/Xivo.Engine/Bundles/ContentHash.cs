using System.Security.Cryptography;

namespace Xivo.Engine.Bundles;

/// <summary>The content hash that names a bundle's version: MD5 of its bytes as 32 lower-case hex digits.</summary>
public static class ContentHash
{
    public const int Length = 32;

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Of(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    /// <summary>Whether a text is a hash of this form; upper-case digits are accepted.</summary>
    public static bool IsValid(string? hash) =>
        hash is { Length: Length } && hash.All(char.IsAsciiHexDigit);
}
