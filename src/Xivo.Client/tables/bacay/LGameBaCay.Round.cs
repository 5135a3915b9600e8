/*
 * Drives the table from the hub's pushes. RegisterHandlers pairs each name in Handled with the
 * handler at the same index, and the handlers read their arguments through BaCayPayload, so a
 * missing one becomes null or 0. A session pushed at the start, betting or dealing phase, or by an
 * update, replaces bacayData whole, and seats are drawn from its Positions list. A view with an
 * active node stands for a seated player, so hiding the node also takes that seat out of later
 * pushes until it is drawn again.
 */
using System.Globalization;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The round as the server pushes it: seats, betting, the deal, the showing, the prizes and the bank's sale.</summary>
public sealed partial class LGameBaCay
{
    /// <summary>The server methods the table handles, in the order they are registered.</summary>
    public static readonly string[] Handled =
    [
        "playerLeave", "playerJoin", "startGame", "startBettingTime", "updateBetting", "feedChicken",
        "startAnimationTime", "showAllResult", "showPrize", "askToSell", "askOtherToBuy", "changeOwner",
        "updateSession", "updateAccount", "message", "recieveMessage", "notifyEvent", "stopHub",
    ];

    private const int StateStart = 1;
    private const int StateBetting = 2;
    private const int StateDealing = 3;
    private const int StateShowing = 4;
    private const int StatePrizes = 5;
    private const int StateSelling = 6;
    private const int StateBuying = 7;

    /// <summary>
    /// Matched to Handled by index, so an entry added, removed or moved in one list must change in
    /// the other too; "changeOwner", the twelfth name, lands on the first Ignore.
    /// </summary>
    private Action<object?[]>[] Handlers =>
    [
        OnPlayerLeave, OnPlayerJoin, OnStartGame, OnStartBettingTime, OnUpdateBetting, OnFeedChicken,
        OnStartAnimationTime, OnShowAllResult, OnShowPrize, OnAskToSell, OnAskOtherToBuy, Ignore,
        OnUpdateSession, Ignore, Ignore, Ignore, Ignore, Ignore,
    ];

    /// <summary>Handles a server method as the hub client would deliver it.</summary>
    internal void Receive(string method, params object?[] args) => Handlers[Array.IndexOf(Handled, method)](args);

    private void RegisterHandlers()
    {
        // Read once, because each read of the property builds a new array.
        var handlers = Handlers;
        for (var i = 0; i < Handled.Length; i++)
        {
            server?.AddListener(Handled[i], handlers[i]);
        }
    }

    private void RemoveHandlers()
    {
        foreach (var method in Handled)
        {
            server?.RemoveListener(method);
        }
    }

    /// <summary>
    /// Fills the place of a push that the table registers for but doesn't act on, which keeps the
    /// two lists in step.
    /// </summary>
    private static void Ignore(object?[] args)
    {
    }

    private void OnPlayerLeave(object?[] args)
    {
        var id = BaCayPayload.Id(args, 0);
        // The player's own departure closes the whole table; anyone else's only hides their view
        // and leaves their record in the session.
        if (id == accountIdNumber)
        {
            Close();
            return;
        }

        if (bacayData.PlayerOf(id) is { } player)
        {
            ViewOf(player.Position)?.Node.SetActive(false);
        }
    }

    private void OnPlayerJoin(object?[] args)
    {
        var player = BaCayPayload.Record<Player>(args, 0);
        if (player == null)
        {
            return;
        }

        bacayData.CountPlayers++;
        // Assigning by key replaces the record of a player who joins again, where adding would
        // throw on the duplicate.
        bacayData.Players[player.AccountID.ToString(CultureInfo.InvariantCulture)] = player;
        // WalkSeats finds players through Positions, so the seat has to be noted here as well or
        // the next refresh would draw it empty.
        if (player.Position >= 0 && player.Position < bacayData.Positions.Count)
        {
            bacayData.Positions[player.Position] = player.AccountID;
        }

        // Forced, so the view goes back to idle even when the same account sat there before.
        ShowPLayer(player, forced: true);
    }

    private void OnStartGame(object?[] args)
    {
        ShowState(StateStart);
        // When the session can't be read, the last one stays in use. The swap comes before the
        // walk because WalkSeats and ShowPLayer both read bacayData.
        if (BaCayPayload.Record<SRSBacay>(args, 0) is { } session)
        {
            bacayData = session;
        }

        var timer = BaCayPayload.Record<BacayServerTime>(args, 1);
        WalkSeats((view, player) =>
        {
            if (player == null)
            {
                view.Node.SetActive(false);
                return;
            }

            // Drawn before ShowStart, since ShowPLayer sets a view idle when its account has
            // changed.
            ShowPLayer(player, forced: false);
            view.ShowStart(timer);
        });
        PotPanel.SetActive(false);
        Hide(register, resign, noResign);
        HideBetOptions();
    }

