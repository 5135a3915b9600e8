using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Shell.App;
using Xivo.Client.Shell.Startup;
using Xivo.Content.Core;
using Xivo.Engine;

namespace Xivo.Tests.Journeys;

public sealed partial class Startup
{
    private const string CoreFile = MainScene.CoreBundle;

    private static bool LobbyIsCurrent() =>
        UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true;

    [Fact]
    public void Cold_start_preloads_with_progress_and_the_policy_shows_the_lobby_then_a_restart_downloads_nothing()
    {
        using var player = Journey.Start();
        var shown = new List<string>();
        player.WaitFor(() =>
        {
            var notice = player.World.Find<PopStartGame>()?.txtNotice.Text;
            if (notice != null && (shown.Count == 0 || shown[^1] != notice))
            {
                shown.Add(notice);
                if (shown.Count(n => n.StartsWith(SceneStart.LoadingPrefix, StringComparison.Ordinal)) == 1)
                {
                    player.Shot("startup-progress");
                }
            }

            return player.World.ActiveScene.Name == MainScene.Name;
        }, "the main scene");
        player.WaitFor(LobbyIsCurrent, "the lobby").Shot("startup-lobby");

        Assert.Contains(SceneStart.LoadingPrefix + "0%", shown);
        Assert.Equal(SceneStart.LoadingPrefix + "100%", shown[^1]);
        Assert.Equal(1, player.Portal.Controls.Content.SentCount(CoreFile));
        Assert.True(UILayerController.Instance!.IsCurrentLayer(UILayerKey.LViewLobby));

        player.Restart();
        player.WaitFor(LobbyIsCurrent, "the lobby after a restart");
        Assert.Equal(1, player.Portal.Controls.Content.SentCount(Xivo.Practice.LobbyBundles.Lobby));
        Assert.Equal(2, player.Portal.Controls.Content.TotalSent);
    }
}
