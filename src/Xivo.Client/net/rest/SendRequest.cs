using Xivo.Engine;

namespace Xivo.Client.Net.Rest;

/// <summary>The request senders: each builds its call and hands it to the REST transport; the answer comes back
/// through the transport's response event under the sender's code.</summary>
public static class SendRequest
{
    /// <summary>The catalogue of this run, made from the deployment's signature and the device id.</summary>
    public static RequestCatalog Catalog => World.Current.RequireService<RequestCatalog>();

    private static void Send(RestCall call) => WebServiceController.Instance?.Send(call);

    public static void SendGetTokenAuthen() => Send(Catalog.SendGetTokenAuthen());

    public static void SendSignInRequest(string username, string password) =>
        Send(Catalog.SendSignInRequest(username, password));

    public static void SendSignInFacebookRequest(string accessToken) =>
        Send(Catalog.SendSignInFacebookRequest(accessToken));

    public static void SendSignout() => Send(Catalog.SendSignout());

    public static void SendGenCaptchaRequest() => Send(Catalog.SendGenCaptchaRequest());

    public static void SendSignUpRequest(string username, string password, string captcha, string token) =>
        Send(Catalog.SendSignUpRequest(username, password, captcha, token));

    public static void SendUpdateNameRequest(string name) => Send(Catalog.SendUpdateNameRequest(name));

    public static void SendForgetPass(string nameAccount, string phone, string otpNumber) =>
        Send(Catalog.SendForgetPass(nameAccount, phone, otpNumber));

    public static void SendLoginOTP(string otp, string token) => Send(Catalog.SendLoginOTP(otp, token));

    public static void SendUpdatePhone(string phone, string otp) => Send(Catalog.SendUpdatePhone(phone, otp));

    public static void SendRegisterPhone(string phone) => Send(Catalog.SendRegisterPhone(phone));

    public static void SendUpdateAvatar(int id) => Send(Catalog.SendUpdateAvatar(id));

    public static void SendGetOtpFirst(string phone) => Send(Catalog.SendGetOtpFirst(phone));

    public static void SendGetOTP() => Send(Catalog.SendGetOTP());

    public static void SendGetOTPForgetPass(string phone, string username) =>
        Send(Catalog.SendGetOTPForgetPass(phone, username));

    public static void SendGetOTPLogin(string token) => Send(Catalog.SendGetOTPLogin(token));

    public static void SendChangePass(string passOld, string passNew, string otp) =>
        Send(Catalog.SendChangePass(passOld, passNew, otp));

    public static void SendUpdateRegisterSmsPlus(bool isCancel, string otp) =>
        Send(Catalog.SendUpdateRegisterSmsPlus(isCancel, otp));

    public static void SendUpdateLockGold(string otp, long amount, int typeLock) =>
        Send(Catalog.SendUpdateLockGold(otp, amount, typeLock));

    public static void SendGetLockedGoldInfo() => Send(Catalog.SendGetLockedGoldInfo());

    public static void SendGetLockGoldTransaction() => Send(Catalog.SendGetLockGoldTransaction());

    public static void SendEventGetBigWinPlayer() => Send(Catalog.SendEventGetBigWinPlayer());

    public static void SendEventGetGetNotifycation() => Send(Catalog.SendEventGetGetNotifycation());

    public static void SendEventGetAllJackpot() => Send(Catalog.SendEventGetAllJackpot());

    public static void SendGetEventBigJackpotFarm() => Send(Catalog.SendGetEventBigJackpotFarm());

    public static void SendGetHistoryEventBigJackpotFarm() => Send(Catalog.SendGetHistoryEventBigJackpotFarm());

    public static void SendGetEventBigJackpotDINO() => Send(Catalog.SendGetEventBigJackpotDINO());

    public static void SendGetHistoryEventBigJackpotDINO() => Send(Catalog.SendGetHistoryEventBigJackpotDINO());

    public static void SendGetEventBigJackpotMafia() => Send(Catalog.SendGetEventBigJackpotMafia());

    public static void SendGetHistoryEventBigJackpotMafia() => Send(Catalog.SendGetHistoryEventBigJackpotMafia());

    public static void SendGetEventBigJackpot25Line() => Send(Catalog.SendGetEventBigJackpot25Line());

