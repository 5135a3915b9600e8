/*
 * Takes stakes and the trade of a gate from player calls, and pays out a round once its result is
 * drawn. Bet, SellGate and BuyGate each find the caller's room and change it under the hub's lock,
 * queue pushes in an Outbox, and flush it after the lock is released. Stakes leave the balance
 * when Place accepts them, so Settle only hands money back or moves it to and from whoever covers
 * a gate. Settle runs from the round loop, under the same lock, just after the room enters
 * ShowResult.
 */
using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>A player's bets and trades, and the settlement of a round.</summary>
public sealed partial class XocDiaHub
{
    /// <summary>
    /// The amount is read as a double so that a fractional value still parses and can be refused by
    /// itself, not along with the whole list.
    /// </summary>
    private sealed record BetLine(double amount, int gate);

    /// <summary>Every "Bet" is answered with "betInfo": what was taken, the gates' totals, what was refused and the
    /// balance after.</summary>
    private async Task<object?> Bet(HubCall call)
    {
        var lines = ParseBets(call.Argument<string?>(0));
        var outbox = new Outbox();
        lock (gate)
        {
            if (Member(call) is not var (room, member))
                return Refuse(call, ErrorNoPlayer);
            List<XocDiaBetResponse> accepted = [];
            List<XocDiaBetResponse> refused = [];
            // Text that is blank or can't be parsed becomes one line of amount 0, which Place
            // refuses, so the caller still gets a betInfo with a refusal in it.
            foreach (var line in lines ?? [new BetLine(0, 0)])
            {
                var gate = (XocDiaGate)line.gate;
                // A fraction such as 2.5 is refused with ErrorGate before the cast could cut it to
                // 2, and the upper bound keeps the cast within long. Zero passes here and is
                // stopped by Place's minimum of 1.
                var whole = line.amount == Math.Floor(line.amount) && line.amount <= long.MaxValue / 16;
                // Null means accepted: ErrorGate is 0, so a test against zero would take a refusal
                // for a success.
                var code = whole ? Place(room, member, gate, (long)line.amount) : ErrorGate;
                if (code is { } refusal)
                    refused.Add(new XocDiaBetResponse(line.amount, room.Total(gate), line.gate, refusal));
                else
                    accepted.Add(new XocDiaBetResponse(line.amount, room.Total(gate), line.gate, 0));
            }

            // Read after the loop, so the accepted stakes are already gone from it.
            var balance = BalanceOf(room, member);
            outbox.Add(call.Connection, "betInfo", accepted, room.Gates(member.AccountId), refused, balance);
            if (accepted.Count > 0)
            {
                foreach (var other in room.Members.Where(m => m != member))
                {
                    if (other is { Connection: { } to, Listening: true, Gone: false })
                        outbox.Add(to, "playerBet", member.AccountId, accepted, balance);
                }
            }
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> SellGate(HubCall call)
    {
        var sold = (XocDiaGate)call.Argument<int>(0);
        var outbox = new Outbox();
        lock (gate)
        {
            if (Member(call) is not var (room, member))
                return Refuse(call, ErrorNoPlayer);
            // SaleDecided limits the banker to one sale a round, and blocks a second call after
            // the first.
            if (room.Phase != XocDiaPhase.Sell || room.Banker != member.AccountId || room.SaleDecided
                || sold is not (XocDiaGate.Even or XocDiaGate.Odd))
            {
                return Refuse(call, ErrorCannotSell);
            }

            Sell(room, member, sold, outbox);
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> BuyGate(HubCall call)
    {
        var bought = (XocDiaGate)call.Argument<int>(0);
        var outbox = new Outbox();
        lock (gate)
        {
            if (Member(call) is not var (room, member))
                return Refuse(call, ErrorNoPlayer);
            // While nothing is sold, Sold is null and equals no gate, so a purchase before any
            // sale is refused here as well.
            if (room.Phase != XocDiaPhase.Sell || room.Sold != bought || room.Banker == member.AccountId)
                return Refuse(call, ErrorCannotSell);
            if (room.Buyer is not null)
                return Refuse(call, ErrorSold);
            // The buyer must be able to bear a win of the gate: its prizes less the stakes that
            // come in. With 5,000 staked and a multiple of 2 that would be 5,000. Nothing is
            // charged here; Settle moves the money.
            if (BalanceOf(room, member) < room.Total(bought) * (XocDiaRules.PrizeMultiple(bought) - 1))
                return Refuse(call, ErrorBalanceBet);
            room.Buyer = member.AccountId;
            ToRoom(room, outbox, "userBuyGate", member.AccountId, (int)bought);
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// Gives null for blank text, malformed JSON and the JSON literal null alike. An empty array is
    /// a valid list, and Bet then answers with nothing accepted and nothing refused.
    /// </summary>
    private static List<BetLine>? ParseBets(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject<List<BetLine>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Draws the result and pays: winners their prize, refunds where the house balanced Chẵn and Lẻ,
    /// and the banker (or a gate's buyer) what the gates it covers won or lost; each player hears their own part.</summary>
    private void Settle(XocDiaRoom room, Outbox outbox)
    {
        // A prepared outcome counts only if it lies between 0 and the number of coins; otherwise
        // the coins are shaken.
        var result = outcomes.TryTake(OutcomeKey, out int lined) && lined is >= 0 and <= XocDiaRules.Coins
            ? lined
            : XocDiaRules.Shake(dice);
        room.History.Add(result);
        if (room.History.Count > HistoryLength)
            room.History.RemoveAt(0);
        var refunds = Refunds(room);
        var rewards = new Dictionary<string, List<XocDiaReward>>();
        var prizes = new Dictionary<string, long>();
        var covered = new Dictionary<string, long>();
        foreach (var ((accountId, gate), stake) in room.Bets)
        {
            var refund = refunds.GetValueOrDefault((accountId, gate));
            // Say 10,000 was staked and 4,000 is refunded: 6,000 is at risk. With a multiple of 2,
            // a win gives back 12,000 + 4,000 and a loss just the 4,000.
            var placed = stake - refund;
            var win = XocDiaRules.Wins(gate, result);
            var prize = win ? placed * XocDiaRules.PrizeMultiple(gate) : 0;
            Give(room, room.Find(accountId), prize + refund);
            prizes[accountId] = prizes.GetValueOrDefault(accountId) + prize;
            (rewards.TryGetValue(accountId, out var list) ? list : rewards[accountId] = [])
                .Add(new XocDiaReward((int)gate, prize, refund, win ? 0 : placed));
            if (room.HasPlayerBanker)
            {
                // A sold gate with a buyer is settled against the buyer, other gates against the
                // banker. The sum is the coverer's gain: a losing 6,000 adds 6,000, a winning one
                // at a multiple of 2 takes 6,000 away.
                var coverer = room.Sold == gate && room.Buyer is { } buyer ? buyer : room.Banker;
                covered[coverer] = covered.GetValueOrDefault(coverer) + placed - prize;
            }
        }

        // Gains and losses are summed over the gates first, because Give stops a balance at zero:
        // applied one by one, a loss could be cut short before a later gain arrived.
        foreach (var (accountId, amount) in covered)
            Give(room, room.Find(accountId), amount);
        // Lists those who bet or covered a gate. The last figure leaves out refunds and counts a
        // loss from covering as 0.
        var players = room.Members.Where(m => room.HasBets(m.AccountId) || covered.ContainsKey(m.AccountId))
            .Select(m => new XocDiaPlayerWinLose(m.AccountId, BalanceOf(room, m), 0, 0, 0,
                prizes.GetValueOrDefault(m.AccountId) + Math.Max(0, covered.GetValueOrDefault(m.AccountId))))
            .ToList();
        foreach (var member in room.Members)
        {
            if (member is not { Connection: { } to, Listening: true, Gone: false })
                continue;
            // Built for each member apart; someone who only watched gets an empty list of rewards.
            var mine = new XocDiaMyWinLose(rewards.GetValueOrDefault(member.AccountId) ?? [], BalanceOf(room, member));
            outbox.Add(to, "showResult", result, mine, players);
        }
    }

    /// <summary>In a house room, the part of each Chẵn and Lẻ stake that the house hands back.</summary>
    private static Dictionary<(string, XocDiaGate), long> Refunds(XocDiaRoom room)
    {
        var refunds = new Dictionary<(string, XocDiaGate), long>();
        if (room.Type != XocDiaRoomType.Fifty)
            return refunds;
        foreach (var side in new[] { XocDiaGate.Even, XocDiaGate.Odd })
        {
            var stakes = room.Bets.Where(b => b.Key.Gate == side).ToDictionary(b => b.Key, b => b.Value);
            // Even and Odd go through the rules separately, each with the opposite side's total
            // and the amount the house covers itself, which grows with the room's bet.
            var other = room.Total(XocDiaRules.Opposite(side)!.Value);
            foreach (var (key, refund) in XocDiaRules.Refunds(stakes, other, room.Bet * XocDiaRound.HouseCoverBets))
                refunds[key] = refund;
        }

        return refunds;
    }
}
