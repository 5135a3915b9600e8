/*
 * Supplies the jackpot tests with a portal, a client and the means to step them. StartAsync brings
 * up the portal with the banner files in its content folder, then the constructor starts listening
 * for logged errors and launches the client. Tests put parts on the canvas with Place and advance
 * with RunUntil or RunFor, which both go through Frame. Errors logged along the way collect in a
 * list that is checked on each pass and once more at disposal.
 */
using System.Diagnostics;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Content.Lobby;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Net;
using Xivo.Practice;
using Xivo.Tests.Engine;
using Xivo.Tests.Engine.Net;
using Xivo.Tests.Practice;

namespace Xivo.Tests.Client.Jackpots;

/// <summary>The practice portal and a client world with the hub registry, session store and REST transport, on
/// which the lobby's jackpot parts are placed from their packed bundle. The client can be started again over the
/// same data folder and settings while the portal runs on.</summary>
internal sealed class LobbyPartsStage : IAsyncDisposable
{
    /// <summary>
    /// Limit in real time for a single RunUntil call. It ends waits in which the simulated clock
    /// stands still or has a very distant limit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>A screen laid out as the lobby lays out its places: a side column of banners over the jackpot
    /// panel below the header, and the notice place beside it.</summary>
    public const string LobbyTemplate = "PartsLobby";

    /// <summary>
    /// Packed once per process on first use, then shared by the stages, each of which opens its own
    /// Bundle over the same bytes.
    /// </summary>
    private static readonly Lazy<byte[]> PartsBundle = new(() =>
        LobbyJackpotParts.AddTo(new BundleDefinition("lobbyparts")).Template(LobbyTemplate, Lobby).Build());

    private static readonly Lazy<IReadOnlyList<(string Name, byte[] Bytes)>> Banners = new(() =>
        BundleCatalog.PortalFiles().Select(f => (f.FileName, f.Bytes())).ToList());

    /// <summary>
    /// Guarded by its own lock, because log messages can arrive from threads other than the one
    /// running frames.
    /// </summary>
    private readonly List<string> errors = [];
    private readonly IDisposable logListener;
    /// <summary>
    /// The random name keeps stages from sharing files, while the field's lifetime lets a restarted
    /// client find its data again.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N"));
    private Bundle parts = null!;

    private LobbyPartsStage(TestPortal portal)
    {
        Portal = portal;
        // Listening begins before Launch, so errors logged while the client starts are caught too.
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
        Launch(new MemorySettings());
    }