    public static void SendGetHistoryEventBigJackpot25Line() => Send(Catalog.SendGetHistoryEventBigJackpot25Line());

    public static void SendGetEventBigJackpotMinipoker() => Send(Catalog.SendGetEventBigJackpotMinipoker());

    public static void SendGetHistoryEventBigJackpotMinipoker() =>
        Send(Catalog.SendGetHistoryEventBigJackpotMinipoker());

    public static void SendGetEventBigJackpotVuaBao() => Send(Catalog.SendGetEventBigJackpotVuaBao());

    public static void SendGetHistoryEventBigJackVuaBao() => Send(Catalog.SendGetHistoryEventBigJackVuaBao());

    public static void SendGetSlot20LineHistory(string api, int moneyType) =>
        Send(Catalog.SendGetSlot20LineHistory(api, moneyType));

    public static void SendGetSlot20LineJackpot(string api, int moneyType, int currentPage, int sizePage) =>
        Send(Catalog.SendGetSlot20LineJackpot(api, moneyType, currentPage, sizePage));

    public static void SendGetSlot20LineSystemNotify(string api) => Send(Catalog.SendGetSlot20LineSystemNotify(api));

    public static void SendGetSlot20LineTop2Jackpot(string api) => Send(Catalog.SendGetSlot20LineTop2Jackpot(api));

    public static void SendGetSlot25LineHistory(string api, int moneyType) =>
        Send(Catalog.SendGetSlot25LineHistory(api, moneyType));

    public static void SendGetSlot25LineJackpot(string api, int moneyType, int currentPage, int sizePage) =>
        Send(Catalog.SendGetSlot25LineJackpot(api, moneyType, currentPage, sizePage));

    public static void SendGetSlot25LineSystemNotify(string api) => Send(Catalog.SendGetSlot25LineSystemNotify(api));

    public static void SendGetSlot25LineTop2Jackpot(string api) => Send(Catalog.SendGetSlot25LineTop2Jackpot(api));

    public static void SendGetHistoryMiniPoker(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetHistoryMiniPoker(api, moneyType, topCount));

    public static void SendGetTopMiniPoker(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetTopMiniPoker(api, moneyType, topCount));

    public static void SendGetHistoryMiniHilo(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetHistoryMiniHilo(api, moneyType, topCount));

    public static void SendGetTopMiniHilo(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetTopMiniHilo(api, moneyType, topCount));

    public static void SendGetVuaBaoHistory(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetVuaBaoHistory(api, moneyType, topCount));

    public static void SendGetVuaBaoRank(string api, int moneyType, int topCount) =>
        Send(Catalog.SendGetVuaBaoRank(api, moneyType, topCount));

    public static void SendGetTaiXiuHistory(string api, int moneyType) =>
        Send(Catalog.SendGetTaiXiuHistory(api, moneyType));

    public static void SendGetTaiXiuRank(string api, int moneyType) => Send(Catalog.SendGetTaiXiuRank(api, moneyType));

    public static void SendGetTaiXiuTransactionHistory(string api, int moneyType) =>
        Send(Catalog.SendGetTaiXiuTransactionHistory(api, moneyType));

    public static void SendGetTaiXiuSessionInfo(string api, int moneyType, string sessionId) =>
        Send(Catalog.SendGetTaiXiuSessionInfo(api, moneyType, sessionId));

    public static void SendCheckTaiXiuEvent(string api) => Send(Catalog.SendCheckTaiXiuEvent(api));

    public static void SendGetTaiXiuEventAccount(string api) => Send(Catalog.SendGetTaiXiuEventAccount(api));

    public static void SendGetTaiXiuEventTime(string api) => Send(Catalog.SendGetTaiXiuEventTime(api));

    public static void SendGetTaiXiuEventQuenrolis() => Send(Catalog.SendGetTaiXiuEventQuenrolis());

    public static void SendGetTaiXiuEventTop(string api, TaiXiuEventType type, string day) =>
        Send(Catalog.SendGetTaiXiuEventTop(api, type, day));

    public static void SendGetAvailable(string api) => Send(Catalog.SendGetAvailable(api));

    public static void SendGetCaptchaSpin(string api) => Send(Catalog.SendGetCaptchaSpin(api));

    public static void SendLuckySpin(string api, string token, string captcha) =>
        Send(Catalog.SendLuckySpin(api, token, captcha));

