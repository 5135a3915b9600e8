/*
 * Runs the High-Low card game for hub clients and keeps the open turns in memory. SetBet sends
 * each step to Start, Play or Collect, and pushes the one record they return back to the caller.
 * Start takes the stake from the ledger; after that the pot grows only inside the HighLowTurn, and
 * money returns to the ledger when Collect pays it out or a third ace ends the turn. A player has
 * at most one entry in turns, and when a turn ends its entry is removed and Remember writes a row
 * to Book.
 */
using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>The High-Low hub: a stake opens a turn on a fair card, each right guess multiplies the pot by the
/// stated rate, a collection pays the pot, three aces in a turn win the room's jackpot. A turn belongs to the
/// player, so it survives a lost connection, and a guess that the timer makes late is still taken.</summary>
public sealed class HighLowHub : Hub
{
    public const string HubName = "hiloHub";
    public const int GameId = 5;

    /// <summary>The name under which tests line up the next cards (one card id each).</summary>
    public const string OutcomeName = "highlow";

    /// <summary>Seconds the client's timer gives a player; the server itself never ends a turn.</summary>
    public const int TurnSeconds = 60;

    /// <summary>
    /// Step types, as the client sends them in SetBet's second argument. They are a separate set
    /// from the statuses below: 1 means Guess going in and Done coming out.
    /// </summary>
    public const int StartTurn = 0;
    public const int Guess = 1;
    public const int CollectPot = 2;

    /// <summary>
    /// Response statuses. Done also answers a lost guess, which shows as a prize of 0; the negative
    /// ones are refusals.
    /// </summary>
    public const int Done = 1;
    public const int NoTurn = -1;
    public const int NotEnough = -2;
    public const int TurnOpen = -3;

    private readonly Ledger ledger;
    private readonly OutcomeBook outcomes;
    private readonly TimeProvider clock;
    private readonly GameDice dice;
    /// <summary>
    /// Keys ignore case, so player names that differ only in case share one turn.
    /// </summary>
    private readonly ConcurrentDictionary<string, HighLowTurn> turns = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Held while Play changes a turn and while GetAccountInfo reads one, so that a snapshot does
    /// not list the cards while one is being added or pair them with an older pot. One lock serves
    /// all players.
    /// </summary>
    private readonly object gate = new();
    private long lastTurn;

    internal HighLowHub(Ledger ledger, OutcomeBook outcomes, TimeProvider clock, GameDice dice, JackpotBoard board)
        : base(HubName)
    {
        this.ledger = ledger;
        this.outcomes = outcomes;
        this.clock = clock;
        this.dice = dice;
        Rooms = new MiniGameRooms(GameId, [1_000, 10_000, 100_000], 500, board);
        Method("GetJackpotHiLo", GetJackpot);
        Method("GetAccountInfoHiLo", GetAccountInfo);
        Method("SetBetHiLo", SetBet);
        Method("HideSlot", _ => (object?)null);
    }

    public MiniGameRooms Rooms { get; }

    /// <summary>
    /// Gets one row per finished turn, not per guess; the delegate hands the book that row's prize,
    /// 0 for a loss.
    /// </summary>
    internal MiniGameBook<HighLowRow> Book { get; } = new(row => row.PrizeValue);

    /// <summary>Whether the player has a turn open, for tests.</summary>
    public bool HasOpenTurn(string player) => turns.ContainsKey(player);

    private async Task<object?> GetJackpot(HubCall call)
    {
        var type = Money(call.Argument<int>(0));
        var room = Room(call.Argument<int>(1));
        await PushAsync(call.Connection, "jackpotHiLo", Jackpot(room, type)).ConfigureAwait(false);
        return null;
    }

    /// <summary>The open turn is pushed before the call's result, which is how the client knows it has it all.</summary>
    private async Task<object?> GetAccountInfo(HubCall call)
    {
        var player = call.RequirePlayer();
        var info = new SRSAccountInfoHilo { responseStatus = NoTurn, AccountName = player };
        if (turns.TryGetValue(player, out var turn))
        {
            lock (gate)
            {
                // Counted from the last right guess, or from the start before there is one: 12.3
                // seconds in, 47.7 are left and 47 is sent. Past the limit it stays at 0 and the
                // turn remains open.
                var left = TurnSeconds - (clock.GetUtcNow() - turn.Started).TotalSeconds;
                // Here currentBetValue carries the pot, whereas betValue in a step's answer
                // carries the original stake.
                info = new SRSAccountInfoHilo
                {
                    currentTurnId = turn.TurnId,
                    currentBetValue = (double)turn.Pot,
                    AccountName = player,
                    currentStep = turn.Cards.Count,
                    currentRoomId = turn.Room,
                    currentCardData = string.Join(",", turn.Cards),
                    currentAces = turn.Aces,
                    currentBetType = (int)turn.Type,
                    acesCount = turn.Aces,
                    remainTime = (int)Math.Max(0, Math.Floor(left)),
                    betRateUp = (float)HighLowTurn.RateUp(turn.Current),
                    betRateDown = (float)HighLowTurn.RateDown(turn.Current),
                    responseStatus = Done,
                };
            }
        }
        await PushAsync(call.Connection, "resultHiLoAccountInfo", info).ConfigureAwait(false);
        return true;
    }

