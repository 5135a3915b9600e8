using Xivo.Engine;

namespace Xivo.Client.Framework.Layers;

/// <summary>The engine work that the layer policy script asks for: making, placing and destroying layer objects.
/// The script decides when; this component only does.</summary>
public sealed class LayerPolicyHost : Component
{
    /// <summary>Where layer objects are placed; the controller's object when unset.</summary>
    public Node? layerRoot;

    /// <summary>Templates by layer key, set on the scene object or registered by content.</summary>
    public Dictionary<string, Node> templates = [];

    /// <summary>Templates that content offers by layer key, read only when the key is first made: most windows of
    /// a bundle are never opened in a run.</summary>
    private readonly Dictionary<string, Func<Node?>> offered = [];

    /// <summary>Loads a layer template from a content bundle by bundle and key; the bundle manager sets it.</summary>
    public static Action<string, string, Action<Node?>>? BundleTemplateLoader { get; set; }

    /// <summary>A new layer from a template (or the registered template of the key), placed hidden under the root.</summary>
    public UILayer? Instantiate(string key, Node? template)
    {
        template ??= templates.GetValueOrDefault(key) ?? ReadOffered(key);
        if (template == null)
        {
            Log.Error($"No template for layer '{key}'.");
            return null;
        }

        var copy = Node.Instantiate(template, null);
        copy.SetActive(false);
        copy.SetParent(Root, keepWorldPlace: false);
        var layer = copy.GetComponent<UILayer>();
        if (layer != null)
        {
            return layer;
        }

        Log.Error($"The template of layer '{key}' has no layer component.");
        World.Destroy(copy);
        return null;
    }

    /// <summary>Offers a key's template, read on first use; a later offer of the key replaces an earlier one.</summary>
    public void Offer(string key, Func<Node?> read)
    {
        templates.Remove(key);
        offered[key] = read;
    }

    private Node? ReadOffered(string key)
    {
        if (!offered.Remove(key, out var read) || read() is not { } template)
        {
            return null;
        }

        templates[key] = template;
        return template;
    }

    /// <summary>Shows a layer's object above the other layers of the root.</summary>
    public void Attach(UILayer layer)
    {
        if (layer.Node.Parent != Root)
        {
            layer.Node.SetParent(Root, keepWorldPlace: false);
        }

        layer.Node.SetAsLastSibling();
        layer.Node.SetActive(true);
    }

    public void Deactivate(UILayer layer) => layer.Node.SetActive(false);

    public void Destroy(UILayer layer) => World.Destroy(layer.Node);

    public bool IsAlive(UILayer? layer) => layer != null && !layer.IsDestroyed;

    public bool IsShown(UILayer? layer) => layer != null && !layer.IsDestroyed && layer.Node.ActiveSelf;

    public bool HasAnimator(UILayer layer) => layer.anim != null && layer.layerAnimType != UILayer.AnimType.None;

    public string ClassName(UILayer layer) => layer.GetType().Name;

    /// <summary>The layer's band as a number, as the script compares it.</summary>
    public int Band(UILayer layer) => (int)layer.position;

    public int AnimTypeOf(UILayer layer) => (int)layer.layerAnimType;

    public void Play(UILayer layer, int key) => layer.PlayAnimation((UILayer.AnimKey)key);

    /// <summary>Whether a drag handler sits inside the layer's object.</summary>
    public bool Holds(UILayer layer, DragGameMiniEvent drag)
    {
        for (var node = drag.Node; node != null; node = node.Parent)
        {
            if (node == layer.Node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Loads the template of a key from a bundle and hands it to the script's function.</summary>
    public void LoadFromBundle(string bundleName, string key, Action<Node?> done)
    {
        if (BundleTemplateLoader == null)
        {
            Log.Error($"Layer '{key}' needs bundle '{bundleName}', but no bundle manager is running.");
            done(null);
            return;
        }

        BundleTemplateLoader(bundleName, key, done);
    }

    public void Warn(string text) => Log.Warn(text);

    private Node Root => layerRoot ?? Node;
}
