using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Net.Rest;

public sealed partial class RequestCatalog
{
    public RestCall SendGetSlot20LineHistory(string api, int moneyType) =>
        Game(api, Code.GetSlot20LineHistory, new SSlot20LineGetHistory { moneyType = moneyType });

    public RestCall SendGetSlot20LineJackpot(string api, int moneyType, int currentPage, int sizePage) =>
        Game(api, Code.GetSlot20LineJackpot, SlotJackpot(moneyType, currentPage, sizePage));

    public RestCall SendGetSlot20LineSystemNotify(string api) => Game(api, Code.GetSlot20LineSystemNotify);

    public RestCall SendGetSlot20LineTop2Jackpot(string api) => Game(api, Code.GetSlot20LineTop2Jackpot);

    public RestCall SendGetSlot25LineHistory(string api, int moneyType) =>
        Game(api, Code.GetSlot25LineHistory, new SSlot20LineGetHistory { moneyType = moneyType });

    public RestCall SendGetSlot25LineJackpot(string api, int moneyType, int currentPage, int sizePage) =>
        Game(api, Code.GetSlot25LineJackpot, SlotJackpot(moneyType, currentPage, sizePage));

    public RestCall SendGetSlot25LineSystemNotify(string api) => Game(api, Code.GetSlot25LineSystemNotify);

    public RestCall SendGetSlot25LineTop2Jackpot(string api) => Game(api, Code.GetSlot25LineTop2Jackpot);

    public RestCall SendGetHistoryMiniPoker(string api, int moneyType, int topCount) =>
        Game(api, Code.GetHistoryMiniPoker, MiniGame(moneyType, topCount));

    public RestCall SendGetTopMiniPoker(string api, int moneyType, int topCount) =>
        Game(api, Code.GetTopMiniPoker, MiniGame(moneyType, topCount));

    public RestCall SendGetHistoryMiniHilo(string api, int moneyType, int topCount) =>
        Game(api, Code.GetHistoryMiniHightlow, MiniGame(moneyType, topCount));

    public RestCall SendGetTopMiniHilo(string api, int moneyType, int topCount) =>
        Game(api, Code.GetTopMiniHightlow, MiniGame(moneyType, topCount));

    public RestCall SendGetVuaBaoHistory(string api, int moneyType, int topCount) =>
        Game(api, Code.GetVuaBaoHistory, MiniGame(moneyType, topCount));

    public RestCall SendGetVuaBaoRank(string api, int moneyType, int topCount) =>
        Game(api, Code.GetVuaBaoRank, MiniGame(moneyType, topCount));

    public RestCall SendGetTaiXiuHistory(string api, int moneyType) =>
        Game(api, Code.GetTaiXiuHistory, History(moneyType));

    public RestCall SendGetTaiXiuRank(string api, int moneyType) => Game(api, Code.GetTaiXiuRank, History(moneyType));

    public RestCall SendGetTaiXiuTransactionHistory(string api, int moneyType) =>
        Game(api, Code.GetTaiXiuTransactionHistory, History(moneyType));

    public RestCall SendGetTaiXiuSessionInfo(string api, int moneyType, string sessionId) =>
        Game(api, Code.GetTaiXiuSessionInfo, new SMiniGameGetSessionInfo { moneyType = moneyType, sessionId = sessionId });

    public RestCall SendCheckTaiXiuEvent(string api) => Game(api, Code.CheckTaiXiuEvent);

    public RestCall SendGetTaiXiuEventAccount(string api) => Game(api, Code.GetTaiXiuEventAccount);

    public RestCall SendGetTaiXiuEventTime(string api) => Game(api, Code.GetTaiXiuEventTime);

    /// <summary>Always to the streak-event service, read when the call is made.</summary>
    public RestCall SendGetTaiXiuEventQuenrolis() => Game(API.TaiXiuEvent, Code.GetTaiXiuEventQuenrolis);

    public RestCall SendGetTaiXiuEventTop(string api, TaiXiuEventType type, string day) =>
        Game(api, Code.GetTaiXiuEventTop, new STaiXiuEventTop { type = (int)type, day = day });

    public RestCall SendGetAvailable(string api) => Game(api, Code.GetAvailableSpin);

    public RestCall SendGetCaptchaSpin(string api) => Game(api, Code.GetCaptchaSpin);

    public RestCall SendLuckySpin(string api, string token, string captcha) =>
        Game(api, Code.SpinGame, new SSpinRequest { token = token, captcha = captcha });

    public RestCall SendHistoryLuckySpin(string api, int page, int itemPerPage) =>
        Game(api, Code.SpinHistory, new SSpinHistoryRequest { page = page, itemPerPage = itemPerPage });

    public RestCall SendGetBauCuaHistory(string api, int moneyType) =>
        Game(api, Code.GetBauCuaHistory, History(moneyType));

    public RestCall SendGetBauCuaRank(string api, int moneyType) => Game(api, Code.GetBauCuaRank, History(moneyType));

    public RestCall SendGetBauCuaTransactionHistory(string api, int moneyType) =>
        Game(api, Code.GetBauCuaTransactionHistory, History(moneyType));

    private static SSlot20LineGetJackpot SlotJackpot(int moneyType, int currentPage, int sizePage) =>
        new() { moneyType = moneyType, currentPage = currentPage, pageSize = sizePage };

    private static SGetMiniGameAPI MiniGame(int moneyType, int topCount) =>
        new() { betType = moneyType, topCount = topCount };

    private static SMiniGameGetHistory History(int moneyType) => new() { moneyType = moneyType };
}
