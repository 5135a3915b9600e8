using System.Text;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Bundles;

/// <summary>Templates of a bundle: read once into a detached tree that callers copy.</summary>
public sealed partial class Bundle
{
    /// <summary>The template's tree, detached so it never wakes; copy it with World.Instantiate.</summary>
    public BundleResult<Node> LoadTemplate(string name)
    {
        if (templates.TryGetValue(name, out var cached))
        {
            return BundleResult<Node>.Success(cached);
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
            var root = TemplateReader.Read(document, this);
            templates[name] = root;
            return BundleResult<Node>.Success(root);
        }
        catch (TemplateException error)
        {
            return BundleResult<Node>.Failure($"Template '{name}' of bundle '{Name}': {error.Message}");
        }
    }
}
