/*
 * Checks the lobby's HTTP answers for signed-out and signed-in players, and the bundle list that
 * decides which games are offered. The route tests send requests through a running portal, while
 * the bundle test reads the static lists alone.
 */
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class LobbyRouteTests
{
    /// <summary>
    /// GetStringAsync throws on an error status, so this refusal has to arrive as the body of a
    /// successful answer.
    /// </summary>
    private const string Denied = """{"Message":"Authorization has been denied for this request."}""";

    [Fact]
    public async Task The_session_token_and_the_sibling_account_are_the_signed_in_player_s_own()
    {
        await using var portal = await TestPortal.StartAsync();
        var token = portal.Url(PortalService.Portal, "/Account/GetTokenAuthen");
        var sibling = portal.Url(PortalService.Portal, "/Account/GetFishAccount");
        Assert.Equal(Denied, await portal.Http.GetStringAsync(token));
        Assert.Equal(Denied, await portal.Http.GetStringAsync(sibling));

        // Signing up leaves portal.Http with a session, so the two addresses that were just
        // refused now answer.
        var account = (JObject)(await PortalAccounts.SignUpAsync(portal, "player01", "secret12"))["Account"]!;
        var first = JObject.Parse(await portal.Http.GetStringAsync(token));
        var second = JObject.Parse(await portal.Http.GetStringAsync(token));
        var fish = JObject.Parse(await portal.Http.GetStringAsync(sibling));

        Assert.Equal("player01", (string)first["key"]!);
        Assert.True(((string)first["token"]!).Length >= 16);
        // Two requests in the same session must give different tokens.
        Assert.NotEqual((string?)first["token"], (string?)second["token"]);
        Assert.Equal(1, (int)fish["returnCode"]!);
        // The sibling account carries the player's own AccountID and starts with a balance of 0.
        Assert.Equal((long)account["AccountID"]!, (long)fish["data"]!["userid"]!);
        Assert.Equal(0, (long)fish["data"]!["currentBalance"]!);
    }

    [Fact]
    public async Task The_running_notices_are_a_list_of_texts_for_anyone()
    {
        await using var portal = await TestPortal.StartAsync();

        // Nobody has signed up at this point, so the notices must be readable without a session.
        var notices = JArray.Parse(await portal.Http.GetStringAsync(portal.Url(PortalService.Event, "/Gate/GetNotification")));

        Assert.Equal(LobbyRoutes.Notices, notices.Select(n => (string)n!));
        Assert.StartsWith("TB-", LobbyRoutes.Notices[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Every_tile_s_game_is_offered_and_none_is_playable_before_its_bundle_arrives()
    {
        // Exactly one bundle is preloaded. The others are the games, each marked ComingSoon, and
        // their number must match TileGames, so a tile added without its bundle fails.
        Assert.Single(LobbyBundles.All, b => b.Preload);
        Assert.All(LobbyBundles.All.Where(b => !b.Preload), b => Assert.Equal(LobbyBundles.ComingSoon, b.TypeGame));
        Assert.Equal(LobbyBundles.TileGames.Count, LobbyBundles.All.Count(b => !b.Preload));
        Assert.DoesNotContain(16, LobbyBundles.TileGames);
    }
}
