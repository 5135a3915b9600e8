/*
 * Turns a password into a salt and derived key for storage, and checks a typed one by deriving
 * again and comparing. Hash and Verify both go through Derive, so encoding, hash function and key
 * length match in both directions.
 */
using System.Security.Cryptography;
using System.Text;

namespace Xivo.Practice;

/// <summary>Derives password keys with PBKDF2 (SHA-256) and a random salt per account.</summary>
internal static class PasswordHasher
{
    private const int SaltBytes = 16;
    private const int KeyBytes = 32;
    private const int Iterations = 100_000;

    public static StoredPassword Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new StoredPassword
        {
            Salt = Convert.ToBase64String(salt),
            Hash = Convert.ToBase64String(Derive(password, salt, Iterations)),
            Iterations = Iterations,
        };
    }

    public static bool Verify(string password, StoredPassword stored)
    {
        // Pbkdf2 throws on a count below 1, so a StoredPassword left at its default count of 0 is
        // answered with false instead.
        if (stored.Iterations <= 0)
            return false;
        var salt = Convert.FromBase64String(stored.Salt);
        var expected = Convert.FromBase64String(stored.Hash);
        // Uses the record's own count, not the constant, so keys stored under another count still
        // verify.
        var actual = Derive(password, salt, stored.Iterations);
        return CryptographicOperations.FixedTimeEquals(expected, actual);
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, KeyBytes);
}
