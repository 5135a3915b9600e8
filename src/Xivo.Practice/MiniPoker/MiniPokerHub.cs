/*
 * Answers spins and jackpot queries by pushing a message to the caller's connection; the methods
 * themselves return null. A spin runs in a fixed order: check player, currency and room, debit the
 * stake, feed the room's fund, deal, classify, credit the prize, book the row, push. The ledger
 * holds the balances, Rooms the funds by room and currency, and Book the finished spins. A refused
 * stake ends the spin before the fund is fed, a lined-up hand is used up or a spin number is
 * drawn.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Mini Poker hub: a fixed stake per spin, a fair five-card deal, a prize by the hand's class, and the
/// room's jackpot for a royal flush. Every spin and every jackpot request is answered by a push.</summary>
public sealed class MiniPokerHub : Hub
{
    public const string HubName = "miniPokerHub";
    public const int GameId = 8;

    /// <summary>The name under which tests line up the next hand (five card ids).</summary>
    public const string OutcomeName = "minipoker";

    public const int Spun = 1;
    public const int Refused = -1;

    private readonly Ledger ledger;
    private readonly OutcomeBook outcomes;
    private readonly TimeProvider clock;
    private readonly GameDice dice;
    /// <summary>
    /// Starts at 0 with each hub object, so its first paid spin is number 1. Raised through
    /// Interlocked, so that spins running at once never share a number.
    /// </summary>
    private long lastSpin;

    internal MiniPokerHub(Ledger ledger, OutcomeBook outcomes, TimeProvider clock, GameDice dice, JackpotBoard board)
        : base(HubName)
    {
        this.ledger = ledger;
        this.outcomes = outcomes;
        this.clock = clock;
        this.dice = dice;
        Rooms = new MiniGameRooms(GameId, [100, 1_000, 10_000], 5_000, board);
        Method("GetJackpot", GetJackpot);
        Method("Spin", Spin);
        Method("HideSlot", _ => (object?)null);
    }

    public MiniGameRooms Rooms { get; }

    internal MiniGameBook<MiniPokerRow> Book { get; } = new(row => row.PrizeValue);

    private async Task<object?> GetJackpot(HubCall call)
    {
        var type = Money(call.Argument<int>(0));
        var room = Room(call.Argument<int>(1));
        await PushAsync(call.Connection, "jackpotMiniPoker", new SRSUpdateJackpot
        {
            Jackpot = (double)Rooms.Fund(room, type),
            BetType = (int)type,
            RoomID = room,
        }).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Spin(HubCall call)
    {
        // The player, currency and room checks throw before the ledger is touched, so a malformed
        // call costs no stake.
        var player = call.RequirePlayer();
        var type = Money(call.Argument<int>(0));
        var room = Room(call.Argument<int>(1));
        var stake = Rooms.StakeOf(room);
        var result = new SRSResultSpinMiniPoker { BetType = (int)type, BetValue = (int)stake };
        // A negative amount debits. On refusal the account may be null, and the push then shows a
        // balance of 0.
        if (!ledger.TryApply(player, type, -stake, null, out var account))
        {
            result.ResponseStatus = Refused;
            result.Balance = account?.Balance(type) ?? 0;
            result.Jackpot = (double)Rooms.Fund(room, type);
            await PushAsync(call.Connection, "resultSpinMiniPoker", result).ConfigureAwait(false);
            return null;
        }

        // Fed before the deal, so a royal flush takes the fund as it stands after this spin's
        // feed.
        var fund = Rooms.Feed(room, type);
        var cards = Deal();
        var hand = PokerHand.Classify(cards);
        // The royal flush must be tested first: Pays has no entry for it and the lookup would
        // throw. Other classes multiply the stake: a flush at 1,000 pays 20 x 1,000 = 20,000, a
        // low pair 0.
        long prize = hand == PokerHand.RoyalFlush ? Rooms.TakeFund(room, type) : stake * PokerHand.Pays[hand];
        // A successful credit replaces the account taken from the debit, so the balance pushed
        // below includes the prize.
        if (prize > 0 && ledger.TryApply(player, type, prize, null, out var paid))
            account = paid;
        result.SpinID = Interlocked.Increment(ref lastSpin);
        result.AccountID = account!.AccountId;
        result.PrizeValue = prize;
        result.Balance = account.Balance(type);
        // After a royal flush the value returned by Feed is out of date, so the fund is read
        // again.
        result.Jackpot = (double)(hand == PokerHand.RoyalFlush ? Rooms.Fund(room, type) : fund);
        result.ResponseStatus = Spun;
        result.Cards =
        [
            new SRSResultCardMiniPoker
            {
                CardID1 = cards[0], CardID2 = cards[1], CardID3 = cards[2], CardID4 = cards[3], CardID5 = cards[4],
                CardTypeID = hand,
            },
        ];
        // Booked before the push, so a spin whose push fails is still in the history.
        Book.Add(player, type, new MiniPokerRow
        {
            SpinID = result.SpinID.ToString(CultureInfo.InvariantCulture),
            CreatedTime = MiniGameRoutes.TimeText(clock),
            RoomID = room,
            BetValue = stake,
            CardTypeID = hand,
            PrizeValue = prize,
            CardResult = string.Join(",", cards),
            AccountID = account.AccountId,
            Username = account.DisplayName.Length > 0 ? account.DisplayName : account.Username,
        });
        await PushAsync(call.Connection, "resultSpinMiniPoker", result).ConfigureAwait(false);
        return null;
    }

    /// <summary>The hand lined up by a test, else five different cards drawn fairly.</summary>
    private int[] Deal()
    {
        // A lined-up hand of another length is passed over for a fair deal. The ids must still be
        // different and within 0..51, or Classify throws.
        if (outcomes.TryTake<int[]>(OutcomeName, out var lined) && lined.Length == 5)
            return lined;
        var deck = Enumerable.Range(0, 52).ToList();
        var hand = new int[5];
        for (var i = 0; i < hand.Length; i++)
        {
            // Drawing without replacement: each pick leaves the deck, so the range shrinks from 52
            // to 48 and no card comes twice.
            var pick = dice.Next(deck.Count);
            hand[i] = deck[pick];
            deck.RemoveAt(pick);
        }
        return hand;
    }

    private int Room(int room) => Rooms.IsRoom(room) ? room : throw new HubException("Phòng không tồn tại.");

    /// <summary>
    /// Only 1 and 2 are accepted; the exception keeps any other currency number away from the
    /// ledger and the funds.
    /// </summary>
    private static MoneyType Money(int type) => type switch
    {
        1 => MoneyType.Gold,
        2 => MoneyType.Coin,
        _ => throw new HubException("Loại tiền không hợp lệ."),
    };
}
