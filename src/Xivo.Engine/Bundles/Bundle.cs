/*
 * Inflates a zip held in memory into raw entry bytes keyed by asset name, then decodes an entry
 * when it is first asked for. Open and OpenFile lead to Read, which checks the whole archive
 * before the private constructor runs, so a Bundle exists only once its manifest and entries have
 * passed. LoadAsset serves everything but templates; LoadTemplate builds those and reaches back
 * through Resolve for the assets they name. Decoded assets and built trees stay in plain
 * dictionaries without a lock, so background work reads entries and leaves filling them to the
 * caller that takes its result. Unload ends loading for good.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Assets;

namespace Xivo.Engine.Bundles;

/// <summary>An opened bundle: templates, texts, pictures and sounds by name, loaded on first use.</summary>
public sealed partial class Bundle : IAssetResolver
{
    /// <summary>
    /// Not changed after construction, which is what lets the tasks of Prepare and
    /// LoadTemplateAsync read it without a lock.
    /// </summary>
    private readonly Dictionary<string, Entry> entries;
    private readonly Dictionary<string, Node> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Asset> assets = new(StringComparer.Ordinal);
    private readonly IAssetResolver? shared;

    private Bundle(string name, string hash, long size, Dictionary<string, Entry> entries, IAssetResolver? shared)
    {
        Name = name;
        Hash = hash;
        Size = size;
        this.entries = entries;
        this.shared = shared;
    }

    /// <summary>The name the bundle was packed under, from its manifest.</summary>
    public string Name { get; }

    /// <summary>The content hash of the bundle's bytes.</summary>
    public string Hash { get; }

    /// <summary>
    /// Length of the zipped file in bytes, not of the inflated contents.
    /// </summary>
    public long Size { get; }

    /// <summary>
    /// Goes from false to true once. Afterwards LoadAsset gives null and LoadTemplate fails, while
    /// AssetNames and Contains still answer from the entries.
    /// </summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>Every name that loads something: templates, texts, pictures and sounds.</summary>
    public IReadOnlyCollection<string> AssetNames => entries.Keys;

    public IEnumerable<string> TemplateNames =>
        entries.Where(e => e.Value.Kind == BundleEntryKind.Template).Select(e => e.Key);

    /// <summary>
    /// True for templates too, although LoadAsset gives null for those.
    /// </summary>
    public bool Contains(string name) => entries.ContainsKey(name);

    /// <summary>Reads a bundle; a truncated, foreign or unsafe file gives an error, never a half-open bundle.</summary>
    public static BundleResult<Bundle> Open(byte[] bytes, IAssetResolver? shared = null)
    {
        // The filter lists what damaged zip data or a malformed manifest raises while being read;
        // any other exception still reaches the caller.
        try
        {
            return Read(bytes, shared);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException
            or ArgumentException or Newtonsoft.Json.JsonException or InvalidCastException or FormatException
            or OverflowException)
        {
            return BundleResult<Bundle>.Failure($"Not a readable bundle: {error.Message}");
        }
    }

    public static BundleResult<Bundle> OpenFile(string path, IAssetResolver? shared = null)
    {
        try
        {
            // The length is checked before the file is read into memory. For a missing file,
            // Length throws FileNotFoundException, an IOException, so that also ends as a failure
            // result.
            if (new FileInfo(path).Length > BundleLayout.MaxBundleBytes)
            {
                return BundleResult<Bundle>.Failure($"'{Path.GetFileName(path)}' is too large to be a bundle.");
            }

            return Open(File.ReadAllBytes(path), shared);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return BundleResult<Bundle>.Failure($"'{Path.GetFileName(path)}' cannot be read: {error.Message}");
        }
    }

    /// <summary>The text of a text asset ("main.lua"), or null when there is none.</summary>
    public string? LoadText(string name) => LoadAsset<TextAsset>(name)?.Text;

    /// <summary>The asset of that name as a T; null when missing; an error when it is another kind of asset.</summary>
    public T? LoadAsset<T>(string name)
        where T : Asset
    {
        // The asset is decoded and kept before its kind is checked, so LoadText on the name of a
        // non-text asset throws instead of giving null.
        var asset = LoadAsset(name);
        return asset switch
        {
            null => null,
            T match => match,
            _ => throw new InvalidCastException(
                $"'{name}' in bundle '{Name}' is a {asset.GetType().Name}, not a {typeof(T).Name}."),
        };
    }

    /// <summary>A text, picture or sound asset by name, decoded once; null when missing or undecodable.</summary>
    public Asset? LoadAsset(string name)
    {
        if (IsUnloaded || !entries.TryGetValue(name, out var entry) || entry.Kind == BundleEntryKind.Template)
        {
            return null;
        }

        if (assets.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        // Text skips the decoder table, so "main.lua" needs no decoder registered for its
        // extension.
        var asset = entry.Kind == BundleEntryKind.Text
            ? AssetDecoders.DecodeText(name, entry.Bytes)
            : AssetDecoders.Decode(name, BundleLayout.ExtensionOf(entry.FileName), entry.Bytes);
        // A failed decode is not remembered: the next call tries again and logs again, and can
        // succeed if a decoder was registered in between.
        if (asset != null)
        {
            assets[name] = asset;
        }

        return asset;
    }

    Asset? IAssetResolver.Resolve(Type type, string name)
    {
        // The bundle's own asset wins over a shared one. The untyped LoadAsset is used because the
        // generic one would throw on another kind, where here the search has to go on to the
        // shared resolver.
        var own = LoadAsset(name);
        return own != null && type.IsInstanceOfType(own) ? own : shared?.Resolve(type, name);
    }

    /// <summary>Forgets what was loaded and destroys the templates it made, except any placed in a scene.</summary>
    public void Unload()
    {
        if (IsUnloaded)
        {
            return;
        }

        // Once this is set, BuildTemplate refuses a document that LoadTemplateAsync finishes
        // parsing later, so the cleared dictionaries are not filled again.
        IsUnloaded = true;
        foreach (var template in templates.Values)
        {
            if (template.Scene == null)
            {
                World.Destroy(template);
            }
        }

        templates.Clear();
        assets.Clear();
        prepared.Clear();
    }

    public override string ToString() => $"bundle '{Name}' {Hash}";

    private static BundleResult<Bundle> Read(byte[] bytes, IAssetResolver? shared)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        // Counted before any entry is inflated.
        if (zip.Entries.Count > BundleLayout.MaxEntries)
        {
            return BundleResult<Bundle>.Failure("The bundle has too many entries.");
        }

        string? name = null;
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var zipEntry in zip.Entries)
        {
            // A zip may list one path twice, and the second would otherwise be read as well.
            if (!seen.Add(zipEntry.FullName))
            {
                return BundleResult<Bundle>.Failure($"The bundle holds '{zipEntry.FullName}' twice.");
            }

            // Length is the inflated size the entry states; ReadEntry allocates that much, so the
            // limit has to be checked first.
            if (zipEntry.Length > BundleLayout.MaxEntryBytes)
            {
                return BundleResult<Bundle>.Failure($"'{zipEntry.FullName}' is too large.");
            }

            var content = ReadEntry(zipEntry);
            // The manifest may stand anywhere in the zip, so a missing or refused name is reported
            // after the loop.
            if (zipEntry.FullName == BundleLayout.ManifestEntry)
            {
                name = ManifestName(content);
                continue;
            }

            if (!BundleLayout.TryParseEntry(zipEntry.FullName, out var kind, out var fileName))
            {
                return BundleResult<Bundle>.Failure($"The entry '{zipEntry.FullName}' lies outside a bundle's folders.");
            }

            var assetName = BundleLayout.AssetName(kind, fileName);
            // Distinct paths can still share an asset name: a picture "logo.png" and a sound
            // "logo.wav" both load as "logo".
            if (!entries.TryAdd(assetName, new Entry(kind, fileName, content)))
            {
                return BundleResult<Bundle>.Failure($"The bundle holds two assets named '{assetName}'.");
            }
        }

        if (name == null)
        {
            return BundleResult<Bundle>.Failure("The file is a zip but not a bundle: it has no valid manifest.");
        }

        // The hash is computed over the zipped bytes, not read from the manifest; BundleCache.Load
        // compares it with the hash the file was stored under.
        return BundleResult<Bundle>.Success(new Bundle(name, ContentHash.Of(bytes), bytes.LongLength, entries, shared));
    }

    // Reads no more than the entry claims: a file that inflates beyond its stated size is refused, not followed.
    private static byte[] ReadEntry(ZipArchiveEntry zipEntry)
    {
        var content = new byte[zipEntry.Length];
        using var stream = zipEntry.Open();
        // For an entry stating 100 bytes, 99 make ReadExactly throw EndOfStreamException, and a
        // 101st makes ReadByte return something other than -1. Open turns both into a failure.
        stream.ReadExactly(content);
        if (stream.ReadByte() != -1)
        {
            throw new InvalidDataException($"'{zipEntry.FullName}' is larger than it claims.");
        }

        return content;
    }

    /// <summary>
    /// Gives null for another format version, a wrongly typed value or a name that is not plain.
    /// Types are compared before the casts, so a format written as a string is refused, not
    /// converted; broken JSON throws and is caught in Open.
    /// </summary>
    private static string? ManifestName(byte[] content)
    {
        var manifest = JObject.Parse(Encoding.UTF8.GetString(content));
        var format = manifest["format"];
        var name = manifest["name"];
        return format?.Type == JTokenType.Integer && (int)format == BundleLayout.FormatVersion
            && name?.Type == JTokenType.String && BundleLayout.IsPlainName((string?)name)
            ? (string)name!
            : null;
    }

    /// <summary>
    /// FileName keeps the extension that the dictionary key may lack, as it picks the decoder.
    /// </summary>
    private sealed record Entry(BundleEntryKind Kind, string FileName, byte[] Bytes);
}
