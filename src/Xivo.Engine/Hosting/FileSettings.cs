using Newtonsoft.Json;

namespace Xivo.Engine.Hosting;

/// <summary>Settings in a JSON file of the data folder, written to a sibling and renamed over the old one.</summary>
public sealed class FileSettings : MemorySettings
{
    public const string DefaultFileName = "settings.json";

    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Decimal,
    };

    public FileSettings(DataFolder folder, string fileName = DefaultFileName)
    {
        Path = folder.Resolve(fileName);
        Load();
    }

    public string Path { get; }

    /// <summary>Writes every setting; a failure to write is logged and the settings stay in memory.</summary>
    public override void Save()
    {
        var temporary = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(JsonConvert.SerializeObject(Values, Formatting.Indented));
                writer.Flush();

                // On disk before the rename, so a power cut leaves the old file or the new one, never half of one.
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Settings were not saved: {error.Message}");
        }
    }

    private void Load()
    {
        if (!File.Exists(Path))
        {
            return;
        }

        try
        {
            var stored = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path), Json);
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
            Values.Clear();
            Log.Warn($"The settings file could not be read, so defaults apply: {error.Message}");
        }
    }
}
