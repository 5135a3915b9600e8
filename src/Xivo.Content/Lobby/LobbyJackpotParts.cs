using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Packer;
using Xivo.Engine;

namespace Xivo.Content.Lobby;

/// <summary>The lobby's jackpot panel, event-jackpot poller, banner strip, notice bar and mini-game badges, with
/// their art, for the bundle of the lobby screen that places them.</summary>
public static class LobbyJackpotParts
{
    public const string PollerName = "EventJackpotPoller";

    public static BundleDefinition AddTo(BundleDefinition bundle)
    {
        bundle.Template(JackpotPanelTemplate.Name, JackpotPanelTemplate.Build)
            .Template(EventBannerTemplate.Name, EventBannerTemplate.Build)
            .Template(NoticeBarTemplate.Name, NoticeBarTemplate.Build)
            .Template(MiniGameEventTemplate.Name, MiniGameEventTemplate.Build)
            .Template(PollerName, Poller);
        foreach (var art in JackpotArt.All)
        {
            bundle.Picture(art.FileName, () => Engine.Drawing.SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }

    /// <summary>The poller on an object of its own, so that hiding the panel never stops it.</summary>
    public static Node Poller()
    {
        var node = new Node(PollerName);
        node.AddComponent<EventJackpotController>();
        return node;
    }
}