    private void OnStartBettingTime(object?[] args)
    {
        ShowState(StateBetting);
        if (BaCayPayload.Record<SRSBacay>(args, 0) is { } session)
        {
            bacayData = session;
        }

        var timer = BaCayPayload.Record<BacayServerTime>(args, 1);
        foreach (var view in ShownViews())
        {
            view.ShowTimer(timer);
        }

        // The bank places no bet and is offered only the chicken pot; the others choose a level
        // first and get the pot button on submitting.
        if (accountIdNumber == bacayData.OwnerId)
        {
            HideBetOptions();
            Show(submitChecken);
        }
        else
        {
            ChooseFirstBet();
            betOptionContainer.SetActive(true);
            Show(submitBet);
            Hide(submitChecken);
        }

        PotPanel.SetActive(true);
        feedChecken.Text = "0";
        matchId.Text = MatchPrefix + bacayData.CurrentGameLoopId.ToString(CultureInfo.InvariantCulture);
    }

    private void OnUpdateBetting(object?[] args)
    {
        var account = BaCayPayload.Record<Account>(args, 0);
        if (account == null || account.AccountID == bacayData.OwnerId)
        {
            return;
        }

        // Clamped before the cast, which would otherwise wrap: 3000000000 becomes 2147483647
        // rather than a negative amount.
        var amount = (int)Math.Clamp(BaCayPayload.Integer(args, 1), int.MinValue, int.MaxValue);
        if (ShownViewOf(account.AccountID) is not { } view)
        {
            return;
        }

        view.ShowBet(account.BalanceOf(bacayData.MoneyType), amount);
        MoveChip(view.Node.Position, roomState.Node.Position, timeToMoveChip, 0);
    }

    private void OnFeedChicken(object?[] args)
    {
        var id = BaCayPayload.Id(args, 0);
        // The pot's total is written before the seat is looked up, so it stays right even when the
        // feeding player has no shown view.
        feedChecken.Text = Framework.Common.ZTCommon.ConvertStringMoney(BaCayPayload.Integer(args, 1));
        if (ShownViewOf(id) is not { } view)
        {
            return;
        }

        view.ShowFeedChecken();
        MoveChip(view.Node.Position, feedChecken.Node.Position, timeToMoveChip, 0);
    }

    private void OnStartAnimationTime(object?[] args)
    {
        ShowState(StateDealing);
        if (BaCayPayload.Record<SRSBacay>(args, 0) is { } session)
        {
            bacayData = session;
        }

        var timer = BaCayPayload.Record<BacayServerTime>(args, 1);
        foreach (var view in ShownViews())
        {
            // Someone seated who isn't in the round gets neither cards nor a timer.
            if (bacayData.PlayerOf(view.AccountId) is { IsInRound: true })
            {
                view.MoveCard(roomState.Node.Position, Node, cards);
                view.ShowTimer(timer);
            }
        }

        HideBetOptions();
        Hide(submitChecken);
        Show(showOneCard, showAllCard);
        Play(config.audioChiaBai);
    }

    private void OnShowAllResult(object?[] args)
    {
        ShowState(StateShowing);
        // Kept apart from bacayData, which still decides who is in the round; this session only
        // supplies the hands, and an unreadable one gives each view a null hand.
        var shown = BaCayPayload.Record<SRSBacay>(args, 0);
        var timer = BaCayPayload.Record<BacayServerTime>(args, 1);
        foreach (var view in ShownViews())
        {
            if (bacayData.PlayerOf(view.AccountId) is { IsInRound: true })
            {
                view.ShowHandCardS(shown?.PlayerOf(view.AccountId)?.Hand, cards);
                view.ShowTimer(timer);
            }
        }

        Hide(showOneCard, showAllCard);
    }

    private void OnShowPrize(object?[] args)
    {
        ShowState(StatePrizes);
        // An unreadable push counts as an empty list: the state still changes, but each view is
        // skipped for want of an entry.
        var prizes = BaCayPayload.Record<ShowPrize>(args, 0) ?? new ShowPrize();
        foreach (var view in ShownViews())
        {
            if (bacayData.PlayerOf(view.AccountId) is not { IsInRound: true } || prizes.Of(view.AccountId) is not { } r)
            {
                continue;
            }

            view.ShowPrize(r, texWin, texLose);
            if (view.AccountId == accountIdNumber)
            {
                // A change of 0 plays the same sound as a gain; a chicken killer hears a second
                // sound on top.
                Play(r.Change < 0 ? config.audioThua : config.audioThang);
                if (r.IsChickenKiller)
                {
                    Play(config.audioThangDam);
                }
            }

            // Only a gain brings a chip from the centre. The pot's chip is separate, so a chicken
            // killer who also gained receives two.
            if (r.Change > 0)
            {
                MoveChip(roomState.Node.Position, view.Node.Position, timeToMoveChip, 0);
            }

            if (r.IsChickenKiller)
            {
                MoveChip(feedChecken.Node.Position, view.Node.Position, timeToMoveChip, 0);
            }
        }
    }

