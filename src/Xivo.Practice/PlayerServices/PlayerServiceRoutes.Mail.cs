/*
 * Serves the mailbox and gift-code routes. Mails live in the account's record in the book, so
 * handlers reach them only through its Read and Change, which hold its lock. The welcome mails are
 * not made at sign-up but when the mails are first listed or counted, and they carry a gift code
 * registered in the same book. Redeem later turns that code into Gold through the ledger.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Xivo.Practice;

internal sealed partial class PlayerServiceRoutes
{
    public const long WelcomeGift = 50_000;
    public const string WelcomeTitle = "Chào mừng bạn đến với XIVO!";
    public const string GuideTitle = "Điểm VIP và khuyến mãi X2";

    private void MapMail(RestRouter router)
    {
        router.Map("GET", "/Mail/GetAll", signedIn: true, request =>
        {
            var player = request.RequirePlayer();
            // Must come before the read, or a new player's first list would lack the welcome
            // mails. The list is copied under the lock, so later changes to the mailbox cannot
            // disturb the answer while it is written out.
            EnsureWelcome(player);
            return RestAnswer.Of(book.Read(player, a => a.Mails.ToList()));
        });
        router.Map("GET", "/Mail/GetUnread", signedIn: true, request =>
        {
            var player = request.RequirePlayer();
            EnsureWelcome(player);
            return RestAnswer.Of(book.Read(player, a => a.Mails.Count(m => !m.IsRead)));
        });
        // The single "=" is meant: it marks the mail read and yields true, so the answer is true
        // for any mail found, even one read before, and false for an unknown id.
        router.Map("GET", "/Mail/Read", signedIn: true, request => RestAnswer.Of(Change(request,
            (mails, id) => mails.Find(m => m.Id == id) is { } mail && (mail.IsRead = true))));
        router.Map("GET", "/Mail/Delete", signedIn: true, request => RestAnswer.Of(Change(request,
            (mails, id) => mails.RemoveAll(m => m.Id == id) > 0)));
        // Answers true for an empty mailbox too. The Welcomed mark stays, so the welcome mails do
        // not come back.
        router.Map("GET", "/Mail/DeleteAll", signedIn: true, request => RestAnswer.Of(book.Change(
            request.RequirePlayer(), a =>
            {
                a.Mails.Clear();
                return true;
            })));
        router.Map("GET", "/Giftcode/InputCode", signedIn: true, Redeem);
    }

    /// <summary>A gift code for its Gold, once, behind a captcha: the new balance, or an error code below 0.</summary>
    private RestAnswer Redeem(RestRequest request)
    {
        var player = request.RequirePlayer();
        // Checked before the code is looked at, so a failed captcha leaves the gift code unused.
        var captcha = captchas.Check(request.Value("token"), request.Value("captcha"));
        if (captcha != CaptchaCheck.Passed)
            return RestAnswer.Of(captcha == CaptchaCheck.Wrong ? WalletCodes.CaptchaWrong : WalletCodes.CaptchaExpired);
        // Marks the code used and saves that under the book's lock before any Gold moves, so of
        // two simultaneous requests only one is paid; the other gets the error for a used code.
        var (gold, error) = book.UseGiftCode(request.Value("code") ?? "", player);
        if (error != 0)
            return RestAnswer.Of(error);
        ledger.TryApply(player, MoneyType.Gold, gold, null, out var account);
        return RestAnswer.Of(account?.Gold ?? 0);
    }

    /// <summary>Sends a new account its welcome mails, once: a gift code and two practice cards, and a guide.</summary>
    internal string EnsureWelcome(string player)
    {
        // Drawn on each call, but kept only if the account has not been welcomed yet. The random
        // part leaves out I, O, 0 and 1, which are easily confused when typed from a mail.
        var code = "XIVO" + RandomNumberGenerator.GetString("ABCDEFGHJKLMNPQRSTUVWXYZ23456789", 6);
        var (pin1, serial1) = PracticeCards.New();
        var (pin2, serial2) = PracticeCards.New();
        var now = journal.ShownNow();
        return book.Change(player, account =>
        {
            // Testing and setting the mark within one Change means that two first requests at once
            // send one set of mails; the later one gets the stored code.
            if (account.Welcomed)
                return account.WelcomeCode;
            account.Welcomed = true;
            account.WelcomeCode = code;
            // Tied to this player: for another account UseGiftCode answers as if the code did not
            // exist. The call re-enters the book's lock and saves at once; the mails follow with
            // the save that ends Change.
            book.AddGiftCode(code, new GiftCode { Gold = WelcomeGift, Owner = player });
            account.Mails.Insert(0, new MInfoMail
            {
                Id = book.NextId(),
                Title = GuideTitle,
                Content = "Mỗi 1.000 XIVO đặt cược được cộng 1 điểm VIP: đủ điểm là mở quà VIP trong mục VIP.\n"
                    + "Nạp thẻ đủ 100.000 XIVO trong 7 ngày để nhận thêm bằng số đã nạp ở mục X2 Nạp.",
                CreatedTime = now,
            });
            // Inserted after the guide and also at the front, so the welcome mail stands on top.
            account.Mails.Insert(0, new MInfoMail
            {
                Id = book.NextId(),
                Title = WelcomeTitle,
                Content = "Cổng game luyện tập chỉ dùng tiền ảo.\n"
                    + $"Mã quà tặng của bạn: {code} (nhận {Money(WelcomeGift)} XIVO ở mục Quà tặng).\n"
                    + $"Thẻ cào luyện tập 1: mã thẻ {pin1}, seri {serial1}.\n"
                    + $"Thẻ cào luyện tập 2: mã thẻ {pin2}, seri {serial2}.",
                CreatedTime = now,
            });
            return code;
        });
    }

    /// <summary>Whole Gold with "." between groups of three digits.</summary>
    internal static string Money(long amount) =>
        amount.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>
    /// An id that is no number answers false without opening the book. Comparing ids as double is
    /// exact for whole numbers up to 2^53.
    /// </summary>
    private bool Change(RestRequest request, Func<List<MInfoMail>, double, bool> change)
    {
        if (!double.TryParse(request.Value("id"), NumberStyles.Float, CultureInfo.InvariantCulture, out var id))
            return false;
        return book.Change(request.RequirePlayer(), account => change(account.Mails, id));
    }
}
