using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Packer;
using Xivo.Engine;

namespace Xivo.Content.Lobby;

/// <summary>The lobby's jackpot panel, event-jackpot poller, banner strip, notice bar and mini-game badges, with
/// their art, for the bundle of the lobby screen that places them.</summary>
public static class LobbyJackpotParts
{
    public const string PollerName = "EventJackpotPoller";

    /// <summary>Each part as a template of its own, with the art.</summary>
    public static BundleDefinition AddTo(BundleDefinition bundle)
    {
        bundle.Template(JackpotPanelTemplate.Name, JackpotPanelTemplate.Build)
            .Template(EventBannerTemplate.Name, EventBannerTemplate.Build)
            .Template(NoticeBarTemplate.Name, NoticeBarTemplate.Build)
            .Template(MiniGameEventTemplate.Name, MiniGameEventTemplate.Build)
            .Template(WinnerBannerTemplate.Name, WinnerBannerTemplate.Build)
            .Template(PollerName, Poller);
        return AddArt(bundle);
    }

    /// <summary>The parts' art, for a bundle whose screen holds the parts (<see cref="FillPlaces"/>).</summary>
    public static BundleDefinition AddArt(BundleDefinition bundle)
    {
        foreach (var art in JackpotArt.All)
        {
            bundle.Picture(art.FileName, () => Engine.Drawing.SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }

    /// <summary>Fills the lobby screen's empty places: the panel stands at the foot of its place and unfolds upwards,
    /// the banners hang from the top of theirs, the notice bar fills its own, and the poller sits beside the panel.
    /// The winner banner goes on the screen itself, whose top edge it slides down from. The bundle must carry the art
    /// (<see cref="AddArt"/>).</summary>
    public static void FillPlaces(Node screen, Node jackpot, Node banner, Node notice)
    {
        WinnerBannerTemplate.Build().SetParent(screen, keepWorldPlace: false);
        Anchor(JackpotPanelTemplate.Build(), jackpot, new Vector2(0.5f, 0));
        Anchor(EventBannerTemplate.Build(), banner, new Vector2(0.5f, 1));
        Anchor(NoticeBarTemplate.Build(), notice, new Vector2(0.5f, 0.5f));
        Anchor(Poller(), jackpot, new Vector2(0.5f, 0.5f));
    }

    /// <summary>The poller on an object of its own, so that hiding the panel never stops it.</summary>
    public static Node Poller()
    {
        var node = new Node(PollerName);
        node.AddComponent<EventJackpotController>();
        return node;
    }

    private static void Anchor(Node part, Node place, Vector2 at)
    {
        part.AnchorMin = part.AnchorMax = part.Pivot = at;
        part.SetParent(place, keepWorldPlace: false);
        part.AnchoredPosition = Vector2.Zero;
    }
}
