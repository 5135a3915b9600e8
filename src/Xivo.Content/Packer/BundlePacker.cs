using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Bundles;

namespace Xivo.Content.Packer;

/// <summary>Writes each bundle as NAME.bundle into a folder, with a list of names, hashes and sizes.</summary>
public static class BundlePacker
{
    public const string ListFileName = "bundles.json";

    /// <summary>Packs every bundle and writes the loose files; returns the bundles written. Bundles no longer defined
    /// are deleted.</summary>
    public static IReadOnlyList<PackedBundle> Pack(string outputFolder, IEnumerable<BundleDefinition> definitions,
        IEnumerable<LooseFile>? looseFiles = null)
    {
        Directory.CreateDirectory(outputFolder);
        var packed = new List<PackedBundle>();
        foreach (var definition in definitions)
        {
            var bytes = definition.Build();
            var path = Path.Combine(outputFolder, definition.FileName);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                WriteReplacing(path, bytes);
            }

            packed.Add(new PackedBundle(definition.FileName, ContentHash.Of(bytes), bytes.LongLength));
        }

        foreach (var stale in Directory.GetFiles(outputFolder, "*" + BundleLayout.Extension))
        {
            if (packed.All(p => p.Name != Path.GetFileName(stale)))
            {
                File.Delete(stale);
            }
        }

        foreach (var loose in looseFiles ?? [])
        {
            var path = Path.Combine(outputFolder, loose.FileName);
            var bytes = loose.Bytes();
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                WriteReplacing(path, bytes);
            }
        }

        // The list is always written: its time stamp tells the build step that this packer has run.
        WriteReplacing(Path.Combine(outputFolder, ListFileName), ListBytes(packed));
        return packed;
    }

    private static byte[] ListBytes(IEnumerable<PackedBundle> packed)
    {
        var list = new JArray(packed.Select(p => new JObject { ["name"] = p.Name, ["hash"] = p.Hash, ["size"] = p.Size }));
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            list.WriteTo(json);
        }

        return System.Text.Encoding.UTF8.GetBytes(text.ToString() + "\n");
    }

    private static void WriteReplacing(string path, byte[] bytes)
    {
        var sibling = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            File.WriteAllBytes(sibling, bytes);
            File.Move(sibling, path, overwrite: true);
        }
        finally
        {
            File.Delete(sibling);
        }
    }
}

/// <summary>A file written beside the bundles as it stands, such as a picture the practice portal serves.</summary>
public sealed record LooseFile(string FileName, Func<byte[]> Bytes);

/// <summary>One written bundle: its file name, content hash and size in bytes.</summary>
public sealed record PackedBundle(string Name, string Hash, long Size);
