using System.Text;
using Xivo.Engine;
using Xivo.Engine.Drawing;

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

    /// <summary>
    /// Writes bytes to a full path, making its folder first; a path outside the data folder is refused. Failures
    /// are reported on the console, never to the caller.
    /// </summary>
    public static void WriteBinaryToPath(string path, byte[] bytes)
    {
        var shown = (path ?? "").Replace('/', '\\');
        try
        {
            if (!TryGetFullPath(path, out var full))
            {
                throw new UnauthorizedAccessException("The path is outside the data folder.");
            }

            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
            Log.Info("Saved Data to: " + shown);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warn("Failed To Save Data to: " + shown);
            Log.Warn("Error: " + error.Message);
        }
    }

    /// <summary>Saves a picture as PNG or JPEG by the name's extension, nothing for any other name; failures are
    /// swallowed.</summary>
    public static void SaveTextureToFile(Sprite texture, string filename)
    {
        try
        {
            if (filename.Contains(".png", StringComparison.Ordinal))
            {
                WriteBinaryToFile(filename, PictureCodec.EncodePng(texture));
            }
            else if (filename.Contains(".jpg", StringComparison.Ordinal))
            {
                WriteBinaryToFile(filename, PictureCodec.EncodeJpeg(texture));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or InvalidOperationException)
        {
            Log.Warn($"A picture could not be saved: {error.Message}");
        }
    }

    /// <summary>The picture in a data file, or null when there is no such file.</summary>
    public static Sprite? LoadTexture(string filename)
    {
        if (!CheckFileExists(filename))
        {
            return null;
        }

        try
        {
            return PictureCodec.Decode(File.ReadAllBytes(GetPath(filename)), filename);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static bool CheckFileExists(string fileName) => TryGetPath(fileName, out var path) && File.Exists(path);

    /// <summary>Whether the folder of a full path exists; false for a path outside the data folder.</summary>
    public static bool CheckPathExists(string path) =>
        TryGetFullPath(path, out var full) && Directory.Exists(Path.GetDirectoryName(full));

    /// <summary>Deletes a data file; failures reach the caller.</summary>
    public static void DeleteFile(string fileName) => File.Delete(GetPath(fileName));

    internal static bool TryGetPath(string? fileName, out string path)
    {
        path = "";
        return !string.IsNullOrWhiteSpace(fileName) && !Path.IsPathRooted(fileName)
            && TryGetFullPath(fileName, out path);
    }

    /// <summary>A full or data-folder-relative path, resolved; false when it leads outside the data folder.</summary>
    private static bool TryGetFullPath(string? pathText, out string path)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(pathText))
        {
            return false;
        }

        var folder = Path.GetFullPath(DataFolder);
        var full = Path.GetFullPath(Path.Combine(folder, pathText));
        var prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
        {
            return false;
        }

        path = full;
        return true;
    }
}
