
/*
 * Drives the rooms through their rounds and acts for the computer players. One background loop
 * wakes every quarter second, takes the hub's lock and calls Step for each room. Step lets recent
 * joiners hear the room, lets computers bet or trade, and moves to the next phase once PhaseEnds
 * has passed. The phases run Waiting, Shaking, Betting, Sell where a player banks, ShowResult, and
 * back to Waiting, where the new round is set up. Stakes of people and computers alike go through
 * Place and Take, and payouts through Give; these rely on the caller's lock.
 */
namespace Xivo.Practice;

/// <summary>The rooms' rounds: states in turn, the banker of each round, computer players, and the settlement.</summary>
public sealed partial class XocDiaHub
{
    /// <summary>
    /// Settle drops the oldest result once a room holds more than this.
    /// </summary>
    private const int HistoryLength = 50;
    private const int Avatars = 8;
    /// <summary>
    /// PhaseEnds is only checked on a tick, so a phase can overrun its end by about this much.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Picked by id modulo the array's length, so names repeat: with twelve of them, ids 1 and 13
    /// share one. AccountId is what tells computers apart.
    /// </summary>
    private static readonly string[] ComputerNames =
    [
        "Hải Đăng", "Thu Trang", "Minh Khôi", "Bảo Ngọc", "Quốc Huy", "Lan Anh", "Đức Tài", "Phương Vy", "Gia Bảo",
        "Ngọc Hân", "Tuấn Kiệt", "Mai Chi",
    ];

    /// <summary>
    /// Multiples of the room's bet: in a 1,000 room a computer stakes 1,000, 2,000, 5,000 or
    /// 10,000.
    /// </summary>
    private static readonly int[] StakeBets = [1, 2, 5, 10];

    /// <summary>
    /// Runs in the constructor, before any connection exists, so it takes no lock. Gold gets five
    /// rooms and Coin three, with ids 101 to 108.
    /// </summary>
    private void SeedRooms()
    {
        foreach (var type in new[] { MoneyType.Gold, MoneyType.Coin })
        {
            Seed(type, XocDiaRoomType.Fifty, 1_000, seated: 4, standing: 9, banker: false);
            Seed(type, XocDiaRoomType.Twelve, 1_000, seated: 4, standing: 1, banker: true);
            Seed(type, XocDiaRoomType.Twelve, 10_000, seated: 5, standing: 0, banker: true);
        }

        Seed(MoneyType.Gold, XocDiaRoomType.Fifty, 10_000, seated: 3, standing: 5, banker: false);
        Seed(MoneyType.Gold, XocDiaRoomType.Twelve, 100_000, seated: 7, standing: 5, banker: true);
    }

    /// <summary>
    /// Builds a room that is already in play, with a history and open betting. With banker true,
    /// seated must be at least 1, because the member in the first seat takes the bank.
    /// </summary>
    private void Seed(MoneyType type, XocDiaRoomType kind, int bet, int seated, int standing, bool banker)
    {
        var room = AddRoom(type, kind, bet);
        for (var i = 0; i < seated + standing; i++)
        {
            var member = AddComputer(room, XocDiaRound.ComputerPurse);
            if (i < seated)
                room.Seats[i] = member;
        }

        if (banker)
            room.Banker = room.Seats[0]!.AccountId;
        for (var i = 0; i < 12; i++)
            room.History.Add(XocDiaRules.Shake(dice));
        room.Phase = XocDiaPhase.Betting;
        room.PhaseEnds = clock.GetUtcNow().AddSeconds(XocDiaRound.BettingSeconds);
        // AddRoom has already advanced nextRoomId, so room 101 starts at session 102,000.
        room.SessionId = 1_000 * nextRoomId;
    }

    private XocDiaRoom AddRoom(MoneyType type, XocDiaRoomType kind, int bet)
    {
        var room = new XocDiaRoom { Id = Text(nextRoomId++), Money = type, Type = kind, Bet = bet };
        rooms.Add(room);
        return room;
    }

    /// <summary>
    /// Adds a standing member; callers assign the seat. The c prefix keeps the id apart from
    /// players' ids, which are plain numbers. Listening starts true so that Step doesn't treat the
    /// computer as a recent joiner.
    /// </summary>
    private XocDiaMember AddComputer(XocDiaRoom room, long purse)
    {
        var id = nextComputerId++;
        var member = new XocDiaMember
        {
            AccountId = "c" + Text(id),
            Name = ComputerNames[id % ComputerNames.Length],
            AvatarId = dice.Next(Avatars),
            Purse = purse,
            Listening = true,
        };
        room.Members.Add(member);
        return member;
    }

