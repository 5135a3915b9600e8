using static Xivo.Client.Net.Rest.RestMethod;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Net.Rest;

public sealed partial class RequestCatalog
{
    public RestCall SendGetMoMoInfo() => Get(Code.GetMoMoInfo);

    public RestCall SendCashoutMoMo(string account, string phone, string otp, int prize) =>
        Post(Code.CashoutMoMo, new CashoutMoMo { accountMomo = account, phoneNumber = phone, otp = otp, prize = prize });

    public RestCall SendGetAllCustomerCare() => Get(Code.GetCustomerCares);

    public RestCall SendRequestTransfer(string acount, string amount, string reason, string captcha, string token) =>
        Get(Code.RequestTransfer, new STransfer
        {
            accountName = acount,
            amount = amount,
            reason = reason,
            captcha = captcha,
            token = token,
        });

    public RestCall SendRequestTransferV2(string acount, string amount, string reason, string otp) =>
        Get(Code.RequestTransferV2, new STransferV2 { accountName = acount, amount = amount, reason = reason, otp = otp });

    public RestCall SendConvertGoldToCoin(string quantityGold) =>
        Get(Code.ConvertGoldToCoin, new SConvertGoldCoin { amount = quantityGold });

    public RestCall SendTopup(string serial, string pin, string cardType, string prize, string captcha, string token) =>
        Get(Code.Topup, new STopup
        {
            serial = serial,
            pin = pin,
            cardType = cardType,
            prize = prize,
            captcha = captcha,
            token = token,
        });

    public RestCall SendCashout(string cardType, string prize) =>
        Get(Code.Cashout, new SCashout { cardType = cardType, prize = prize });

    public RestCall SendTopupInfo() => Get(Code.TopupInfo);

    public RestCall SendCastoutInfo() => Get(Code.CashoutInfo);

    public RestCall SendTopupHistory() => Get(Code.TopupHistory);

    public RestCall SendCastoutHistory() => Get(Code.CashoutHistory);

    public RestCall SendGetAllMail() => Get(Code.GetAllMail);

    public RestCall SendGetMailUnread() => Get(Code.GetMailUnreal);

    public RestCall DeleteMail(double id) => Get(Code.DeleteMail, new SDeleteMail { Id = id });

    public RestCall ReadMail(double id) => Get(Code.RealMaill, new SReadMail { Id = id });

    public RestCall DeleteAllMail() => Get(Code.DeleteAllMail);

    public RestCall SendRequestGiftCode(string code, string captcha, string token) =>
        Get(Code.SendGiftCode, new SGiftCode { code = code, captcha = captcha, token = token });

    public RestCall GetFishToken() => Get(Code.GetTokenFish);

    public RestCall GetFishAccount() => Get(Code.GetFishAccount);

    public RestCall RequestSendMoney(string money, string captcha, string tonken) =>
        Post(Code.SendFishingMoney, new SFishingMoney { amount = money, captcha = captcha, token = tonken });

    public RestCall RequestReceiveMoney(string money, string captcha, string tonken) =>
        Post(Code.ReceiveFishingMoney, new SFishingMoney { amount = money, captcha = captcha, token = tonken });

    public RestCall GetHistoryPlay() => Get(Code.GetPlayLog);

    public RestCall GetAddHistory() => Get(Code.GetTopUpLog);

    public RestCall GetUsedHistory() => Get(Code.GetDeductLog);

    public RestCall GetTransferHistory() => Get(Code.GetTransferLog);

    public RestCall GetContentVP() => Get(Code.GetVipPoint);

    public RestCall GetHistoryVP() => Get(Code.GetHistoryVP);

    public RestCall GetRewardVP(int value) => Get(Code.GetRewardVP, new RewardVipPoint { rewardid = value });

    public RestCall SendGetTopRankEvent() => Get(Code.GetTopRankEvent);

    public RestCall SendGetHistoryJackpot(int GameID) =>
        Get(Code.GetHistoryJackpot, new JackpotHistoryRequest { gameId = GameID });

    public RestCall SendGetTopupEvent() => Get(Code.GetTopupEventX2);

    public RestCall SendGetTopupReward(int rewardID) => Get(Code.GetRewardEventX2, new RewardX2Card { rewardId = rewardID });

    public RestCall SendGetExchangePoint() => Get(Code.GetDataExchangePoint);

    public RestCall SendExchangePoint(long Point) => Get(Code.SendExchangePoint, new SendExchangePoint { point = Point });
}
