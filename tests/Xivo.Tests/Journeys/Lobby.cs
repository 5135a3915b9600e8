/*
 * Plays the lobby as a user would, typing into the form and clicking tiles, and compares the
 * screen with the client's store and the portal's ledger. Accounts are created straight in the
 * ledger by Named, then signed in through the form by SignIn; the guest test instead lets the
 * client make its own. Arrive must come first, since it starts the client and clears the greeting
 * that lies over the lobby. These helpers also serve the other tests of the class.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.App;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Shell.Signin;
using Xivo.Engine.Text;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The lobby: its tiles signed out and signed in, the sign-in form and the sign-out.</summary>
public sealed partial class Lobby
{
    /// <summary>
    /// Named creates accounts with this password and SignIn types it, so the two must agree.
    /// </summary>
    private const string Password = "matkhau123";
    /// <summary>
    /// Simulated seconds allowed for a window to finish appearing or leaving before a shot or the
    /// next check.
    /// </summary>
    private const float GreetingSeconds = 1;
    /// <summary>
    /// The client turns this code into the text shown for a refused sign-in, so the test compares
    /// with that text and does not spell it out.
    /// </summary>
    private const int WrongSignIn = -51;

    [Fact]
    public void A_tile_asks_a_signed_out_player_to_sign_in_and_downloads_nothing()
    {
        using var player = Arrive();
        // Taken after arrival, so that content loaded at startup is not charged to the tile.
        var sentBefore = player.Portal.Controls.Content.TotalSent;

        player.Click("Tile Bầu Cua");
        Shows(player, ViewElementGame.SignInFirstText).Wait(0.5f).Shot("lobby-signed-out-toast");

        Assert.Equal(sentBefore, player.Portal.Controls.Content.TotalSent);
        Assert.False(player.IsVisible(ViewElementGame.ComingSoonText));
    }

    [Fact]
    public void Signing_in_from_the_form_fills_the_header_and_signing_out_clears_everything()
    {
        using var player = Arrive();
        var account = Named(player, "lanhuong");
        player.Portal.Ledger.TryApply(account.Username, Xivo.Practice.MoneyType.Gold, 234_567, null, out _);
        // Read back from the ledger because the account may hold more than the 234.567 just added.
        var gold = player.Portal.Ledger.Find(account.Username)!.Gold;

        SignIn(player, account.Username);

        Assert.Equal(gold, player.ShownGold);
        Assert.Equal(account.DisplayName, player.World.Find<LViewLobby>()!.txtName.Text);
        var store = Database.Instance;
        Assert.True(store.islogin);
        Assert.Equal(account.Username, store.Account()!.Username);
        // The gift below is announced over this hub, so it has to be connected before the ledger
        // is changed.
        player.WaitFor(() => LobbySignalr.Instance!._server?.isConnected == true, "the lobby hub").Wait(1);
        player.WaitFor(() => store.Account()!.Token.Length > 0, "the session token");

        // A gift the portal announces reaches the header through the lobby hub and the store's balance event.
        player.Portal.Ledger.TryApply(account.Username, Xivo.Practice.MoneyType.Gold, 50_000, "Quà tặng 50.000", out _);
        var gifted = player.Portal.Ledger.Find(account.Username)!.Gold;
        player.WaitFor(() => store.Account()!.Gold == gifted, "the gift", 10);
        Shows(player, "Quà tặng 50.000").Wait(1).Shot("lobby-gift").Click("Close");
        // The notice must be gone before the header's gold is read; the extra second gives the
        // shown number time to reach the new balance.
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop) == null, "the notice to close")
            .Wait(GreetingSeconds);
        Assert.Equal(gifted, player.ShownGold);

        player.Click("btSignOut").WaitFor("btLogin").Settle();

        Assert.False(store.islogin);
        Assert.Null(store.Account());
        Assert.Equal("", store.accountTemp + store.passTemp + store.tokenOTPLogin);
        // Signing out has to end the hub connection too, or pushes for the old account could still
        // reach the client.
        Assert.False(SignalRController.Instance!.IsServerConnecting(MainScene.LobbyHubId));
        Assert.DoesNotContain(player.App.Http.Cookies.GetAllCookies(), c => !c.Expired);
        // The tile refuses again just as it did before signing in, so no signed-in state is left
        // behind in it.
        player.Click("Tile Bầu Cua");
        Shows(player, ViewElementGame.SignInFirstText);
    }

    /// <summary>
    /// The account exists and only the password differs, so the refusal comes from the portal's
    /// check and not from an unknown name.
    /// </summary>
    [Fact]
    public void A_wrong_password_is_refused_with_the_portal_s_text_and_leaves_the_form()
    {
        using var player = Arrive();
        Named(player, "lanhuong");

        Type(player, "UserName", "lanhuong");
        Type(player, "Password", "saimatkhau");
        player.Click("btLogin");
        Shows(player, Helper.GetStringError(WrongSignIn));

        Assert.False(Database.Instance.islogin);
        Assert.True(player.World.Find<LViewLobby>()!.gLogin.ActiveSelf);
    }

    [Fact]
    public void A_coming_soon_tile_says_so_once_signed_in()
    {
        using var player = Arrive();
        Named(player, "lanhuong");
        SignIn(player, "lanhuong");

        // Pulls the strip of tiles 1200 units to the left, to bring a tile further along into
        // reach. Settle then lets the strip come to rest, so that the click lands on the tile.
        player.Driver.Drag("Tile Tài Xỉu", new Xivo.Engine.Vector2(-1200, 0));
        player.Settle().Click("Tile Rồng Hổ");
        Shows(player, ViewElementGame.ComingSoonText).Wait(1).Shot("lobby-coming-soon");

        Assert.Equal(ViewElementGame.ComingSoonTitle, ((LPopup)UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!)
            .txtTitle.Text);
        // The tile only shows its notice: no game may be left marked as the current one.
        Assert.Equal(Database.NoGame, Database.Instance.currentGame);
    }

    [Fact]
    public void The_one_click_guest_lands_in_the_filled_lobby()
    {
        using var player = Arrive();

        player.Click("btGuest");
        player.WaitFor(() => UILayerController.Instance!.GetLayer(LPracticeSignIn.Key) != null, "the guest form")
            .Wait(GreetingSeconds).Shot("lobby-guest-form").Click("Button CHƠI NGAY");
        player.WaitFor(() => Database.Instance.islogin, "the guest's sign-in").Settle();

        var store = Database.Instance;
        // A guest is kept under the Facebook login type, so code that branches on the type treats
        // both alike.
        Assert.Equal(Database.LoginType.Facebook, store.typeLogin);
        var guest = player.Portal.Ledger.Find(store.Account()!.Username)!;
        player.WaitFor(() => UILayerController.Instance!.GetLayer(LPracticeSignIn.Key) == null, "the form to close")
            .Wait(GreetingSeconds).Shot("lobby-guest");
        var asksName = UILayerController.Instance!.GetLayer(UILayerKey.LCreateNewName) != null;
        // Whether the name screen opens depends on the ledger: it shows exactly when the guest's
        // display name is empty, and the test accepts either case.
        Assert.Equal(guest.DisplayName.Length == 0, asksName);
        Assert.Equal(guest.Gold, (long)store.Account()!.Gold);
        Assert.Equal(ZTCommon.ConvertStringMoney(guest.Gold), player.World.Find<LViewLobby>()!.txtGold.txtNumber!.Text);
    }

    [Fact]
    public void An_account_without_a_display_name_is_asked_for_one()
    {
        using var player = Arrive();
        // Created without Named, so the display name stays unset and the name screen has a reason
        // to open.
        player.Portal.Ledger.Create("khongten", Password);

        Type(player, "UserName", "khongten");
        Type(player, "Password", Password);
        player.Click("btLogin");

        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LCreateNewName) != null, "the name screen")
            .Wait(GreetingSeconds).Shot("lobby-display-name");
        Assert.True(Database.Instance.islogin);
    }

    /// <summary>A new account of the portal that has chosen its display name.</summary>
    private static Xivo.Practice.PortalAccount Named(Journey player, string username)
    {
        // Both steps are asserted, so a failed setup stops here and not later in the form. The
        // display name differs from the username (lanhuong becomes lanhuongvn), which lets a test
        // tell which of the two the header shows.
        Assert.NotNull(player.Portal.Ledger.Create(username, Password));
        Assert.True(player.Portal.Ledger.TrySetDisplayName(username, username + "vn"));
        return player.Portal.Ledger.Find(username)!;
    }

    /// <summary>Waits until a shown text reads so: toasts and messages take no touches of their own.</summary>
    private static Journey Shows(Journey player, string text) => player.WaitFor(() =>
        player.World.FindAll<Label>().Any(label => label.Node.ActiveInHierarchy && label.Text == text), $"'{text}'");

    /// <summary>Starts the client and closes the greeting, so that the lobby is in front.</summary>
    private static Journey Arrive()
    {
        var player = Journey.Start();
        try
        {
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            return player.DismissGreeting();
        }
        catch
        {
            // The caller's using takes over only once the player is returned. If the lobby never
            // comes or the greeting does not close, the client is disposed here and the failure is
            // passed on unchanged.
            player.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Needs the sign-in form in view and an account made with Password. The sign-out button
    /// appearing is the sign of success, so a refused sign-in fails in this wait.
    /// </summary>
    private static void SignIn(Journey player, string username)
    {
        Type(player, "UserName", username);
        Type(player, "Password", Password);
        player.Click("btLogin").WaitFor("btSignOut").Settle();
    }

    /// <summary>
    /// The click gives the field the focus; the driver then types into whatever holds it.
    /// </summary>
    private static void Type(Journey player, string field, string text)
    {
        player.Click(field);
        player.Driver.Type(text);
    }
}
