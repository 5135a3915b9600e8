using System.Globalization;

namespace Xivo.Practice;

/// <summary>The rules both practice slot families share: stakes on the one ledger, fair reel stops (or a lined-up
/// outcome), wins read from the cells shown, free spins, the room's growing jackpot and one unpaid bonus per player.</summary>
public sealed class SlotGame
{
    private readonly Ledger ledger;
    private readonly OutcomeBook outcomes;
    private readonly SlotReels reels;
    private readonly SlotSeats seats = new();
    private readonly int lineCount;
    private readonly bool expandingWilds;
    private long lastSpin;

    internal SlotGame(int gameId, string outcomeName, int lineCount, Ledger ledger, OutcomeBook outcomes,
        GameDice dice, JackpotBoard board, bool expandingWilds = false)
    {
        this.expandingWilds = expandingWilds;
        GameId = gameId;
        OutcomeName = outcomeName;
        this.lineCount = lineCount;
        this.ledger = ledger;
        this.outcomes = outcomes;
        Dice = dice;
        reels = new SlotReels(dice);
        Rooms = new SlotRooms(gameId, board);
    }

    public int GameId { get; }

    /// <summary>The name under which tests line up the next fifteen cells (symbol ids, row by row).</summary>
    public string OutcomeName { get; }

    public SlotRooms Rooms { get; }

    public SlotReels Reels => reels;

    internal OutcomeBook Outcomes => outcomes;

    /// <summary>The game's draws: reel stops, bonus games and gambles.</summary>
    internal GameDice Dice { get; }

    internal SlotBook Book { get; } = new();

    /// <summary>The lines of a "Spin" text, or null when any is missing, repeated or not a line of the game.</summary>
    public List<int>? ReadLines(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var lines = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (!int.TryParse(piece.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var line)
                || line < 1 || line > lineCount || lines.Contains(line))
                return null;
            lines.Add(line);
        }
        return lines;
    }

    public int FreeSpinsOf(string player, int room) => seats.With(player, s => s.FreeSpins.GetValueOrDefault(room));

    public string LastLinesOf(string player, int room) => seats.With(player, s => s.LastLines.GetValueOrDefault(room, ""));

    /// <summary>The spin id of the player's unpaid bonus, 0 for none.</summary>
    public long UnpaidBonusOf(string player) => seats.With(player, s => s.BonusSpinId);

    /// <summary>Plays a spin; null when the stake isn't covered (nothing is taken then).</summary>
    public SlotSpin? Play(string player, int room, List<int> lines)
    {
        var free = seats.With(player, s => s.FreeSpins.GetValueOrDefault(room));
        var betPerLine = SlotRooms.BetPerLine[room - 1];
        var stake = free > 0 ? 0 : betPerLine * lines.Count;
        if (stake > 0 && !ledger.TryApply(player, MoneyType.Gold, -stake, null, out _))
            return null;
        if (stake > 0)
            Rooms.Feed(room, stake);
        var cells = Draw();
        var wins = SlotPayLines.Evaluate(expandingWilds ? ExpandWilds(cells) : cells, lines, betPerLine);
        var linePrize = wins.Sum(w => w.Prize);
        var jackpots = wins.Count(w => w.Jackpot);
        long jackpotPrize = 0;
        for (var i = 0; i < jackpots; i++)
            jackpotPrize += Rooms.TakeFund(room);
        var added = wins.Sum(w => w.FreeSpins);
        var bonusSymbols = wins.Where(w => w.Bonus).Select(w => w.Count).DefaultIfEmpty(0).Max();
        var spinId = Interlocked.Increment(ref lastSpin);
        var left = seats.With(player, s =>
        {
            s.FreeSpins[room] = Math.Max(0, free - (free > 0 ? 1 : 0)) + added;
            s.LastLines[room] = string.Join(",", lines.Select(l => l.ToString(CultureInfo.InvariantCulture)));
            return s.FreeSpins[room];
        });
        var paid = linePrize + jackpotPrize;
        PortalAccount? account;
        if (paid > 0)
            ledger.TryApply(player, MoneyType.Gold, paid, null, out account);
        else
            account = ledger.Find(player);
        return new SlotSpin(spinId, cells, wins, stake, linePrize, jackpotPrize, jackpots, added, left, bonusSymbols,
            account?.Gold ?? 0, Rooms.Fund(room));
    }

    /// <summary>Keeps a won bonus game unpaid until it is finished.</summary>
    public void HoldBonus(string player, long spinId, int room, long prize) => seats.With(player, s =>
    {
        (s.BonusSpinId, s.BonusPrize, s.BonusRoom) = (spinId, prize, room);
        return 0;
    });

    /// <summary>Pays the unpaid bonus of that spin once; a second finish, or one for another spin, pays nothing.</summary>
    public long FinishBonus(string player, long spinId)
    {
        var prize = seats.With(player, s =>
        {
            if (s.BonusSpinId == 0 || s.BonusSpinId != spinId)
                return 0L;
            var owed = s.BonusPrize;
            (s.BonusSpinId, s.BonusPrize) = (0, 0);
            return owed;
        });
        if (prize > 0)
            ledger.TryApply(player, MoneyType.Gold, prize, null, out _);
        return prize;
    }

    public long GoldOf(string player) => ledger.Find(player)?.Gold ?? 0;

    /// <summary>The cells the lines are read from when a wild covers its reel: every cell of a reel showing a wild
    /// turns wild, except the jackpot, bonus and free-spin symbols.</summary>
    public static int[] ExpandWilds(IReadOnlyList<int> cells)
    {
        var expanded = cells.ToArray();
        for (var reel = 0; reel < SlotLineShapes.Reels; reel++)
        {
            var column = Enumerable.Range(0, SlotLineShapes.Rows).Select(row => (row * SlotLineShapes.Reels) + reel).ToList();
            if (!column.Any(cell => cells[cell] == SlotSymbols.Wild))
                continue;
            foreach (var cell in column.Where(cell => cells[cell] is not (SlotSymbols.Jackpot or SlotSymbols.Bonus or SlotSymbols.Free)))
                expanded[cell] = SlotSymbols.Wild;
        }
        return expanded;
    }

    private int[] Draw()
    {
        if (outcomes.TryTake<int[]>(OutcomeName, out var lined) && lined.Length == SlotLineShapes.Reels * SlotLineShapes.Rows
            && lined.All(s => s is >= 1 and <= SlotSymbols.Count))
            return lined;
        return reels.Spin();
    }
}