    public static void SendHistoryLuckySpin(string api, int page, int itemPerPage) =>
        Send(Catalog.SendHistoryLuckySpin(api, page, itemPerPage));

    public static void SendGetBauCuaHistory(string api, int moneyType) =>
        Send(Catalog.SendGetBauCuaHistory(api, moneyType));

    public static void SendGetBauCuaRank(string api, int moneyType) => Send(Catalog.SendGetBauCuaRank(api, moneyType));

    public static void SendGetBauCuaTransactionHistory(string api, int moneyType) =>
        Send(Catalog.SendGetBauCuaTransactionHistory(api, moneyType));

    public static void SendGetMoMoInfo() => Send(Catalog.SendGetMoMoInfo());

    public static void SendCashoutMoMo(string account, string phone, string otp, int prize) =>
        Send(Catalog.SendCashoutMoMo(account, phone, otp, prize));

    public static void SendGetAllCustomerCare() => Send(Catalog.SendGetAllCustomerCare());

    public static void SendRequestTransfer(string acount, string amount, string reason, string captcha, string token) =>
        Send(Catalog.SendRequestTransfer(acount, amount, reason, captcha, token));

    public static void SendRequestTransferV2(string acount, string amount, string reason, string otp) =>
        Send(Catalog.SendRequestTransferV2(acount, amount, reason, otp));

    public static void SendConvertGoldToCoin(string quantityGold) => Send(Catalog.SendConvertGoldToCoin(quantityGold));

    public static void SendTopup(string serial, string pin, string cardType, string prize, string captcha, string token) =>
        Send(Catalog.SendTopup(serial, pin, cardType, prize, captcha, token));

    public static void SendCashout(string cardType, string prize) => Send(Catalog.SendCashout(cardType, prize));

    public static void SendTopupInfo() => Send(Catalog.SendTopupInfo());

    public static void SendCastoutInfo() => Send(Catalog.SendCastoutInfo());

    public static void SendTopupHistory() => Send(Catalog.SendTopupHistory());

    public static void SendCastoutHistory() => Send(Catalog.SendCastoutHistory());

    public static void SendGetAllMail() => Send(Catalog.SendGetAllMail());

    public static void SendGetMailUnread() => Send(Catalog.SendGetMailUnread());

    public static void DeleteMail(double id) => Send(Catalog.DeleteMail(id));

    public static void ReadMail(double id) => Send(Catalog.ReadMail(id));

    public static void DeleteAllMail() => Send(Catalog.DeleteAllMail());

    public static void SendRequestGiftCode(string code, string captcha, string token) =>
        Send(Catalog.SendRequestGiftCode(code, captcha, token));

    public static void GetFishToken() => Send(Catalog.GetFishToken());

    public static void GetFishAccount() => Send(Catalog.GetFishAccount());

    public static void RequestSendMoney(string money, string captcha, string tonken) =>
        Send(Catalog.RequestSendMoney(money, captcha, tonken));

    public static void RequestReceiveMoney(string money, string captcha, string tonken) =>
        Send(Catalog.RequestReceiveMoney(money, captcha, tonken));

    public static void GetHistoryPlay() => Send(Catalog.GetHistoryPlay());

    public static void GetAddHistory() => Send(Catalog.GetAddHistory());

    public static void GetUsedHistory() => Send(Catalog.GetUsedHistory());

    public static void GetTransferHistory() => Send(Catalog.GetTransferHistory());

    public static void GetContentVP() => Send(Catalog.GetContentVP());

    public static void GetHistoryVP() => Send(Catalog.GetHistoryVP());

    public static void GetRewardVP(int value) => Send(Catalog.GetRewardVP(value));

    public static void SendGetTopRankEvent() => Send(Catalog.SendGetTopRankEvent());

    public static void SendGetHistoryJackpot(int GameID) => Send(Catalog.SendGetHistoryJackpot(GameID));

    public static void SendGetTopupEvent() => Send(Catalog.SendGetTopupEvent());

    public static void SendGetTopupReward(int rewardID) => Send(Catalog.SendGetTopupReward(rewardID));

    public static void SendGetExchangePoint() => Send(Catalog.SendGetExchangePoint());

    public static void SendExchangePoint(long Point) => Send(Catalog.SendExchangePoint(Point));
}
