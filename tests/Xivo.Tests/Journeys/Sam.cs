using Xivo.Client.Framework.Layers;
using Xivo.Client.Tables.Sam;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

/// <summary>Sâm from the lobby's tiles: at a table of computer players, and one against one.</summary>
public sealed class Sam
{
    private const string Player = "lansam";
    private const string Password = "matkhau2026";
    private const int Bet = 1_000;

    // By seat: the player holds the 3 of spades, a run from the 4 to the jack and the 2 of spades; the computer
    // players hold singles and one pair each, so no run or set of theirs can answer the player's.
    private static readonly SamDeal TableDeal = new(
        [32, 20, 0, 48, 12, 4, 28, 8, 24, 16],
        [1, 5, 13, 17, 25, 29, 37, 41, 42, 49],
        [2, 6, 14, 18, 26, 30, 38, 39, 43, 50]);

    private static readonly int[] Run = [4, 8, 12, 16, 20, 24, 28, 32];

    [Fact]
    public void A_player_joins_a_level_declines_Sam_sorts_is_refused_plays_passes_wins_and_leaves()
    {
        using var player = Arrive(1_000_000, 100_000);
        OpenLobby(player, "Tile Sâm Lốc");
        player.Shot("sam-lobby");

        player.Click("Money Type");
        player.WaitFor("Còn trống").Shot("sam-lobby-coin");
        player.Click("10000");
        Shows(player, LGameSamLobby.NotEnoughText).Shot("sam-lobby-refused");
        Assert.Null(Table(player));
        player.Click("Money Type");
        player.Click("1000");
        var table = WaitForTable(player);
        Until(player, () => player.IsVisible("Button BẮT ĐẦU"), "the start");
        During(player, 0.5f);
        player.Shot("sam-table");
        player.Click("Menu").Shot("sam-menu").Click("Button ĐÓNG");
        Assert.False(table.gMenuContent!.ActiveSelf);

        player.Portal.Sam.NextDeal(TableDeal);
        Act(player, "Button BẮT ĐẦU");
        Until(player, () => table.userCards.Count == 10 && table.userCards.All(c => c.imgCard!.RaycastTarget), "the deal");
        Act(player, "Button HỦY SÂM");
        player.Shot("sam-bao-sam-offer");
        MyTurn(player, table, () => table.tableCards.Count == 0);
        Act(player, "Button XẾP BÀI");
        Until(player, () => table.userCards.Select(c => c.Ordinal).SequenceEqual([0, 4, 8, 12, 16, 20, 24, 28, 32, 48]),
            "the sorted hand");
        player.Shot("sam-sorted");

        Select(player, 0, 48);
        Act(player, "Button ĐÁNH BÀI");
        Shows(player, "Bài đánh không hợp lệ!").Shot("sam-refused");
        Select(player, 48);
        Act(player, "Button ĐÁNH BÀI");
        MyTurn(player, table, () => table.tableCards.Count == 3);
        player.Shot("sam-answered");
        Act(player, "Button BỎ LƯỢT");

        MyTurn(player, table, () => table.tableCards.Count == 1 && table.tableCards[0].Ordinal == 2);
        Select(player, 48);
        Act(player, "Button ĐÁNH BÀI");
        MyTurn(player, table, () => table.tableCards.Count == 0 && table.userCards.Count == Run.Length);
        player.Shot("sam-before-run");
        Select(player, Run);
        Act(player, "Button ĐÁNH BÀI");
        Until(player, () => table.uiUser.gStatus!.ActiveSelf && table.uiUser.txtMoneyStatus!.Text == "+16.000", "the win");
        player.Shot("sam-win");
        Assert.Equal(1_000_000 + 16 * Bet, player.Portal.Ledger.Find(Player)!.Gold);

        // The open sound menu leaves the way out in reach: one touch on the leave button leaves.
        player.Click("Menu");
        Act(player, "Button RỜI BÀN");
        Until(player, () => Table(player) is not { Node.ActiveInHierarchy: true }, "the table to close");
        player.WaitFor("Còn trống");
        AssertBalances(player);
    }

    /// <summary>Waits until a shown text reads so: toasts take no touches of their own.</summary>
    private static Journey Shows(Journey player, string text)
    {
        Until(player, () => player.World.FindAll<Xivo.Engine.Text.Label>()
            .Any(label => label.Node.ActiveInHierarchy && label.Text == text), $"'{text}'");
        return player;
    }

