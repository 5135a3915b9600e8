using Newtonsoft.Json;
using Xivo.Client.Net.Hubs;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The Xóc Đĩa hub client that the lobby and its table share: whoever holds the two callbacks hears the
/// connection and the server's calls. It sends no keep-alive and reads no call's result.</summary>
public sealed class XocXocSignalRServer : CallbackSignalRServer
{
    public const string REFRESH_LOBBY = "RefreshLobby";
    public const string CREATE = "Create";
    public const string JOIN = "Join";
    public const string SIT = "Sit";
    public const string GET_READY = "GetReady";
    public const string SELL_GATE = "SellGate";
    public const string BUY_GATE = "BuyGate";
    public const string LEAVE = "Leave";

    /// <summary>The server's calls, in the order they are registered.</summary>
    public static readonly string[] Methods =
    [
        SRSConst.JOIN, SRSConst.SITTING, SRSConst.ERROR_CODE, SRSConst.CCU, SRSConst.PLAYER_LEAVE,
        SRSConst.BANKER_SELL_GATE, SRSConst.USER_BUY_GATE, SRSConst.BET_INFO, SRSConst.PLAYER_BET,
        SRSConst.CHANGE_STATE, SRSConst.SHOW_RESULT, SRSConst.LOBBY,
    ];

    /// <summary>Never started: this game's hub needs no keep-alive.</summary>
    [NotStored]
    public Routine? ieAutoCallPingpong;

    [NotStored]
    public Dictionary<string, double> jackpots = [];

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        foreach (var method in Methods)
        {
            Forward(method);
        }
    }

    public override void OnStateChanged(HubClient connection, HubState oldState, HubState newState) =>
        base.OnStateChanged(connection, oldState, newState);

    public override void OnNonHubMessage(HubClient connection, object? data) => base.OnNonHubMessage(connection, data);

    /// <summary>The bet list as the one text argument of "Bet": default writer settings, so a whole amount keeps
    /// one decimal place ("10000.0").</summary>
    public static string BetText(List<SRSXocXocBetGateData> bets) => JsonConvert.SerializeObject(bets);

    public void HubCallEnterLobby(int moneyType) => Call(SRSCallConsts.ENTER_LOBBY, moneyType);

    public void HubCallRefreshLobby(int moneyType) => Call(REFRESH_LOBBY, moneyType);

    public void HubCallCreate(int moneyType, int roomType) => Call(CREATE, moneyType, roomType);

    public void HubCallJoin(string roomId) => Call(JOIN, roomId);

    public void HubCallSit(int position) => Call(SIT, position);

    public void HubCallGetReady() => Call(GET_READY);

    public void HubCallBet(List<SRSXocXocBetGateData> bets) => Call(SRSConst.BET, BetText(bets));

    public void HubCallSellGate(int gate) => Call(SELL_GATE, gate);

    public void HubCallBuyGate(int gate) => Call(BUY_GATE, gate);

    public void HubCallLeave() => Call(LEAVE);
}
