namespace Xivo.Practice;

internal sealed partial class ShopRoutes
{
    public const string TransferNotice = "Bạn vừa nhận được tiền chuyển khoản";

    /// <summary>A transfer of the amount the client sent, which includes the 2% fee: the sender pays it all and
    /// the receiver gets the amount before the fee.</summary>
    private RestAnswer Transfer(RestRequest request)
    {
        var player = request.RequirePlayer();
        if (Whole(request.Value("amount")) is not { } sent)
            return Number(WalletCodes.NotValid);
        agents.EnsureOpened();
        var receiver = ledger.Find(request.Value("accountName") ?? "");
        if (receiver is null)
            return Number(WalletCodes.NoSuchAccount);
        if (string.Equals(receiver.Username, player, StringComparison.OrdinalIgnoreCase))
            return Number(WalletCodes.NotValid);
        var amount = BeforeFee(sent);
        if (amount < ShopOffers.MinimumTransfer)
            return Number(WalletCodes.BelowMinimum);

        // Checked last, so that a refused request leaves the password usable.
        if (!TryUsePassword(player, request.Value("otp")))
            return Number(WalletCodes.WrongOtp);
        if (!ledger.TryApply(player, MoneyType.Gold, -sent, null, out var account))
            return Number(WalletCodes.NotEnough);
        ledger.TryApply(receiver.Username, MoneyType.Gold, amount, TransferNotice, out _);
        return Number(account!.Gold);
    }

    /// <summary>Gold for Coin at a hundred Coin a Gold; a refused exchange answers the balances unchanged.</summary>
    private RestAnswer Convert(RestRequest request)
    {
        var player = request.RequirePlayer();
        var amount = Whole(request.Value("amount")) ?? 0;
        if (amount > 0 && amount <= long.MaxValue / ShopOffers.CoinPerGold
            && ledger.TryApply(player, MoneyType.Gold, -amount, null, out _))
            ledger.TryApply(player, MoneyType.Coin, amount * ShopOffers.CoinPerGold, null, out _);
        var account = ledger.Find(player)!;
        return RestAnswer.Of(new MConvertGoldToCoin { Coin = account.Coin, Gold = account.Gold });
    }

    /// <summary>The amount a sent amount was made of: a with a + fee(a) = sent, the fee reckoned as the client
    /// does; without such an a, the sent amount less a fiftieth.</summary>
    internal static long BeforeFee(long sent)
    {
        var guess = (long)(sent / 1.02m);
        for (var a = guess - 2; a <= guess + 2; a++)
        {
            if (a >= 0 && a + (long)(a * 0.02f) == sent)
                return a;
        }
        return guess;
    }

    private static string Error(int code) => code switch
    {
        WalletCodes.CaptchaExpired => "Mã xác nhận đã hết thời gian sử dụng!",
        WalletCodes.CaptchaWrong => "Mã xác nhận không chính xác!",
        WalletCodes.CardRefused => "Thông tin thẻ không chính xác hoặc đã được sử dụng",
        WalletCodes.BadCard => "Thông tin thẻ nạp không hợp lệ",
        WalletCodes.WrongOtp => "Mã OTP không chính xác, vui lòng kiểm tra lại!",
        WalletCodes.NotEnough => "Số dư không đủ",
        WalletCodes.BadCardType => "Loại thẻ này không chính xác",
        _ => "Hệ thống đang bận, xin vui lòng thử lại sau.",
    };
}
