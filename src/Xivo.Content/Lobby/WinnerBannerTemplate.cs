using Xivo.Client.Net.Hubs;
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.Lobby;

/// <summary>The jackpot-winner banner: a gold ribbon that waits above the screen and slides down under the header.</summary>
public static class WinnerBannerTemplate
{
    public const string Name = "NoHu";
    public const float Width = 620;
    public const float Height = 96;

    /// <summary>Where the banner's centre stands once shown, below the screen's top edge.</summary>
    public const float ShownBelowTop = 146;

    public static Node Build()
    {
        // The owner slides its banner to a fixed height in the banner's parent: the holder puts that height
        // just under the lobby's header, and the banner waits above the screen until then.
        var holder = Kit.Box("WinnerBanner", Width, Height);
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, 1);
        holder.AnchoredPosition = new Vector2(0, -ShownBelowTop - LobbySignalr.BannerShownY);
        var banner = Kit.Put(holder, Kit.Picture(JackpotArt.WinnerRibbon, Width, Height, Name), 0,
            LobbySignalr.BannerShownY + ShownBelowTop + Height);
        var text = Kit.Put(banner, Kit.Text("", Width - 170, Height - 22, Theme.Label, Theme.Text, wrap: true), 30, -2);
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        var place = holder.AddComponent<NoHuBannerPlace>();
        (place.noHu, place.txtNoHu) = (banner, label);
        banner.SetActive(false);
        return holder;
    }
}
