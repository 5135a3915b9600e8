/*
 * Fills the tables' seats and moves money in and out of them. A new table starts with computer
 * players, the first of them as banker; people take the free positions, and Unseat passes the bank
 * on when the banker goes. Take and Give hide where money lives: in the seat for a computer, in
 * the ledger for a person. News for the players is collected as Push records in the caller's list,
 * which SendAsync later sends in order.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>Tables and seats: computer players, sitting down and leaving, and the money that moves at a table.</summary>
public sealed partial class BaCayHub
{
    private const int WireGold = 1;
    private const int WireCoin = 0;
    private const int ComputerIds = 9_100_001;
    private const int ComputerPlayersPerTable = 3;
    private const long ComputerMoneyFrom = 2_000_000;
    private const long ComputerMoneyTo = 9_000_000;

    /// <summary>Pushes to a player who has just sat down wait this long: the client is still opening its table.</summary>
    private static readonly TimeSpan JoinAllowance = TimeSpan.FromSeconds(1);

    private static readonly string[] ComputerNames =
        ["Hoàng Long", "Mai Chi", "Tuấn Kiệt", "Ngọc Hân", "Gia Bảo", "Khánh Linh", "Văn Toàn", "Thùy Dương", "Đình Phong"];

    private sealed record Push(SignalRConnection Connection, string Method, object?[] Args);

    private BaCayTable NewTable(int level, MoneyType type)
    {
        // Numbers run separately for each level and money type: with two such tables in the list,
        // the new one is number 3. The caller adds the table to the list afterwards, so it does
        // not count itself.
        var number = tables.Count(t => t.Level == level && t.Type == type) + 1;
        // The deadline is already reached, so the table's first step need not wait.
        var table = new BaCayTable(number, level, type) { PhaseEnds = clock.GetUtcNow() };
        // Computers take positions 0, 2 and 4, which leaves gaps between them for people.
        for (var i = 0; i < ComputerPlayersPerTable; i++)
            table.Seats[i * 2] = NewComputer(i);
        table.OwnerId = table.Seats[0]!.AccountId;
        return table;
    }

    private BaCaySeat NewComputer(int index)
    {
        var id = nextComputerId++;
        // Within a new table both the id and the index grow by one, so the names step by two
        // through the nine and three neighbours never share one. Gold comes in whole thousands,
        // from 2,000,000 to 8,999,000.
        return new BaCaySeat
        {
            AccountId = id,
            Name = ComputerNames[(id + index) % ComputerNames.Length],
            Gold = dice.Next((int)(ComputerMoneyFrom / 1000), (int)(ComputerMoneyTo / 1000)) * 1000L,
            Coin = dice.Next(200, 900) * 1000L,
        };
    }

    private BaCayTable FreeTable(int level, MoneyType type)
    {
        // A negative free position means a full table. When no table of this kind has room, a new
        // one is made, so the caller gets a table with a free seat.
        var table = tables.FirstOrDefault(t => t.Level == level && t.Type == type && t.FreePosition() >= 0);
        if (table is not null)
            return table;
        table = NewTable(level, type);
        tables.Add(table);
        return table;
    }

    /// <summary>
    /// The player count includes the computer players, as they sit in the same seats.
    /// </summary>
    private BaCayLevelRecord Level(int level, MoneyType type) => new(level,
        tables.Where(t => t.Level == level && t.Type == type).Sum(t => t.Seated.Count()),
        level * BaCayTable.EntryTimes, type == MoneyType.Gold ? WireGold : WireCoin);

    /// <summary>Seats a player: mid-round they watch until the next round; the others see them arrive.</summary>
    private void Seat(BaCayTable table, PortalAccount account, SignalRConnection connection, List<Push> pushes)
    {
        var seat = new BaCaySeat
        {
            AccountId = account.AccountId,
            Name = NameOf(account),
            Username = account.Username,
            Connection = connection,
            ReadyAt = clock.GetUtcNow().Add(JoinAllowance),
            InRound = table.Phase == BaCayPhase.Waiting,
        };
        // The table must have room, as one from FreeTable does; a negative position would throw on
        // the next line.
        var position = table.FreePosition();
        table.Seats[position] = seat;
        pushes.Add(new Push(connection, "joinGame", [SessionFor(table, seat.AccountId), Timer(table)]));
        ToOthers(table, seat, "playerJoin", PlayerFor(table, seat, seat.AccountId, allHands: false), pushes);
    }

    /// <summary>Takes a player off the table; a banker who goes leaves the bank to a computer player.</summary>
    private void Unseat(BaCayTable table, BaCaySeat seat, List<Push> pushes, bool tellLeaver)
    {
        // Queued while the seat is still taken, so the leaver is among the people and can be told
        // too.
        ToPeople(table, "playerLeave", [seat.AccountId], pushes, except: tellLeaver ? null : seat);
        table.Seats[table.PositionOf(seat)] = null;
        table.Buyers.Remove(seat.AccountId);
        // The seat has been emptied by now, so even at a full table there is a place for a new
        // computer banker.
        if (table.OwnerId == seat.AccountId)
            table.OwnerId = ComputerBanker(table).AccountId;
    }

    private BaCaySeat ComputerBanker(BaCayTable table)
    {
        var computer = table.Seated.FirstOrDefault(s => s.IsComputer);
        if (computer is not null)
            return computer;
        computer = NewComputer(0);
        table.Seats[table.FreePosition()] = computer;
        return computer;
    }

    /// <summary>
    /// Only records and announces the bet; the caller must have taken the amount from the seat
    /// before.
    /// </summary>
    private void PlaceBet(BaCayTable table, BaCaySeat seat, long amount, List<Push> pushes)
    {
        seat.Bet = amount;
        ToPeople(table, "updateBetting", [AccountFor(table, seat), amount], pushes);
    }

    /// <summary>
    /// As with a bet, the minimum bet must already have been taken; here it is only added to the
    /// pot.
    /// </summary>
    private void Feed(BaCayTable table, BaCaySeat seat, List<Push> pushes)
    {
        seat.FedChicken = true;
        table.Pot += table.MinBet;
        ToPeople(table, "feedChicken", [seat.AccountId, table.Pot], pushes);
    }

    private long BalanceOf(BaCayTable table, BaCaySeat seat)
    {
        if (seat.IsComputer)
            return table.Type == MoneyType.Gold ? seat.Gold : seat.Coin;
        // An account the ledger does not find counts as having nothing, so Take then gets 0.
        return ledger.Find(seat.Username!)?.Balance(table.Type) ?? 0;
    }

    /// <summary>Takes up to an amount from a seat's balance and tells how much was taken.</summary>
    private long Take(BaCayTable table, BaCaySeat seat, long amount)
    {
        // Asked for 5,000 with 3,000 left, this takes 3,000, so callers must go by the returned
        // amount and not by the one they asked for.
        var taken = Math.Min(amount, BalanceOf(table, seat));
        if (taken <= 0)
            return 0;
        if (seat.IsComputer)
        {
            if (table.Type == MoneyType.Gold)
                seat.Gold -= taken;
            else
                seat.Coin -= taken;
            return taken;
        }

        // A change the ledger refuses is reported as 0 taken.
        return ledger.TryApply(seat.Username!, table.Type, -taken, null, out _) ? taken : 0;
    }

    private void Give(BaCayTable table, BaCaySeat seat, long amount)
    {
        // Zero and negative amounts do nothing, so giving can never lower a balance.
        if (amount <= 0)
            return;
        if (!seat.IsComputer)
        {
            ledger.TryApply(seat.Username!, table.Type, amount, null, out _);
            return;
        }

        if (table.Type == MoneyType.Gold)
            seat.Gold += amount;
        else
            seat.Coin += amount;
    }

    private static string NameOf(PortalAccount account) =>
        string.IsNullOrWhiteSpace(account.DisplayName) ? account.Username : account.DisplayName;

    /// <summary>
    /// Vietnamese style groups thousands with dots and shows no decimals: 1500000 becomes
    /// 1.500.000.
    /// </summary>
    private static string Money(long amount) => amount.ToString("N0", CultureInfo.GetCultureInfo("vi-VN"));

    /// <summary>Sends pushes in order; the ones to a player still opening the table are dropped.</summary>
    private async Task SendAsync(List<Push> pushes)
    {
        // Each push is awaited before the next begins, which keeps the order but lets a slow one
        // hold up those behind it.
        foreach (var push in pushes)
            await PushAsync(push.Connection, push.Method, push.Args).ConfigureAwait(false);
    }
}
