namespace Xivo.Engine.Bundles;

/// <summary>The kinds of file a bundle holds, by folder.</summary>
public enum BundleEntryKind
{
    Template,
    Text,
    Picture,
    Sound,
    Animation,
}

/// <summary>Where things lie inside a bundle file, and which names are allowed.</summary>
public static class BundleLayout
{
    public const string Extension = ".bundle";
    public const string ManifestEntry = "manifest.json";
    public const string TemplateExtension = ".json";
    public const int FormatVersion = 1;
    public const int MaxNameLength = 128;
    public const long MaxEntryBytes = 64L << 20;
    public const long MaxBundleBytes = 512L << 20;
    public const int MaxEntries = 20_000;

    private static readonly Dictionary<BundleEntryKind, string> Folders = new()
    {
        [BundleEntryKind.Template] = "templates",
        [BundleEntryKind.Text] = "texts",
        [BundleEntryKind.Picture] = "pictures",
        [BundleEntryKind.Sound] = "sounds",
        [BundleEntryKind.Animation] = "animations",
    };

    /// <summary>A plain file name: letters, digits, '_', '-' and '.', not starting with a dot, no "..".</summary>
    public static bool IsPlainName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength || name[0] == '.' || name.Contains(".."))
        {
            return false;
        }

        return name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
    }

    public static string EntryName(BundleEntryKind kind, string fileName) => Folders[kind] + "/" + fileName;

    /// <summary>Splits "folder/file" into its kind and file name; false for anything that leaves its folder.</summary>
    public static bool TryParseEntry(string entryName, out BundleEntryKind kind, out string fileName)
    {
        kind = default;
        fileName = "";
        var slash = entryName.IndexOf('/');
        if (slash <= 0)
        {
            return false;
        }

        var folder = entryName[..slash];
        fileName = entryName[(slash + 1)..];
        foreach (var (k, name) in Folders)
        {
            if (name == folder)
            {
                kind = k;
                return IsPlainName(fileName);
            }
        }

        return false;
    }

    /// <summary>The name an entry is loaded by: texts keep their extension, the rest drop it.</summary>
    public static string AssetName(BundleEntryKind kind, string fileName) =>
        kind == BundleEntryKind.Text ? fileName : Path.GetFileNameWithoutExtension(fileName);

    public static string ExtensionOf(string fileName) =>
        Path.GetExtension(fileName).TrimStart('.').ToLowerInvariant();
}
