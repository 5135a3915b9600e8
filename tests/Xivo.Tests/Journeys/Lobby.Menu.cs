using System.Diagnostics;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

public sealed partial class Lobby
{
    private const string MenuButton = "ButtonMenu";

    /// <summary>Real time a hub push may take to arrive.</summary>
    private static readonly TimeSpan PushPatience = TimeSpan.FromSeconds(20);

    [Fact]
    public void The_bubble_counts_and_shows_a_result_the_menu_drags_and_snaps_and_minimising_ends_its_connection()
    {
        using var player = Journey.Start(clock: new PortalClock());
        player.WaitFor(LobbyIsCurrent, "the lobby");
        var menu = MenuMiniGame.Instance!;

        // Signed out, a game of the ring only tells the player to sign in, and the ring folds.
        player.Click(MenuButton).Wait(0.4f).Click("Game Mini Poker");
        player.WaitFor(MenuMiniGame.SignInFirstText, 2).Wait(0.4f).Shot("menu-signed-out");
        Assert.False(menu.isOpen);
        player.Wait(3);

        SignUpAsTheLobbyScriptWould(player, "menuplayer");
        var table = player.Portal.TaiXiu.Table;

        // Entering while bets are taken, the bubble counts the table's seconds.
        RunTo(player, TaiXiuState.Betting);
        StartStatus(player, menu);
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.InRange(ShownSeconds(menu), table.Now.SecondsLeft, table.Now.SecondsLeft + 1);
        player.Shot("menu-bubble-betting");
        player.Wait(3);
        Assert.InRange(ShownSeconds(menu), table.Now.SecondsLeft - 1, table.Now.SecondsLeft + 1);

        // 5-3-3 sums 11: TÀI, and the bubble beats while it shows the side.
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(5, 3, 3));
        RunTo(player, TaiXiuState.EndBetting);
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        RunTo(player, TaiXiuState.ShowResult);
        Assert.True(menu.gTaiStatus.ActiveInHierarchy);
        Assert.False(menu.gXiuStatus.ActiveInHierarchy);
        Assert.False(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.True(menu.animTaiXiu.Enabled);
        player.Shot("menu-bubble-tai");

        // The new round's preparation leaves the side showing; betting brings the seconds back.
        RunTo(player, TaiXiuState.PrepareNewRound);
        Assert.True(menu.gTaiStatus.ActiveInHierarchy);
        RunTo(player, TaiXiuState.Betting);
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.False(menu.gTaiStatus.ActiveInHierarchy);
        Assert.False(menu.animTaiXiu.Enabled);
        Assert.Equal(1f, menu.gTaiXiuStatus.LocalScale.X);

        // 4-3-3 sums 10: XỈU.
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(4, 3, 3));
        RunTo(player, TaiXiuState.ShowResult);
        Assert.True(menu.gXiuStatus.ActiveInHierarchy);
        player.Shot("menu-bubble-xiu");

        // Unfolded, the bubble sits on the ring's Tài Xỉu button; folded, back on the menu button. The ring is pulled
        // off the left edge to show whole, and folded, the button glides back to its place by the edge.
        var place = menu.menuItem.LocalPosition;
        player.Click(MenuButton).Wait(0.4f);
        Assert.True(menu.isOpen);
        Assert.True(menu.menuItem.LocalPosition.X > place.X + 100f);
        Assert.Same(menu.tranBtTaiXiu, menu.gTaiXiuStatus.Parent);
        Assert.True(player.IsVisible("Game Bầu Cua"));
        Assert.False(player.IsVisible("Game Lucky Spin"));
        player.Shot("menu-unfolded");
        player.Click(MenuButton).Wait(0.4f);
        Assert.False(menu.isOpen);
        Assert.Same(menu.menuItem, menu.gTaiXiuStatus.Parent);
        Assert.False(player.IsVisible("Game Bầu Cua"));
        Assert.Equal(place, menu.menuItem.LocalPosition);
        player.Shot("menu-folded");

        // Let go in the upper left quarter, nearer the top than the left and left of the sign-in form that the
        // header still shows: it settles on the top edge.
        var size = menu.rect.Size;
        var target = new Vector2((-size.X / 2f) + 250f, (size.Y / 2f) - 120f);
        player.Driver.Drag(MenuButton, target - menu.menuItem.LocalPosition, steps: 12);
        player.Wait(0.3f);
        Assert.Equal(menu.maxPos.Y, menu.menuItem.LocalPosition.Y, 1f);
        Assert.Equal(target.X, menu.menuItem.LocalPosition.X, 2f);
        Assert.False(menu.isOpen);
        player.Shot("menu-snapped-top");

