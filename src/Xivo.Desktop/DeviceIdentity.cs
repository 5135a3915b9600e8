using System.Security.Cryptography;

namespace Xivo.Desktop;

/// <summary>A random id for this installation, kept in the data folder so that it survives restarts.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id";

    private const int IdBytes = 16;

    /// <summary>The stored id, or a new one stored in its place when the file is missing or damaged.</summary>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var stored = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (IsValid(stored))
        {
            return stored;
        }

        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes));
        var sibling = path + ".new";
        File.WriteAllText(sibling, id);
        File.Move(sibling, path, overwrite: true);
        return id;
    }

    private static bool IsValid(string text) =>
        text.Length == IdBytes * 2 && text.All(static c => char.IsAsciiHexDigitLower(c) || char.IsAsciiDigit(c));
}
