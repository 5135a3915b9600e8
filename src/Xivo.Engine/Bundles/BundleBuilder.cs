using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Bundles;

/// <summary>Writes a bundle file: the same contents always give the same bytes, and so the same hash.</summary>
public sealed class BundleBuilder
{
    // The earliest time a zip entry can carry; any fixed time keeps the bytes reproducible.
    private static readonly DateTimeOffset EntryTime = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);
    private readonly HashSet<string> assetNames = new(StringComparer.Ordinal);

    public BundleBuilder(string name)
    {
        if (!BundleLayout.IsPlainName(name))
        {
            throw new ArgumentException($"'{name}' is not a plain bundle name.", nameof(name));
        }

        Name = name;
    }

    public string Name { get; }

    /// <summary>Stores a node tree; throws <see cref="TemplateException"/> on what cannot be stored.</summary>
    public BundleBuilder AddTemplate(string name, Node root) =>
        Add(BundleEntryKind.Template, name + BundleLayout.TemplateExtension, Utf8.GetBytes(TemplateWriter.Write(root)));

    /// <summary>A text asset, loaded by its file name with the extension ("main.lua").</summary>
    public BundleBuilder AddText(string fileName, string text) =>
        Add(BundleEntryKind.Text, fileName, Utf8.GetBytes(text));

    /// <summary>Picture bytes (PNG or SVG), loaded by the file name without its extension.</summary>
    public BundleBuilder AddPicture(string fileName, byte[] bytes) => Add(BundleEntryKind.Picture, fileName, bytes);

    /// <summary>Sound bytes (WAV), loaded by the file name without its extension.</summary>
    public BundleBuilder AddSound(string fileName, byte[] bytes) => Add(BundleEntryKind.Sound, fileName, bytes);

    /// <summary>An animator controller with its clips, loaded by the file name without its extension.</summary>
    public BundleBuilder AddAnimation(string fileName, byte[] bytes) => Add(BundleEntryKind.Animation, fileName, bytes);

    public byte[] Build()
    {
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true, Utf8))
        {
            WriteEntry(zip, BundleLayout.ManifestEntry, Manifest());
            foreach (var (entryName, bytes) in entries)
            {
                WriteEntry(zip, entryName, bytes);
            }
        }

        return output.ToArray();
    }

    private BundleBuilder Add(BundleEntryKind kind, string fileName, byte[] bytes)
    {
        var needsExtension = kind is not (BundleEntryKind.Template or BundleEntryKind.Text);
        if (!BundleLayout.IsPlainName(fileName) || (needsExtension && BundleLayout.ExtensionOf(fileName) == ""))
        {
            throw new ArgumentException($"'{fileName}' is not a plain file name with an extension.", nameof(fileName));
        }

        if (!assetNames.Add(BundleLayout.AssetName(kind, fileName)))
        {
            throw new ArgumentException($"Bundle '{Name}' already holds an asset named like '{fileName}'.",
                nameof(fileName));
        }

        entries[BundleLayout.EntryName(kind, fileName)] = bytes;
        return this;
    }

    private byte[] Manifest()
    {
        var manifest = new JObject { ["format"] = BundleLayout.FormatVersion, ["name"] = Name };
        return Utf8.GetBytes(manifest.ToString(Formatting.None));
    }

    private static void WriteEntry(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = EntryTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