    public TestPortal Portal { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public World World { get; private set; } = null!;

    public HttpService Http { get; private set; } = null!;

    public Database Store { get; private set; } = null!;

    public WebServiceController Rest { get; private set; } = null!;

    public Node Canvas { get; private set; } = null!;

    public SceneRenderer Renderer { get; } = new();

    /// <summary>Clicks and drags through the real hit-testing, as a player would.</summary>
    public UiDriver Driver { get; private set; } = null!;

    /// <summary>
    /// The banner files are written by the callback that TestPortal.StartAsync is given, which
    /// receives the content folder's path.
    /// </summary>
    public static async Task<LobbyPartsStage> StartAsync() =>
        new(await TestPortal.StartAsync(content =>
        {
            foreach (var (name, bytes) in Banners.Value)
            {
                File.WriteAllBytes(Path.Combine(content, name), bytes);
            }
        }));

    /// <summary>A copy of a part's template placed on the canvas at a point from the centre.</summary>
    public Node Place(string template, float x = 0, float y = 0)
    {
        var copy = World.Instantiate(parts.LoadTemplate(template).Value!);
        // The parent is set before the position, because an anchored position has meaning only
        // relative to a parent.
        copy.SetParent(Canvas, keepWorldPlace: false);
        copy.AnchoredPosition = new Vector2(x, y);
        return copy;
    }

    /// <summary>Runs frames; simulated time moves only while nothing is in flight. Fails after a bounded wait.</summary>
    public void RunUntil(Func<bool> condition, string what, float simulatedSeconds = 30)
    {
        var real = Stopwatch.StartNew();
        // Two limits apply together, one simulated and one real. With 100,000 simulated seconds at
        // a sixtieth per frame, the clock would need six million frames, so in practice the real
        // limit decides.
        var until = Host.ManualClock.Seconds + simulatedSeconds;
        while (!condition())
        {
            // Checked before the time limit, so a logged error is reported as itself and not
            // hidden behind a timeout message.
            FailOnErrors();
            Assert.True(real.Elapsed < Patience && Host.ManualClock.Seconds < until, $"timed out waiting for {what}");
            Frame();
        }

        FailOnErrors();
    }

    public void RunFor(float simulatedSeconds)
    {
        var until = Host.ManualClock.Seconds + simulatedSeconds;
        // The extra second keeps the limit behind the target: for 0.5 seconds the condition is met
        // at 0.5 and the limit stands at 1.5.
        RunUntil(() => Host.ManualClock.Seconds >= until, $"{simulatedSeconds} s", simulatedSeconds + 1);
    }

    public void Shot(string name)
    {
        // Runs one more frame without advancing the clock, so changes made since the last one are
        // processed before the picture is taken.
        World.Frame();
        Screenshot.Save(World, Shots.PathFor(name), Renderer);
    }

    /// <summary>Ends the client and starts it again over the same data folder and settings.</summary>
    public void Restart()
    {
        // Taken from the old host first, because Launch replaces Host with a new one that has to
        // receive the same store.
        var settings = Host.Settings;
        StopClient();
        Launch(settings);
    }

    public async ValueTask DisposeAsync()
    {
        // The client stops before the portal it talks to, and the listener is still attached
        // meanwhile, so errors from stopping the client count. The final check comes last because
        // it throws, which would otherwise leave the portal running.
        StopClient();
        logListener.Dispose();
        await Portal.DisposeAsync();
        FailOnErrors();
    }

    private static Node Lobby()
    {
        const float header = 96, toolBar = 92, side = 300, margin = 16, notice = 40;
        var root = new Node(LobbyTemplate).Stretch();
        var column = new Node("Side") { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f) };
        column.SetParent(root, keepWorldPlace: false);
        // With these sizes top is 96 + 40 + 16 = 152 and the space below is 92 + 16 = 108. The
        // column stretches vertically, so its height is the parent's minus 260, and its centre
        // moves by (108 - 152) / 2 = -22.
        var top = header + notice + margin;
        column.SizeDelta = new Vector2(side, -(top + toolBar + margin));
        column.AnchoredPosition = new Vector2(margin, (toolBar - top + margin) / 2);
        // The banners take the upper 58 percent of the column and the jackpot place the lower 39,
        // leaving a gap of 3 percent.
        var banner = Band(column, "Banner", 1, 0.42f);
        var jackpot = Band(column, "Jackpot", 0.39f, 0);
        var bar = new Node("Notice") { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1) };
        bar.SetParent(root, keepWorldPlace: false);
        bar.SizeDelta = new Vector2(760, notice);
        // Half the side column's width moves the bar right by 150, towards the middle of the free
        // area. Vertically, -96 - 20 - 4 = -120 puts a centred bar of height 40 four units below
        // the header.
        bar.AnchoredPosition = new Vector2(side / 2, -header - (notice / 2) - 4);
        LobbyJackpotParts.FillPlaces(root, jackpot, banner, bar);
        return root;
    }

    /// <summary>
    /// Top and bottom are fractions of the column's height, measured from its lower edge. The zero
    /// size delta makes the place fill exactly the area between its anchors.
    /// </summary>
    private static Node Band(Node column, string name, float top, float bottom)
    {
        var place = new Node(name) { AnchorMin = new Vector2(0, bottom), AnchorMax = new Vector2(1, top) };
        place.SetParent(column, keepWorldPlace: false);
        place.SizeDelta = Vector2.Zero;
        return place;
    }

    private void Frame()
    {
        // While a request or posted work is pending, the clock holds still and the thread sleeps
        // briefly, so a slow reply uses up no simulated time. World.Frame runs in both cases, as
        // it has to for the posted work to be handled.
        if (Http.InFlight > 0 || World.HasPosted)
        {
            Thread.Sleep(1);
        }
        else
        {
            Host.ManualClock.Advance(1.0 / 60);
        }

        World.Frame();
    }

    private void Launch(ISettingsStore settings)
    {
        // This and the next two registrations run at each launch, including a restart, so they
        // must tolerate being repeated. They come before the bundle is opened and any template is
        // loaded from it.
        Fonts.EnsureInter();
        ComponentTypes.RegisterAssembly(typeof(SignalRController).Assembly);
        Xivo.Client.Shell.App.ContentDecoders.RegisterOnce();
        parts = Bundle.Open(PartsBundle.Value).Value!;
        Host = new HeadlessHost(dataFolder) { Settings = settings };
        World = new World(Host) { ThrowOnError = true };
        // Http is assigned on the next line, which works because the lambda reads the property
        // only when the driver asks.
        Driver = new UiDriver(World, Host) { IsBusy = () => Http.InFlight > 0 || World.HasPosted };
        Http = new HttpService(World, TestCertificates.PublicPart(Portal.Portal.RootCertificate));
        World.SetService(Http);
        // Has to precede the reads of API.PortalURL and API.EventURL below, which hand this
        // portal's addresses to the REST component.
        API.Apply(new ServiceHosts
        {
            Portal = Portal.Portal.AddressOf(PortalService.Portal),
            Event = Portal.Portal.AddressOf(PortalService.Event),
            File = Portal.Portal.AddressOf(PortalService.Content),
        });
        var markers = SignatureSettings.Default;
        World.SetService(new RequestCatalog("parts-device",
            new RequestSignature(markers.Opening, markers.Separator, markers.Closing)));
        World.ActiveScene.Add(new Node("Hubs")).AddComponent<SignalRController>();
        Store = World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        Rest = World.ActiveScene.Add(new Node("Rest")).AddComponent<WebServiceController>();
        Rest.urlApiPortal = API.PortalURL;
        Rest.urlEvent = API.EventURL;
        Canvas = World.ActiveScene.Add(new Node("Canvas").Stretch());
        Canvas.AddComponent<Canvas>();
        Canvas.AddComponent<Raycaster>();
        // Becomes the canvas's first child, so parts placed later are drawn over it.
        var backdrop = new Node("Backdrop").Stretch();
        backdrop.SetParent(Canvas, keepWorldPlace: false);
        backdrop.AddComponent<SolidRect>().Color = Color.Hex("#1C0B2B");
        World.Frame();
    }

    private void StopClient()
    {
        // Hub connections are cleared while their world still exists, and the HTTP service goes
        // only after the world that uses it.
        SignalRController.Instance?.Clear();
        World.Dispose();
        Http.Dispose();
    }

    private void FailOnErrors()
    {
        lock (errors)
        {
            if (errors.Count > 0)
            {
                var all = string.Join("\n", errors);
                // Emptied before failing, so that disposal after a failed test does not report the
                // same errors a second time.
                errors.Clear();
                Assert.Fail($"Errors were logged:\n{all}");
            }
        }
    }
}
