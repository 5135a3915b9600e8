/*
 * Adds the bonus walk and a double-or-nothing gamble to the shared spin flow. Played records each
 * spin's win, which Game.Play has already paid into the balance; PlayLuckyGame can then take it
 * back out as a stake, double or lose it round by round, and pay what is left. A gamble lives in
 * the gambles table from Start until a loss, the last round or a stop, and whoever removes it
 * under the lock settles it. BeforeSpin stops a running gamble before the next stake is taken.
 * Bonus prizes go a separate way, held by the game until FinishBonusGame.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>A 25-line slot hub: rooms, spins, the bonus walk and the gamble on a win, over the shared slot rules.</summary>
public sealed class Slot25Hub : SlotHub
{
    public const string BongDaHubName = "slotBongDaHub";
    public const string SexyHubName = "slotSexyHub";
    public const string DinoHubName = "slotDinoHub";
    /// <summary>
    /// Answers both a spin the balance can't cover and a gamble step that can't be played.
    /// </summary>
    public const int Refused = -1;

    private const int StartGamble = 1;
    private const int OpenBox = 2;
    private const int StopGamble = 0;

    /// <summary>
    /// The latest spin's win per player, open to one gamble. Read and changed only under its own
    /// lock.
    /// </summary>
    private readonly Dictionary<string, (long SpinId, long Prize)> lastWins = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Slot25Gamble> gambles = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Incremented before use, so the first gamble gets 1, and a TurnId of 0 in an answer means no
    /// gamble.
    /// </summary>
    private int lastTurn;

    internal Slot25Hub(string name, SlotGame game, Ledger ledger, TimeProvider clock)
        : base(name, game, ledger, clock) =>
        Method("PlayLuckyGame", PlayLuckyGame);

    /// <summary>Whether a 50/50 gamble round is won; tests line up outcomes under the game's name plus "-gamble".</summary>
    private bool DrawGamble() =>
        Game.Outcomes.TryTake<bool>(Game.OutcomeName + "-gamble", out var lined) ? lined : Game.Dice.Next(2) == 0;

    private protected override string JoinEvent => "JoinRoom";

    private protected override string ResultEvent => "SpinResult";

    private protected override object JoinAnswer(string player, int room, PortalAccount? account) => new Slot25Account
    {
        AccountId = account?.AccountId ?? 0,
        AccountName = account?.Username ?? player,
        RoomId = room,
        FreeSpins = Game.FreeSpinsOf(player, room),
        Status = Accepted,
        LastLineData = Game.LastLinesOf(player, room),
        BonusSpinId = Game.UnpaidBonusOf(player),
    };

    // A new spin takes a gamble still running home first, so its balance already holds the amount.
    private protected override void BeforeSpin(string player) => Stop(player);

    private protected override object Refusal(string player, int room) => new Slot25Result
    {
        ResponseStatus = Refused,
        Balance = Game.GoldOf(player),
        Jackpot = Game.Rooms.Fund(room),
    };

    private protected override (object Answer, long BonusPrize) Played(string player, int room, SlotSpin spin)
    {
        // Losing spins are stored too, with a prize of 0, so an older win can't be staked after a
        // later spin. A bonus walk's prize isn't part of the stake.
        lock (lastWins)
            lastWins[player] = (spin.SpinId, spin.TotalPrize);
        var result = Result(player, room, spin);
        return (result, (long)result.BonusGame.TotalPrizeValue);
    }

    private Slot25Result Result(string player, int room, SlotSpin spin)
    {
        var bonus = new Slot25Bonus();
        if (spin.HasBonus)
        {
            var (steps, last, multiplier, prize) = Slot25BonusDraw.Draw(spin.BonusSymbols, SlotRooms.BetPerLine[room - 1], Game.Dice);
            bonus = new Slot25Bonus
            {
                BonusData = steps,
                CurrentStep = last,
                Mutiplier = multiplier,
                TotalPrizeValue = prize,
                canOpenBox = true,
            };
            Game.HoldBonus(player, spin.SpinId, room, prize);
        }

        // The fund is taken once per jackpot line and may differ each time; lines show the
        // average, rounded down.
        var jackpotEach = spin.JackpotCount > 0 ? spin.JackpotPrize / spin.JackpotCount : 0;
        return new Slot25Result
        {
            SpinId = spin.SpinId,
            SlotsData = [.. spin.Cells],
            PrizeLines = [.. spin.Wins.Select(w => new Slot25PrizeLine
            {
                LineId = w.Line,
                PrizeId = w.Symbol,
                PrizeValue = w.Jackpot ? jackpotEach : w.Prize,
                Position = [.. w.Cells],
            })],
            AddFreeSpin = spin.AddedFreeSpins,
            FreeSpins = spin.FreeSpinsLeft,
            IsJackpot = spin.JackpotCount > 0,
            TotalPrizeValue = spin.TotalPrize,
            TotalPaylinePrizeValue = spin.LinePrize,
            TotalJackpotValue = spin.JackpotPrize,
            Jackpot = spin.Fund,
            Balance = spin.Balance,
            ResponseStatus = Accepted,
            BonusGame = bonus,
        };
    }

    /// <summary>Step 1 stakes the last win, 2 plays a round, 0 takes the amount home. A stop that finds no running
    /// gamble (after a loss, or after a later spin) pays nothing and is not answered.</summary>
    private async Task<object?> PlayLuckyGame(HubCall call)
    {
        var player = call.RequirePlayer();
        var step = call.Argument<int>(1);
        var answer = step switch
        {
            StartGamble => Start(player, SpinIdOf(call)),
            OpenBox => Round(player),
            StopGamble => Stop(player),
            _ => null,
        };
        // Only an unknown step or a stop without a gamble gives null here; refusals are answers
        // too and are pushed.
        if (answer != null)
            await PushAsync(call.Connection, "LuckyGameResult", answer).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// A missing or unreadable id becomes 0, which matches no spin because spin ids start at 1, so
    /// Start refuses it.
    /// </summary>
    private static long SpinIdOf(HubCall call) =>
        call.ArgumentCount > 3 && long.TryParse(call.Argument<string>(3), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out var id) ? id : 0;

    private Slot25Lucky? Start(string player, long spinId)
    {
        (long SpinId, long Prize) win;
        lock (lastWins)
        {
            // A wrong spin id or an empty win is refused without touching the entry, so the right
            // id can still be sent afterwards.
            if (!lastWins.TryGetValue(player, out win) || win.SpinId != spinId || win.Prize <= 0)
                return Answer(player, null, Refused);
            // Removed in the same lock as the check, so two simultaneous starts can't stake one
            // win twice. It is used up even if the debit below is refused.
            lastWins.Remove(player);
        }

        // The win is already in the balance, so staking it means taking it out; a player who has
        // since spent it is refused.
        if (!Ledger.TryApply(player, MoneyType.Gold, -win.Prize, null, out _))
            return Answer(player, null, Refused);
        var gamble = new Slot25Gamble { SpinId = spinId, TurnId = Interlocked.Increment(ref lastTurn), Amount = win.Prize };
        lock (gambles)
            gambles[player] = gamble;
        return Answer(player, gamble, Accepted);
    }

    /// <summary>
    /// Plays one round. A stake of 500 grows to 1000, 2000 and 4000, and the third win pays 4000 by
    /// itself; a loss in any round sets the amount to 0 and ends the gamble with nothing to pay.
    /// </summary>
    private Slot25Lucky? Round(string player)
    {
        Slot25Gamble? gamble;
        lock (gambles)
        {
            if (!gambles.TryGetValue(player, out gamble))
                return Answer(player, null, Refused);
            gamble.Remain--;
            gamble.Amount = DrawGamble() ? gamble.Amount * 2 : 0;
            // Dropping a finished gamble inside the lock keeps a stop arriving at the same moment
            // from paying it as well.
            if (gamble.Amount == 0 || gamble.Remain <= 0)
                gambles.Remove(player);
        }

        // Wins before the last round pay nothing here; the amount stays in the gamble until a
        // further round or a stop.
        if (gamble.Remain <= 0 && gamble.Amount > 0)
            Ledger.TryApply(player, MoneyType.Gold, gamble.Amount, null, out _);
        return Answer(player, gamble, Accepted);
    }

    private Slot25Lucky? Stop(string player)
    {
        Slot25Gamble? gamble;
        lock (gambles)
        {
            // Removing and fetching in one step lets just one caller pay. The amount found is
            // above 0, since Round drops lost gambles.
            if (!gambles.Remove(player, out gamble))
                return null;
        }

        Ledger.TryApply(player, MoneyType.Gold, gamble.Amount, null, out _);
        // Zeroed so that the answer shows no rounds left, even when the player stops early.
        gamble.Remain = 0;
        return Answer(player, gamble, Accepted);
    }

    /// <summary>
    /// Reads the balance on each call, so callers move the money first. Without a gamble, the turn,
    /// rounds and prize are 0.
    /// </summary>
    private Slot25Lucky Answer(string player, Slot25Gamble? gamble, int status) => new()
    {
        TurnId = gamble?.TurnId ?? 0,
        RemainTurn = gamble?.Remain ?? 0,
        PrizeValue = gamble?.Amount ?? 0,
        Balance = Game.GoldOf(player),
        ResponseStatus = status,
    };
}
