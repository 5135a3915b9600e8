using System.Text.Json;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Desktop;

/// <summary>Stored settings in a file of the data folder; a damaged file reads as no settings at all.</summary>
public sealed class FileSettings : MemorySettings
{
    public const string FileName = "settings.json";

    private readonly string path;

    public FileSettings(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            foreach (var (key, value) in stored ?? [])
            {
                if (value != null)
                {
                    Values[key] = value;
                }
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The settings file can't be read and starts afresh: {error.Message}");
        }
    }

    /// <summary>Writes a sibling file and renames it over the old one, so a crash never leaves half a file.</summary>
    public override void Save()
    {
        var sibling = path + ".new";
        File.WriteAllText(sibling, JsonSerializer.Serialize(Values));
        File.Move(sibling, path, overwrite: true);
    }
}
