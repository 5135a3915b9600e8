/*
 * Places the people in Session.Sitting into the seat views and keeps the two in step as messages
 * arrive. LayoutSeats lays out the whole table when my place or the banker changes, while
 * OnSitting and OnPlayerLeave touch a single view for anybody else. Sitting, leaving, selling and
 * buying begin as requests to the server, and its messages bring the outcome. A sale runs from
 * SellGate through OnBankerSellGate, which offers the gate to the others, to OnUserBuyGate, which
 * records the buyer on the gate for ResultSequence to read.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Tables.Common;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The table's seats, the banker's seat, the room panel, the players coming and going, and the banker's
/// sale of the Chẵn or the Lẻ gate with a player's purchase.</summary>
public sealed partial class LGameXocXoc
{
    public const string GateNameOdd = "Lẻ";
    public const string GateNameEven = "Chẵn";
    public const string NoticeBankerSells = "Nhà cái bán cửa ";
    public const string NoticeIBought = "Bạn đã mua mua cửa ";
    public const string NoticePlayer = "Người chơi ";
    public const string NoticePlayerBought = " đã mua cửa ";
    public const string NoticeSomeoneBought = "Đã có người chơi mua cửa ";

    /// <summary>The position that counts as mine when no seat holds me.</summary>
    public const int DefaultPosition = 1;

    /// <summary>Lays the other players into the seat views, starting after my own position and going round; the
    /// banker goes into the banker's seat.</summary>
    public void LayoutSeats()
    {
        uiPlayers.ForEach(p => p.ClearUI());
        // A banker of -1 means none was found; positions start at 1, so the check for banker > 0
        // below tells the two apart.
        var (mine, banker) = (DefaultPosition, -1);
        foreach (var (position, player) in Session.Sitting)
        {
            if (player == null)
            {
                continue;
            }

            if (player.AccountId == MyAccountId)
            {
                mine = position;
            }

            if (player.AccountId == Session.Banker)
            {
                banker = position;
            }
        }

        var count = Session.Sitting.Count;
        // Goes from the place after mine to the last, then from 1 up to the one before mine. With
        // 5 places and me at 3 that is 4, 5, 1, 2; a banker at 5 is then left out, giving 4, 1, 2.
        // Math.Max keeps the counts from going negative, which Enumerable.Range would reject.
        var order = Enumerable.Range(mine + 1, Math.Max(0, count - mine)).Concat(Enumerable.Range(1, Math.Max(0, mine - 1)));
        var k = 0;
        foreach (var position in order.Where(p => p != banker))
        {
            if (k >= uiPlayers.Count)
            {
                break;
            }

            var view = uiPlayers[k++];
            // Init gives even an empty view its position, which ButtonSitClickListener later sends
            // to the server.
            view.Init(position, MoneyTypeOfRoom);
            if (Session.Sitting.GetValueOrDefault(position) is { } player)
            {
                view.LoadPlayer(player, Avatar(player.AvatarID));
            }
            else
            {
                view.LoadEmpty();
            }
        }

        if (banker > 0 && Session.Sitting.GetValueOrDefault(banker) is { } master)
        {
            uiPlayerMaster.Init(banker, MoneyTypeOfRoom);
            uiPlayerMaster.LoadPlayer(master, Avatar(master.AvatarID));
        }
    }

    public void ButtonSitClickListener(UIXocXocPlayer seat)
    {
        // The banker can't move to another place, and a taken seat or the banker's own can't be
        // asked for. The click only sends the request; the seat fills when OnSitting arrives.
        if (_xocxoc.IsDealer() || seat._player != null || seat == uiPlayerMaster)
        {
            return;
        }

        Play(_config.audioButtonClick);
        _server?.HubCallSit(seat.position);
    }

    /// <summary>The close control asks the server to let me leave; with the connection gone it closes at once.</summary>
    public void ButtonCloseClickListener()
    {
        Play(_config.audioButtonClick);
        if (_server is not { IsDestroyed: false, isConnected: true })
        {
            CloseLocally();
            return;
        }

        // The table stays open until the server confirms: OnPlayerLeave closes it on receiving my
        // own account id.
        _server.HubCallLeave();
    }

    public void ButtonBanChanClickListener() => SellGate(XocXocGate.Even);

    public void ButtonBanLeClickListener() => SellGate(XocXocGate.Odd);

    /// <summary>
    /// Declines to sell without telling the server; the three buttons stay locked until the next
    /// SELL state unlocks them.
    /// </summary>
    public void ButtonCanTatClickListener()
    {
        Play(_config.audioButtonClick);
        EnableBankerButtons(false);
    }

    public void ButtonMuaChanClickListener()
    {
        Play(_config.audioButtonClick);
        _server?.HubCallBuyGate((int)XocXocGate.Even);
        // Hidden at once so that one offer can't be requested twice; OnBankerSellGate shows it
        // again for a new sale.
        btMuaChan.Node.SetActive(false);
    }

    public void ButtonMuaLeClickListener()
    {
        Play(_config.audioButtonClick);
        _server?.HubCallBuyGate((int)XocXocGate.Odd);
        btMuaLe.Node.SetActive(false);
    }

    public void ButtonMenuClickListener()
    {
        Play(_config.audioButtonClick);
        TableGameCalls.ShowMenu(gMenuContent, btSound, btMusic, GameId);
    }

    public void ButtonMusicClickListener()
    {
        Play(_config.audioButtonClick);
        TableGameCalls.ToggleMusic(btSound, btMusic, GameId);
    }

    public void ButtonSoundClickListener()
    {
        Play(_config.audioButtonClick);
        TableGameCalls.ToggleSound(btSound, btMusic, GameId);
    }

    public void ButtonCloseMenuClickListener() => gMenuContent.SetActive(false);

    private void SellGate(XocXocGate gate)
    {
        Play(_config.audioButtonClick);
        _server?.HubCallSellGate((int)gate);
        EnableBankerButtons(false);
    }

    /// <summary>
    /// Decides only whether the buttons react. Whether they are visible is up to ShowButtonGroup.
    /// </summary>
    private void EnableBankerButtons(bool on)
    {
        btBanChan.ZTInteractable = on;
        btBanLe.ZTInteractable = on;
        btCanTat.ZTInteractable = on;
    }

    /// <summary>The banker's three buttons for the banker, my three betting buttons for everybody else.</summary>
    private void ShowButtonGroup()
    {
        var dealer = _xocxoc.IsDealer();
        btBanChan.Node.SetActive(dealer);
        btBanLe.Node.SetActive(dealer);
        btCanTat.Node.SetActive(dealer);
        btDatCuoc.Node.SetActive(!dealer);
        btHuyCuoc.Node.SetActive(!dealer);
        btGapDoi.Node.SetActive(!dealer);
    }

    private void ShowRoom()
    {
        // A session id of -1 means there is no round to name, so the panel is hidden instead of
        // filled.
        if (Session.SessionId == "-1")
        {
            panelVan.SetActive(false);
            return;
        }

        panelVan.SetActive(true);
        txtRoomId.Text = "B." + Session.Id;
        txtRoomBet.Text = Money(Session.BetValue);
        txtVanId.Text = "#" + Session.SessionId;
    }

    private void ShowPlayers() => txtUserInRoom.Text = Session.TotalPlayer.ToString(CultureInfo.InvariantCulture) + "/"
        + Session.MaxPlayer.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the player count at the given place and the maximum right after it. The present values
    /// serve as fallbacks, so an unreadable argument doesn't wipe the display.
    /// </summary>
    private void StoreCount(object?[] args, int at)
    {
        Session.TotalPlayer = Whole(args, at, Session.TotalPlayer);
        Session.MaxPlayer = Whole(args, at + 1, Session.MaxPlayer);
        ShowPlayers();
    }

    private void OnSitting(object?[] args)
    {
        // Stored before the checks, so the counts stay current even if the seat's data can't be
        // read.
        StoreCount(args, 2);
        var position = Whole(args, 0, -1);
        if (position < 1 || !HubArgument.TryRead(HubArgument.At(args, 1), out SRSXocXocPlayer player))
        {
            return;
        }

        Session.Sitting[position] = player;
        if (player.AccountId == MyAccountId)
        {
            // My place sets where the round of views begins, so a change of it moves everybody and
            // needs the full layout.
            LayoutSeats();
            return;
        }

        // Views carry the position that LayoutSeats gave them, so only the matching one is
        // redrawn.
        if (uiPlayers.FirstOrDefault(p => p.position == position) is { } view)
        {
            view.Init(position, MoneyTypeOfRoom);
            view.LoadPlayer(player, Avatar(player.AvatarID));
        }
    }

    private void OnCcu(object?[] args) => StoreCount(args, 0);

    private void OnPlayerLeave(object?[] args)
    {
        var accountId = HubArgument.Text(HubArgument.At(args, 0));
        if (accountId == MyAccountId)
        {
            Close();
            return;
        }

        if (uiPlayerMaster.IsPlayer(accountId))
        {
            // The banker's seat is only flagged, not cleared like the ordinary views below.
            uiPlayerMaster.isLeaved = true;
        }

        Session.RemovePlayer(accountId);
        uiPlayers.FirstOrDefault(p => p.IsPlayer(accountId))?.ClearUI();
        StoreCount(args, 2);
    }

    private void OnBankerSellGate(object?[] args)
    {
        Play(_config.audioBanCua);
        var gate = Whole(args, 0, 0);
        var dealer = _xocxoc.IsDealer();
        // Shows the purchase button of the gate on sale and hides the other; the banker gets
        // neither.
        btMuaLe.Node.SetActive(!dealer && gate == (int)XocXocGate.Odd);
        btMuaChan.Node.SetActive(!dealer && gate == (int)XocXocGate.Even);
        SetNotify(NoticeBankerSells + ZTCommon.FillColorString(GateName(gate), colorWin));
        EnableBankerButtons(false);
    }

    private void OnUserBuyGate(object?[] args)
    {
        var buyer = HubArgument.Text(HubArgument.At(args, 0));
        var gate = Whole(args, 1, 0);
        var view = uiGates.FirstOrDefault(g => (int)g.gateType == gate);
        if (view != null)
        {
            // ResultSequence reads this: a losing gate with a buyer adds nothing to the banker's
            // take.
            view.accountIdBuyGate = buyer;
        }

        var name = ZTCommon.FillColorString(GateName(gate), colorWin);
        var seat = uiPlayers.FirstOrDefault(p => p.IsPlayer(buyer));
        // Three wordings: for me, for a buyer with a seat view, whose name goes through Escape,
        // and for one without, who stays unnamed. Reading _player with no null test relies on
        // IsPlayer matching only a filled view.
        SetNotify(buyer == MyAccountId
            ? NoticeIBought + name
            : seat != null
                ? NoticePlayer + ZTCommon.FillColorString("'" + Escape(seat._player!.AccountName) + "'", colorWin)
                    + NoticePlayerBought + name
                : NoticeSomeoneBought + name);
        // The gate is gone once anyone has bought it, so both offers are withdrawn for everybody.
        btMuaChan.Node.SetActive(false);
        btMuaLe.Node.SetActive(false);
    }

    /// <summary>
    /// Only Odd and Even are put on sale by SellGate, so whatever isn't Odd takes the even name.
    /// </summary>
    private static string GateName(int gate) => gate == (int)XocXocGate.Odd ? GateNameOdd : GateNameEven;

    /// <summary>Another player's name inside a notice that is read as markup: its angle brackets can't open tags.</summary>
    private static string Escape(string? text) => (text ?? "").Replace("<", "‹", StringComparison.Ordinal)
        .Replace(">", "›", StringComparison.Ordinal);
}