    /// <summary>The arguments in the client's order: money type, step type, location, room.</summary>
    private async Task<object?> SetBet(HubCall call)
    {
        var player = call.RequirePlayer();
        // Money type and room are checked for every step, so a bad value fails a guess too, but
        // only Start uses them: Play and Collect go by what the turn holds.
        var type = Money(call.Argument<int>(0));
        var stepType = call.Argument<int>(1);
        var location = call.Argument<int>(2);
        var room = Room(call.Argument<int>(3));
        var answer = stepType switch
        {
            StartTurn => Start(player, type, room),
            Guess => Play(player, location),
            CollectPot => Collect(player),
            _ => throw new HubException("Bước không hợp lệ."),
        };
        await PushAsync(call.Connection, "resultHiLoSetBet", answer).ConfigureAwait(false);
        return null;
    }

    private SRSResultHighLowSetBet Start(string player, MoneyType type, int room)
    {
        if (turns.ContainsKey(player))
            return Refusal(TurnOpen, player, type);
        var stake = Rooms.StakeOf(room);
        // The stake is taken before anything else happens, so a declined one neither feeds the
        // room's fund nor leaves a turn behind.
        if (!ledger.TryApply(player, type, -stake, null, out var account))
            return Refusal(NotEnough, player, type);
        Rooms.Feed(room, type);
        var turn = new HighLowTurn
        {
            TurnId = Interlocked.Increment(ref lastTurn),
            Room = room,
            Type = type,
            Stake = stake,
            Started = clock.GetUtcNow(),
            Pot = stake,
        };
        var card = Draw(null);
        turn.Cards.Add(card);
        turn.Aces = HighLowTurn.IsAce(card) ? 1 : 0;
        // Stored only once it has its first card, because Current reads the last card and throws
        // on an empty list.
        turns[player] = turn;
        return Card(turn, card, account!.Balance(type), jackpot: false);
    }

    private SRSResultHighLowSetBet Play(string player, int location)
    {
        if (!turns.TryGetValue(player, out var turn))
            return Refusal(NoTurn, player, MoneyType.Gold);
        lock (gate)
        {
            var current = turn.Current;
            // A location other than 1 or 2 becomes the likelier side. Rank 6 has six ranks on
            // either side and goes to Lower.
            var guess = location is HighLowTurn.Higher or HighLowTurn.Lower ? location : HighLowTurn.LikelierSide(current);
            // Card 20 has rank 7, with five ranks above and seven below: higher pays 51/20 × 0.96,
            // cut to 2.44, and lower pays 51/28 × 0.96, cut to 1.74.
            var rate = guess == HighLowTurn.Higher ? HighLowTurn.RateUp(current) : HighLowTurn.RateDown(current);
            var next = Draw(current);
            turn.Cards.Add(next);
            // A card of equal rank loses whichever side was guessed.
            var right = rate > 0 && HighLowTurn.IsRight(current, next, guess);
            var balance = ledger.Find(player)?.Balance(turn.Type) ?? -1;
            if (!right)
            {
                turns.TryRemove(player, out _);
                Remember(player, turn, guess, next, 0);
                // The losing card is already in the turn, so step counts it. Card copies the pot
                // into the prize, hence the reset to 0 after it.
                var lost = Card(turn, next, balance, jackpot: false);
                lost.prizeValue = 0;
                return lost;
            }

            // Floored at each step, so the pot stays whole and the later casts to long drop
            // nothing: 1,000 at 1.74 gives 1,740, and at 1.74 again 3,027.6 becomes 3,027.
            turn.Pot = decimal.Floor(turn.Pot * rate);
            turn.Started = clock.GetUtcNow();
            // An ace straight after an ace ties and loses, so three aces need at least five cards,
            // with a lower card between each pair.
            if (HighLowTurn.IsAce(next))
                turn.Aces++;
            if (turn.Aces < HighLowTurn.JackpotAces)
                return Card(turn, next, balance, jackpot: false);

            turns.TryRemove(player, out _);
            var won = Rooms.TakeFund(turn.Room, turn.Type);
            // The fund and the pot, this guess's gain included, are paid as one sum, which the row
            // also records; the answer's prizeValue is the fund alone.
            ledger.TryApply(player, turn.Type, won + (long)turn.Pot, null, out var paid);
            Remember(player, turn, guess, next, won + (long)turn.Pot);
            var answer = Card(turn, next, paid?.Balance(turn.Type) ?? balance, jackpot: true);
            answer.prizeValue = won;
            return answer;
        }
    }

