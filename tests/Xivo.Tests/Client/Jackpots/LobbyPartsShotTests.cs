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
        var top = (content.Position.Y * Xivo.Engine.Node.PixelsPerUnit) + content.Size.Y;
        Assert.True(top <= canvas.Y / 2, $"the panel's top {top} is off the screen");

        stage.Driver.Click("btNext");
        stage.RunUntil(() => panel.scrollViewController.indexCurrentScroll == 1, "the second room");
        stage.Driver.Click("btShowTop");
        stage.RunFor(1);
        Assert.Equal(panel.posHide, panel.rectTransContentAll.LocalScale.Y);

        // Folded, the banners are in front again and take the tap.
        stage.Driver.Click(banners.listObjImages[banners.indexEventCurrent]);
        Assert.Single(stage.Host.OpenedUrls);
    }
}
