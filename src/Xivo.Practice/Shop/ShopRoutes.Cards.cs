/*
 * Handles card top-ups, card cash-outs and MoMo cash-outs. Each handler takes the player from the
 * request, validates the input, moves Gold through the ledger and writes a history row to the
 * book. Refusals are ordinary answers carrying a code and a message, and the checks come before
 * any Gold moves. Both cash-outs end in Record, while Topup writes its own rows because it also
 * records refused cards.
 */
using System.Security.Cryptography;

namespace Xivo.Practice;

internal sealed partial class ShopRoutes
{
    public const string TopupDone = "Nạp thẻ thành công";
    public const string CashoutDone = "Đổi thẻ thành công! Mã thẻ có trong lịch sử đổi thưởng.";
    public const string CashoutNotice = "Bạn vừa đổi thưởng thẻ luyện tập";
    public const string MoMoDone = "Đã chuyển tiền luyện tập vào ví MoMo.";

    /// <summary>A practice card tops up its face value once; every attempt shows in the history.</summary>
    private RestAnswer Topup(RestRequest request)
    {
        var player = request.RequirePlayer();
        var pin = request.Value("pin") ?? "";
        var serial = request.Value("serial") ?? "";
        // Missing or non-numeric input becomes 0, which the range check below refuses.
        var type = Small(request.Value("cardType")) ?? 0;
        var captcha = captchas.Check(request.Value("token"), request.Value("captcha"));
        if (captcha != CaptchaCheck.Passed)
            return TopupRefused(captcha == CaptchaCheck.Wrong ? WalletCodes.CaptchaWrong : WalletCodes.CaptchaExpired);
        // Type 4 is refused although the offer lists it: MoMo is not topped up by card.
        if (type is < 1 or >= ShopOffers.MoMoType)
            return TopupRefused(WalletCodes.BadCardType);
        if (ShopOffers.Price(ShopOffers.Topup(), type, Whole(request.Value("prize")) ?? 0) is not { } price)
            return TopupRefused(WalletCodes.BadCard);
        // Starts as refused (-1) and turns to 1 only after the credit. Refusals above this point
        // leave no history row; from here on both outcomes are recorded.
        var row = new TopupHistory { CardType = type, Amount = (int)price.Prize, Pin = pin, Serial = serial, Status = -1 };
        // The form is tested first, so a malformed PIN is never stored as used. TryUse marks the
        // card before the Gold is credited, which stops two simultaneous requests from both being
        // paid for one PIN.
        if (!PracticeCards.IsPractice(pin, serial) || !book.TryUse(pin))
        {
            book.AddTopup(player, row);
            return TopupRefused(WalletCodes.CardRefused);
        }

        var gold = ShopOffers.GoldFor(price);
        ledger.TryApply(player, MoneyType.Gold, gold, null, out var account);
        row.Status = 1;
        book.AddTopup(player, row);
        return RestAnswer.Of(new TopupResponse
        {
            ErrorCode = WalletCodes.Done,
            Message = TopupDone,
            Balance = account!.Gold,
            ExchangeValue = gold,
        });
    }

