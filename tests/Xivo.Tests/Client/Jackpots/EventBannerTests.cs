/*
 * Checks the lobby's banner strip against a live practice portal: download, rotation, links, and
 * the picture cache that outlives a restart. Show places the strip; isFisrt turning false is the
 * sign that the whole list has been dealt with. The portal's count of pictures sent tells a
 * download from a cache hit, and Stored reads the version and count the strip keeps in the
 * settings. A restart brings up a new strip over the same data folder and settings, so it is how
 * the tests reach the cache.
 */
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Lobby;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Xivo.Practice;

namespace Xivo.Tests.Client.Jackpots;

public sealed class EventBannerTests : IAsyncLifetime
{
    private const int BannerCount = 3;

    private LobbyPartsStage stage = null!;

    private ContentControls Content => stage.Portal.Portal.Controls.Content;

    public async Task InitializeAsync() => stage = await LobbyPartsStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void Banners_download_rotate_open_their_link_and_come_from_the_cache_after_a_restart()
    {
        var strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the banners");
        Assert.Equal(BannerCount, strip.listObjImages.Count);
        // The version and count are stored once the pictures are on disk, one file per banner,
        // numbered from 0.
        Assert.Equal((1, BannerCount), Stored());
        Assert.All(Enumerable.Range(0, BannerCount), i =>
            Assert.True(File.Exists(Path.Combine(stage.Host.DataFolder, "ImageEvent" + i))));
        stage.Shot("banners");

        // The extra tenth carries the clock past the first change. Index 1 means the content has
        // moved left by one banner width; two more periods pass the third banner and wrap to index
        // 0.
        stage.RunFor(EventImagesController.DefaultTimeNextEvent + 0.1f);
        Assert.Equal(1, strip.indexEventCurrent);
        Assert.Equal(-strip.sizeImageEvent, strip.rectTransAllContent.AnchoredPosition.X);
        stage.Shot("banners-second");
        stage.RunFor(EventImagesController.DefaultTimeNextEvent);
        stage.Shot("banners-third");
        stage.RunFor(EventImagesController.DefaultTimeNextEvent);
        Assert.Equal(0, strip.indexEventCurrent);

        // Each banner opens its own page; the last one is an announcement that links nowhere.
        foreach (var banner in strip.listObjImages)
        {
            banner.GetComponent<Button>()!.Press();
        }

        // Three presses give two pages. The names are sorted, so the order of opening is not part
        // of the check.
        Assert.Equal(["event-1.html", "event-2.html"], stage.Host.OpenedUrls.Select(u => u.Segments[^1]).Order());
        // An index beyond the last banner must open nothing.
        strip.OpenBanner(BannerCount + 4);
        Assert.Equal(2, stage.Host.OpenedUrls.Count);

        stage.Restart();
        strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the cached banners");
        Assert.Equal(BannerCount, strip.listObjImages.Count);
        // The total is still 3 after the restart, so the second strip took its pictures from disk.
        Assert.Equal(BannerCount, Content.TotalSent);
    }

    [Fact]
    public void A_missing_cache_file_or_a_newer_list_fetches_every_picture_again()
    {
        var strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the banners");

        // One lost file out of three makes the cache unusable as a whole: all three are fetched
        // again, for a total of 6.
        File.Delete(Path.Combine(stage.Host.DataFolder, "ImageEvent1"));
        stage.Restart();
        strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the banners again");
        Assert.Equal(BannerCount, strip.listObjImages.Count);
        Assert.Equal(2 * BannerCount, Content.TotalSent);

        // A version other than the stored 1 has the same effect although the files are all there.
        // The total reaches 9, and 4 becomes the stored version.
        Content.BannerVersion = 4;
        stage.Restart();
        strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the new banners");
        Assert.Equal(3 * BannerCount, Content.TotalSent);
        Assert.Equal((4, BannerCount), Stored());
    }

    [Fact]
    public void A_failed_picture_stores_no_version_and_the_retry_shows_each_banner_once()
    {
        // Just the second picture is refused, so the strip shows the other two but stays
        // unfinished. Storing a version now would make a later start accept an incomplete cache.
        var refused = stage.Portal.Portal.Controls.Faults.Refuse(PortalService.Content, "/imageEvent/event-banner-2.png");
        var strip = Show();
        stage.RunUntil(() => strip.listObjImages.Count == BannerCount - 1, "the other banners");
        stage.RunFor(1);
        Assert.True(strip.isFisrt);
        Assert.Equal((0, 0), Stored());

        refused.Dispose();
        // Switching the node off and on starts the retry. The two banners already shown must not
        // be added again, which would give five in place of three.
        strip.Node.SetActive(false);
        strip.Node.SetActive(true);
        stage.RunUntil(() => !strip.isFisrt, "the retried banners");
        Assert.Equal(BannerCount, strip.listObjImages.Count);
        // Destroyed page markers may still be in the list, so just the living ones are counted.
        Assert.Equal(BannerCount, strip.listObjPages.Count(p => !p.IsDestroyed));
        Assert.Equal((1, BannerCount), Stored());
    }

    [Fact]
    public void An_empty_list_shows_nothing_and_a_build_that_hides_the_store_hides_the_strip()
    {
        // With the picture files gone, the portal has no banners to list. The strip must still
        // finish and sit through two rotation periods with nothing to rotate.
        foreach (var file in Directory.GetFiles(stage.Portal.ContentFolder, "event-banner-*.png"))
        {
            File.Delete(file);
        }

        var strip = Show();
        stage.RunUntil(() => !strip.isFisrt, "the empty list");
        stage.RunFor(2 * EventImagesController.DefaultTimeNextEvent);
        Assert.Empty(strip.listObjImages);

        stage.Host.Settings.DeleteKey(EventImagesController.ShowIAPStoreKey);
        stage.Restart();
        // The strip is placed directly here, because Show would write the very key whose absence
        // must hide it.
        var hidden = stage.Place(EventBannerTemplate.Name).GetComponent<EventImagesController>()!;
        stage.RunFor(0.1f);
        Assert.False(hidden.Node.ActiveSelf);
    }

    /// <summary>
    /// The key is written before the strip is placed. Its presence is what lets the strip show; the
    /// value may be 0.
    /// </summary>
    private EventImagesController Show()
    {
        stage.Host.Settings.SetInt(EventImagesController.ShowIAPStoreKey, 0);
        return stage.Place(EventBannerTemplate.Name, 300, 150).GetComponent<EventImagesController>()!;
    }

    /// <summary>
    /// Both numbers read as 0 when nothing has been stored, which the failed download relies on.
    /// </summary>
    private (int Version, int Count) Stored() =>
        (stage.Host.Settings.GetInt("VersionGetEventImage"), stage.Host.Settings.GetInt("QuantityEventImage"));
}
