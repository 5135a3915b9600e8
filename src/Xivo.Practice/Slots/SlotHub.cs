using System.Globalization;

namespace Xivo.Practice;

/// <summary>The hub side both slot families share: joining a room, a spin with its book row and jackpot update, and
/// paying a finished bonus game. A family names its events and shapes what it sends.</summary>
public abstract class SlotHub : Hub
{
    public const int Accepted = 1;

    private readonly TimeProvider clock;

    private protected SlotHub(string name, SlotGame game, Ledger ledger, TimeProvider clock)
        : base(name)
    {
        Game = game;
        Ledger = ledger;
        this.clock = clock;
        Method("PingPong", _ => Task.FromResult<object?>(null));
        Method("PlayNow", PlayNow);
        Method("Spin", Spin);
        Method("FinishBonusGame", FinishBonusGame);
    }

    public SlotGame Game { get; }

    private protected Ledger Ledger { get; }

    /// <summary>The event that answers joining a room.</summary>
    private protected abstract string JoinEvent { get; }

    /// <summary>The event that answers a spin.</summary>
    private protected abstract string ResultEvent { get; }

    /// <summary>What joining a room answers: the player's free spins, last lines and unpaid bonus there.</summary>
    private protected abstract object JoinAnswer(string player, int room, PortalAccount? account);

    /// <summary>What a spin the balance cannot cover answers.</summary>
    private protected abstract object Refusal(string player, int room);

    /// <summary>What a played spin answers, and the prize of the bonus game it opened (0 for none).</summary>
    private protected abstract (object Answer, long BonusPrize) Played(string player, int room, SlotSpin spin);

    /// <summary>Runs before each spin is played.</summary>
    private protected virtual void BeforeSpin(string player)
    {
    }

    private async Task<object?> PlayNow(HubCall call)
    {
        var player = call.RequirePlayer();
        var room = call.Argument<int>(1);
        if (!SlotRooms.IsRoom(room))
        {
            await PushAsync(call.Connection, "message", 0, "Phòng không tồn tại.").ConfigureAwait(false);
            return null;
        }

        await PushAsync(call.Connection, JoinEvent, JoinAnswer(player, room, Ledger.Find(player))).ConfigureAwait(false);
        await PushAsync(call.Connection, "UpdateJackpot", Game.Rooms.JackpotText()).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Spin(HubCall call)
    {
        var player = call.RequirePlayer();
        var room = call.Argument<int>(1);
        var lines = Game.ReadLines(call.Argument<string>(2));
        if (!SlotRooms.IsRoom(room) || lines == null)
        {
            await PushAsync(call.Connection, "message", 0, "Dòng cược không hợp lệ.").ConfigureAwait(false);
            return null;
        }

        BeforeSpin(player);
        var spin = Game.Play(player, room, lines);
        if (spin == null)
        {
            await PushAsync(call.Connection, ResultEvent, Refusal(player, room)).ConfigureAwait(false);
            return null;
        }

        var (answer, bonusPrize) = Played(player, room, spin);
        var account = Ledger.Find(player);
        Game.Book.Add(new SlotSpinRow(spin.SpinId, account?.AccountId ?? 0, player, room, SlotRooms.BetPerLine[room - 1],
            spin.Stake, string.Join(",", lines), string.Join(",", spin.Cells), spin.Stake == 0, spin.TotalPrize,
            bonusPrize, clock.GetUtcNow()), spin.JackpotPrize);
        await PushAsync(call.Connection, ResultEvent, answer).ConfigureAwait(false);
        await PushToAllAsync("UpdateJackpot", Game.Rooms.JackpotText()).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> FinishBonusGame(HubCall call)
    {
        var player = call.RequirePlayer();
        if (!long.TryParse(call.Argument<string>(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var spinId))
            return null;
        var prize = Game.FinishBonus(player, spinId);
        if (prize > 0)
            await PushAsync(call.Connection, "BonusGameResult", 1, prize, Game.GoldOf(player)).ConfigureAwait(false);
        return null;
    }
}
