using System.Diagnostics;
using SkiaSharp;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.App;
using Xivo.Desktop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;
using MoneyType = Xivo.Practice.MoneyType;
using PracticePortal = Xivo.Practice.PracticePortal;

namespace Xivo.Bench;

/// <summary>The real client and the practice portal in this process, on a windowless host whose clock follows real
/// time: signs in, opens games as the lobby does and runs frames, drawing each into a 1280×720 software surface.</summary>
public sealed class BenchClient : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const string Username = "benchplayer";
    private const string Password = "matkhau2026";
    private const string DisplayName = "Bàn Thử";
    private const long StartingGold = 2_000_000_000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string root = Path.Combine(Path.GetTempPath(), "xivo-bench-client-" + Guid.NewGuid().ToString("N"));
    private readonly PracticeRun practice;
    private readonly ClientApp app;
    private readonly SceneRenderer renderer = new();
    private readonly IDisposable logListener;
    private readonly List<string> errors = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double shownSeconds;

    public BenchClient()
    {
        InterFontExtractor.TryRegisterFromPackage();
        var bundles = Path.Combine(root, "bundles");
        PackedBundles.PackInto(bundles);
        logListener = Log.Listen((level, text) =>
        {
            if (level == LogLevel.Error)
            {
                lock (errors)
                {
                    errors.Add(text);
                }
            }
        });
        practice = PracticeRun.Start(Path.Combine(root, "data"), bundles);
        Host = new HeadlessHost(Path.Combine(root, "data"), Width, Height);
        World = new World(Host);
        app = new ClientApp(World, practice.Deployment, bundles);
        Surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Driver = new UiDriver(World, Host);
        clock.Restart();
        app.Start();
    }

    public HeadlessHost Host { get; }

    public SceneRenderer Renderer => renderer;

    public World World { get; }

    public UiDriver Driver { get; }

    public SKSurface Surface { get; }

    public PracticePortal Portal => practice.Portal;

    /// <summary>Errors the client or portal logged so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
            {
                return [.. errors];
            }
        }
    }

    /// <summary>One frame of the world at the real time elapsed since the last, and its picture unless told not to.</summary>
    public void Frame(bool draw = true)
    {
        var now = clock.Elapsed.TotalSeconds;
        Host.ManualClock.Advance(now - shownSeconds);
        shownSeconds = now;
        World.Frame();
        if (draw)
        {
            renderer.Render(World, Surface.Canvas);
        }
    }

    /// <summary>Runs frames in real time until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, bool draw = true)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"timed out waiting for {what}");
            }

            Thread.Sleep(1);
            Frame(draw);
        }
    }

    /// <summary>Runs frames for a stretch of real time.</summary>
    public void During(double seconds, bool draw = true)
    {
        var until = clock.Elapsed.TotalSeconds + seconds;
        Until(() => clock.Elapsed.TotalSeconds >= until, $"{seconds} s to pass", draw);
    }

    /// <summary>Waits for the lobby and signs in a new account holding plenty of Gold.</summary>
    public BenchClient SignIn()
    {
        Until(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        if (SignalRController.Instance == null)
        {
            World.ActiveScene.Add(new Node(nameof(SignalRController))).AddComponent<SignalRController>();
        }

        var ledger = Portal.Ledger;
        _ = ledger.Create(Username, Password);
        // With a display name the lobby asks for none, and its tiles lie open once signed in.
        ledger.TrySetDisplayName(Username, DisplayName);
        ledger.TryApply(Username, MoneyType.Gold, StartingGold, null, out _);
        MSignUpResponse? answer = null;
        void Heard(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
        {
            if (code == WebServiceCode.Code.SignIn && RestAnswer.TryRead<MSignUpResponse>(status, data, out var read))
            {
                answer = read;
            }
        }

        var transport = WebServiceController.Instance!;
        transport.OnWebServiceResponse += Heard;
        SendRequest.SendSignInRequest(Username, Password);
        Until(() => answer != null, "the sign-in answer");
        transport.OnWebServiceResponse -= Heard;
        Database.Instance.SetAccountInfo(answer!.Account);
        Database.Instance.islogin = true;
        return this;
    }

    /// <summary>Downloads a game's bundle (or finds it cached) and shows its first layer, as its tile does.</summary>
    public void Show(int gameId, string key)
    {
        var bundles = AssetbundlesManager.Instance!;
        var entry = bundles.assetSetting.GetItemByGameId(gameId)
            ?? throw new InvalidOperationException($"the configuration lists no bundle of game {gameId}");
        var loaded = false;
        bundles.DownloadBundle(entry, null, null, null, () => loaded = true);
        Until(() => loaded, $"the bundle of game {gameId}");
        Database.Instance.currentGame = gameId;
        UILayerController.Instance!.ShowLayer(key, entry.name);
    }

    /// <summary>Shows a game's window and waits until it takes touches, which the windows allow once connected.</summary>
    public T Open<T>(int gameId, string key)
        where T : UILayer
    {
        Show(gameId, key);
        Until(() => UILayerController.Instance?.GetLayer(key) is { } layer && layer.Node.ActiveInHierarchy
            && layer.gContentCanvas?.Interactable != false, $"the window {key} to connect");
        return World.FindAll<T>().Last(layer => layer.Node.ActiveInHierarchy);
    }

    public void SaveShot(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine("artifacts", "shots")).FullName;
        using var image = Surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), data.ToArray());
    }

    public void Dispose()
    {
        World.NotifyQuit();
        World.Dispose();
        app.Dispose();
        practice.Dispose();
        Surface.Dispose();
        logListener.Dispose();
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
