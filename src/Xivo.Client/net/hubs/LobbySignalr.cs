/*
 * Owns the lobby connection from the player's side. ConnectLobby gets a client from the hub
 * registry, hooks two callbacks and starts it; connection events then arrive in OnSRSEvent and
 * server calls in OnSRSHubEvent, which update the stored account or open popups. REST answers come
 * separately, through a subscription made in OnEnable and dropped on quit or destroy. The VIP
 * refresh and the banner's stay run as routines of this component, so both a close by the server
 * and CloseConnect stop them and put the banner away.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Net.Hubs;

/// <summary>
/// The lobby hub owner: account-wide pushes, the session tokens and VIP label from four REST answers, and the
/// jackpot-winner banner.
/// </summary>
public sealed partial class LobbySignalr : Component
{
    public const string PopupTitle = "Thông báo";
    public const string ErrorTitle = "Lỗi";
    public const string KickText =
        "Tài khoản của bạn đã được đăng nhập từ một nơi khác, hãy khởi động lại game để tiếp tục!";
    public const string PhoneText = "Cập nhật SĐT thành công, bạn có thể nhận OTP từ Telegram!";

    /// <summary>Seconds after a connect when the VIP label is asked for once more.</summary>
    public const float VipRefreshSeconds = 30f;

    public static LobbySignalr? instance;

    /// <summary>
    /// Serves both as the registry key and as the argument of EnterLobby. It must not change
    /// between ConnectLobby and CloseConnect, or the close looks under another key and leaves this
    /// client open.
    /// </summary>
    public int _GAMEID;

    public string _HUBNAME = "";

    public Label? VipPoint;

    public Node? noHu;

    public Label? TxtNoHu;

    [NotStored]
    public LobbySignalRServer? _server;

    public Node? LThongBao;

    public XLuaBehaviour? xlua;

    public bool isPlayFish;

    public bool isOpenFish;

    /// <summary>
    /// Kept so that a second connect can cancel the pending refresh of the first.
    /// </summary>
    private Routine? vipRefresh;

    public static LobbySignalr? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                // Searches again when the cached owner is gone, inactive objects included; without
                // a current world the result is null, so callers must allow for that.
                instance = World.HasCurrent ? World.Current.Find<LobbySignalr>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    /// <summary>Opens the lobby hub connection for the signed-in player; an older lobby client is replaced.</summary>
    public void ConnectLobby()
    {
        var registry = SignalRController.Instance;
        if (registry == null)
        {
            Log.Error("The lobby hub needs the hub registry in the scene.");
            return;
        }

        // Closes and destroys any client already registered under this key before making the new
        // one.
        _server = registry.CreateServer<LobbySignalRServer>(_GAMEID);
        // Both callbacks are set before SRSInit starts the connection, so its first events already
        // have a listener.
        _server.OnSRSEvent = OnSRSEvent;
        _server.OnSRSHubEvent = OnSRSHubEvent;
        _server.SRSInit(API.LobbySignalr, _HUBNAME);
        SendRequest.GetContentVP();
        // Without this, two connects within 30 seconds would leave two refreshes waiting.
        StopRoutine(vipRefresh);
        vipRefresh = StartRoutine(RefreshVipLater());
    }

    /// <summary>Closes the lobby client; a closed client reports nothing, so its waits and banner end here.</summary>
    public void CloseConnect()
    {
        SignalRController.Instance?.CloseServer(_GAMEID);
        _server = null;
        // Needed here because destroying the client removes its listeners, so the ON_CLOSED case
        // that does the same cleanup is not reached through it.
        StopAllRoutines();
        EndBanner();
    }

    protected override void OnEnable()
    {
        if (WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse += OnWebServiceResponse;
        }
    }

    protected override void OnApplicationQuit()
    {
        // Closes the hub just for a signed-in player; the REST subscription is dropped either way.
        if (Store is { islogin: true })
        {
            CloseConnect();
        }

        StopListening();
    }

    protected override void OnDestroy()
    {
        StopListening();
        // Clears the shared reference when it points here, so destroying a second owner does not
        // unhook the live one.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The lobby client's connection events.</summary>
    public void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                // Entering the lobby waits for the connect event, because ConnectLobby has merely
                // asked the connection to start.
                _server?.HubCallEnterLobby(_GAMEID);
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                // Matches a first argument that is a non-empty string; null or empty args, or an
                // empty text, hide the loading screen without a popup.
                if (args is [string { Length: > 0 } error, ..])
                {
                    LPopup.OpenPopup(ErrorTitle, error);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                StopAllRoutines();
                EndBanner();
                break;
        }
    }

    /// <summary>The lobby client's server calls.</summary>
    public void OnSRSHubEvent(string name, object?[] args)
    {
        switch (name)
        {
            case SRSConst.UPDATE_MONEY_LOBBY:
                OnMoneyPush(args);
                break;
            case SRSConst.KICK_USER:
                // The popup's callback quits the application whatever value it is handed.
                LPopup.OpenPopupTop(PopupTitle, KickText, _ => World.Host.Quit(), isClose: false);
                break;
            case SRSConst.UPDATE_PHONE_SUCCESS:
                OnPhoneConfirmed(args);
                break;
        }
    }

    /// <summary>A balance that isn't a number changes nothing; the message is shown whenever there is one.</summary>
    private static void OnMoneyPush(object?[] args)
    {
        // Balance and message are checked independently: a call with null and "Hello" leaves the
        // gold alone and still shows the text.
        if (args.Length > 0 && ReadNumber(args[0]) is { } gold)
        {
            Store?.UpdateUserGold(new MAccountInfoUpdateGold(gold));
        }

        if (args.Length > 1 && args[1] is string message)
        {
            LPopup.OpenPopupTop(PopupTitle, message);
        }
    }

    /// <summary>Without an account or a phone text the confirmation is shown but nothing is stored.</summary>
    private static void OnPhoneConfirmed(object?[] args)
    {
        LPopup.OpenPopupTop(PopupTitle, PhoneText);
        if (args is not [string phone, ..] || Store?.Account() is not { } account)
        {
            return;
        }

        account.Tel = phone;
        account.State = MAccountInfo.PhoneRegistered;
    }

    /// <summary>
    /// Falls back to a search of the world when the static store is missing or destroyed; the
    /// result can be null, hence the null checks at its uses.
    /// </summary>
    private static Database? Store =>
        Database.instance is { IsDestroyed: false } store ? store : World.Current.Find<Database>();

    /// <summary>
    /// Parses text with the invariant culture, so the device's language does not matter: "1500.5"
    /// gives 1500.5, while "1,500" gives null because group separators are not accepted. Types
    /// other than double and string also give null.
    /// </summary>
    private static double? ReadNumber(object? value) => value switch
    {
        double number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) =>
            parsed,
        _ => null,
    };

    private IEnumerator RefreshVipLater()
    {
        yield return Wait.Seconds(VipRefreshSeconds);
        SendRequest.GetContentVP();
    }

    private void StopListening()
    {
        if (WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse -= OnWebServiceResponse;
        }
    }
}
