using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.Signin;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.App;

/// <summary>The main scene "VizoZeru": the layer controller run by the core bundle's policy script, the loading
/// overlay, the REST transport, the toasts, the sound manager and the layer root. The policy shows the first
/// layer.</summary>
public static class MainScene
{
    public const string Name = "VizoZeru";

    /// <summary>The preloaded bundle that holds the layer policy and the shared screens.</summary>
    public const string CoreBundle = "core.bundle";

    public const string PolicyScript = "layerpolicy";

    /// <summary>Templates of the core bundle that the scene places itself, when the bundle has them.</summary>
    public const string LoadingTemplate = nameof(UILayerLoading);

    public const string ToastTemplate = nameof(NotifyController);

    /// <summary>The floating mini-game menu, placed over every layer from whichever loaded bundle holds it.</summary>
    public const string MenuTemplate = "MenuMiniGame";

    /// <summary>The core bundle's download progress display, and where its caption and fill sit in it.</summary>
    public const string ProgressTemplate = "DefaultProgress";

    public const string ProgressTextPath = "Progress/Text";

    public const string ProgressFillPath = "Progress/Track/Fill";

    public const string SoundTemplate = nameof(AudioAssistant);

    public const string FirstLayer = AssetbundlesManager.FirstLayer;

    /// <summary>The lobby hub's registry key and hub name.</summary>
    public const int LobbyHubId = 0;

    public const string LobbyHubName = "lobbyhub";

    public static void Build(Scene scene)
    {
        var core = AssetbundlesManager.Instance?.asset.GetValueOrDefault(CoreBundle);
        if (core == null)
        {
            Log.Error($"The main scene needs the preloaded '{CoreBundle}'.");
            return;
        }

        scene.Add(new Node(nameof(WebServiceController)))
            .AddComponent(new WebServiceController { urlApiPortal = API.PortalURL, urlEvent = API.EventURL });
        scene.Add(new Node(nameof(SignalRController))).AddComponent<SignalRController>();
        scene.Add(new Node(nameof(LobbySignalr)))
            .AddComponent(new LobbySignalr { _GAMEID = LobbyHubId, _HUBNAME = LobbyHubName });
        scene.Add(new Node(nameof(FacebookController))).AddComponent<FacebookController>();
        scene.Add(new Node(nameof(SignalRController))).AddComponent<SignalRController>();
        UseCoreProgress(core, AssetbundlesManager.Instance!);

        var root = new Node("UIRoot").Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        var layers = new Node("Layers").Stretch();
        layers.SetParent(root, keepWorldPlace: false);

        var controllerNode = new Node(nameof(UILayerController));
        controllerNode.SetParent(root, keepWorldPlace: false);
        var controller = new UILayerController { firstLayer = FirstLayer, layerLoading = Loading(core, root) };
        controllerNode.AddComponent(controller);
        var host = controllerNode.AddComponent<LayerPolicyHost>();
        host.layerRoot = layers;
        foreach (var bundle in AssetbundlesManager.Instance!.asset.Values)
        {
            RegisterLayerTemplates(bundle, host);
        }

        var policy = new XLuaBehaviour
        {
            assetBundleName = Path.GetFileNameWithoutExtension(CoreBundle),
            luaScriptName = PolicyScript,
        };
        policy.injections.Add(new XLuaInjection { name = "host", value = host });
        policy.injections.Add(new XLuaInjection { name = "controller", value = controller });
        controllerNode.AddComponent(policy);

        if (Template(core, ToastTemplate) is { } toast)
        {
            Node.Instantiate(toast, root);
        }

        if (LoadedBundleWith(MenuTemplate) is { } holder && Template(holder, MenuTemplate) is { } menu)
        {
            Node.Instantiate(menu, root);
        }

        if (Template(core, SoundTemplate) is { } sound)
        {
            scene.Add(Node.Instantiate(sound));
        }

        scene.Add(root);
    }

    /// <summary>The core bundle's progress display replaces the built-in one as the bundle manager's default.</summary>
    private static void UseCoreProgress(Bundle core, AssetbundlesManager manager)
    {
        if (Template(core, ProgressTemplate) is not { } template)
        {
            return;
        }

        var progress = Node.Instantiate(template, manager.Node);
        progress.SetActive(false);
        World.Destroy(manager.gDefaultProgress);
        manager.gDefaultProgress = progress;
        manager.txtDefaultProgress = progress.Find(ProgressTextPath)?.GetComponent<Label>();
        manager.imgDefaultProgress = progress.Find(ProgressFillPath)?.GetComponent<Image>();
    }

    /// <summary>Every template of a preloaded bundle named like a layer key becomes that key's template, read when
    /// the layer is first made.</summary>
    private static void RegisterLayerTemplates(Bundle bundle, LayerPolicyHost host)
    {
        foreach (var name in bundle.TemplateNames.Where(UILayerKey.All.Contains))
        {
            host.Offer(name, () => Template(bundle, name));
        }
    }

    /// <summary>The bundle's overlay above the layers, or a bare one that only blocks touches.</summary>
    private static UILayerLoading Loading(Bundle core, Node root)
    {
        Node overlay;
        if (Template(core, LoadingTemplate) is { } template)
        {
            overlay = Node.Instantiate(template, root);
        }
        else
        {
            overlay = new Node(LoadingTemplate).Stretch();
            overlay.SetParent(root, keepWorldPlace: false);
            overlay.AddComponent<SolidRect>().Color = Color.Black.WithAlpha(0.35f);
        }

        overlay.SetActive(false);
        return overlay.GetComponent<UILayerLoading>() ?? overlay.AddComponent<UILayerLoading>();
    }

    private static Bundle? LoadedBundleWith(string templateName) =>
        AssetbundlesManager.Instance?.asset.Values.FirstOrDefault(b => b.TemplateNames.Contains(templateName));

    private static Node? Template(Bundle bundle, string name)
    {
        if (!bundle.TemplateNames.Contains(name))
        {
            return null;
        }

        var loaded = bundle.LoadTemplate(name);
        if (!loaded.Ok)
        {
            Log.Error(loaded.Error!);
        }

        return loaded.Value;
    }
}
