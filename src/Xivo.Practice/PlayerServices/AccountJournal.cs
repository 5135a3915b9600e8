/*
 * Listens to the ledger's balance event and files each Gold change a request made under the right
 * history list. The request current at that moment decides: a game service's prefix leads to the
 * play list, while for the portal service the path and the sign of the amount choose top-up,
 * transfer or charge. Each writer works inside the book's Change, so an entry and the totals kept
 * with it, such as the stake sum or the X2 progress, are saved together under one lock. Game and
 * reward code therefore only moves money through the ledger and writes none of these lists itself.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>Writes every Gold change of the ledger into the account's history lists, by what the request that
/// made it was: play in a game's service, or a top-up, charge or transfer of the portal. Stakes earn VIP points
/// and card top-ups count towards the X2 promotion. Changes no request made, such as a test's, are not listed.</summary>
internal sealed class AccountJournal
{
    /// <summary>
    /// Type values of the Topups list. The groups below number other lists, so values recur: 2 is a
    /// gift code here, an OTP charge in Deducts, a stake in Plays and a received sum in Transfers.
    /// </summary>
    public const int CardTopUp = 1;
    public const int GiftCodeTopUp = 2;
    public const int VipReward = 3;
    public const int X2Reward = 4;
    public const int FromSiblingPortal = 5;

    public const int OtpCharge = 2;
    public const int ExchangeCharge = 4;
    public const int PlayerTransferCharge = 3;
    public const int AgentTransferCharge = 5;
    public const int SiblingPortalCharge = 11;

    public const int Won = 1;
    public const int Staked = 2;
    public const int Sent = 1;
    public const int Received = 2;

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private const string ShownFormat = "HH:mm dd/MM/yyyy";
    /// <summary>
    /// A fixed offset from UTC applied to the times shown, so a change at 20:30 UTC is listed at
    /// 03:30 on the next day. The X2 deadline uses it too.
    /// </summary>
    internal static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    /// <summary>The game of each game service, as the play history names it.</summary>
    private static readonly Dictionary<string, string> GameNames = new(StringComparer.OrdinalIgnoreCase)
    {
        [PortalService.TaiXiu.Prefix] = "Tài Xỉu",
        [PortalService.MiniPoker.Prefix] = "Mini Poker",
        [PortalService.HighLow.Prefix] = "Cao Thấp",
        [PortalService.VuaBao.Prefix] = "Vua Bão",
        [PortalService.BauCua.Prefix] = "Bầu Cua",
        [PortalService.LuckySpin.Prefix] = "Vòng Quay",
        [PortalService.Slot20Panda.Prefix] = "Gấu Trúc",
        [PortalService.Slot25BongDa.Prefix] = "Bóng Đá",
        [PortalService.Slot25Sexy.Prefix] = "Đêm Vũ Hội",
        [PortalService.Slot25Dino.Prefix] = "Khủng Long",
        [PortalService.Sam.Prefix] = "Sâm Lốc",
        [PortalService.SamSolo.Prefix] = "Sâm Solo",
        [PortalService.Tlmn.Prefix] = "Tiến Lên",
        [PortalService.TlmnSolo.Prefix] = "Tiến Lên Solo",
        [PortalService.BaCay.Prefix] = "Ba Cây",
        [PortalService.XocDia.Prefix] = "Xóc Đĩa",
    };

    private readonly PlayerServiceBook book;
    private readonly TimeProvider clock;

    public AccountJournal(Ledger ledger, PlayerServiceBook book, TimeProvider clock)
    {
        this.book = book;
        this.clock = clock;
        // Creating the journal is enough to start it, and the ledger then keeps it alive. A second
        // journal on the same ledger and book would list each change twice.
        ledger.BalanceChanged += Write;
    }

    public string Now() => Format(clock.GetUtcNow());

    /// <summary>Now as the windows show a time they take as sent.</summary>
    public string ShownNow() =>
        clock.GetUtcNow().ToOffset(PortalOffset).ToString(ShownFormat, CultureInfo.InvariantCulture);

    public static string Format(DateTimeOffset moment) =>
        moment.ToOffset(PortalOffset).ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs for each balance change the ledger reports, and reads the request from
    /// PortalActivity.Current, so the ledger must raise the event while that request is still
    /// current.
    /// </summary>
    private void Write(BalanceChange change)
    {
        // Coin changes, zero amounts and changes outside a request end here.
        if (change.Type != MoneyType.Gold || change.Amount == 0 || PortalActivity.Current is not { } activity)
            return;
        var account = change.Account;
        // Game services come first: there, a Gold change is a stake or a win by its sign alone,
        // whatever the path.
        if (GameNames.TryGetValue(activity.Service.Prefix, out var game))
        {
            Play(account, game, change.Amount);
            return;
        }

        if (activity.Service != PortalService.Portal)
            return;
        // Kept on the activity for the second half of a transfer, whose receiver's entry names the
        // account debited before it. A credit that came before the debit would find no name and
        // list an empty one.
        if (change.Amount < 0)
            activity.LastDebited = account.Username;
        // The sign is part of the match: top-ups must be credits and charges debits, while a
        // transfer takes both. A debit on the card top-up path, for instance, fits no branch and
        // is not listed.
        if (TopUpType(activity) is { } topUp && change.Amount > 0)
            TopUp(account, topUp, change.Amount);
        else if (activity.IsPath("/Transaction/Transfer_v2"))
            Transfer(account, activity, change.Amount);
        else if (ChargeType(activity) is { } charge && change.Amount < 0)
            Charge(account, charge, -change.Amount);
    }

    /// <summary>
    /// Null means the path is no top-up. WithdrawalMoney belongs here because its credit brings
    /// Gold in from the sibling portal; the opposite direction, TransferMoney, is a charge.
    /// </summary>
    private static int? TopUpType(PortalActivity activity) =>
        activity.IsPath("/Transaction/TopupCard") ? CardTopUp
        : activity.IsPath("/Giftcode/InputCode") ? GiftCodeTopUp
        : activity.IsPath("/VipPoint/ReceiveVipPoint") ? VipReward
        : activity.IsPath("/Account/GetRewardTopupEvent") ? X2Reward
        : activity.IsPath("/Account/WithdrawalMoney") ? FromSiblingPortal
        : null;

    /// <summary>Cash-outs exchange Gold for a card or wallet money, so they are listed with the exchange.</summary>
    private static int? ChargeType(PortalActivity activity) =>
        activity.IsPath("/Security/ReceiveOTP") ? OtpCharge
        : activity.IsPath("/Exchange/Convert") ? ExchangeCharge
        : activity.IsPath("/Transaction/Cashout") ? ExchangeCharge
        : activity.IsPath("/Transaction/Cashout_momo") ? ExchangeCharge
        : activity.IsPath("/Account/TransferMoney") ? SiblingPortalCharge
        : null;

    /// <summary>
    /// Stores the size and the direction apart: a change of -1,000 becomes Amount 1,000 with Type
    /// Staked, one of +1,000 the same Amount with Type Won.
    /// </summary>
    private void Play(PortalAccount account, string game, long amount) => book.Change(account.Username, entry =>
    {
        // NextId locks the book again inside Change, which is allowed because a thread may
        // re-enter its own lock. It does not save by itself; the save that ends Change also stores
        // the raised counter.
        PlayerServiceBook.Add(entry.Plays, new MPlayHistory
        {
            ID = book.NextId(),
            GameName = game,
            CreatedTime = Now(),
            Amount = Math.Abs(amount),
            Balance = account.Gold,
            Type = amount > 0 ? Won : Staked,
        });
        // Grows by stakes only: a later win does not lower it, so it is the total wagered and not
        // the net loss.
        if (amount < 0)
            entry.Staked += -amount;
        return 0;
    });

    private void TopUp(PortalAccount account, int type, long amount) => book.Change(account.Username, entry =>
    {
        PlayerServiceBook.Add(entry.Topups, new MTopUpHistory
        {
            ID = book.NextId(),
            CreatedTime = Now(),
            Amount = amount,
            Balance = account.Gold,
            Type = type,
        });
        // Only card top-ups count towards X2, and only until the bonus is claimed; after that the
        // sum stays as it was.
        if (type == CardTopUp && !entry.X2Claimed)
        {
            // The first card top-up sets the start and later ones keep it, so they never extend
            // the deadline. Top-ups of 60,000 and 40,000 reach the 100,000 target, timed from the
            // first. The deadline is not tested here but when the progress is read.
            entry.X2Start ??= clock.GetUtcNow();
            entry.X2Card += amount;
            entry.X2TopupDate = ShownNow();
        }

        return 0;
    });

    /// <summary>
    /// Expects a positive amount, so callers negate the debit they pass on.
    /// </summary>
    private void Charge(PortalAccount account, int type, long amount) => book.Change(account.Username, entry =>
    {
        PlayerServiceBook.Add(entry.Deducts, new MDeductHistory
        {
            ID = book.NextId(),
            CreatedTime = Now(),
            Amount = amount,
            Balance = account.Gold,
            Type = type,
        });
        return 0;
    });

    /// <summary>The sender's side names the receiver and is charged too; the receiver's names the sender.</summary>
    private void Transfer(PortalAccount account, PortalActivity activity, long amount)
    {
        // The ledger reports the two sides of a transfer as separate changes. The sender's
        // counterpart comes from the request, the receiver's from the debit remembered in Write.
        var sent = amount < 0;
        var other = sent ? activity.Value("accountName") ?? "" : activity.LastDebited ?? "";
        book.Change(account.Username, entry =>
        {
            PlayerServiceBook.Add(entry.Transfers, new MTransferHistory
            {
                ID = book.NextId(),
                CreatedTime = Now(),
                AccountName = other,
                Amount = Math.Abs(amount),
                Type = sent ? Sent : Received,
            });
            return 0;
        });
        // The sender thus gets two entries, one in Transfers and one in Deducts, whose type
        // depends on whether the receiver is an agent.
        if (sent)
            Charge(account, AgentList.IsAgent(other) ? AgentTransferCharge : PlayerTransferCharge, -amount);
    }
}
