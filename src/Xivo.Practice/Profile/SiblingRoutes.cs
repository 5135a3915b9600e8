using System.Globalization;

namespace Xivo.Practice;

/// <summary>Gold moved to and from the player's account on the sibling portal, each move behind a captcha; the answer
/// carries both balances and a text for the player.</summary>
internal static class SiblingRoutes
{
    public const string SiblingName = "Cổng game Dranovo";
    public const string WrongCaptcha = "Mã xác nhận không chính xác!";
    public const string ExpiredCaptcha = "Mã xác nhận đã hết thời gian sử dụng!";
    public const string BadAmount = "Số Xivo không hợp lệ";
    public const string NotEnough = "Số dư không đủ";

    private const int Refused = -1;

    public static void Map(RestRouter router, AccountDesk desk)
    {
        router.Map("POST", "/Account/TransferMoney", signedIn: true, request => Move(request, desk, toSibling: true));
        router.Map("POST", "/Account/WithdrawalMoney", signedIn: true, request => Move(request, desk, toSibling: false));
    }

    public static string SentText(long amount) =>
        $"Đã chuyển {Money(amount)} Xivo sang {SiblingName}";

    public static string TakenText(long amount) =>
        $"Đã nhận {Money(amount)} Xivo từ {SiblingName}";

    private static RestAnswer Move(RestRequest request, AccountDesk desk, bool toSibling)
    {
        var player = request.RequirePlayer();
        var account = desk.Ledger.Find(player)!;
        var captcha = desk.Captchas.Check(request.Value("token"), request.Value("captcha"));
        if (captcha != CaptchaCheck.Passed)
            return Answer(Refused, captcha == CaptchaCheck.Wrong ? WrongCaptcha : ExpiredCaptcha, account);
        if (!long.TryParse(request.Value("amount"), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            || amount <= 0)
            return Answer(Refused, BadAmount, account);
        if (!desk.Ledger.TryMove(player, GoldPlace.Sibling, toSibling ? amount : -amount, out var after))
            return Answer(Refused, NotEnough, after ?? account);
        return Answer(AccountCodes.Done, toSibling ? SentText(amount) : TakenText(amount), after!);
    }

    private static RestAnswer Answer(int code, string message, PortalAccount account) => RestAnswer.Of(new FMoneyResponse
    {
        code = code,
        msg = message,
        currentMoney = account.Gold,
        currentMoneyCa = account.SiblingGold,
    });

    /// <summary>Thousands grouped with ".", as the client shows money.</summary>
    private static string Money(long amount) =>
        amount.ToString("#,0", new NumberFormatInfo { NumberGroupSeparator = "." });
}

/// <summary>The result of a move to or from the sibling portal, with both balances after it.</summary>
internal sealed class FMoneyResponse
{
    public int code;
    public string msg = "";
    public long currentMoney;
    public long currentMoneyCa;
}
