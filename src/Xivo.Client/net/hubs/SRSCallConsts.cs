/*
 * Holds the method names that hub clients send as text, so a value has to match the server's name
 * exactly, whatever its constant is called.
 */
namespace Xivo.Client.Net.Hubs;

/// <summary>Names of client-to-server hub methods.</summary>
public static class SRSCallConsts
{
    public const string PING_PONG = "PingPong";
    /// <summary>
    /// Used in both directions: the lobby client calls it and also forwards server calls of this
    /// name.
    /// </summary>
    public const string ENTER_LOBBY = "EnterLobby";
    public const string EXIT_LOBBY = "ExitLobby";
    public const string PLAY_NOW = "PlayNow";
    public const string JOIN_ROOM = "JoinRoom";
    public const string CREATE_ROOM = "CreateRoom";
    public const string LEAVE_GAME = "LeaveGame";
    public const string UNREGISTER_LEAVE_ROOM = "UnregisterLeaveRoom";
    public const string START_GAME = "StartGame";
    public const string DANH_BAI = "DanhBai";
    public const string BAO_SAM = "BaoSam";
    public const string BO_LUOT = "BoLuot";
    public const string SORT_HAND_CARDS = "SortHandCards";
    public const string GET_LOBBY_INFO = "GetLobbyInfo";
}
