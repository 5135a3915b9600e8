using Xivo.Client.Framework.Audio;
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Audio;
using Xivo.Engine.Bundles;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// Built-in resources and sounds read from a bundle that ships with the application. Bundles hold plain names, so a
/// folder becomes a prefix: "Pools/Chip" is the template "Pools.Chip".
/// </summary>
public sealed class BundleResources(Bundle bundle) : IBuiltInResources, IBuiltInSounds
{
    public static string TemplateName(string path) => path.Replace('/', '.');

    public Node? LoadTemplate(string path) => bundle.LoadTemplate(TemplateName(path)).Value;

    public TextAsset? LoadTextAsset(string path) => bundle.LoadAsset(TemplateName(path)) as TextAsset;

    public AudioClip? LoadSound(string path) => bundle.LoadAsset(TemplateName(path)) as AudioClip;
}