    private SRSResultHighLowSetBet Collect(string player)
    {
        // At least one guess must have been made; with only the opening card the answer is NoTurn
        // and the turn stays open. The removal comes last and decides who pays: of two collections
        // at once, just one gets the turn.
        if (!turns.TryGetValue(player, out var turn) || turn.Cards.Count < 2 || !turns.TryRemove(player, out _))
            return Refusal(NoTurn, player, turn?.Type ?? MoneyType.Gold);
        var pot = (long)turn.Pot;
        ledger.TryApply(player, turn.Type, pot, null, out var account);
        Remember(player, turn, 0, turn.Current, pot);
        return new SRSResultHighLowSetBet
        {
            betValue = 0,
            prizeValue = pot,
            turnId = turn.TurnId,
            balance = account?.Balance(turn.Type) ?? -1,
            step = turn.Cards.Count,
            cardId = turn.Current,
            responseStatus = Done,
        };
    }

    /// <summary>
    /// Describes a turn after a step. The rates belong to the card just shown, so they price the
    /// next guess. The prize defaults to the pot, which callers replace on a loss or a jackpot.
    /// </summary>
    private SRSResultHighLowSetBet Card(HighLowTurn turn, int card, long balance, bool jackpot) => new()
    {
        betValue = turn.Stake,
        prizeValue = (double)turn.Pot,
        turnId = turn.TurnId,
        balance = balance,
        isJackpot = jackpot ? 1 : 0,
        step = turn.Cards.Count,
        cardId = card,
        betRateUp = (float)HighLowTurn.RateUp(card),
        betRateDown = (float)HighLowTurn.RateDown(card),
        responseStatus = Done,
    };

    /// <summary>
    /// Leaves the turn fields at zero; a balance of -1 means the ledger has no such account.
    /// </summary>
    private SRSResultHighLowSetBet Refusal(int status, string player, MoneyType type) => new()
    {
        responseStatus = status,
        balance = ledger.Find(player)?.Balance(type) ?? -1,
    };

    private void Remember(string player, HighLowTurn turn, int guess, int card, long prize)
    {
        var account = ledger.Find(player);
        var name = account is null ? player : account.DisplayName.Length > 0 ? account.DisplayName : account.Username;
        Book.Add(player, turn.Type, new HighLowRow
        {
            TurnID = turn.TurnId,
            BetValue = turn.Stake,
            LocationID = guess,
            PrizeValue = prize,
            CardID = card,
            Step = turn.Cards.Count,
            CreatedTime = MiniGameRoutes.TimeText(clock),
            AccountID = account?.AccountId ?? 0,
            Username = name,
            UserName = name,
            RoomID = turn.Room,
            Type = (int)turn.Type,
        });
    }

    /// <summary>The card lined up by a test, else a fair draw from the 51 cards other than the one shown.</summary>
    private int Draw(int? shown)
    {
        // A lined-up number is used up even when it is out of range or equals the card shown, and
        // a fair draw then replaces it.
        if (outcomes.TryTake<int>(OutcomeName, out var lined) && lined is >= 0 and < 52 && lined != shown)
            return lined;
        // Redrawing on a match leaves the other 51 cards equally likely, which is the count the
        // rates assume. Only the current card is excluded, so earlier ones can return.
        while (true)
        {
            var card = dice.Next(52);
            if (card != shown)
                return card;
        }
    }

    private SRSUpdateJackpot Jackpot(int room, MoneyType type) => new()
    {
        Jackpot = (double)Rooms.Fund(room, type),
        BetType = (int)type,
        RoomID = room,
    };

    private int Room(int room) => Rooms.IsRoom(room) ? room : throw new HubException("Phòng không tồn tại.");

    private static MoneyType Money(int type) => type switch
    {
        1 => MoneyType.Gold,
        2 => MoneyType.Coin,
        _ => throw new HubException("Loại tiền không hợp lệ."),
    };
}
