/*
 * Builds a working account environment for the sign-in tests: layer stage, HTTP service, portal
 * session and UI driver in one object. StartAsync starts the portal and the constructor wires the
 * rest, ending with the lobby layer whose script keeps a log. Tests then show a screen, type and
 * click through the driver, and settle, which runs frames until requests and window motion are
 * over. Results are read from the portal, the session store, the pop-up or LobbyCalls. Some of the
 * state is static, so a stage must be disposed before another one is relied on.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Signin;
using Xivo.Content.Core;
using Xivo.Content.Lobby;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Input;
using Xivo.Engine.Net;
using Xivo.Practice;
using Xivo.Tests.Client.Layers;
using Xivo.Tests.Content;
using Xivo.Tests.Engine;
using Xivo.Tests.Journeys;
using Xivo.Tests.Practice;
using MSignUpResponse = Xivo.Client.Net.Rest.MSignUpResponse;
using RestAnswer = Xivo.Client.Net.Rest.RestAnswer;

namespace Xivo.Tests.Client.Signin;

/// <summary>The account screens from their templates under the real layer policy, talking through the real transport
/// to a practice portal; a stand-in lobby layer records the script calls the screens make.</summary>
internal sealed class AccountStage : IAsyncDisposable
{
    /// <summary>
    /// Each function appends its name and argument as one line to the calls table, which LobbyCalls
    /// reads back. tostring keeps a nil argument from breaking the concatenation: it would be
    /// logged as the word nil, while an empty string leaves just the trailing space.
    /// </summary>
    private const string LobbyScript = """
        calls = {}
        function CreateNameSuccesss(token) table.insert(calls, "CreateNameSuccesss " .. tostring(token)) end
        function SetName(name) table.insert(calls, "SetName " .. tostring(name)) end
        function SetAvatar(id) table.insert(calls, "SetAvatar " .. tostring(id)) end
        """;

    private readonly LayerStage stage = new();
    private readonly HttpService http;
    /// <summary>
    /// Null until ShowLobby, the last step of the constructor, has shown the lobby layer and
    /// fetched its script.
    /// </summary>
    private XLuaBehaviour lobbyScript = null!;

    private AccountStage(TestPortal portal)
    {
        Portal = portal;
        Fonts.EnsureInter();
        var core = CoreBundleFixture.Open();
        // Core templates go in first and the account screens after them, so an account template
        // replaces a core one stored under the same key.
        foreach (var key in CoreBundle.LayerKeys)
        {
            stage.PolicyHost.templates[key] = core.LoadTemplate(key).Value!;
        }

        foreach (var (key, build) in AccountScreens.Templates)
        {
            stage.PolicyHost.templates[key] = build();
        }

        // Screens that a bundle delivers by name come from the same templates here.
        LayerPolicyHost.BundleTemplateLoader = (_, key, done) => done(stage.PolicyHost.templates.GetValueOrDefault(key));
        var world = stage.World;
        var backdrop = world.ActiveScene.Add(new Node("Backdrop").Stretch());
        // Sorting order -1 puts the backdrop behind canvases whose order is zero or higher.
        backdrop.AddComponent<Canvas>().SortingOrder = -1;
        Kit.Paint(backdrop, KitArt.Backdrop);
        stage.Controller.Node.AddComponent<Raycaster>();

        // Must run before the transport is created below, because that component copies PortalURL
        // and EventURL from API when it is built.
        API.Apply(PortalDeployment.For(portal.Portal, SignatureSettings.Default).Hosts);
        // The portal's own root certificate is handed over so that the client can accept the
        // connection to it.
        http = new HttpService(world, portal.Portal.RootCertificate);
        world.SetService(http);
        world.SetService(new RequestCatalog(stage.Host.DeviceId, new RequestSignature(
            SignatureSettings.Default.Opening, SignatureSettings.Default.Separator, SignatureSettings.Default.Closing)));
        world.ActiveScene.Add(new Node("Transport"))
            .AddComponent(new WebServiceController { urlApiPortal = API.PortalURL, urlEvent = API.EventURL });
        world.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        // Busy means a request is in flight or work is still posted to the world. Checking
        // requests alone would let Settle return before a finished answer had been handled on a
        // frame.
        Driver = new UiDriver(world, stage.Host) { IsBusy = () => http.InFlight > 0 || world.HasPosted };
        ShowLobby();
    }

    public TestPortal Portal { get; }

    public UiDriver Driver { get; }

    public World World => stage.World;

    public UILayerController Layers => stage.Controller;

    public UILayerLoading Loading => stage.Loading;

    public MemoryScripts Scripts => stage.Scripts;

    /// <summary>
    /// Reads the static instance, which is the component added to the Session node in the
    /// constructor.
    /// </summary>
    public Database Store => Database.Instance;

    public IReadOnlyList<string> Errors => stage.Errors;

    /// <summary>What the screens asked of the lobby script, in order.</summary>
    public IReadOnlyList<string> LobbyCalls =>
        [.. lobbyScript.scriptEnv!.Get("calls").Table.Values.Select(v => v.String)];

    public static async Task<AccountStage> StartAsync() => new(await TestPortal.StartAsync());

    public T Show<T>(string key)
        where T : UILayer
    {
        // The layer is cast to the type the test asks for, so a key that yields another type
        // throws here and not later in an assertion.
        var layer = (T)Layers.ShowLayer(key)!;
        Settle();
        return layer;
    }

    public AccountStage Click(string textOrName)
    {
        Driver.Click(textOrName);
        return Settle();
    }

    /// <summary>Types into a field as a player would, over whatever it held.</summary>
    public AccountStage Type(string fieldCaption, string text)
    {
        // Clicking focuses the field, and Control+A selects the old text so that typing replaces
        // it. No settling is done here, so several fields can be filled in a chain before a click
        // sends them.
        Driver.Click(fieldCaption).Press(Key.A, KeyModifiers.Control).Type(text);
        return this;
    }

    /// <summary>Runs frames until nothing is in flight and the windows have finished moving.</summary>
    public AccountStage Settle()
    {
        // Exchanges are awaited before motion, since an answer may itself open or close a window
        // whose movement then has to finish.
        Driver.WaitFor(() => !(Driver.IsBusy?.Invoke() ?? false), "the exchanges to end");
        // The extra tenth of a second puts the wait safely past the end of the opening motion.
        Driver.Wait(LayerMotion.OpenSeconds + 0.1f);
        return this;
    }

    public AccountStage Shot(string name)
    {
        Screenshot.Save(World, Shots.PathFor(name));
        return this;
    }

    /// <summary>The texts of the top pop-up, when one is shown.</summary>
    public (string Title, string Text)? TopPopup =>
        Layers.GetLayer(UILayerKey.LPopupTop) is LPopup popup ? (popup.txtTitle.Text, popup.txtInfo.Text) : null;

    public AccountStage ClosePopup()
    {
        // Expects a pop-up to be shown. Cancel is preferred when visible; a pop-up without it is
        // closed through OK.
        var popup = (LPopup)Layers.GetLayer(UILayerKey.LPopupTop)!;
        Driver.Click(popup.btCancel.Node.ActiveInHierarchy ? popup.btCancel.Node : popup.btOk.Node);
        return Settle();
    }

    /// <summary>Signs up through the portal as the client would, leaving the session cookie with the transport.</summary>
    public Xivo.Client.Net.Session.MAccountInfo SignUp(string username, string password)
    {
        // A sign-up carries a captcha answer and its token, so a captcha has to be requested and
        // settled before the portal has one to read.
        SendRequest.SendGenCaptchaRequest();
        Settle();
        var captcha = Portal.Portal.Controls.LastCaptcha!;
        string? body = null;
        // A named local function, so that the same handler can be removed again after the
        // exchange. The code filter keeps other answers out of body.
        void Heard(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
        {
            if (code == WebServiceCode.Code.SignUp)
            {
                body = data;
            }
        }

        WebServiceController.Instance!.OnWebServiceResponse += Heard;
        SendRequest.SendSignUpRequest(username, password, captcha.Answer, captcha.Token);
        Settle();
        WebServiceController.Instance.OnWebServiceResponse -= Heard;
        // If no sign-up answer arrived, body is still null and the helper fails here, before the
        // store is touched.
        Assert.True(RestAnswer.TryRead<MSignUpResponse>(WebServiceStatus.Status.OK, body, out var answer));
        // No sign-up screen takes part in this exchange, so the helper itself puts the account and
        // name into the store, as later screens expect.
        Store.SetAccountInfo(answer.Account);
        Store.accountTemp = username;
        return answer.Account!;
    }

    public async ValueTask DisposeAsync()
    {
        // The loader is static and its delegate holds this stage's templates; left in place it
        // would serve them to later tests.
        LayerPolicyHost.BundleTemplateLoader = null;
        // The client side goes down first and the portal last, so the portal is still there while
        // the world and the HTTP service are being closed.
        stage.Dispose();
        http.Dispose();
        await Portal.DisposeAsync();
    }

    private void ShowLobby()
    {
        // The script is registered under the same bundle and script names that the behaviour below
        // asks for, and before the layer is shown.
        stage.Scripts.Add("test", "lobby", LobbyScript);
        var lobby = stage.Template<UILayer>(UILayerKey.LViewLobby);
        lobby.AddComponent(new XLuaBehaviour { assetBundleName = "test", luaScriptName = "lobby" });
        Layers.ShowLayer(UILayerKey.LViewLobby);
        // The frames let the layer come up before its script is fetched; LobbyCalls depends on
        // that script's environment.
        stage.Step(2);
        lobbyScript = Layers.GetLayer(UILayerKey.LViewLobby)!.xlua!;
    }
}
