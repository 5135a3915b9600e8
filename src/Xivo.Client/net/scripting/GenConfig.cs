using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Shell.Signin;
using Xivo.Client.Wallet.Mail;
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Net.Scripting;

/// <summary>The binding lists: what scripts may reach, and which callback types a script function may become.</summary>
public static class GenConfig
{
    /// <summary>Types the scripts use directly, beyond every component type of the engine and the client.</summary>
    public static readonly List<Type> LuaCallCSharp =
    [
        typeof(Node),
        typeof(Vector2),
        typeof(Color),
        typeof(Clock),
        typeof(TextAsset),
        typeof(Asset),
        typeof(Canvas),
        typeof(CanvasGroup),
        typeof(List<int>),
        typeof(List<string>),
        typeof(MAccountInfo),
        typeof(MAccountInfoUpdateGold),
        typeof(MAccountInfoUpdateCoin),
        typeof(MSignUpResponse),
        typeof(MEventGetGateBigWinPlayers),
        typeof(List<MEventGetGateBigWinPlayers>),
        typeof(WebServiceController.OnWebServiceResponseLua),
        typeof(Database.OnUserUpdateGoldEventLua),
        typeof(Database.OnUserUpdateCoinEventLua),
        typeof(UiEvent),
        typeof(UiEvent<bool>),
        typeof(Sprite),
        typeof(ServerConfig),
        typeof(SRSConfig),
        typeof(MEventGetAllJackpot),
        typeof(List<MEventGetAllJackpot>),
        typeof(List<ViewElementGame>),
        typeof(List<Button>),
        typeof(FacebookController.OnFaceBookResultLua),
        typeof(IResult),
        typeof(DResult),
    ];

    /// <summary>Classes whose class-level members scripts reach by the class's name, such as the singletons'
    /// instances and the request senders.</summary>
    public static readonly List<Type> LuaStatics =
    [
        typeof(Database),
        typeof(SendRequest),
        typeof(WebServiceController),
        typeof(UILayerController),
        typeof(UILayerKey),
        typeof(LPopup),
        typeof(NotifyController),
        typeof(AudioAssistant),
        typeof(StringHelper),
        typeof(ZTCommon),
        typeof(Helper),
        typeof(LobbySignalr),
        typeof(SignalRController),
        typeof(DataResourceLobby),
        typeof(IndexSourceGate),
        typeof(LobbyScriptSupport),
        typeof(FacebookController),
        typeof(MenuMiniGame),
        typeof(MailUnreadMark),
    ];

    /// <summary>Callback types a script function is turned into when compiled code takes it.</summary>
    public static readonly List<Type> CSharpCallLua =
    [
        typeof(Action),
        typeof(Func<bool>),
        typeof(Func<double, double, double>),
        typeof(Action<string>),
        typeof(Action<double>),
        typeof(Action<string, Node>),
        typeof(Action<Node>),
        typeof(Action<bool>),
        typeof(Action<float>),
        typeof(Action<int>),
        typeof(Action<WebServiceCode.Code, WebServiceStatus.Status, string>),
        typeof(Action<MAccountInfoUpdateGold>),
        typeof(Action<MAccountInfoUpdateCoin>),
        typeof(Action<UILayer>),
        typeof(Action<int, IResult?, string>),
    ];

    /// <summary>Members that must stay out of reach even on listed types.</summary>
    public static readonly List<string> BlackList =
    [
        "GetType",
        "MemberwiseClone",
    ];
}
