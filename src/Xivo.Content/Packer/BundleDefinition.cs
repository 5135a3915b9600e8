using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Bundles;

namespace Xivo.Content.Packer;

/// <summary>What one bundle holds: templates built by code, texts, pictures and sounds, each by file name.</summary>
public sealed class BundleDefinition(string name)
{
    private readonly SortedDictionary<string, Func<Node>> templates = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<string>> texts = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<byte[]>> pictures = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<byte[]>> sounds = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Func<AnimatorController>> animations = new(StringComparer.Ordinal);

    /// <summary>The bundle's name without ".bundle".</summary>
    public string Name { get; } = name;

    /// <summary>The file the bundle is written to and listed under.</summary>
    public string FileName => Name + BundleLayout.Extension;

    public BundleDefinition Template(string templateName, Func<Node> build) => Put(templates, templateName, build);

    public BundleDefinition Text(string fileName, Func<string> text) => Put(texts, fileName, text);

    public BundleDefinition Picture(string fileName, Func<byte[]> bytes) => Put(pictures, fileName, bytes);

    /// <summary>Each piece of drawn art as a picture under its file name.</summary>
    public BundleDefinition Pictures(IEnumerable<Look.ArtPiece> art)
    {
        foreach (var piece in art)
        {
            Picture(piece.FileName, () => Engine.Drawing.SpritePng.Encode(piece.Sprite));
        }

        return this;
    }

    public BundleDefinition Sound(string fileName, Func<byte[]> bytes) => Put(sounds, fileName, bytes);

    /// <summary>An animator controller with its clips; templates find it by its name.</summary>
    public BundleDefinition Animation(AnimatorController controller) =>
        Put(animations, controller.Name + "." + AssetDecoders.AnimatorExtension, () => controller);

    /// <summary>Builds every part and packs them; throws on what cannot be stored.</summary>
    public byte[] Build()
    {
        var builder = new BundleBuilder(FileName);
        foreach (var (templateName, build) in templates)
        {
            builder.AddTemplate(templateName, build());
        }

        foreach (var (fileName, text) in texts)
        {
            builder.AddText(fileName, text());
        }

        foreach (var (fileName, bytes) in pictures)
        {
            builder.AddPicture(fileName, bytes());
        }

        foreach (var (fileName, bytes) in sounds)
        {
            builder.AddSound(fileName, bytes());
        }

        foreach (var (fileName, controller) in animations)
        {
            builder.AddAnimation(fileName, AnimatorControllerJson.Write(controller()));
        }

        return builder.Build();
    }

    private BundleDefinition Put<T>(SortedDictionary<string, T> parts, string key, T value)
    {
        if (!parts.TryAdd(key, value))
        {
            throw new ArgumentException($"Bundle '{Name}' defines '{key}' twice.", nameof(key));
        }

        return this;
    }
}
