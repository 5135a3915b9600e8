/*
 * Builds the records and pushes through which a Ba Cây table shows itself to its players.
 * SessionFor assembles the whole table for one viewer and calls PlayerFor per occupied seat, which
 * in turn hides or reveals the hand and reads balances through AccountFor. Timer and the session's
 * elapsed time both rest on SecondsLeft, so they agree on how a part second is rounded. The
 * ToPeople overloads and ToOthers send nothing themselves: they add to a list that the caller
 * sends once it has released the lock.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>What a table tells each player: the session with the cards that player may see, the phase timer, and
/// pushes to the seated players who are ready for them.</summary>
public sealed partial class BaCayHub
{
    private const int BankerRole = 1;

    /// <summary>
    /// The result depends on the viewer's account id, so a session built for one player must not be
    /// sent to another unless allHands is set. Positions keeps seat order and puts 0 in an empty
    /// seat, while Players, keyed by account id as text, leaves empty seats out.
    /// </summary>
    private BaCaySessionRecord SessionFor(BaCayTable table, int viewer, bool allHands = false) => new()
    {
        GameLoop = new BaCayGameLoopRecord
        {
            Phrase = (int)table.Phase,
            Elapsed = table.PhaseSeconds - SecondsLeft(table),
            BetLogs = table.Seated.Where(s => s.Bet > 0).ToDictionary(s => Text(s.AccountId), s => s.Bet),
        },
        MoneyRequired = (int)table.EntryBalance,
        Players = table.Seated.ToDictionary(s => Text(s.AccountId), s => PlayerFor(table, s, viewer, allHands)),
        IsPlaying = table.Phase != BaCayPhase.Waiting,
        OwnerId = table.OwnerId,
        Positions = [.. table.Seats.Select(s => s?.AccountId ?? 0)],
        CountActivePlayer = table.Seated.Count(s => s.InRound),
        MaxAllow = BaCayTable.SeatCount,
        Name = Text(table.Number),
        MaxPlayer = BaCayTable.SeatCount,
        MinBet = table.MinBet,
        MaxBet = table.MaxBet,
        MoneyType = table.Type == MoneyType.Gold ? WireGold : WireCoin,
        CurrentGameLoopId = table.LoopId,
        CountPlayers = table.Seated.Count(),
        IsFull = table.FreePosition() < 0,
        IsEnough = table.Seated.Count() >= 2,
        IsEmpty = !table.Seated.Any(),
    };

    private BaCayPlayerRecord PlayerFor(BaCayTable table, BaCaySeat seat, int viewer, bool allHands)
    {
        // Hidden cards still take their place in the list, so a viewer learns how many cards
        // another seat holds but gets a sum of 0 for them.
        var visible = allHands || seat.AccountId == viewer;
        return new BaCayPlayerRecord
        {
            Hand = new BaCayHandRecord
            {
                HandCards = [.. seat.Hand.Select(c => visible ? CardRecord(c) : Hidden)],
                Sum = visible && seat.Hand.Count > 0 ? BaCayRules.Score(seat.Hand) : 0,
            },
            RoleInGame = seat.AccountId == table.OwnerId ? BankerRole : 0,
            OrderInGame = table.PositionOf(seat),
            FedChicken = seat.FedChicken,
            Account = AccountFor(table, seat),
            AccountID = seat.AccountId,
            SessionID = table.LoopId,
            Status = seat.InRound ? 1 : 0,
            Position = table.PositionOf(seat),
            RegisterLeaveRoom = seat.LeaveAfterRound,
        };
    }

    private static readonly BaCayHandCardRecord Hidden = new(false, false, 0, 0, 0);

    /// <summary>
    /// The ordinal orders cards by rank first, four steps per rank, and adds the suit's number
    /// divided by 9 in whole numbers: rank 3 starts at (3 - 1) * 4 = 8.
    /// </summary>
    private static BaCayHandCardRecord CardRecord(BaCayCard card) =>
        new(true, false, card.Rank, (int)card.Suit, ((card.Rank - 1) * 4) + ((int)card.Suit / 9));

    /// <summary>
    /// A computer player has no ledger account, so its balances live on the seat. A signed-in
    /// player's are looked up at each call and shown as 0 when the account is not found.
    /// </summary>
    private BaCayAccountRecord AccountFor(BaCayTable table, BaCaySeat seat)
    {
        if (seat.IsComputer)
            return new BaCayAccountRecord { AccountID = seat.AccountId, UserName = seat.Name, Gold = seat.Gold, Coin = seat.Coin };
        var account = ledger.Find(seat.Username!);
        return new BaCayAccountRecord
        {
            AccountID = seat.AccountId,
            UserName = seat.Name,
            Gold = account?.Gold ?? 0,
            Coin = account?.Coin ?? 0,
        };
    }

    private BaCayTimeRecord Timer(BaCayTable table) => new(table.PhaseSeconds, SecondsLeft(table), 0, null);

    /// <summary>
    /// Rounds up, so 7.2 seconds left reads as 8 and 0 appears only once the phase is due to end; a
    /// deadline already past also gives 0, not a negative number.
    /// </summary>
    private int SecondsLeft(BaCayTable table) =>
        (int)Math.Max(0, Math.Ceiling((table.PhaseEnds - clock.GetUtcNow()).TotalSeconds));

    /// <summary>One push to every ready player of the table, made for each of them.</summary>
    private void ToPeople(BaCayTable table, string method, Func<BaCaySeat, object?[]> args, List<Push> pushes,
        BaCaySeat? except = null, BaCaySeat? only = null)
    {
        // A seat whose ReadyAt still lies ahead is skipped and the push is not kept for later. The
        // arguments are made here, at once, so they show the table as it is now and not as it is
        // when the list is sent.
        var now = clock.GetUtcNow();
        foreach (var seat in table.People.Where(s => s != except && (only is null || s == only)
            && s.Connection is not null && s.ReadyAt <= now))
            pushes.Add(new Push(seat.Connection!, method, args(seat)));
    }

    private void ToPeople(BaCayTable table, string method, object?[] args, List<Push> pushes, BaCaySeat? except = null) =>
        ToPeople(table, method, _ => args, pushes, except);

    private void ToOthers(BaCayTable table, BaCaySeat seat, string method, object? arg, List<Push> pushes) =>
        ToPeople(table, method, [arg], pushes, except: seat);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