    [Fact]
    public void A_solo_player_finds_the_running_game_chops_a_2_wins_declares_Sam_and_leaves_a_dropped_table()
    {
        using var player = Arrive(1_000_000, 100_000);
        OpenLobby(player, "Tile Sâm Solo");
        player.Shot("sam-solo-lobby");

        // The player's connection went in the middle of a game, in which the computer player has just led a 2.
        player.Portal.SamSolo.SeatInRunningGame(Player, Bet, MoneyType.Gold, SoloDeal, [48]);
        player.Click("1000");
        var table = WaitForTable(player);
        Assert.Equal([48], table.tableCards.Select(c => c.Ordinal));
        Assert.Equal(10, table.userCards.Count);
        Assert.True(table.uiPlayers[1].IsPlaying());
        player.Shot("sam-solo-rejoined");

        MyTurn(player, table, () => table.tableCards.Count == 1);
        Select(player, 16, 17, 18, 19);
        Act(player, "Button ĐÁNH BÀI");
        var opponent = table.uiPlayers[1];
        Until(player, () => table.uiUser.txtMoneyStatus!.Text == "+5.000" && opponent.txtMoneyStatus!.Text == "-5.000",
            "the chop's money");
        Assert.Equal(table._config.GetPlayerResultStatus((int)SamPlayerResurltStatus.TU_QUY), table.uiUser.imgStatus!.Sprite);
        Assert.Equal(table._config.GetPlayerResultStatus((int)SamPlayerResurltStatus.BI_CHAT), opponent.imgStatus!.Sprite);
        player.Shot("sam-solo-chop");

        MyTurn(player, table, () => table.tableCards.Count == 0);
        Act(player, "Button RỜI BÀN");
        Shows(player, LGameSam.LeaveRegisteredText);
        Act(player, "Button RỜI BÀN");
        Shows(player, LGameSam.LeaveCancelledText).Shot("sam-solo-leave-cancelled");
        Select(player, 20, 24, 28, 32, 36, 40);
        Act(player, "Button ĐÁNH BÀI");
        Until(player, () => table.uiUser.txtMoneyStatus!.Text == "+9.000", "the win");
        Assert.Equal(1_000_000 + (14 * Bet), player.Portal.Ledger.Find(Player)!.Gold);
        player.Shot("sam-solo-win");

        player.Portal.SamSolo.NextDeal(new SamDeal([0, 4, 8, 12, 16, 20, 24, 28, 32, 36],
            [1, 5, 9, 13, 17, 21, 25, 29, 33, 37]));
        Act(player, "Button BẮT ĐẦU");
        Until(player, () => table.userCards.Count == 10 && table.userCards.All(c => c.imgCard!.RaycastTarget), "the deal");
        Act(player, "Button BÁO SÂM");
        Until(player, () => table.uiUser.gBaoSam!.ActiveSelf, "the declaration");
        player.Shot("sam-solo-bao-sam");

        using (player.Portal.Controls.Faults.Refuse(PortalService.SamSolo))
        {
            Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.SamSolo));
            // Every failed attempt to get the connection back fails anew; the player is told once, in words of the
            // game, and while the connection is down the leave button closes the table at once.
            Until(player, () => !table._server!.isConnected, "the drop");
            Shows(player, LGameSam.ConnectionErrorText);
            During(player, 0.5f);
            player.Shot("sam-solo-connection-lost");
            Assert.False(table.btDanhBai!.Node.ActiveSelf);
            player.Click("Close");
            InRealTime(player, 2.5f);
            Assert.False(player.IsVisible(LGameSam.ConnectionErrorText));
            Act(player, "Button RỜI BÀN");
            Until(player, () => Table(player) is not { Node.ActiveInHierarchy: true }, "the table to close");
            player.WaitFor(Journey.GoldLabelName);
            player.Shot("sam-solo-dropped");

