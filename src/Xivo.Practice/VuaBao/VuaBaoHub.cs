/*
 * Runs a slot game over two hub calls and keeps its shared state in memory: a jackpot per room and
 * money type, and the list of spins. A spin checks its arguments, takes the stake from the ledger,
 * feeds the jackpot, has VuaBaoPayTable judge each chosen line, credits the prize, records the
 * spin and pushes the result to the caller's connection. The checks throw and so must stay ahead
 * of the ledger call, or a refused spin would keep the stake. The gate guards jackpots and spins,
 * while spin ids advance through Interlocked.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Vua Bão hub: "PlayNow" joins a room and pushes its jackpot, "UserSpin" takes the stake of the
/// chosen lines, draws the reels, pays the lines and pushes the result. Both take the room first.</summary>
public sealed class VuaBaoHub : Hub
{
    public const string HubName = "vuaBaoHub";
    public const string OutcomeKey = "vuabao";
    public const int RefusedStatus = -51;

    /// <summary>The stake per line of rooms 1 to 4.</summary>
    public static IReadOnlyList<long> RoomStakes { get; } = [100, 1_000, 5_000, 10_000];

    /// <summary>A room's jackpot starts at this many line stakes and grows by a part of every stake.</summary>
    public const long JackpotSeedStakes = 5_000;
    /// <summary>
    /// Whole-number division of the spin's full stake: 20 lines at 100 stake 2,000 and add 20 to
    /// the pot.
    /// </summary>
    public const long JackpotShareDivisor = 100;

    /// <summary>
    /// Must not exceed the entries of VuaBaoPayTable.Lines, which Judge indexes with the line
    /// number less one.
    /// </summary>
    private const int MaxLine = 20;

    private readonly Ledger ledger;
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    private readonly Dictionary<(int Room, MoneyType Type), long> jackpots = [];
    private readonly object gate = new();
    private readonly List<VuaBaoSpinRecord> spins = [];
    private long lastSpinId = 400_000;

    internal VuaBaoHub(Ledger ledger, TimeProvider clock, OutcomeBook outcomes, GameDice dice)
        : base(HubName)
    {
        this.ledger = ledger;
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        Method("PlayNow", PlayNow);
        Method("UserSpin", UserSpin);
    }

    /// <summary>The jackpot of a room, for tests and the help page.</summary>
    public long JackpotOf(int room, MoneyType type)
    {
        // A pot nobody has fed is not stored and reads as its seed, 100 × 5,000 = 500,000 in room
        // 1. The room must be 1 to 4, as Seed indexes the stakes with it. The lock is re-entrant,
        // so code already holding the gate can call this.
        lock (gate)
            return jackpots.TryGetValue((room, type), out var pot) ? pot : Seed(room);
    }

    /// <summary>The player's spins, newest first.</summary>
    internal IReadOnlyList<VuaBaoSpinRecord> History(string player, MoneyType type, int count)
    {
        lock (gate)
        {
            // Spins are appended as they finish, so reversing gives the newest first. ToList runs
            // the query inside the lock; a lazy result would read the list while another spin adds
            // to it.
            return spins.Where(s => s.Type == type && s.Username.Equals(player, StringComparison.OrdinalIgnoreCase))
                .Reverse().Take(count).ToList();
        }
    }

    /// <summary>The biggest wins of all players.</summary>
    internal IReadOnlyList<VuaBaoSpinRecord> TopWins(MoneyType type, int count)
    {
        lock (gate)
        {
            // The sort is stable, so equal prizes stay in the order they were recorded.
            return spins.Where(s => s.Type == type && s.TotalPrizeValue > 0)
                .OrderByDescending(s => s.TotalPrizeValue).Take(count).ToList();
        }
    }

    private async Task<object?> PlayNow(HubCall call)
    {
        call.RequirePlayer();
        var room = Room(call.Argument<int>(0));
        var type = Type(call.Argument<int>(1));
        await PushAsync(call.Connection, "UpdateJackPot", JackpotOf(room, type)).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> UserSpin(HubCall call)
    {
        var player = call.RequirePlayer();
        var room = Room(call.Argument<int>(0));
        var type = Type(call.Argument<int>(1));
        var lines = Lines(call.Argument<string?>(2) ?? "");
        var lineStake = RoomStakes[room - 1];
        var stake = lineStake * lines.Count;
        if (!ledger.TryApply(player, type, -stake, null, out var account))
        {
            // No reels to show: the client gives the stake back and frees its controls.
            var balance = account?.Balance(type) ?? 0;
            await PushAsync(call.Connection, "ResultSpin",
                new VuaBaoSpinResult { _Balance = balance, _ResponseStatus = RefusedStatus }).ConfigureAwait(false);
            return null;
        }

        // Lined-up reels count only with exactly nine cells, because the pay lines index cells 0
        // to 8; otherwise the reels are drawn.
        var cells = outcomes.TryTake(OutcomeKey, out VuaBaoReels lined) && lined.Cells.Length == VuaBaoPayTable.Cells
            ? lined.Cells
            : VuaBaoPayTable.Draw(dice);
        // Reading and writing the pot under one lock keeps two simultaneous spins from losing a
        // share. This comes before the lines are judged, so a jackpot winner also gets the share
        // of the winning spin.
        lock (gate)
            jackpots[(room, type)] = JackpotOf(room, type) + (stake / JackpotShareDivisor);
        var prizes = new List<string>();
        long prize = 0;
        var isJackpot = false;
        foreach (var line in lines)
        {
            if (VuaBaoPayTable.Judge(cells, line, lineStake) is not { } paid)
                continue;
            // One spin takes the pot once. TakeJackpot has already reset it to the seed, so a
            // second line of chests would otherwise be paid the fresh seed as well.
            if (paid.Jackpot && isJackpot)
                continue;
            var amount = paid.Jackpot ? TakeJackpot(room, type) : paid.Prize;
            isJackpot |= paid.Jackpot;

            prize += amount;
            prizes.Add(string.Create(CultureInfo.InvariantCulture, $"{line},{paid.Kind},{amount}"));
        }

        // The credit replaces account, so the balance pushed below includes the prize; without a
        // win it is the one left by taking the stake.
        if (prize > 0)
            ledger.TryApply(player, type, prize, null, out account);
        var spinId = Interlocked.Increment(ref lastSpinId);
        Remember(player, type, room, lineStake, lines.Count, stake, prize, spinId);
        var result = new VuaBaoSpinResult
        {
            _SpinID = spinId,
            _SlotsData = string.Join(",", cells),
            _PrizesData = string.Join(";", prizes),
            _TotalBetValue = stake,
            _TotalPrizeValue = prize,
            _IsJackpot = isJackpot,
            _Jackpot = JackpotOf(room, type),
            _Balance = account!.Balance(type),
        };
        await PushAsync(call.Connection, "ResultSpin", result).ConfigureAwait(false);
        await PushAsync(call.Connection, "UpdateJackPot", JackpotOf(room, type)).ConfigureAwait(false);
        return null;
    }

    /// <summary>Pays out a room's jackpot and seeds it again.</summary>
    private long TakeJackpot(int room, MoneyType type)
    {
        lock (gate)
        {
            var pot = JackpotOf(room, type);
            jackpots[(room, type)] = Seed(room);
            return pot;
        }
    }

    private static long Seed(int room) => RoomStakes[room - 1] * JackpotSeedStakes;

    private void Remember(string player, MoneyType type, int room, long lineStake, int lines, long stake, long prize,
        long spinId)
    {
        // The time is written at UTC+7 with no offset in the text.
        var record = new VuaBaoSpinRecord
        {
            Username = player,
            CreatedTime = clock.GetUtcNow().ToOffset(TimeSpan.FromHours(7))
                .ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
            SpinID = spinId.ToString(CultureInfo.InvariantCulture),
            RoomID = room,
            BetValue = lineStake,
            TotalLines = lines,
            TotalBetValue = stake,
            TotalPrizeValue = prize,
            Type = type,
        };
        lock (gate)
            spins.Add(record);
    }

    private static int Room(int room) => room >= 1 && room <= RoomStakes.Count
        ? room
        : throw new HubException("Phòng không tồn tại.");

    private static MoneyType Type(int type) => type is (int)MoneyType.Gold or (int)MoneyType.Coin
        ? (MoneyType)type
        : throw new HubException("Loại tiền không hợp lệ.");

    /// <summary>Line numbers as the client sends them, in any order; empty means no line.</summary>
    private static List<int> Lines(string text)
    {
        var lines = new List<int>();
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // NumberStyles.None refuses signs, and a repeated line is refused rather than staked
            // twice: "3, 7" gives two lines, while "3,3", "0" and "21" throw.
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var line)
                || line is < 1 or > MaxLine || lines.Contains(line))
                throw new HubException("Dòng cược không hợp lệ.");
            lines.Add(line);
        }
        return lines;
    }
}
