using System.Text;
using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

/// <summary>Whole-file reads and writes under the application's data folder, never outside it.</summary>
public static class ZTFileHelper
{
    private const string SiblingSuffix = ".writing";

    /// <summary>The data folder of the running host.</summary>
    public static string DataFolder => World.Current.Host.DataFolder;

    /// <summary>The full path of a file in the data folder; a name that leads outside it is refused.</summary>
    public static string GetPath(string fileName)
    {
        if (!TryGetPath(fileName, out var path))
        {
            throw new ArgumentException($"'{fileName}' is not a file of the data folder.", nameof(fileName));
        }

        return path;
    }

    /// <summary>The whole text of a data file, or null when it can't be opened or read.</summary>
    public static string? LoadTextFromFile(string fileName)
    {
        if (!TryGetPath(fileName, out var path))
        {
            return null;
        }

        try
        {
            return File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces a data file with the text (UTF-8); failures reach the caller.</summary>
    public static void WriteTextToFile(string fileName, string text) =>
        WriteBinaryToFile(fileName, new UTF8Encoding(false).GetBytes(text));

    /// <summary>Replaces a data file with the bytes through a sibling, so a failed write leaves the old file whole.</summary>
    public static void WriteBinaryToFile(string fileName, byte[] bytes)
    {
        var path = GetPath(fileName);
        var sibling = path + SiblingSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(sibling, bytes);
            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            File.Delete(sibling);
            throw;
        }
    }

    public static bool CheckFileExists(string fileName) => TryGetPath(fileName, out var path) && File.Exists(path);

    /// <summary>Deletes a data file; failures reach the caller.</summary>
    public static void DeleteFile(string fileName) => File.Delete(GetPath(fileName));

    internal static bool TryGetPath(string? fileName, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(fileName) || Path.IsPathRooted(fileName))
        {
            return false;
        }

        var folder = Path.GetFullPath(DataFolder);
        var full = Path.GetFullPath(Path.Combine(folder, fileName));
        var prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
        {
            return false;
        }

        path = full;
        return true;
    }
}
