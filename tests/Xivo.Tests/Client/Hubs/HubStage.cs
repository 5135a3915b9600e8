/*
 * Joins a real local portal to a client world so that hub and REST code can be tested over the
 * network. StartAsync brings up the portal; the constructor then adds pop-up templates, the HTTP
 * service, the hub registry, the session store and the REST controller. Tests usually sign in,
 * start an action and call Pump, which runs frames until the expected state appears. Service
 * addresses are static, so they are applied before the REST controller copies them.
 */
using System.Diagnostics;
using System.Net;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Net;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Practice;
using Xivo.Tests.Client.Layers;
using Xivo.Tests.Engine.Net;
using Xivo.Tests.Practice;
using MAccountInfo = Xivo.Client.Net.Session.MAccountInfo;

namespace Xivo.Tests.Client.Hubs;

/// <summary>The practice portal and a client world with the layer policy, pop-ups, hub registry and session store.</summary>
internal sealed class HubStage : IAsyncDisposable
{
    /// <summary>
    /// Bounds a wait in real time, so that an answer that never comes fails the test instead of
    /// hanging it.
    /// </summary>
    private static readonly TimeSpan PumpLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private HubStage(TestPortal portal)
    {
        Portal = portal;
        Layers = new LayerStage();
        // Both pop-up keys need a template before client code asks the layer controller to show
        // one.
        Popup(UILayerKey.LPopup);
        Popup(UILayerKey.LPopupTop);
        // The client needs just the public part of the root certificate to check the portal's
        // identity, not its private key.
        Http = new HttpService(World, TestCertificates.PublicPart(portal.Portal.RootCertificate));
        World.SetService(Http);
        Registry = World.ActiveScene.Add(new Node("Hubs")).AddComponent<SignalRController>();
        Store = World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        API.Apply(new ServiceHosts
        {
            Portal = portal.Portal.AddressOf(PortalService.Portal),
            Event = portal.Portal.AddressOf(PortalService.Event),
        });
        var markers = SignatureSettings.Default;
        // Requests are signed with the default markers and carry the same device as the direct
        // account calls.
        World.SetService(new RequestCatalog(PortalAccounts.Device,
            new RequestSignature(markers.Opening, markers.Separator, markers.Closing)));
        Rest = World.ActiveScene.Add(new Node("Rest")).AddComponent<WebServiceController>();
        // Copied once from the static addresses, so a later API.Apply would not change them.
        Rest.urlApiPortal = API.PortalURL;
        Rest.urlEvent = API.EventURL;
    }

    public TestPortal Portal { get; }

    public LayerStage Layers { get; }

    public World World => Layers.World;

    public HttpService Http { get; }

    public SignalRController Registry { get; }

    public Database Store { get; }

    public WebServiceController Rest { get; }

    public const string Password = "matkhau123";

    public static async Task<HubStage> StartAsync() => new(await TestPortal.StartAsync());

    /// <summary>Signs a new player up and in, and hands the session cookie to the client's cookie store.</summary>
    public async Task<string> SignInAsync(string username = "hubplayer")
    {
        const string password = Password;
        await PortalAccounts.SignUpAsync(Portal, username, password);
        await PortalAccounts.SignInAsync(Portal, username, password);
        // Sign-in runs through the portal's own test client, so its cookies have to be copied to
        // the client under test. Each is rebuilt with path "/" so that it goes with requests to
        // every path of the portal.
        var portalAddress = new Uri(Portal.Portal.AddressOf(PortalService.Portal));
        foreach (Cookie cookie in Portal.Cookies.GetAllCookies())
        {
            Http.Cookies.Add(portalAddress, new Cookie(cookie.Name, cookie.Value, "/"));
        }

        // Filled in by hand because no client sign-in ran; the gold matches what the portal's
        // ledger gives a new player.
        Store.SetAccountInfo(new MAccountInfo { Username = username, Gold = Ledger.WelcomeGold });
        Store.islogin = true;
        return username;
    }

    /// <summary>Runs frames in real time until the condition holds; fails after a bounded wait.</summary>
    public void Pump(Func<bool> until, string what)
    {
        var clock = Stopwatch.StartNew();
        // The condition is tested before the first frame, so a state that already holds returns
        // without running one.
        while (!until())
        {
            Assert.True(clock.Elapsed < PumpLimit, $"timed out waiting for {what}");
            // Network answers arrive in real time, so frames are spaced out by sleeping instead of
            // being run at full speed.
            Thread.Sleep(FrameLength);
            Layers.Step(1);
        }
    }

    /// <summary>The open pop-up of a key, or null.</summary>
    public LPopup? Shown(string key) => Layers.Controller.GetLayer(key) as LPopup;

    public async ValueTask DisposeAsync()
    {
        // Hubs are cleared first, and one frame lets the world act on that while its services
        // still exist. The HTTP service follows the world that uses it, and the portal goes last.
        Registry.Clear();
        Layers.Step(1);
        Layers.Dispose();
        Http.Dispose();
        await Portal.DisposeAsync();
    }

    private void Popup(string key) => Layers.Template<LPopup>(key, UILayer.Position.Top, popup =>
    {
        popup.txtTitle = Child(popup.Node, "Title").AddComponent<Label>();
        popup.txtInfo = Child(popup.Node, "Info").AddComponent<Label>();
        // Ok and Cancel hang under this node, so hiding the group hides both; the close button
        // sits outside it and is unaffected.
        popup.gButtonGroup = Child(popup.Node, "Buttons");
        popup.btOk = Child(popup.gButtonGroup, "Ok").AddComponent<Button>();
        popup.txtBtOk = Child(popup.btOk.Node, "OkText").AddComponent<Label>();
        popup.btActionCancel = Child(popup.gButtonGroup, "Cancel").AddComponent<Button>();
        popup.txtBtCancel = Child(popup.btActionCancel.Node, "CancelText").AddComponent<Label>();
        popup.btCancel = Child(popup.Node, "Close").AddComponent<Button>();
        // Handlers are stored by method name; nameof makes a renamed method break the build
        // instead of leaving a dead button.
        Wire(popup.btOk, popup, nameof(LPopup.ClickBtOk));
        Wire(popup.btActionCancel, popup, nameof(LPopup.ClickBtActionCancel));
        Wire(popup.btCancel, popup, nameof(LPopup.ClickBtClose));
    });

    /// <summary>Stored handlers, as templates keep them, so that every copy's buttons answer.</summary>
    private static void Wire(Button button, LPopup popup, string method) =>
        button.OnClick.Persistent.Add(new PersistentCall { Target = popup, Method = method });

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }
}
