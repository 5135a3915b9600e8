/*
 * Starts the client against a practice portal and checks what its start screen shows and when the
 * lobby may open. The callback given to Journey.Start sets faults or version limits on the portal
 * before the test first waits; WaitFor then polls a condition while the client runs. The small
 * helpers at the end read the client's current pop-ups and layer, giving null or false while these
 * don't exist, so they can be polled from the first moment. Content counts on the portal tell a
 * real download from a cached one.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.App;
using Xivo.Client.Shell.Startup;
using Xivo.Content.Core;
using Xivo.Content.Startup;
using Xivo.Engine.Bundles;
using Xivo.Practice;
using AssetBundleSetting = Xivo.Client.Net.Content.AssetBundleSetting;
using AssetBundleSettingItem = Xivo.Client.Net.Content.AssetBundleSettingItem;

namespace Xivo.Tests.Journeys;

public sealed partial class Startup
{
    /// <summary>
    /// Serves as the file name in the portal's content folder, as the key of its sent count and as
    /// the bundle name the client looks texts up by.
    /// </summary>
    private const string CoreFile = MainScene.CoreBundle;
    private const string StartFile = "/bundlegame/pub/Android-IAP/server.txt";

    /// <summary>The ways a bundle can be unfit to run.</summary>
    public enum BadBundle
    {
        /// <summary>
        /// The portal's own link with https: turned into http:, so only the scheme is wrong.
        /// </summary>
        PlainHttpLink,
        /// <summary>
        /// A link to the stranger's portal, which serves the same bundles under a root the client
        /// doesn't trust.
        /// </summary>
        UntrustedCertificate,
        /// <summary>
        /// The link is good, but HTML text lies where the bundle should be.
        /// </summary>
        NotABundle,
    }

    /// <summary>
    /// Three starts share one player: the first fills the cache, the second must live off it, and
    /// the third must fetch just the bundle that changed in between.
    /// </summary>
    [Fact]
    public void Cold_start_preloads_with_progress_and_the_policy_shows_the_lobby_then_a_restart_downloads_nothing()
    {
        using var player = Journey.Start();
        // Holds each notice once per change of text, in order, so the first and last percentages
        // can be checked afterwards.
        var shown = new List<string>();
        Xivo.Client.Net.Session.Database? store = null;
        player.WaitFor(() =>
        {
            // Keeps the first store seen, to be compared with the one in use after the scene has
            // changed.
            store ??= Xivo.Client.Net.Session.Database.instance;
            var notice = Pop(player)?.txtNotice.Text;
            if (notice != null && (shown.Count == 0 || shown[^1] != notice))
            {
                shown.Add(notice);
                // Checked only when a new text is added, so polls that see the same progress again
                // don't repeat the picture.
                if (shown.Count(n => n.StartsWith(SceneStart.LoadingPrefix, StringComparison.Ordinal)) == 1)
                {
                    player.Shot("startup-progress");
                }
            }

            return player.World.ActiveScene.Name == MainScene.Name;
        }, "the main scene");
        player.WaitFor(LobbyIsCurrent, "the lobby").Shot("startup-lobby");
        Assert.Same(store, Xivo.Client.Net.Session.Database.Instance);

        // Other notices may come before 0%, but none may follow 100%.
        Assert.Contains(SceneStart.LoadingPrefix + "0%", shown);
        Assert.Equal(SceneStart.LoadingPrefix + "100%", shown[^1]);
        Assert.Equal(1, player.Portal.Controls.Content.SentCount(CoreFile));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, player.Host.Settings.GetInt(SceneStart.ShowIAPStoreKey, -1));

        var firstStart = player.Portal.Controls.Content.TotalSent;
        player.Restart().WaitFor(LobbyIsCurrent, "the lobby after a restart");
        // An unchanged total means the restart took every bundle from what was already stored.
        Assert.Equal(firstStart, player.Portal.Controls.Content.TotalSent);

        // The added text changes the bundle's bytes, which is what must make the client fetch it
        // again.
        var changed = CoreBundle.Define().Text("edition.txt", () => "2").Build();
        File.WriteAllBytes(Path.Combine(player.ContentFolder, CoreFile), changed);
        player.Restart().WaitFor(LobbyIsCurrent, "the lobby with a changed core bundle");
        // One for the first start and one for the change; the restart between them added none.
        Assert.Equal(2, player.Portal.Controls.Content.SentCount(CoreFile));
        // Only one more in all, so the other bundles weren't fetched along with the core.
        Assert.Equal(firstStart + 1, player.Portal.Controls.Content.TotalSent);
        // Reading the new text shows that the fresh copy is in use, not merely downloaded.
        Assert.Equal("2", AssetbundlesManager.Instance!.GetText(CoreFile, "edition.txt"));
    }

    [Theory]
    [InlineData(FaultKind.Refuse)]
    [InlineData(FaultKind.Garble)]
    public void A_host_that_is_down_or_answers_nonsense_is_asked_again_until_it_answers(FaultKind fault)
    {
        // Assigned inside the callback and kept out here, so that the fault can be lifted midway
        // through the test.
        var down = (IDisposable?)null;
        using var player = Journey.Start(portal => down = fault == FaultKind.Refuse
            ? portal.Controls.Faults.Refuse(PortalService.Content, StartFile)
            : portal.Controls.Faults.Garble(PortalService.Content, StartFile));
        player.WaitFor(() => Pop(player)?.txtNotice.Text == SceneStart.ConnectionFailedText, "the connection notice")
            .Shot("startup-host-down");
        // Nothing is clicked or restarted after this: the client has to ask again by itself.
        down!.Dispose();
        player.WaitFor(LobbyIsCurrent, "the lobby once the host answers");
    }

    [Fact]
    public void An_unreadable_configuration_keeps_the_built_in_one_in_force()
    {
        // Only the configuration is garbled; the start file is still answered properly, so the
        // start can go on.
        using var player = Journey.Start(portal =>
            portal.Controls.Faults.Garble(PortalService.Content, "/bundlegame/pub/Android-IAP/gameconfig.txt"));
        player.WaitFor(LobbyIsCurrent, "the lobby on the built-in configuration");
        var config = Xivo.Client.Net.Session.Database.Instance.serverConfig;
        Assert.Equal(0, config.taixiu.gameId);
        Assert.Equal(player.Portal.AddressOf(PortalService.Content) + "/bundlegame", config.assetbundle.link);
    }

    [Fact]
    public void Maintenance_stops_the_start_even_for_a_build_too_old()
    {
        const string notice = "Hệ thống đang bảo trì, vui lòng quay lại sau 10 phút.";
        using var player = Journey.Start(portal =>
        {
            portal.Controls.Startup.Maintenance = notice;
            // Taken alone this minimum would force an update, so the test shows that maintenance
            // is decided first.
            portal.Controls.Startup.VersionMin = ClientBuild.Number + 1;
        });
        // The ten further seconds give a late update prompt or scene change time to appear before
        // the checks.
        player.WaitFor(notice).Wait(10).Shot("startup-maintenance");
        Assert.False(player.IsVisible(StartScreen.UpdateCaption));
        Assert.False(player.IsVisible(StartScreen.CancelCaption));
        Assert.NotEqual(MainScene.Name, player.World.ActiveScene.Name);
        Assert.Equal(0, player.Portal.Controls.Content.TotalSent);
    }

    [Fact]
    public void A_build_newer_than_announced_passes_the_gate_and_shows_the_store()
    {
        using var player = Journey.Start(portal =>
        {
            // With both limits one below the build, it is newer than anything announced; the key
            // then holds 1, against 0 on the plain cold start.
            portal.Controls.Startup.VersionMin = ClientBuild.Number - 1;
            portal.Controls.Startup.VersionMax = ClientBuild.Number - 1;
        });
        player.WaitFor(LobbyIsCurrent, "the lobby");
        Assert.Equal(1, player.Host.Settings.GetInt(SceneStart.ShowIAPStoreKey));
    }

    [Fact]
    public void A_forced_update_only_opens_the_update_link()
    {
        using var player = Journey.Start(portal =>
        {
            // A minimum above the build is what makes the update forced; raising the maximum alone
            // leaves it optional.
            portal.Controls.Startup.VersionMin = ClientBuild.Number + 1;
            portal.Controls.Startup.VersionMax = ClientBuild.Number + 1;
        });
        player.WaitFor(SceneStart.ForcedUpdateText).Shot("startup-forced-update");
        // Cancel is no way out here: both buttons open the link, hence two opened addresses, and
        // the prompt stays.
        player.Click(StartScreen.UpdateCaption).Click(StartScreen.CancelCaption).Wait(5);
        Assert.Equal(2, player.Host.OpenedUrls.Count);
        Assert.All(player.Host.OpenedUrls, url => Assert.EndsWith("/update", url.AbsoluteUri, StringComparison.Ordinal));
        Assert.True(player.IsVisible(SceneStart.ForcedUpdateText));
        Assert.Equal(0, player.Portal.Controls.Content.TotalSent);
    }

    [Fact]
    public void An_optional_update_can_be_opened_and_then_cancelled_to_play_on()
    {
        using var player = Journey.Start(portal => portal.Controls.Startup.VersionMax = ClientBuild.Number + 1);
        player.WaitFor(SceneStart.OptionalUpdateText).Shot("startup-optional-update");
        player.Click(StartScreen.UpdateCaption);
        Assert.Single(player.Host.OpenedUrls);
        Assert.True(player.IsVisible(SceneStart.OptionalUpdateText));

        player.Click(StartScreen.CancelCaption).WaitFor(LobbyIsCurrent, "the lobby after cancelling");
        // Playing on after a cancel leaves the key unwritten, unlike the cold start, which stores
        // 0.
        Assert.False(player.Host.Settings.HasKey(SceneStart.ShowIAPStoreKey));
    }

    [Theory]
    [InlineData(BadBundle.PlainHttpLink, AssetbundlesManager.UnreachableText)]
    [InlineData(BadBundle.UntrustedCertificate, AssetbundlesManager.UnreachableText)]
    [InlineData(BadBundle.NotABundle, AssetbundlesManager.NotABundleText)]
    public void A_bundle_unfit_to_run_is_refused_with_its_message_and_no_script_runs(BadBundle bad, string message)
    {
        // Started for every case, so the check that it sent nothing holds for each of them.
        using var stranger = StrangerPortal.Start();
        byte[]? real = null;
        using var player = Journey.Start(portal =>
        {
            var content = portal.Controls.Content;
            switch (bad)
            {
                case BadBundle.PlainHttpLink:
                    content.BundleLink = portal.AddressOf(PortalService.Content).Replace("https:", "http:") + "/bundlegame";
                    break;
                case BadBundle.UntrustedCertificate:
                    content.BundleLink = stranger.Portal.AddressOf(PortalService.Content) + "/bundlegame";
                    break;
            }
        });
        // The content folder is known only once the player exists, so this case is prepared after
        // the start but before the first wait.
        if (bad == BadBundle.NotABundle)
        {
            var file = Path.Combine(player.ContentFolder, CoreFile);
            real = File.ReadAllBytes(file);
            File.WriteAllText(file, "<html>Not found</html>");
        }

        // Waiting two retry periods shows that the message outlasts further tries.
        player.WaitFor(message).Wait(2 * SceneStart.PreloadRetrySeconds).Shot("startup-bad-bundle-" + bad);
        Assert.True(player.IsVisible(message));
        Assert.Null(XLuaEnvironment.ScriptSource?.GetText(CoreFile, CoreBundle.LayerPolicy + ".lua"));
        Assert.Empty(player.World.FindAll<XLuaBehaviour>(includeInactive: true));
        Assert.NotEqual(MainScene.Name, player.World.ActiveScene.Name);
        Assert.Equal(0, stranger.Portal.Controls.Content.TotalSent);
        // A missing folder and an empty one both pass; what matters is that no refused bytes were
        // stored.
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "bundles", CoreFile))
            && Directory.EnumerateFiles(Path.Combine(player.DataFolder, "bundles", CoreFile)).Any());

        if (real != null)
        {
            // Once the portal serves the real bundle again, the next try succeeds.
            File.WriteAllBytes(Path.Combine(player.ContentFolder, CoreFile), real);
            player.WaitFor(LobbyIsCurrent, "the lobby once the bundle is whole");
        }
    }

    [Theory]
    [InlineData(BadBundle.PlainHttpLink, AssetbundlesManager.UnreachableText)]
    [InlineData(BadBundle.UntrustedCertificate, AssetbundlesManager.UnreachableText)]
    [InlineData(BadBundle.NotABundle, AssetbundlesManager.NotABundleText)]
    public void A_game_bundle_unfit_to_run_shows_its_error_pop_up_in_the_lobby(BadBundle bad, string message)
    {
        using var stranger = StrangerPortal.Start();
        using var player = Journey.Start();
        player.WaitFor(LobbyIsCurrent, "the lobby");
        var manager = AssetbundlesManager.Instance!;
        var garbage = System.Text.Encoding.UTF8.GetBytes("<html>Not found</html>");
        File.WriteAllBytes(Path.Combine(player.ContentFolder, "game.bundle"), garbage);
        var ownFolder = player.Portal.AddressOf(PortalService.Content) + "/bundlegame";
        // The garbage is listed with its own matching hash, so a correct hash alone must not get
        // it accepted.
        manager.assetSetting = new AssetBundleSetting
        {
            link = bad switch
            {
                BadBundle.PlainHttpLink => ownFolder.Replace("https:", "http:", StringComparison.Ordinal),
                BadBundle.UntrustedCertificate => stranger.Portal.AddressOf(PortalService.Content) + "/bundlegame",
                _ => ownFolder,
            },
            asset = [new AssetBundleSettingItem { gid = 9, name = "game.bundle", hash = ContentHash.Of(garbage) }],
        };

        var called = false;
        // The last callback reports success and must stay silent here.
        manager.DownloadBundle(9, null, null, null, () => called = true);
        player.WaitFor(() => TopPopup()?.txtInfo.Text == message, "the error pop-up").Wait(1)
            .Shot("startup-game-bundle-" + bad);
        Assert.Equal(AssetbundlesManager.ErrorTitle, TopPopup()!.txtTitle.Text);
        Assert.False(called);
        // The failed bundle may be neither kept as loaded nor left among the running downloads.
        Assert.False(manager.asset.ContainsKey("game.bundle"));
        Assert.Empty(manager.downloading);
        Assert.Equal(0, stranger.Portal.Controls.Content.TotalSent);
    }

    [Fact]
    public void Layers_come_from_downloaded_bundles_and_a_bundle_not_loaded_says_there_is_no_data()
    {
        using var player = Journey.Start();
        player.WaitFor(LobbyIsCurrent, "the lobby");
        var bytes = new BundleBuilder("table.bundle").AddTemplate("LTable", TableTemplate()).Build();
        File.WriteAllBytes(Path.Combine(player.ContentFolder, "table.bundle"), bytes);
        var manager = AssetbundlesManager.Instance!;
        // Only the list of bundles is replaced; the link from the configuration stays in force.
        manager.assetSetting.asset = [new AssetBundleSettingItem { gid = 5, name = "table.bundle", hash = ContentHash.Of(bytes) }];
        var loaded = false;
        manager.DownloadBundle(5, null, null, null, () => loaded = true);
        player.WaitFor(() => loaded, "the table bundle");

        UILayer? shown = null;
        UILayerController.Instance!.ShowLayer("LTable", "table.bundle", layer => shown = layer);
        player.WaitFor(() => shown != null, "the table layer").WaitFor("Bàn chơi");
        Assert.True(UILayerController.Instance.IsCurrentLayer("LTable"));

        // This bundle was never listed or downloaded, so no layer may be handed over; the callback
        // throws if one is.
        UILayerController.Instance.ShowLayer("LOther", "other.bundle", _ => throw new InvalidOperationException());
        player.WaitFor(() => TopPopup()?.txtInfo.Text == AssetbundlesManager.NoDataText, "the no-data pop-up");
        Assert.Equal(AssetbundlesManager.ErrorTitle, TopPopup()!.txtTitle.Text);
    }

    /// <summary>
    /// Builds the layer packed into the table bundle; its root is named as ShowLayer asks for it,
    /// and its caption is the text the test waits to see.
    /// </summary>
    private static Xivo.Engine.Node TableTemplate()
    {
        var root = new Xivo.Engine.Node("LTable").Stretch();
        root.AddComponent<Xivo.Engine.Drawing.Canvas>();
        root.AddComponent<Xivo.Engine.Drawing.Raycaster>();
        root.AddComponent<UILayer>();
        var text = new Xivo.Engine.Node("Caption") { Size = new Xivo.Engine.Vector2(400, 60) };
        text.SetParent(root, keepWorldPlace: false);
        text.AddComponent<Xivo.Engine.Text.Label>().Text = "Bàn chơi";
        return root;
    }

    /// <summary>
    /// Null also when the top layer is of another type, so callers can go on polling.
    /// </summary>
    private static LPopup? TopPopup() => UILayerController.Instance?.GetLayer(UILayerKey.LPopupTop) as LPopup;

    /// <summary>
    /// Inactive nodes count too, so the pop-up is found even while hidden.
    /// </summary>
    private static PopStartGame? Pop(Journey player) => player.World.Find<PopStartGame>(includeInactive: true);

    /// <summary>
    /// Comparing with true turns a missing controller into false.
    /// </summary>
    private static bool LobbyIsCurrent() =>
        UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true;
}
