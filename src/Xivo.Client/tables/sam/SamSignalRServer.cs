/*
 * Turns the screens' requests into named hub calls and passes the hub's pushes on.
 * RegisterHubFunction forwards each name in Events, while the HubCall methods put their arguments
 * in order and go through CallWithResult. They return nothing: a result comes later through
 * OnSRSHubCallEvent, together with the method name and arguments, which is how a listener tells
 * one call from another.
 */
using System.Collections;
using Xivo.Client.Net.Hubs;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Tables.Sam;

/// <summary>The client of the Sâm hub, shared by the lobby and its table: forwards the hub's pushes, makes the calls
/// (reporting each result to the owner of the moment) and keeps the connection warm.</summary>
public sealed class SamSignalRServer : PingingSignalRServer
{

    /// <summary>
    /// These values are sent as the hub's method names, so a changed value calls a different
    /// method.
    /// </summary>
    public const string EXIT_LOBBY = "ExitLobby";
    public const string CREATE_ROOM = "CreateRoom";
    public const string LEAVE_GAME = "LeaveGame";
    public const string UNREGISTER_LEAVE_ROOM = "UnregisterLeaveRoom";
    public const string START_GAME_CALL = "StartGame";
    public const string DANH_BAI_CALL = "DanhBai";
    public const string BAO_SAM = "BaoSam";
    public const string BO_LUOT_CALL = "BoLuot";
    public const string SORT_HAND_CARDS = "SortHandCards";
    public const string GET_LOBBY_INFO = "GetLobbyInfo";

    /// <summary>The hub's pushes, in the order they are registered.</summary>
    public static readonly IReadOnlyList<string> Events =
    [
        SRSConst.JOIN_GAME, SRSConst.PLAYER_JOIN, SRSConst.PLAYER_LEAVE, SRSConst.UPDATE_CONNECTION_STATUS,
        SRSConst.START_GAME, SRSConst.PLAYER_BAO_SAM, SRSConst.DANH_BAI, SRSConst.BO_LUOT, SRSConst.ASK_BAO_SAM,
        SRSConst.END_ROUND, SRSConst.START_ACTION_TIMER, SRSConst.SHOW_RESULT, SRSConst.UPDATE_ACCOUNT,
        SRSConst.MESSAGE, SRSConst.ERROR_2, SRSConst.RECIEVE_MESSAGE, SRSConst.NOTIFY_EVENT, SRSConst.STOP_HUB,
        SRSConst.FORCE_LOGOUT, SRSConst.LOBBY_INFO, SRSConst.BUY_MANUAL,
    ];

    public override void RegisterHubFunction()
    {
        // The base class registers its own handlers first; a further push of this game is added
        // through Events.
        base.RegisterHubFunction();
        foreach (var name in Events)
        {
            Forward(name);
        }
    }

    public void HubCallEnterLobby() => CallWithResult(SRSConst.ENTER_LOBBY);

    public void HubCallExitLobby() => CallWithResult(EXIT_LOBBY);

    /// <summary>
    /// The money type is sent unchanged in the hub's numbering, so a screen value must first pass
    /// through SRSSamConfig.GetMoneyType, which turns 2 (Coin) into 0.
    /// </summary>
    public void HubCallPlayNow(int minBet, int moneyType) => CallWithResult(SRSConst.PLAY_NOW, minBet, moneyType);

    public void HubCallJoinRoom(string roomName, string password) =>
        CallWithResult(SRSConst.JOIN_ROOM, roomName, password);

    public void HubCallCreateRoom(int minBet, int moneyType, int rule, string password, bool solo) =>
        CallWithResult(CREATE_ROOM, minBet, moneyType, rule, password, solo);

    public void HubCallLeaveGame() => CallWithResult(LEAVE_GAME);

    public void HubCallUnregisterLeaveRoom() => CallWithResult(UNREGISTER_LEAVE_ROOM);

    public void HubCallStartGame() => CallWithResult(START_GAME_CALL);

    /// <summary>
    /// The copy keeps the sent cards apart from later changes to the caller's list. An int array
    /// also travels as one argument, not spread over the params array.
    /// </summary>
    public void HubCallDanhBai(List<int> cards) => CallWithResult(DANH_BAI_CALL, cards.ToArray());

    public void HubCallBaoSam(bool accepted) => CallWithResult(BAO_SAM, accepted);

    public void HubCallBoLuot() => CallWithResult(BO_LUOT_CALL);

    public void HubCallSortHandCards() => CallWithResult(SORT_HAND_CARDS);

    public void HubCallGetLobbyInfo() => CallWithResult(GET_LOBBY_INFO);

    /// <summary>The result goes to whoever owns the callback when it arrives, not when the call left.</summary>
    private void CallWithResult(string method, params object?[] args)
    {
        // Without a hub the call is dropped with a warning and no event is raised, so the owner
        // gets no answer to wait for.
        if (_hub == null)
        {
            Log.Warn($"Hub: '{method}' was called before the client started");
            return;
        }

        // The handler receives the same argument array that was sent; for PlayNow, args[0] is the
        // minimum bet.
        _hub.Call(method, args, result => OnSRSHubCallEvent?.Invoke(method, args, result));
    }
}
