/*
 * Wires the whole play-money server in its constructor, then hosts it. Each service gets one hub
 * host and one REST router, and the games and desks registered there share a single ledger,
 * session book, set of controls and jackpot board. StartAsync builds the web host and sends
 * requests through the slash and fault middleware to one dispatcher, which is given the SignalR
 * endpoint, the content endpoint and the routers. DisposeAsync takes things down in the opposite
 * direction: games, connections, host, certificates. It also works on a portal that was
 * constructed but not started.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Xivo.Practice;

/// <summary>The play-money practice portal: all services over HTTPS on a loopback port, each under a prefix.</summary>
public sealed class PracticePortal : IAsyncDisposable
{
    /// <summary>Sockets are told to close first, so nothing is left that needs the host's longer wait.</summary>
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(2);

    private readonly PortalOptions options;
    /// <summary>
    /// Taken from the prepared endpoint when the options carry one, otherwise made by the
    /// constructor. RootCertificate and the HTTPS listener both read this pair, so the root a
    /// client trusts matches the server certificate.
    /// </summary>
    private readonly PortalCertificates certificates;
    private readonly ConnectionBook connections = new();
    /// <summary>
    /// Holds one entry for each member of PortalService.All, as does the router dictionary. Keys
    /// compare by prefix, because PortalService is a record, and looking up a service outside that
    /// list throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<PortalService, HubHost> hubs = [];
    private readonly Dictionary<PortalService, RestRouter> routers = [];
    private readonly CaptchaBook captchas;
    private readonly StartupGate startup;
    /// <summary>
    /// Null until the host has started successfully, and null again once disposed; both StartAsync
    /// and DisposeAsync decide by it.
    /// </summary>
    private WebApplication? app;
    private Uri? address;

    public PracticePortal(PortalOptions options)
    {
        this.options = options;
        certificates = options.Endpoint?.Certificates ?? PortalCertificates.Create(options.Clock.GetUtcNow());
        Ledger = new Ledger(options.DataFolder, options.Clock);
        captchas = new CaptchaBook(options.Clock);
        startup = new StartupGate(options.Build, options.VersionMin, options.VersionMax);
        TextMessages = new TextMessageBox(options.Clock, options.Terminal);
        var oneTimePasswords = new OneTimePasswordBook(options.Clock, TextMessages);
        // Must exist before the games below, which take Controls.Outcomes in their constructors.
        // It shares the start-up gate, captcha book, message box and connection book with the
        // portal, so what the controls change is what the services see.
        Controls = new PortalControls(options.Clock, startup, captchas, TextMessages, oneTimePasswords, connections);
        // Runs before any registration, since everything below indexes these dictionaries. A new
        // service needs its entry in PortalService.All, or its first lookup here throws.
        foreach (var service in PortalService.All)
        {
            hubs[service] = new HubHost(service, connections);
            // Sessions is already set at this point: property initializers run before the
            // constructor body, unlike Ledger and Controls, which the body assigns.
            routers[service] = new RestRouter(Sessions);
        }
        // Created ahead of the security and phone routes, which take the lobby hub as an argument
        // and would otherwise receive null.
        Lobby = hubs[PortalService.Portal].Add(new LobbyHub(Ledger, Sessions));
        Jackpots = hubs[PortalService.Event].Add(new JackpotHub(JackpotBoard, options.Clock));
        LobbyRoutes.MapPortal(routers[PortalService.Portal], Ledger);
        LobbyRoutes.MapEvent(routers[PortalService.Event]);
        TaiXiu = hubs[PortalService.TaiXiu].Add(new TaiXiuHub(
            new TaiXiuTable(options.Clock, Controls.Outcomes, Ledger, options.Dice.For(TaiXiuTable.OutcomeKey)),
            Ledger, options.Dice.For(TaiXiuTable.OutcomeKey + "-computers")));
        TaiXiuRoutes.Map(routers[PortalService.TaiXiu], TaiXiu.Table);
        // The streaks belong to the Tài Xỉu table but are served under the event prefix, so the
        // table has to be built first.
        TaiXiuEventRoutes.Map(routers[PortalService.Event], TaiXiu.Table.Streaks);
        // One desk serves the six route groups that follow, from account to sibling routes, so
        // they all work with the same sessions, captchas and one-time passwords.
        var accounts = new AccountDesk(Ledger, Sessions, captchas, oneTimePasswords, options.Signature, options.Clock);
        AccountRoutes.Map(routers[PortalService.Portal], accounts);
        ProfileRoutes.Map(routers[PortalService.Portal], accounts);
        SecurityRoutes.Map(routers[PortalService.Portal], accounts, Lobby);
        PhoneRoutes.Map(routers[PortalService.Portal], accounts, Lobby);
        SafeRoutes.Map(routers[PortalService.Portal], accounts);
        SiblingRoutes.Map(routers[PortalService.Portal], accounts);
        ShopRoutes.Map(routers[PortalService.Portal], Ledger, captchas, oneTimePasswords, options.DataFolder,
            options.Clock);
        EventRoutes.Map(routers[PortalService.Event], JackpotBoard);
        ServiceDesk = PlayerServiceRoutes.Map(routers[PortalService.Portal], routers[PortalService.Event], Ledger,
            captchas, options.DataFolder, options.Clock);
        (MiniPoker, HighLow) = MiniGames.Register(this, options.Clock, options.Dice);
        Panda = hubs[PortalService.Slot20Panda].Add(new Slot20Hub(Slot20Hub.PandaHubName,
            new SlotGame(1, "slot-panda", 20, Ledger, Controls.Outcomes, options.Dice.For("slot-panda"), JackpotBoard),
            Ledger, options.Clock));
        SlotRoutes.Map(routers[PortalService.Slot20Panda], Panda.Game.Book);
        BongDa = Slot25(PortalService.Slot25BongDa, Slot25Hub.BongDaHubName, 2, "slot-bongda");
        Sexy = Slot25(PortalService.Slot25Sexy, Slot25Hub.SexyHubName, 3, "slot-sexy");
        Dino = Slot25(PortalService.Slot25Dino, Slot25Hub.DinoHubName, 17, "slot-dino");
        VuaBao = hubs[PortalService.VuaBao].Add(new VuaBaoHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(VuaBaoHub.OutcomeKey)));
        VuaBaoRoutes.Map(routers[PortalService.VuaBao], VuaBao);
        BauCua = hubs[PortalService.BauCua].Add(new BauCuaHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(BauCuaHub.OutcomeKey)));
        BauCuaRoutes.Map(routers[PortalService.BauCua], BauCua);
        BaCay = hubs[PortalService.BaCay].Add(new BaCayHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(BaCayHub.OutcomeKey)));
        Sam = hubs[PortalService.Sam].Add(new SamHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(SamHub.OutcomeKey), solo: false));
        // Same hub class as Sam, told apart by the solo flag and by its own outcome key for the
        // dice.
        SamSolo = hubs[PortalService.SamSolo].Add(new SamHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(SamHub.SoloOutcomeKey), solo: true));
        // Has no hub: Lucky Spin is reached over REST only, with routes on both its own router and
        // the portal's.
        LuckySpin = new LuckySpinDesk(Ledger, captchas, Controls.Outcomes, options.Clock,
            options.Dice.For(LuckySpinDesk.OutcomeKey));
        LuckySpinRoutes.Map(routers[PortalService.LuckySpin], routers[PortalService.Portal], LuckySpin);
        XocDia = hubs[PortalService.XocDia].Add(new XocDiaHub(Ledger, options.Clock, Controls.Outcomes,
            options.Dice.For(XocDiaHub.OutcomeKey)));
    }

    /// <summary>The root that signed the server certificate; the client adds it as its extra trusted root.</summary>
    public X509Certificate2 RootCertificate => certificates.Root;

    /// <summary>
    /// Called from the constructor, so the ledger, controls and both dictionaries must be set
    /// before it. For football it adds a hub under "slot-bongda" with game id 2 and 25 lines, uses
    /// "slot-bongda" as the key for outcomes and dice, and maps the routes onto that game's book.
    /// </summary>
    private Slot25Hub Slot25(PortalService service, string hubName, int gameId, string outcomeName)
    {
        var hub = hubs[service].Add(new Slot25Hub(hubName,
            new SlotGame(gameId, outcomeName, 25, Ledger, Controls.Outcomes, options.Dice.For(outcomeName), JackpotBoard,
                expandingWilds: true), Ledger,
            options.Clock));
        SlotRoutes.Map(routers[service], hub.Game.Book);
        return hub;
    }

    /// <summary>"https://127.0.0.1:port/", known once started.</summary>
    public Uri Address => address ?? throw new InvalidOperationException("The portal has not started.");

    public Ledger Ledger { get; }

    public SessionBook Sessions { get; } = new();

    public TextMessageBox TextMessages { get; }

    /// <summary>
    /// The jackpot hub, the event routes and all four slot games receive this one instance.
    /// </summary>
    public JackpotBoard JackpotBoard { get; } = new();

    public PortalControls Controls { get; }

    public LobbyHub Lobby { get; }

    public JackpotHub Jackpots { get; }

    /// <summary>The Tài Xỉu hub with its table and round clock.</summary>
    public TaiXiuHub TaiXiu { get; }

    public MiniPokerHub MiniPoker { get; }

    public HighLowHub HighLow { get; }
    /// <summary>The 20-line panda slot game (game id 1).</summary>
    public Slot20Hub Panda { get; }

    /// <summary>The 25-line slot games: football (2), night club (3) and dinosaurs (17).</summary>
    public Slot25Hub BongDa { get; }

    public Slot25Hub Sexy { get; }

    public Slot25Hub Dino { get; }

    public VuaBaoHub VuaBao { get; }

    public BauCuaHub BauCua { get; }

    /// <summary>The Ba Cây hub with its tables of bet levels in Gold and Coin.</summary>
    public BaCayHub BaCay { get; }
    /// <summary>The Sâm hubs: tables of up to four, and one-against-one with a computer player.</summary>
    public SamHub Sam { get; }

    public SamHub SamSolo { get; }

    /// <summary>Lucky Spin's turns, history and lucky-point exchange.</summary>
    public LuckySpinDesk LuckySpin { get; }

    /// <summary>Histories, mail, gift codes, VIP points, the X2 promotion and the event-jackpot winners.</summary>
    public ServiceDesk ServiceDesk { get; }

    /// <summary>The Xóc Đĩa rooms with their rounds and computer players.</summary>
    public XocDiaHub XocDia { get; }

    /// <summary>The base address of a service, without a final "/", as a deployment names a service host.</summary>
    public string AddressOf(PortalService service) => Address.AbsoluteUri + service.Prefix;

    /// <summary>The hubs of a service, for a game to add its own.</summary>
    public HubHost HubsOf(PortalService service) => hubs[service];

    /// <summary>
    /// Usable while the constructor is still running, as are HubsOf and Captchas, because their
    /// fields are filled before the portal passes itself to MiniGames.Register.
    /// </summary>
    internal RestRouter RoutesOf(PortalService service) => routers[service];

    internal CaptchaBook Captchas => captchas;

    public async Task StartAsync(CancellationToken cancellation = default)
    {
        // The field is set only after the host has started, so a start that throws does not count
        // as started.
        if (app is not null)
            throw new InvalidOperationException("The portal has already started.");
        var settings = new WebApplicationOptions { ContentRootPath = options.DataFolder };
        var builder = WebApplication.CreateSlimBuilder(settings);
        builder.Logging.ClearProviders();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = StopWait);
        // Resolving a single service yields the last registration, so this lifetime replaces the
        // host's default one.
        builder.Services.AddSingleton<IHostLifetime, QuietLifetime>();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            Action<ListenOptions> secure = listen =>
            {
                listen.Protocols = HttpProtocols.Http1AndHttp2;
                listen.UseHttps(certificates.Server);
            };
            // A prepared endpoint already listens, so Kestrel adopts its socket. After HandOver
            // the host owns the handle, and the endpoint's Dispose leaves the socket alone.
            // Without an endpoint, port 0 lets the system pick a free port.
            if (options.Endpoint is { } endpoint)
            {
                kestrel.ListenHandle(endpoint.HandOver(), secure);
            }
            else
            {
                kestrel.Listen(IPAddress.Loopback, 0, secure);
            }
        });
        var web = builder.Build();

        var dispatcher = new HubDispatcher(hubs, Controls.Faults);
        var signalR = new SignalREndpoint(hubs, connections, Sessions, dispatcher, options.HubTimings);
        var content = new ContentEndpoint(options, startup, Controls.Content);
        var portal = new PortalDispatcher(signalR, content, routers);
        var faults = new FaultMiddleware(Controls.Faults);

        // Stands before routing so that the catch-all route matches the path this step leaves
        // behind.
        web.Use(RepeatedSlashes.Middleware);
        web.UseWebSockets();
        web.Use(faults.InvokeAsync);
        // Called explicitly to fix its place: WebApplication would otherwise put routing at the
        // front of the pipeline, ahead of the middleware above.
        web.UseRouting();
        web.Map("/{**path}", portal.HandleAsync);

        await web.StartAsync(cancellation).ConfigureAwait(false);
        app = web;
        address = options.Endpoint?.Address ?? new Uri(web.Urls.First().TrimEnd('/') + "/");
    }

    public async ValueTask DisposeAsync()
    {
        await BauCua.StopAsync().ConfigureAwait(false);
        await BaCay.StopAsync().ConfigureAwait(false);
        await Sam.StopAsync().ConfigureAwait(false);
        await SamSolo.StopAsync().ConfigureAwait(false);
        await XocDia.StopAsync().ConfigureAwait(false);
        TaiXiu.Stop();
        // Open sockets are ended before the host stops, because StopAsync waits for running
        // requests up to StopWait. Copying the list keeps the loop independent of changes to the
        // book meanwhile.
        foreach (var connection in connections.All.ToList())
        {
            await connection.EndAsync().ConfigureAwait(false);
            connection.Drop();
        }
        if (app is not null)
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
            // Lets a second disposal skip the host.
            app = null;
        }
        Controls.Faults.Clear();
        certificates.Dispose();
        // With an endpoint, its certificates are the ones disposed just above, so
        // PortalCertificates.Dispose runs twice and has to tolerate that. If the portal was not
        // started, this call also closes the listening socket.
        options.Endpoint?.Dispose();
    }
}