    private void OnAskToSell(object?[] args)
    {
        ShowState(StateSelling);
        RunSaleTimer(args);
        HideBetOptions();
        Show(resign, noResign);
    }

    private void OnAskOtherToBuy(object?[] args)
    {
        ShowState(StateBuying);
        RunSaleTimer(args);
        HideBetOptions();
        // The choice to keep or give up the bank is over once it is offered to others, so its
        // buttons make way for registering.
        Hide(resign, noResign);
        Show(register);
    }

    /// <summary>
    /// Shared by both sale phases: hands are put away and the timer runs on all shown seats,
    /// whether or not the player was in the round.
    /// </summary>
    private void RunSaleTimer(object?[] args)
    {
        var timer = BaCayPayload.Record<BacayServerTime>(args, 0);
        foreach (var view in ShownViews())
        {
            view.HideHandCards();
            view.ShowTimer(timer);
        }
    }

    private void OnUpdateSession(object?[] args)
    {
        if (BaCayPayload.Record<SRSBacay>(args, 0) is not { } session)
        {
            return;
        }

        bacayData = session;
        // Not forced, so a view whose account is unchanged isn't set back to idle in the middle of
        // a round.
        RefreshSeats(forced: false);
    }

    /// <summary>Draws every seat of the session; a forced refresh resets each seated view to idle.</summary>
    private void RefreshSeats(bool forced) => WalkSeats((view, player) =>
    {
        if (player == null)
        {
            view.Node.SetActive(false);
            return;
        }

        ShowPLayer(player, forced);
    });

    /// <summary>Calls back for every drawn seat position with its player, or none for an empty seat.</summary>
    private void WalkSeats(Action<PlayerBaCayController, Player?> seat)
    {
        var positions = bacayData.Positions;
        for (var p = 0; p < positions.Count; p++)
        {
            if (ViewOf(p) is not { } view)
            {
                continue;
            }

            // An id of 0 or less marks an empty seat: with positions 12, 0, 7 the middle view gets
            // null and the others get players 12 and 7. An id without a player record also counts
            // as empty.
            seat(view, positions[p] > 0 ? bacayData.PlayerOf(positions[p]) : null);
        }
    }

    private void ShowPLayer(Player player, bool forced)
    {
        if (ViewOf(player.Position) is not { } view)
        {
            return;
        }

        // A player pushed without an account still gets a seat, with an empty name and a balance
        // of 0.
        var account = player.Account ?? new Account { AccountID = player.AccountID };
        // The name and idle state are set only for a new occupant or a forced draw; the avatar,
        // money and bank mark below are refreshed each time.
        if (view.AccountId != account.AccountID || forced)
        {
            view.AccountId = account.AccountID;
            view.SetPlayerName(account.UserName);
            view.SetIdle();
        }

        var mine = account.AccountID == accountIdNumber;
        // Without a session account the avatar id falls back to -1.
        var avatarId = Net.Session.Database.Instance.Account()?.AvatarID ?? -1;
        view.SetAvatar(mine ? config.GetAvatar(avatarId) : config.GetRandomAvatar());
        view.Node.SetActive(true);
        view.SetPlayerMoney(account.BalanceOf(bacayData.MoneyType));
        view.SetOnwer(account.AccountID == bacayData.OwnerId);
        if (player.FedChicken)
        {
            view.ShowFeedChecken();
        }
    }

    /// <summary>
    /// The list is fixed before the caller's loop begins, so showing or hiding a view inside that
    /// loop doesn't change which views it visits.
    /// </summary>
    private IEnumerable<PlayerBaCayController> ShownViews() => players.Where(v => v.Node.ActiveSelf).ToList();

    /// <summary>
    /// An unreadable id reads as 0, which must match no view, not even one whose own AccountId is
    /// 0.
    /// </summary>
    private PlayerBaCayController? ShownViewOf(int accountId) =>
        accountId <= 0 ? null : players.FirstOrDefault(v => v.Node.ActiveSelf && v.AccountId == accountId);
}
