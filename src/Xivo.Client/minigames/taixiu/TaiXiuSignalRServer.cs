using Xivo.Client.Net.Hubs;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The Tài Xỉu hub client: the table's eight pushes go to the owner unchanged, and entry, bets and chat go out as
/// plain calls. It sends no keep-alive of its own.
/// </summary>
public sealed class TaiXiuSignalRServer : CallbackSignalRServer
{
    /// <summary>The pushes, in the order they are registered.</summary>
    public static readonly IReadOnlyList<string> Pushes =
    [
        SRSConst.ENTER_LOBBY,
        SRSConst.ON_CHANGE_BETTING,
        SRSConst.LST_MSG,
        SRSConst.SESSION_INFO,
        SRSConst.WIN_RESULT,
        SRSConst.BET_SUCCESS,
        SRSConst.MSG,
        SRSConst.ERROR,
    ];

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        foreach (var push in Pushes)
        {
            Forward(push);
        }
    }

    public void HubCallEnterLobby(int moneyType) => Call(SRSCallConsts.ENTER_LOBBY, moneyType);

    /// <summary>A bet on a side in wire numbering.</summary>
    public void HubCallBet(int moneyType, double betAmount, int betSide) =>
        Call(SRSConst.BET, moneyType, betAmount, betSide);

    public void HubCallGetMessage() => Call(SRSConst.GET_MESSAGE);

    public void HubCallText(string msg) => Call(SRSConst.TEXT, msg);
}
