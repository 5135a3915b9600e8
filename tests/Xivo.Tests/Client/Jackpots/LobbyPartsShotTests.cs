/*
 * Walks once through a lobby-like screen holding the jackpot panel, event banners, notice bar and
 * winner banner together. Unlike a test that calls the panel's methods, it clicks by node name or
 * node through the stage's driver, so overlapping parts can affect what receives a tap. The steps
 * build on each other: unfold, change room, fold, tap a banner, then announce a winner.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Shell.Notices;

namespace Xivo.Tests.Client.Jackpots;

public sealed class LobbyPartsShotTests : IAsyncLifetime
{
    private LobbyPartsStage stage = null!;

    public async Task InitializeAsync() => stage = await LobbyPartsStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void In_the_lobbys_places_the_unfolded_panel_covers_the_banners_and_stays_on_the_screen()
    {
        stage.Host.Settings.SetInt(EventImagesController.ShowIAPStoreKey, 0);
        var owner = stage.World.ActiveScene.Add(new Xivo.Engine.Node("LobbyHub")).AddComponent<LobbySignalr>();
        var lobby = stage.Place(LobbyPartsStage.LobbyTemplate);
        var panel = lobby.GetComponentInChildren<TopJackpotController>()!;
        var banners = lobby.GetComponentInChildren<EventImagesController>()!;
        stage.RunUntil(() => !banners.isFisrt && stage.Store.listDataAllJackpot.Count > 0, "banners and funds", 100_000);
        UINotificationManager.Find(lobby.Find("Side")!.Parent!.Find("Notice"))!
            .AddContent("TB-Chào mừng đến với cổng game XIVO: mọi ván chơi đều dùng tiền ảo.");
        stage.RunFor(6);
        stage.Shot("lobby-parts-folded");

        stage.Driver.Click("btShowTop");
        stage.RunFor(1);
        Assert.True(panel.isStateShow);
        stage.Shot("lobby-parts-unfolded");
        var content = panel.rectTransContentAll;
        var canvas = stage.Canvas.Size;
        // Position is in world units, so it is scaled to pixels before the height is added. The
        // canvas origin is its centre, which puts the top edge of the screen at half the canvas
        // height.
        var top = (content.Position.Y * Xivo.Engine.Node.PixelsPerUnit) + content.Size.Y;
        Assert.True(top <= canvas.Y / 2, $"the panel's top {top} is off the screen");

        stage.Driver.Click("btNext");
        stage.RunUntil(() => panel.scrollViewController.indexCurrentScroll == 1, "the second room");
        stage.Driver.Click("btShowTop");
        stage.RunFor(1);
        Assert.Equal(panel.posHide, panel.rectTransContentAll.LocalScale.Y);

        // Folded, the banners are in front again and take the tap; the one that only announces opens nothing.
        for (var shown = 0; shown < banners.listObjImages.Count && stage.Host.OpenedUrls.Count == 0; shown++)
        {
            // Taps the banner now in front, then waits one banner turn. The loop ends at the first
            // opened address, or after as many taps as there are banners.
            stage.Driver.Click(banners.listObjImages[banners.indexEventCurrent]);
            stage.RunFor(EventImagesController.DefaultTimeNextEvent);
        }

        Assert.Single(stage.Host.OpenedUrls);

        // The winner banner lent to the lobby hub owner slides in under the header.
        _ = stage.Portal.Portal.Jackpots.AnnounceWinnerAsync("Thanh Vân", "Vua Bão", 125_000_000, 10_000);
        stage.RunUntil(() => owner.noHu!.ActiveSelf, "the winner banner", 100_000);
        stage.RunFor(LobbySignalr.BannerSlideSeconds + 0.2f);
        // The wait above outlasts the slide by 0.2 seconds, and the comparison rounds to one
        // decimal.
        Assert.Equal(LobbySignalr.BannerShownY, owner.noHu!.LocalPosition.Y, 1);
        stage.Shot("lobby-parts-winner");
    }
}
