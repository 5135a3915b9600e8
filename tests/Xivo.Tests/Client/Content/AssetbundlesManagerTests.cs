/*
 * Follows game bundles through the manager: request, download, load, lookup and removal. Each test
 * starts its own stage with a local portal, issues requests, then lets frames run until the
 * manager is idle. The outcome is read from the manager's two tables, "downloading" for running
 * work and "asset" for loaded bundles, together with the progress node, the toasts and the
 * portal's count of sent files.
 */
using Xivo.Client.Net.Content;
using Xivo.Engine.Assets;

namespace Xivo.Tests.Client.Content;

public sealed class AssetbundlesManagerTests
{
    [Fact]
    public async Task A_game_bundle_downloads_once_behind_the_default_progress_and_then_loads_at_once()
    {
        await using var stage = await BundleStage.StartAsync();
        var calls = 0;
        var progressShown = false;
        stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, () => calls++);
        // Read before a frame runs, since the progress node is hidden again once the download
        // ends.
        progressShown = stage.Manager.gDefaultProgress!.ActiveSelf;
        // Asked for while the first download runs: it starts no second transfer, and its callback
        // is dropped, so only one call is counted after settling.
        stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, () => calls++);
        stage.Settle();

        Assert.True(progressShown);
        Assert.False(stage.Manager.gDefaultProgress.ActiveSelf);
        Assert.Equal(1, calls);
        Assert.Equal(1, stage.Sent());
        Assert.Contains(AssetbundlesManager.DownloadingText, stage.Toasts);
        Assert.Empty(stage.Manager.downloading);

        stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, () => calls++);
        // No frame has run since the request, so the callback of a loaded bundle is called inside
        // DownloadBundle itself.
        Assert.Equal(2, calls);
        Assert.False(stage.Manager.gDefaultProgress.ActiveSelf);
        Assert.Equal("return 1", stage.Manager.GetText(BundleStage.GameBundle, "main.lua"));
        Assert.IsType<TextAsset>(stage.Manager.GetAsset<Asset>(BundleStage.GameBundle, "main.lua"));
        Assert.Null(stage.Manager.GetAsset<TextAsset>(BundleStage.GameBundle, "none.lua"));
        // An absent name gives null, but a present asset of another type throws, so callers must
        // ask for the right type or a base of it.
        Assert.Throws<InvalidCastException>(() =>
            stage.Manager.GetAsset<Xivo.Engine.Drawing.Sprite>(BundleStage.GameBundle, "main.lua"));
    }

    [Fact]
    public async Task A_failed_download_leaves_the_bundle_unloaded_and_a_later_request_tries_again()
    {
        await using var stage = await BundleStage.StartAsync();
        var calls = 0;
        // Game 4 is in the stage's list, but the portal is not given its file, so the request
        // fails.
        stage.Manager.DownloadBundle(4, null, null, null, () => calls++);
        stage.Settle();
        Assert.Equal(0, calls);
        Assert.Empty(stage.Manager.asset);
        Assert.Empty(stage.Manager.downloading);

        stage.Manager.DownloadBundle(4, null, null, null, () => calls++);
        // The key is back in the table, which shows that the earlier failure did not block a new
        // attempt.
        Assert.True(stage.Manager.downloading.ContainsKey("missing.bundle"));
        stage.Settle();
        Assert.Equal(0, calls);
    }

    [Fact]
    public async Task Unknown_games_toast_and_unsafe_entries_are_never_requested()
    {
        await using var stage = await BundleStage.StartAsync();
        stage.Manager.DownloadBundle(12345, null, null, null, () => throw new InvalidOperationException("called"));
        // The first name climbs out of its folder and the second hash is malformed; either must
        // stop the entry before a request is made.
        foreach (var entry in new[]
        {
            BundleStage.Entry(1, "../game.bundle", BundleStage.Hash),
            BundleStage.Entry(1, BundleStage.GameBundle, "not-a-hash"),
        })
        {
            stage.Manager.DownloadBundle(entry, null, null, null, () => throw new InvalidOperationException("called"));
        }

        stage.Settle();
        Assert.Contains(AssetbundlesManager.NoDataText, stage.Toasts);
        // Counts files of every name, so a request under an altered name would show as well.
        Assert.Equal(0, stage.Portal.Portal.Controls.Content.TotalSent);
        Assert.Empty(stage.Manager.asset);
    }

    [Fact]
    public async Task A_callback_that_throws_does_not_leave_the_bundle_downloading()
    {
        await using var stage = await BundleStage.StartAsync();
        // The stage normally rethrows errors; here the callback's exception must stay inside the
        // world so that the clean-up after it can be checked.
        stage.World.ThrowOnError = false;
        stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, () => throw new InvalidOperationException());
        stage.Settle();
        Assert.Empty(stage.Manager.downloading);
        Assert.False(stage.Manager.gDefaultProgress!.ActiveSelf);
        // The bundle is kept although its callback failed, so a later request need not download it
        // again.
        Assert.True(stage.Manager.asset.ContainsKey(BundleStage.GameBundle));
    }

    [Fact]
    public async Task Removing_a_bundle_unloads_it_and_a_running_download_of_it_stops()
    {
        await using var stage = await BundleStage.StartAsync();
        stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, null);
        stage.Settle();
        // Held before the removal, because the table no longer leads to the bundle afterwards.
        var bundle = stage.Manager.asset[BundleStage.GameBundle];
        stage.Manager.RemoveAssetBundleByKey(BundleStage.GameBundle);
        Assert.True(bundle.IsUnloaded);
        Assert.Empty(stage.Manager.asset);

        // The stalled content service keeps the download unfinished, so the removal below meets it
        // while it runs.
        using (stage.Portal.Portal.Controls.Faults.Stall(Xivo.Practice.PortalService.Content))
        {
            // Cleared so that the next request cannot be met from a saved copy and has to wait for
            // the stalled service.
            stage.Manager.ClearCache();
            var called = false;
            stage.Manager.DownloadBundle(BundleStage.GameId, null, null, null, () => called = true);
            stage.Manager.RemoveAssetBundleByKey(BundleStage.GameBundle);
            Assert.Empty(stage.Manager.downloading);
            Assert.False(stage.Manager.gDefaultProgress!.ActiveSelf);
            // Gives a wrongly surviving routine time to call back before the check.
            stage.Driver.Wait(1);
            Assert.False(called);
        }
    }
}