        // Minimised, the status connection ends; restored, it comes back a second later.
        var registry = SignalRController.Instance!;
        var gameId = Database.Instance.serverConfig.taixiu.gameId;
        player.World.SetPaused(true);
        Assert.False(registry.IsServerConnecting(gameId));
        Assert.False(menu.gTaiXiuStatus.ActiveSelf);
        player.Shot("menu-bubble-hidden");
        player.Wait(2);
        player.World.SetPaused(false);
        player.Wait(0.5f);
        Assert.False(registry.IsServerConnecting(gameId));
        RunTo(player, TaiXiuState.Betting);
        StartStatus(player, menu, byScript: false);
        Assert.True(registry.IsServerConnecting(gameId));
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        player.Shot("menu-bubble-restored");
    }

    [Fact]
    public void Signing_out_folds_a_ring_left_open_over_the_header_so_that_the_sign_in_form_takes_touches()
    {
        using var player = Arrive();
        SignIn(player, Named(player, "vongmo01").Username);
        var menu = MenuMiniGame.Instance!;

        // Settled on the top edge above the middle and unfolded there, the ring lies over the header.
        var target = new Vector2(26f, (menu.rect.Size.Y / 2f) - 120f);
        player.Driver.Drag(MenuButton, target - menu.menuItem.LocalPosition, steps: 12);
        player.Wait(0.3f).Click(MenuButton).Wait(0.4f);
        Assert.True(menu.isOpen);

        player.Click("btSignOut").WaitFor("btLogin").Wait(0.4f).Shot("menu-folded-on-sign-out");
        Assert.All(new[] { "UserName", "Password", "btLogin" }, field => Assert.True(player.IsVisible(field), field));
        Assert.False(menu.isOpen);
    }

    [Fact]
    public void Let_go_over_the_sign_in_form_the_button_settles_on_the_top_edge_beside_its_fields()
    {
        using var player = Arrive();
        var menu = MenuMiniGame.Instance!;
        var form = player.World.Find<LViewLobby>()!.gLogin;
        var top = (menu.rect.Size.Y / 2f) - 120f;

        // Over the password field, and over the left end of the form: both settle on the top edge, left of the form.
        foreach (var x in new[] { 26f, -200f })
        {
            player.Driver.Drag(MenuButton, new Vector2(x, top) - menu.menuItem.LocalPosition, steps: 12);
            player.Wait(0.3f).Shot("menu-beside-sign-in-" + x.ToString(CultureInfo.InvariantCulture));
            Assert.Equal(menu.maxPos.Y, menu.menuItem.LocalPosition.Y, 1f);
            Assert.Empty(WindowShapes.UnderMenuButton(form));
            Assert.True(menu.menuItem.LocalPosition.X < x);
        }

        // Left of the form it stays where it was let go.
        var clear = menu.minPos.X + 150f;
        player.Driver.Drag(MenuButton, new Vector2(clear, top) - menu.menuItem.LocalPosition, steps: 12);
        player.Wait(0.3f);
        Assert.Equal(clear, menu.menuItem.LocalPosition.X, 1f);
        Assert.Equal(menu.maxPos.Y, menu.menuItem.LocalPosition.Y, 1f);
        player.Click("Password");
    }

    /// <summary>What the lobby's script does for a new account: sign up, mark the store signed in.</summary>
    private static void SignUpAsTheLobbyScriptWould(Journey player, string username)
    {
        var captcha = player.Portal.Captchas.Issue();
        SendRequest.SendSignUpRequest(username, "matkhau123", captcha.Answer.ToLowerInvariant(), captcha.Token);
        player.WaitFor(() => player.Portal.Ledger.Find(username) != null, "the new account").Settle();
        Database.Instance.islogin = true;
    }

    /// <summary>The script's start of the status (or a resume's), then the table's first answer over the wire.</summary>
    private static void StartStatus(Journey player, MenuMiniGame menu, bool byScript = true)
    {
        if (byScript)
        {
            menu.InitTaiXiu();
        }

        player.Wait(MenuMiniGame.ReconnectSeconds + 0.05f);
        OverTheWire(player, () => menu._taixiu.SessionID > 0, "the table's session");
    }

    /// <summary>Moves both clocks until the table reaches a state, then holds time until the menu has heard it.</summary>
    private static void RunTo(Journey player, TaiXiuState state)
    {
        var table = player.Portal.TaiXiu.Table;
        player.WaitFor(() => table.Now.State == state, $"the table's {state}", 80);
        var menu = MenuMiniGame.Instance!;
        if (menu._serverTaiXiu == null)
        {
            return;
        }

        OverTheWire(player, () => menu._taixiu.CurrentState == (TaiXiuGameState)(int)state
            && menu._taixiu.SessionID == table.Now.Session, $"the push of {state}");
    }

    /// <summary>Pushes hold no exchange open, so frames run without moving simulated time until they came.</summary>
    private static void OverTheWire(Journey player, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < PushPatience, $"timed out waiting for {what}");
            Thread.Sleep(1);
            player.World.Frame();
        }
    }

    private static int ShownSeconds(MenuMiniGame menu) =>
        int.Parse(menu.ztTaiXiuCountDown.txtCountDown!.Text, CultureInfo.InvariantCulture);

    private static bool LobbyIsCurrent() =>
        UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true;
}