    /// <summary>
    /// Returns normally when the wait is cancelled, so StopAsync can await it without catching
    /// anything.
    /// </summary>
    private async Task RunAsync(CancellationToken cancel)
    {
        using var ticks = new ClockTicks(clock, Tick);
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                await ticks.NextAsync(cancel).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            var outbox = new Outbox();
            lock (gate)
            {
                foreach (var room in rooms.ToList())
                    Step(room, outbox);
            }

            // A pass sends its pushes before the next tick is awaited, so the loop's passes can't
            // overlap or mix up their order.
            await FlushAsync(outbox).ConfigureAwait(false);
        }
    }

    private void Step(XocDiaRoom room, Outbox outbox)
    {
        var now = clock.GetUtcNow();
        foreach (var member in room.Members.Where(m => !m.Listening && !m.Gone && m.ListensFrom <= now))
        {
            // The client has its table open now: it hears the round where it stands.
            member.Listening = true;
            // Sent before the deadline check below, so a phase change in this same pass reaches
            // the member as a second changeState.
            if (member.Connection is { } to)
                outbox.Add(to, "changeState", (int)room.Phase, SecondsLeft(room), room.SessionText, room.Banker);
        }

        // Computers act before the deadline check and so still get a turn in the pass that ends
        // the phase.
        if (room.Phase == XocDiaPhase.Betting)
            ComputersBet(room, outbox);
        if (room.Phase == XocDiaPhase.Sell)
            ComputersTrade(room, now, outbox);
        if (now < room.PhaseEnds)
            return;
        switch (room.Phase)
        {
            case XocDiaPhase.Waiting:
                StartPhase(room, XocDiaPhase.Shaking, outbox);
                break;
            case XocDiaPhase.Shaking:
                StartPhase(room, XocDiaPhase.Betting, outbox);
                break;
            // Has to stand before the plain Betting case: only a room with a player banker has a
            // sale, while others go straight to the result.
            case XocDiaPhase.Betting when room.HasPlayerBanker:
                StartPhase(room, XocDiaPhase.Sell, outbox);
                break;
            case XocDiaPhase.Betting or XocDiaPhase.Sell:
                StartPhase(room, XocDiaPhase.ShowResult, outbox);
                // Comes after StartPhase so that clients get changeState before showResult.
                Settle(room, outbox);
                break;
            default:
                StartPhase(room, XocDiaPhase.Waiting, outbox);
                break;
        }
    }

    /// <summary>
    /// Entering Waiting also opens a new round. Members who dropped out in mid-round are removed
    /// first, their stakes being settled by now, and the banker is chosen after that, so the bank
    /// can't fall to someone who has gone.
    /// </summary>
    private void StartPhase(XocDiaRoom room, XocDiaPhase phase, Outbox outbox)
    {
        if (phase == XocDiaPhase.Waiting)
        {
            // Copied to a list because RemoveMember changes Members during the loop.
            foreach (var gone in room.Members.Where(m => m.Gone).ToList())
                RemoveMember(room, gone, outbox);
            room.NewRound();
            ChooseBanker(room, outbox);
        }

        room.Phase = phase;
        var seconds = XocDiaRound.SecondsOf(phase);
        room.PhaseEnds = clock.GetUtcNow().AddSeconds(seconds);
        ToRoom(room, outbox, "changeState", (int)phase, seconds, room.SessionText, room.Banker);
    }

    /// <summary>A twelve-seat room keeps its banker while the banker can cover; otherwise the first member who can
    /// takes the bank, seated if standing.</summary>
    private void ChooseBanker(XocDiaRoom room, Outbox outbox)
    {
        if (room.Type != XocDiaRoomType.Twelve)
            return;
        var reserve = room.Bet * XocDiaRound.BankerReserve;
        if (room.BankerMember is { } kept && BalanceOf(room, kept) >= reserve && room.PositionOf(kept) > 0)
            return;
        room.Banker = "";
        // The order of Members decides, and a person is as eligible as a computer. If the one
        // found is standing and no seat is free, the bank stays empty and Place answers valid
        // stakes with ErrorNoBanker.
        var next = room.Members.FirstOrDefault(m => BalanceOf(room, m) >= reserve);
        if (next is null)
            return;
        if (room.PositionOf(next) == 0)
        {
            var free = Array.IndexOf(room.Seats, null);
            if (free < 0)
                return;
            room.Seats[free] = next;
            // Seats are indexed from 0, but the positions sent to clients start at 1.
            ToRoom(room, outbox, "sitting", free + 1, PlayerRecord(room, next), room.Members.Count, room.MaxPlayer);
        }

        room.Banker = next.AccountId;
    }

    private void ComputersBet(XocDiaRoom room, Outbox outbox)
    {
        foreach (var computer in room.Members.Where(m => m.IsComputer && m.AccountId != room.Banker).ToList())
        {
            // At four passes a second, a one-in-40 draw gives each computer a try about every ten
            // seconds.
            if (dice.Next(40) != 0)
                continue;
            // Four draws in ten go to Even, four to Odd, and the other two are spread over the
            // gate values 1 to 6.
            var gate = dice.Next(10) switch
            {
                < 4 => XocDiaGate.Even,
                < 8 => XocDiaGate.Odd,
                _ => (XocDiaGate)(dice.Next(6) + 1),
            };
            var amount = (long)room.Bet * StakeBets[dice.Next(StakeBets.Length)];
            // A refusal is dropped without a push; the computer may try again on a later pass.
            if (Place(room, computer, gate, amount) != null)
                continue;
            XocDiaBetResponse[] bets = [new(amount, room.Total(gate), (int)gate, 0)];
            ToRoom(room, outbox, "playerBet", computer.AccountId, bets, computer.Purse);
        }
    }

    /// <summary>A computer banker sells a gate now and then; a computer buys a sold gate nobody else took.</summary>
    private void ComputersTrade(XocDiaRoom room, DateTimeOffset now, Outbox outbox)
    {
        // The start of the phase, worked back from its end.
        var started = room.PhaseEnds.AddSeconds(-XocDiaRound.SellSeconds);
        if (!room.SaleDecided && room.BankerMember is { IsComputer: true } banker
            && now >= started.AddSeconds(XocDiaRound.ComputerSellAfter))
        {
            // Set even if nothing is sold: otherwise the draw below would be repeated on each pass
            // until it gave a sale.
            room.SaleDecided = true;
            // A gate queued by NextSale goes first. Otherwise one draw in three sells the side
            // with the larger total, Even on a tie, and the rest sell nothing.
            XocDiaGate? sold = sales.Count > 0 ? sales.Dequeue()
                : dice.Next(3) == 0 ? (room.Total(XocDiaGate.Even) >= room.Total(XocDiaGate.Odd)
                    ? XocDiaGate.Even : XocDiaGate.Odd) : null;
            if (sold is { } gateSold)
                Sell(room, banker, gateSold, outbox);
        }

        // Sell sets ComputerBuysAt a little ahead, and until then only people can buy.
        if (room is { Sold: { } gate, Buyer: null, ComputerBuysAt: { } at } && now >= at
            && room.Members.FirstOrDefault(m => m.IsComputer && m.AccountId != room.Banker) is { } buyer)
        {
            room.Buyer = buyer.AccountId;
            ToRoom(room, outbox, "userBuyGate", buyer.AccountId, (int)gate);
        }
    }

    /// <summary>
    /// Shared by SellGate and ComputersTrade, which check beforehand that a sale is allowed.
    /// </summary>
    private void Sell(XocDiaRoom room, XocDiaMember banker, XocDiaGate sold, Outbox outbox)
    {
        room.SaleDecided = true;
        room.Sold = sold;
        room.ComputerBuysAt = clock.GetUtcNow().AddSeconds(XocDiaRound.ComputerBuyAfter);
        ToRoom(room, outbox, "bankerSellGate", (int)sold);
    }

    /// <summary>Takes one stake for the round, or gives the refusal's code.</summary>
    private int? Place(XocDiaRoom room, XocDiaMember member, XocDiaGate gate, long amount)
    {
        // The checks all come before Take, since nothing here gives money back after a refusal.
        if (room.Phase != XocDiaPhase.Betting)
            return ErrorNotBetting;
        if (!Enum.IsDefined(gate) || amount < 1 || member.AccountId == room.Banker)
            return ErrorGate;
        if (room.Type == XocDiaRoomType.Twelve && room.Banker.Length == 0)
            return ErrorNoBanker;
        // Nobody may hold stakes on a gate and its opposite in one round; a gate without an
        // opposite skips this test.
        if (XocDiaRules.Opposite(gate) is { } other && room.Own(member.AccountId, other) > 0)
            return ErrorGate;
        // Tests the round as it would stand with this stake in: if the worst result would then
        // cost more than the banker holds, the stake is refused.
        if (room.BankerMember is { } banker)
        {
            var totals = room.Totals();
            totals[gate] += amount;
            if (XocDiaRules.WorstCase(totals) > BalanceOf(room, banker))
                return ErrorBankerCover;
        }

        if (!Take(room, member, amount))
            return ErrorBalanceBet;
        // Adds to an earlier stake on the same gate: 1,000 and then 2,000 make one entry of 3,000.
        room.Bets[(member.AccountId, gate)] = room.Own(member.AccountId, gate) + amount;
        return null;
    }

    /// <summary>
    /// True means the amount was charged: in the ledger for a member with a Username, from Purse
    /// for a computer.
    /// </summary>
    private bool Take(XocDiaRoom room, XocDiaMember member, long amount)
    {
        if (member.Username is { } username)
            return ledger.TryApply(username, room.Money, -amount, null, out _);
        if (member.Purse < amount)
            return false;
        member.Purse -= amount;
        return true;
    }

    /// <summary>
    /// The amount is negative when a coverer has to pay for the gates; the balance then stops at
    /// zero. A null member or a zero amount changes nothing.
    /// </summary>
    private void Give(XocDiaRoom room, XocDiaMember? member, long amount)
    {
        if (member is null || amount == 0)
            return;
        if (member.Username is not { } username)
        {
            member.Purse = Math.Max(0, member.Purse + amount);
            return;
        }

        var balance = ledger.Find(username)?.Balance(room.Money) ?? 0;
        // With 3,000 left and a loss of 5,000, only -3,000 is applied; a gain goes through
        // unchanged.
        ledger.TryApply(username, room.Money, Math.Max(amount, -balance), null, out _);
    }
}
