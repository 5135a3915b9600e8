/*
 * Builds a headless world in which tests drive layers under the real policy script. The
 * constructor serves that script from memory, hands it the policy host and the controller by
 * injection, and runs one frame. A test then registers templates, shows layers through the
 * controller, moves time with Step or Seconds, and reads the logged errors from Errors. The script
 * environment is static, so a stage resets it at both ends, and a second stage built while one is
 * alive would wipe the first one's script source. The probe layers write down their lifecycle
 * calls for tests to check.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Scripting;
using Xivo.Content.Core;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client.Layers;

/// <summary>A world with the layer controller running the real layer policy script, and templates by key.</summary>
internal sealed class LayerStage : IDisposable
{
    private readonly List<string> errors = [];
    private readonly IDisposable logListener;

    public LayerStage()
    {
        // The environment is static, so whatever an earlier stage left in it must go before this
        // stage sets its own script source.
        XLuaEnvironment.Reset();
        Scripts = new MemoryScripts();
        Scripts.Add(CoreBundle.Name, CoreBundle.LayerPolicy, Xivo.Content.Packer.Scripts.Read("layerpolicy.lua"));
        XLuaEnvironment.ScriptSource = Scripts;
        // A new GUID folder for each stage keeps one test's files out of another's.
        Host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
        World = new World(Host) { ThrowOnError = true };
        // Listening starts before any node enters the scene, so errors logged while the policy
        // script starts are collected too.
        logListener = Log.Listen((level, text) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        });
        World.ActiveScene.Add(new Node("Lua")).AddComponent<XLuaEnvironment>();
        var controllerNode = new Node("LayerController");
        var loadingNode = new Node("Loading");
        loadingNode.SetParent(controllerNode, keepWorldPlace: false);
        Loading = loadingNode.AddComponent<UILayerLoading>();
        loadingNode.SetActive(false);
        Controller = new UILayerController { layerLoading = Loading };
        controllerNode.AddComponent(Controller);
        PolicyHost = controllerNode.AddComponent<LayerPolicyHost>();
        var policy = new XLuaBehaviour { assetBundleName = CoreBundle.Name, luaScriptName = CoreBundle.LayerPolicy };
        policy.injections.Add(new XLuaInjection { name = "host", value = PolicyHost });
        policy.injections.Add(new XLuaInjection { name = "controller", value = Controller });
        controllerNode.AddComponent(policy);
        // The controller's node joins the scene last, when its loading child, components and
        // injections are complete, so nothing on it runs in the scene half wired.
        World.ActiveScene.Add(controllerNode);
        Step(1);
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public MemoryScripts Scripts { get; }

    public UILayerController Controller { get; }

    public LayerPolicyHost PolicyHost { get; }

    public UILayerLoading Loading { get; }

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Registers a template of a layer class under a key.</summary>
    public Node Template<T>(string key, UILayer.Position position = UILayer.Position.Bootom, Action<T>? setUp = null)
        where T : UILayer, new()
    {
        var node = new Node(key).Stretch();
        node.AddComponent<Canvas>();
        node.AddComponent<Raycaster>();
        var layer = node.AddComponent<T>();
        layer.position = position;
        // The set-up runs after the position is assigned, so it may override it, and before the
        // template can be found by its key.
        setUp?.Invoke(layer);
        PolicyHost.templates[key] = node;
        return node;
    }

    /// <summary>
    /// The clock moves before the frame runs, so each frame already sees its own share of time.
    /// Zero or fewer frames do nothing.
    /// </summary>
    public void Step(int frames, double frame = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.ManualClock.Advance(frame);
            World.Frame();
        }
    }

    /// <summary>
    /// Time passes in whole frames at 60 a second: 3.02 seconds are 181.2 frames, rounded to 181.
    /// </summary>
    public void Seconds(double seconds) => Step((int)Math.Round(seconds * 60));

    public void Dispose()
    {
        // The listener goes first, so messages logged during teardown are not collected; the
        // static environment is reset only after the world that uses it is gone.
        logListener.Dispose();
        World.Dispose();
        XLuaEnvironment.Reset();
    }
}

/// <summary>Scripts held in memory under bundle and asset names.</summary>
internal sealed class MemoryScripts : IScriptSource
{
    private readonly Dictionary<(string, string), string> texts = [];

    /// <summary>
    /// The suffixes turn plain names into the file names GetText is asked for: ("lobby", "lobby")
    /// is kept as ("lobby.bundle", "lobby.lua"). Adding the same pair again replaces the text, and
    /// an unknown pair reads as null.
    /// </summary>
    public void Add(string bundle, string name, string text) => texts[(bundle + ".bundle", name + ".lua")] = text;

    public string? GetText(string bundleFileName, string assetFileName) =>
        texts.GetValueOrDefault((bundleFileName, assetFileName));
}

/// <summary>A layer that records the lifecycle calls it gets.</summary>
internal class ProbeLayer : UILayer
{
    /// <summary>
    /// Each override adds its name after the base call returns, so the order is that of completion,
    /// and a base call that throws leaves no entry.
    /// </summary>
    public List<string> Calls { get; } = [];

    public override void StartLayer()
    {
        base.StartLayer();
        Calls.Add(nameof(StartLayer));
    }

    public override void FirstLoadLayer()
    {
        base.FirstLoadLayer();
        Calls.Add(nameof(FirstLoadLayer));
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        Calls.Add(nameof(ShowLayer));
    }

    public override void ReloadLayer()
    {
        base.ReloadLayer();
        Calls.Add(nameof(ReloadLayer));
    }

    public override void HideLayer()
    {
        base.HideLayer();
        Calls.Add(nameof(HideLayer));
    }

    public override void DestroyLayer()
    {
        base.DestroyLayer();
        Calls.Add(nameof(DestroyLayer));
    }
}

/// <summary>
/// Adds nothing to the probe; its own type lets a test tell this layer from the others.
/// </summary>
internal sealed class LobbyProbe : ProbeLayer;

internal sealed class WindowProbe : ProbeLayer;

internal sealed class GameLobbyProbe : ProbeLayer;
