using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Assets;

namespace Xivo.Engine.Bundles;

/// <summary>Templates of a bundle: read once into a detached tree that callers copy.</summary>
public sealed partial class Bundle
{
    /// <summary>How many pictures a template names before they are decoded several at a time.</summary>
    private const int DecodeTogetherFrom = 8;

    private readonly ConcurrentDictionary<string, Task<PreparedTemplate?>> prepared = new(StringComparer.Ordinal);

    /// <summary>The template's tree, detached so it never wakes; copy it with World.Instantiate.</summary>
    public BundleResult<Node> LoadTemplate(string name)
    {
        if (templates.TryGetValue(name, out var cached))
        {
            return BundleResult<Node>.Success(cached);
        }

        if (TakePrepared(name) is { } document)
        {
            return BuildTemplate(name, document);
        }

        var parsed = ParseTemplate(name);
        return parsed.Ok ? BuildTemplate(name, parsed.Value!) : BundleResult<Node>.Failure(parsed.Error!);
    }

    /// <summary>Loads a template with its parsing off the main thread; yield it in a routine.</summary>
    public TemplateLoad LoadTemplateAsync(string name)
    {
        var load = new TemplateLoad(name);
        if (templates.TryGetValue(name, out var cached) || !World.HasCurrent)
        {
            load.Finish(cached != null ? BundleResult<Node>.Success(cached) : LoadTemplate(name));
            return load;
        }

        var world = World.Current;
        Task.Run(() =>
        {
            var parsed = ParseTemplate(name);
            world.Post(() => load.Finish(parsed.Ok
                ? BuildTemplate(name, parsed.Value!)
                : BundleResult<Node>.Failure(parsed.Error!)));
        });
        return load;
    }

    /// <summary>Starts reading a template that will soon be wanted off the main thread: its text parsed and the
    /// pictures it names decoded. The next <see cref="LoadTemplate"/> of the name takes the work over, waiting for
    /// what is not done yet.</summary>
    public void Prepare(string name)
    {
        if (IsUnloaded || templates.ContainsKey(name))
        {
            return;
        }

        prepared.GetOrAdd(name, key => Task.Run(() =>
        {
            var parsed = ParseTemplate(key);
            if (!parsed.Ok)
            {
                return null;
            }

            var names = AssetNamesOf(parsed.Value!, _ => false);
            return new PreparedTemplate(parsed.Value!, names, Decode(names));
        }));
    }

    /// <summary>The prepared work of a template, its decoded assets adopted; null when none was started.</summary>
    private JObject? TakePrepared(string name)
    {
        if (!prepared.TryRemove(name, out var work) || work.GetAwaiter().GetResult() is not { } ready)
        {
            return null;
        }

        for (var i = 0; i < ready.Names.Length; i++)
        {
            if (ready.Assets[i] is not { } asset)
            {
                continue;
            }

            // Loaded meanwhile on the main thread: the first one stays, as templates may already hold it.
            if (!assets.TryAdd(ready.Names[i], asset))
            {
                (asset as IDisposable)?.Dispose();
            }
        }

        return ready.Document;
    }

    /// <summary>Decodes the pictures and animations a template names that are not loaded yet, several at a time:
    /// a screen holds many, and building it would otherwise decode them one after another.</summary>
    private void DecodeNamedAssets(JObject document)
    {
        var wanted = AssetNamesOf(document, assets.ContainsKey);
        if (wanted.Length < 2)
        {
            return;
        }

        var decoded = Decode(wanted);
        for (var i = 0; i < wanted.Length; i++)
        {
            if (decoded[i] is { } asset)
            {
                assets[wanted[i]] = asset;
            }
        }
    }

    /// <summary>The pictures and animations of this bundle that a template names, less those to skip.</summary>
    private string[] AssetNamesOf(JObject document, Func<string, bool> skip)
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        CollectAssetNames(document, named);
        return named
            .Where(name => !skip(name) && entries.TryGetValue(name, out var entry)
                && entry.Kind is BundleEntryKind.Picture or BundleEntryKind.Animation)
            .ToArray();
    }

    private Asset?[] Decode(string[] names)
    {
        var decoded = new Asset?[names.Length];
        void DecodeAt(int i)
        {
            var entry = entries[names[i]];
            decoded[i] = AssetDecoders.Decode(names[i], BundleLayout.ExtensionOf(entry.FileName), entry.Bytes);
        }

        // A parallel loop waits until the thread pool has run a share of it, and the pool may be busy reading
        // another template ahead: a few pictures are decoded sooner here.
        if (names.Length < DecodeTogetherFrom)
        {
            for (var i = 0; i < names.Length; i++)
            {
                DecodeAt(i);
            }

            return decoded;
        }

        Parallel.For(0, names.Length, DecodeAt);
        return decoded;
    }

    private static void CollectAssetNames(JToken token, HashSet<string> names)
    {
        switch (token)
        {
            case JObject data:
                if (data[TemplateFormat.AssetKey] is JValue { Type: JTokenType.String } name)
                {
                    names.Add((string)name!);
                }

                foreach (var property in data.Properties())
                {
                    CollectAssetNames(property.Value, names);
                }

                break;
            case JArray items:
                foreach (var item in items)
                {
                    CollectAssetNames(item, names);
                }

                break;
        }
    }

    private BundleResult<JObject> ParseTemplate(string name)
    {
        if (IsUnloaded)
        {
            return BundleResult<JObject>.Failure($"Bundle '{Name}' is unloaded.");
        }

        if (!entries.TryGetValue(name, out var entry) || entry.Kind != BundleEntryKind.Template)
        {
            return BundleResult<JObject>.Failure($"Bundle '{Name}' has no template named '{name}'.");
        }

        try
        {
            return BundleResult<JObject>.Success(TemplateReader.Parse(Encoding.UTF8.GetString(entry.Bytes)));
        }
        catch (TemplateException error)
        {
            return BundleResult<JObject>.Failure($"Template '{name}' of bundle '{Name}': {error.Message}");
        }
    }

    private BundleResult<Node> BuildTemplate(string name, JObject document)
    {
        if (templates.TryGetValue(name, out var cached))
        {
            return BundleResult<Node>.Success(cached);
        }

        if (IsUnloaded)
        {
            return BundleResult<Node>.Failure($"Bundle '{Name}' is unloaded.");
        }

        try
        {
            DecodeNamedAssets(document);
            var root = TemplateReader.Read(document, this);
            templates[name] = root;
            return BundleResult<Node>.Success(root);
        }
        catch (TemplateException error)
        {
            return BundleResult<Node>.Failure($"Template '{name}' of bundle '{Name}': {error.Message}");
        }
    }

    /// <summary>A template parsed ahead, and the assets it names (null where undecodable).</summary>
    private sealed record PreparedTemplate(JObject Document, string[] Names, Asset?[] Assets);
}
