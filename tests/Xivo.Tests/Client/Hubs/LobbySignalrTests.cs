/*
 * Runs the lobby client against a live practice portal: each test begins with a fresh stage and a
 * signed-in player, connects through Connect, then makes the portal act and pumps frames until the
 * effect shows. Pushed messages are observed as the top popup, which ShownThenClosed waits for and
 * closes so the next one can be told apart. Balance and phone changes are read back from the
 * session store.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Practice;
using Xivo.Tests.Practice;
using MAccountInfo = Xivo.Client.Net.Session.MAccountInfo;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Client.Hubs;

public sealed class LobbySignalrTests : IAsyncLifetime
{
    private const int LobbyGameId = 0;

    private HubStage stage = null!;
    private LobbySignalr lobby = null!;
    private string player = "";

    public async Task InitializeAsync()
    {
        stage = await HubStage.StartAsync();
        player = await stage.SignInAsync();
        lobby = new LobbySignalr { _GAMEID = LobbyGameId, _HUBNAME = LobbyHub.HubName };
        stage.World.ActiveScene.Add(new Node("Lobby")).AddComponent(lobby);
    }

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public async Task Balance_pushes_change_gold_only_through_the_store_and_always_show_their_message()
    {
        Connect();
        var applied = new List<double>();
        stage.Store.OnUserUpdateGoldEvent += info => applied.Add(info.Gold);

        // The credit goes through the portal's ledger, and the push it causes carries the new
        // total, not the amount added: 250,000 more ends at 1,250,000.
        Assert.True(stage.Portal.Portal.Ledger.TryApply(player, MoneyType.Gold, 250_000, "Bạn được cộng 250.000", out _));
        ShownThenClosed("Bạn được cộng 250.000");
        Assert.Equal([1_250_000.0], applied);
        Assert.Equal(1_250_000, stage.Store.Account()!.Gold);

        // None of these three may raise the gold event: a change of half a unit, text that is no
        // number, and a record in place of a number. Their messages must still appear, which Push
        // checks.
        await Push(1_250_000.5, "Gần như không đổi");
        await Push("nhiều tiền", "Số dư không đọc được");
        await Push(new Dictionary<string, object> { ["Gold"] = 9 }, "Bản ghi lạ");
        Assert.Equal([1_250_000.0], applied);

        // Signed out, a balance push still shows its message but must not bring an account into
        // being or raise the event.
        stage.Store.SetAccountInfo(null);
        await Push(3_000_000, "Chưa đăng nhập");
        Assert.Null(stage.Store.Account());
        Assert.Single(applied);
    }

    [Fact]
    public async Task The_phone_confirmation_is_stored_and_a_reconnect_enters_the_lobby_no_second_time()
    {
        var entries = 0;
        // The lobby's own handler is kept and called after counting, so the lobby behaves as usual
        // while the test sees how often it enters.
        Connect(server =>
        {
            var owner = server.OnSRSHubEvent!;
            server.OnSRSHubEvent = (name, args) =>
            {
                entries += name == "EnterLobby" ? 1 : 0;
                owner(name, args);
            };
        });
        stage.Pump(() => entries == 1, "the lobby entry");

        Assert.Equal(1, stage.Portal.Portal.Controls.DropHubConnections(PortalService.Portal));
        stage.Pump(() => lobby._server!.isConnected, "the reconnect");
        await stage.Portal.Portal.Lobby.PhoneRegisteredAsync(player, "0912345678");
        ShownThenClosed(LobbySignalr.PhoneText);

        Assert.Equal(("0912345678", MAccountInfo.PhoneRegistered),
            (stage.Store.Account()!.Tel, stage.Store.Account()!.State));
        // The count is read after the drop, the reconnect and a later push, so a second entry
        // caused by the reconnect would have had time to arrive.
        Assert.Equal(1, entries);
    }

    [Fact]
    public async Task A_sign_in_elsewhere_shows_a_notice_whose_only_button_quits()
    {
        Connect();
        // A separate HTTP client and another device id make this a sign-in by the same player from
        // somewhere else, which is what triggers the notice.
        using var elsewhere = new HttpClient(TrustedRoot.Handler(stage.Portal.Portal.RootCertificate));
        await PortalAccounts.SignInAsync(stage.Portal, player, HubStage.Password, elsewhere, device: "device-0002");
        stage.Pump(() => stage.Shown(UILayerKey.LPopupTop)?.txtInfo.Text == LobbySignalr.KickText, "the notice");

        var notice = stage.Shown(UILayerKey.LPopupTop)!;
        // With both cancel buttons hidden, OK is the way out. The quit flag is checked before the
        // click too, so the click is shown to set it.
        Assert.False(notice.btCancel.Node.ActiveSelf);
        Assert.False(notice.btActionCancel.Node.ActiveSelf);
        Assert.False(stage.Layers.Host.QuitRequested);
        notice.btOk.OnClick.Invoke();
        Assert.True(stage.Layers.Host.QuitRequested);
    }

    /// <summary>
    /// The wrap callback runs after ConnectLobby has created the server object and set its
    /// handlers, but before frames are pumped for the connection. A handler wrapped there sees the
    /// first event; wrapped later, it could miss it.
    /// </summary>
    private void Connect(Action<LobbySignalRServer>? wrap = null)
    {
        // A frame makes this thread the world's own, as the scripts' call would be.
        stage.Layers.Step(1);
        lobby.ConnectLobby();
        wrap?.Invoke(lobby._server!);
        stage.Pump(() => lobby._server!.isConnected, "the lobby connection");
    }

    private async Task Push(object balance, string message)
    {
        await stage.Portal.Portal.Lobby.PushToPlayerAsync(player, "UpdateMoneyLobby", balance, message);
        ShownThenClosed(message);
    }

    /// <summary>
    /// Waits until the top popup carries exactly this message, then closes it. Left open, it would
    /// still be the top popup when the next message is awaited.
    /// </summary>
    private void ShownThenClosed(string message)
    {
        stage.Pump(() => stage.Shown(UILayerKey.LPopupTop)?.txtInfo.Text == message, message);
        stage.Shown(UILayerKey.LPopupTop)!.ClickBtClose();
    }
}
