/*
 * Walks one signed-in player through the jackpot panel, the tile badges, the event banners and the
 * winner banner, then restarts the client. The steps share that player and run in order: the
 * banners loaded at the start are the ones tapped later, and their number and the portal's
 * download count are the yardsticks after the restart.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Shell.Lobby;

namespace Xivo.Tests.Journeys;

/// <summary>The lobby's jackpot panel, event badges, winner banner and event banners, signed in.</summary>
public sealed partial class Lobby
{
    [Fact]
    public void Jackpots_unfold_and_page_event_games_wear_badges_a_winner_slides_in_and_banners_come_from_the_cache()
    {
        using var player = Arrive();
        Named(player, "hutien01");
        SignIn(player, "hutien01");
        var banners = player.World.Find<EventImagesController>()!;
        var panel = player.World.Find<TopJackpotController>()!;
        // Panel and banners fill separately, so both must be in before anything is unfolded, paged
        // or tapped.
        player.WaitFor(() => !banners.isFisrt && Database.Instance.listDataAllJackpot.Count > 0, "banners and funds");

        player.Click("btShowTop").Wait(1).Shot("lobby-jackpots-unfolded");
        Assert.True(panel.isStateShow);
        player.Click("btNext").WaitFor(() => panel.scrollViewController.indexCurrentScroll == 1, "the second room");
        player.Click("btShowTop").Wait(1);
        Assert.False(panel.isStateShow);

        // The practice event runs on Mini Poker and Vua Bão: their tiles wear the multiplier badge.
        var badged = player.World.FindAll<ViewElementGame>().Where(t => t.objAllEvent2?.ActiveInHierarchy == true)
            .Select(t => t.gameId).Order().ToList();
        Assert.Equal(new[] { GameIds.MiniPoker, GameIds.VuaBao }.Order(), badged);

        // Folded, the banners take the tap; the strip rotates on, and the one that only announces opens nothing.
        for (var tries = 0; tries < banners.listObjImages.Count && player.Host.OpenedUrls.Count == 0; tries++)
        {
            // Each try taps the banner now in front and waits one rotation, so a full round
            // reaches a banner with a link even if the first taps open nothing. The loop stops at
            // the first opened address.
            player.Driver.Click(banners.listObjImages[banners.indexEventCurrent]);
            player.Wait(EventImagesController.DefaultTimeNextEvent);
        }

        Assert.Single(player.Host.OpenedUrls);

        var lobbyHub = LobbySignalr.Instance!;
        // The task is dropped on purpose: the wait below watches for the banner itself.
        _ = player.Portal.Jackpots.AnnounceWinnerAsync("Thanh Vân", "Vua Bão", 125_000_000, 10_000);
        player.WaitFor(() => lobbyHub.noHu!.ActiveInHierarchy, "the winner banner")
            .Wait(LobbySignalr.BannerSlideSeconds + 0.2f).Shot("lobby-winner");
        Assert.Contains("125.000.000", lobbyHub.TxtNoHu!.Text, StringComparison.Ordinal);

        // Counted before the restart. An unchanged total afterwards shows that the banners came
        // back without another download.
        var sent = player.Portal.Controls.Content.TotalSent;
        player.Restart().WaitFor(() => player.World.Find<EventImagesController>() is { isFisrt: false },
            "the banners after a restart");
        Assert.Equal(banners.listObjImages.Count, player.World.Find<EventImagesController>()!.listObjImages.Count);
        Assert.Equal(sent, player.Portal.Controls.Content.TotalSent);
    }
}