    /// <summary>A card cash-out pays at once with a card that says it is for practice; the lobby hears of it.</summary>
    private RestAnswer Cashout(RestRequest request)
    {
        // Types 1 to 3 only; MoMo has its own route, which asks for a password.
        var player = request.RequirePlayer();
        var type = Small(request.Value("cardType")) ?? 0;
        if (type is < 1 or >= ShopOffers.MoMoType
            || ShopOffers.Price(ShopOffers.Cashout(), type, Whole(request.Value("prize")) ?? 0) is not { } price)
            return RestAnswer.Of(new CashoutModel { Status = WalletCodes.BadCard, Msg = Error(WalletCodes.BadCard) });
        // The ledger's answer decides whether the player can pay, and the card is made only after
        // it succeeds. A face value of 100,000 takes 110,000 Gold.
        if (!ledger.TryApply(player, MoneyType.Gold, -ShopOffers.CostOf(price), CashoutNotice, out var account))
        {
            return RestAnswer.Of(new CashoutModel
            {
                Balance = account?.Gold ?? 0,
                Status = WalletCodes.NotEnough,
                Msg = Error(WalletCodes.NotEnough),
            });
        }

        // The serial has the practice form, 99 and nine digits, but the code is 19 characters with
        // letters, so PracticeCards.IsPractice refuses it and the card cannot be topped up again.
        var card = new MobileCard
        {
            CardCode = "LUYENTAP-" + Digits(10),
            CardSerial = PracticeCards.SerialPrefix + Digits(9),
            CardType = type,
            Amount = price.Prize,
            Status = 1,
        };
        Record(player, card);
        return RestAnswer.Of(new CashoutModel { Balance = account!.Gold, Status = 1, CashoutCard = card, Msg = CashoutDone });
    }

    /// <summary>A MoMo cash-out to the fake wallet, confirmed by a one-time password.</summary>
    private RestAnswer CashoutMoMo(RestRequest request)
    {
        var player = request.RequirePlayer();
        var prize = Whole(request.Value("prize")) ?? 0;
        // The face value is checked before the password is tried, so an unknown one does not touch
        // the password.
        if (ShopOffers.Price(ShopOffers.Cashout(), ShopOffers.MoMoType, prize) is not { } price)
            return RestAnswer.Of(new ResponseCashoutMoMo { Status = WalletCodes.BadCard, Msg = Error(WalletCodes.BadCard) });
        // The password is tried before the ledger is called, so a wrong one moves no Gold.
        if (!TryUsePassword(player, request.Value("otp")))
            return RestAnswer.Of(new ResponseCashoutMoMo { Status = WalletCodes.WrongOtp, Msg = Error(WalletCodes.WrongOtp) });
        if (!ledger.TryApply(player, MoneyType.Gold, -ShopOffers.CostOf(price), null, out var account))
        {
            return RestAnswer.Of(new ResponseCashoutMoMo
            {
                Balance = account?.Gold ?? 0,
                Status = WalletCodes.NotEnough,
                Msg = Error(WalletCodes.NotEnough),
            });
        }

        // The history has no column for a phone number, so it goes in as the serial, or as empty
        // text when the request has none.
        Record(player, new MobileCard
        {
            CardCode = "MOMO-LUYENTAP-" + Digits(8),
            CardSerial = request.Value("phoneNumber") ?? "",
            CardType = ShopOffers.MoMoType,
            Amount = price.Prize,
        });
        return RestAnswer.Of(new ResponseCashoutMoMo { Balance = account!.Gold, Status = 1, Msg = MoMoDone });
    }

    /// <summary>
    /// Stores both kinds of cash-out as finished: status 1 whatever the card's own status is, and
    /// one time for both creation and verification. The book supplies the id while it holds its
    /// lock.
    /// </summary>
    private void Record(string player, MobileCard card)
    {
        var now = Now();
        book.AddCashout(player, id => new CashoutHistory
        {
            ID = id,
            CardCode = card.CardCode,
            CardSerial = card.CardSerial,
            CardType = card.CardType,
            Amount = card.Amount,
            Status = 1,
            CreatedTime = now,
            VerifyTime = now,
        });
    }

    /// <summary>
    /// Balance and ExchangeValue stay 0 in a refusal, so that 0 does not tell the player's real
    /// balance.
    /// </summary>
    private static RestAnswer TopupRefused(int code) =>
        RestAnswer.Of(new TopupResponse { ErrorCode = code, Message = Error(code) });

    /// <summary>
    /// Returned as text because leading zeros count: the length is always the one asked for.
    /// </summary>
    private static string Digits(int count) => RandomNumberGenerator.GetString("0123456789", count);
}