            player.Click("1000");
            Shows(player, LGameSam.ConnectionErrorText);
            Assert.False(Table(player) is { Node.ActiveInHierarchy: true });
            player.Click("Close").WaitFor(Journey.GoldLabelName);
            AssertBalances(player);
        }
    }

    [Fact]
    public void A_table_that_closes_on_the_players_leave_before_its_result_is_shown_still_stores_the_win()
    {
        using var player = Arrive(1_000_000, 100_000);
        OpenLobby(player, "Tile Sâm Solo");
        player.Portal.SamSolo.SeatInRunningGame(Player, Bet, MoneyType.Gold, SoloDeal, [48]);
        player.Click("1000");
        var table = WaitForTable(player);

        // The table leaves on the push that ends the pause after the result; here the result's display starts
        // later still, as it does when the two pushes arrive close together.
        table.timeWaitShowResult = 2 * (float)SamTable.ResultPauseSeconds;
        MyTurn(player, table, () => table.tableCards.Count == 1);
        Act(player, "Button RỜI BÀN");
        Shows(player, LGameSam.LeaveRegisteredText);
        Select(player, 16, 17, 18, 19);
        Act(player, "Button ĐÁNH BÀI");
        MyTurn(player, table, () => table.tableCards.Count == 0);
        Select(player, 20, 24, 28, 32, 36, 40);
        Act(player, "Button ĐÁNH BÀI");
        Until(player, () => Table(player) is not { Node.ActiveInHierarchy: true }, "the table to close");
        Assert.Equal(1_000_000 + (14 * Bet), player.Portal.Ledger.Find(Player)!.Gold);
        AssertBalances(player);
    }

    // The player holds four 7s and a run from the 8 to the king; the computer player holds the 2 of spades.
    private static readonly SamDeal SoloDeal = new(
        [16, 17, 18, 19, 20, 24, 28, 32, 36, 40],
        [48, 0, 5, 10, 13, 22, 27, 31, 44, 45]);

    private static LGameSam? Table(Journey player) => UILayerController.Instance?.GetLayer(UILayerKey.LGameSam) as LGameSam;

    private static LGameSamLobby? Lobby(Journey player) =>
        UILayerController.Instance?.GetLayer(UILayerKey.LGameSamLobby) as LGameSamLobby;

    private static LGameSam WaitForTable(Journey player)
    {
        Until(player, () => Table(player) is { Node.ActiveInHierarchy: true, uiUser.gContent.ActiveSelf: true }, "the table");
        return Table(player)!;
    }

    /// <summary>Waits until the player may play and the table shows what the test expects by then.</summary>
    private static void MyTurn(Journey player, LGameSam table, Func<bool> shows) =>
        Until(player, () => shows() && table.btDanhBai!.Node.ActiveSelf && table.btDanhBai.Interactable, "the turn");

    /// <summary>Runs frames for a span of real time: the connection retries on its own clock, not the journey's.</summary>
    private static void InRealTime(Journey player, float seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            player.Driver.Step();
            Thread.Sleep(20);
        }
    }

    /// <summary>An action button, tapped once the table's click throttle lets it act.</summary>
    private static void Act(Journey player, string button)
    {
        Until(player, () => player.IsVisible(button), $"'{button}' to show");
        During(player, 0.35f);
        player.Click(button);
    }

    /// <summary>Taps hand cards by their ordinals; a tap on a raised card lowers it again.</summary>
    private static void Select(Journey player, params int[] ordinals)
    {
        foreach (var ordinal in ordinals)
        {
            player.Click("Card " + ordinal);
        }

        During(player, 0.2f);
    }

    private static void AssertBalances(Journey player)
    {
        var account = Xivo.Client.Net.Session.Database.Instance.Account()!;
        var ledger = player.Portal.Ledger.Find(Player)!;
        Assert.Equal((ledger.Gold, ledger.Coin), ((long)account.Gold, (long)account.Coin));
        Assert.Equal(ledger.Gold, player.ShownGold);
    }

    /// <summary>The client on its lobby with the greeting closed and the player signed in through the form; the
    /// portal keeps the journey's simulated time, so computer players and turn clocks run with it.</summary>
    private static Journey Arrive(long gold, long coin)
    {
        var player = Journey.Start(clock: new PortalClock());
        try
        {
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            player.WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
            var ledger = player.Portal.Ledger;
            Assert.NotNull(ledger.Create(Player, Password));
            Assert.True(ledger.TrySetDisplayName(Player, "Lan Sâm"));
            ledger.TryApply(Player, MoneyType.Gold, gold - Ledger.WelcomeGold, null, out _);
            ledger.TryApply(Player, MoneyType.Coin, coin - Ledger.WelcomeCoin, null, out _);
            player.Click("UserName");
            player.Driver.Type(Player);
            player.Click("Password");
            player.Driver.Type(Password);
            player.Click("btLogin").WaitFor("btSignOut").Settle();
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private static void OpenLobby(Journey player, string tile)
    {
        player.Driver.Drag("Tile Tài Xỉu", new Xivo.Engine.Vector2(-1200, 0));
        player.Settle();
        Press(player, tile);
        Until(player, () => Lobby(player) is { uiRoomItems.Count: > 0 }, "the bet levels");
        During(player, 0.5f);
    }
}
