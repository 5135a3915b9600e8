/*
 * Checks the lobby script from two sides: calls made into it by name, and web answers raised on
 * the client's transport as if the portal had sent them. The raised answers pass through the
 * client's usual handling, so the tests read the outcome from the store, the header and the hub
 * registry. Every test starts its own client through Arrive and shares only the helpers of the
 * class.
 */
using Newtonsoft.Json.Linq;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.App;
using Xivo.Client.Shell.Lobby;

namespace Xivo.Tests.Journeys;

/// <summary>What the compiled client and the portal's answers ask of the lobby script.</summary>
public sealed partial class Lobby
{
    /// <summary>
    /// Calls the script's functions directly and reads what they changed on the lobby view or
    /// returned as a list of results.
    /// </summary>
    [Fact]
    public void The_script_answers_the_account_screens_and_the_menu()
    {
        using var player = Arrive();
        Named(player, "lanhuong");
        SignIn(player, "lanhuong");
        var lobby = player.World.Find<LViewLobby>()!;

        lobby.xlua!.InvokeXLua("SetName", "Hương Lan");
        lobby.xlua.InvokeXLua("SetAvatar", 7);
        // Avatar 99 is refused without an error: the sprite checked below is still number 7, set
        // just before.
        lobby.xlua.InvokeXLua("SetAvatar", 99);
        var tile = lobby.xlua.InvokeXLua("GetElementGameById", GameIds.BaCay)![0];
        var none = lobby.xlua.InvokeXLua("GetElementGameById", 16)!;

        Assert.Equal("Hương Lan", lobby.txtName.Text);
        Assert.Same(lobby.dataResource.listSpriteAvatar[7], lobby.imgAvatar.Sprite);
        Assert.Equal("LGameBaCayLobby", Assert.IsType<ViewElementGame>(tile).layerName);
        // An unknown game may come back as an empty list or as a null first entry; both count as
        // no tile.
        Assert.True(none.Count == 0 || none[0] == null);
    }

    [Fact]
    public void The_sound_switches_mute_and_remember_it()
    {
        using var player = Arrive();
        var sound = Xivo.Client.Framework.Audio.AudioAssistant.Instance!;
        Assert.False(sound.isMuteMusic || sound.isMuteSound);

        player.Click("toggleMusic").Click("toggleSound");

        Assert.True(sound.isMuteMusic && sound.isMuteSound);
        // The mute is also written to the host's settings as 1, which is what lets it outlast the
        // session.
        Assert.Equal(1, player.Host.Settings.GetInt(Xivo.Client.Framework.Audio.AudioAssistant.MuteMusicKey, 0));
        player.Click("toggleMusic");
        Assert.False(sound.isMuteMusic);
        // The switch reads on while its sound is muted, and turning the music back on leaves it
        // alone.
        Assert.True(player.World.Find<LViewLobby>()!.toggleSound.IsOn);
    }

    [Fact]
    public void A_sign_in_that_asks_for_a_one_time_password_waits_for_it_and_the_manager_s_sign_in_call_clears_all()
    {
        using var player = Arrive();
        var account = Named(player, "lanhuong");
        var transport = WebServiceController.Instance!;
        var store = Database.Instance;

        // An answer with a one-time token and no account only parks the token; the player stays
        // signed out until the second answer brings the account.
        transport.RaiseWebServiceResponse(WebServiceCode.Code.SignIn, WebServiceStatus.Status.OK,
            new JObject { ["Code"] = 1, ["OTPToken"] = "otp-token" }.ToString());
        Assert.Equal("otp-token", store.tokenOTPLogin);
        Assert.False(store.islogin);

        var answer = new JObject
        {
            ["Code"] = 1,
            ["Account"] = new JObject { ["Username"] = account.Username, ["Gold"] = 4_321, ["DisplayName"] = "Lan", ["IsUpdateAccountName"] = true },
        };
        transport.RaiseWebServiceResponse(WebServiceCode.Code.LoginOTP, WebServiceStatus.Status.OK, answer.ToString());
        player.WaitFor("btSignOut");
        Assert.True(store.islogin);
        Assert.Equal("", store.tokenOTPLogin);
        Assert.Equal(4_321, player.ShownGold);

        // A body that is not JSON must neither throw nor touch the store, so the 4.321 from the
        // answer before still stands.
        transport.RaiseWebServiceResponse(WebServiceCode.Code.SignIn, WebServiceStatus.Status.OK, "<html>");
        Assert.Equal(4_321, store.Account()!.Gold);

        UILayerController.Instance!.GotoLogin();
        player.WaitFor("btLogin").Settle();
        Assert.False(store.islogin);
        Assert.Null(store.Account());
        Assert.False(SignalRController.Instance!.IsServerConnecting(MainScene.LobbyHubId));
        // The jar may still list expired cookies, so only live ones count.
        Assert.DoesNotContain(player.App.Http.Cookies.GetAllCookies(), c => !c.Expired);
    }
}
