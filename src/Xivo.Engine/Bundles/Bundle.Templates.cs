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

            var (names, later) = AssetNamesOf(parsed.Value!, _ => false);
            return new PreparedTemplate(parsed.Value!, names, Decode(names, later));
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
    /// a screen holds many, and building it would otherwise decode them one after another. Pictures only hidden
    /// nodes show are sized now and decoded when first drawn: a window's other states, win lines and pop-ups would
    /// otherwise all be decoded, and held for a while, as it opens.</summary>
    private void DecodeNamedAssets(JObject document)
    {
        var (wanted, later) = AssetNamesOf(document, assets.ContainsKey);
        if (wanted.Length < 2 && later.Count == 0)
        {
            return;
        }

        var decoded = Decode(wanted, later);
        for (var i = 0; i < wanted.Length; i++)
        {
            if (decoded[i] is { } asset)
            {
                assets[wanted[i]] = asset;
            }
        }
    }

    /// <summary>The pictures and animations of this bundle that a template names, less those to skip, and of them
    /// those that only nodes hidden in the template name.</summary>
    private (string[] Names, HashSet<string> Later) AssetNamesOf(JObject document, Func<string, bool> skip)
    {
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var hidden = new HashSet<string>(StringComparer.Ordinal);
        CollectAssetNames(document, shown, hidden, underHidden: false);
        hidden.ExceptWith(shown);
        var names = shown.Concat(hidden)
            .Where(name => !skip(name) && entries.TryGetValue(name, out var entry)
                && entry.Kind is BundleEntryKind.Picture or BundleEntryKind.Animation)
            .ToArray();
        return (names, hidden);
    }

    private Asset?[] Decode(string[] names, HashSet<string> later)
    {
        var decoded = new Asset?[names.Length];
        void DecodeAt(int i)
        {
            var entry = entries[names[i]];
            var extension = BundleLayout.ExtensionOf(entry.FileName);
            decoded[i] = later.Contains(names[i])
                ? AssetDecoders.DecodeLater(names[i], extension, entry.Bytes)
                : AssetDecoders.Decode(names[i], extension, entry.Bytes);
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

    private static void CollectAssetNames(JToken token, HashSet<string> shown, HashSet<string> hidden,
        bool underHidden)
    {
        switch (token)
        {
            case JObject data:
                // A node is written with its name, and as inactive only when it is.
                underHidden |= data[TemplateFormat.NameKey] != null
                    && data[TemplateFormat.ActiveKey] is JValue { Type: JTokenType.Boolean, Value: false };
                if (data[TemplateFormat.AssetKey] is JValue { Type: JTokenType.String } name)
                {
                    (underHidden ? hidden : shown).Add((string)name!);
                }

                foreach (var property in data.Properties())
                {
                    CollectAssetNames(property.Value, shown, hidden, underHidden);
                }

                break;
            case JArray items:
                foreach (var item in items)
                {
                    CollectAssetNames(item, shown, hidden, underHidden);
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
