using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.Core;

/// <summary>The lobby as a signed-out player first sees it: the game's title on the night-lacquer backdrop.</summary>
public static class LobbyScreen
{
    public const string Name = UILayerKey.LViewLobby;
    public const string Title = "XIVO";
    public const string Tagline = "Cổng trò chơi giải trí";

    public static Node Build() => Kit.Layer<UILayer>(Name, UILayer.AnimType.None, _ =>
    {
        var screen = Kit.Fill("Screen");
        var backdrop = Kit.Picture(KitArt.Backdrop, 0, 0, "Backdrop");
        backdrop.SetParent(screen, keepWorldPlace: false);
        backdrop.Stretch();
        var title = Kit.Text(Title, 700, 170, 150, Theme.GoldLight, bold: true);
        title.AnchoredPosition = new Vector2(0, 150);
        var label = title.GetComponent<Label>()!;
        label.OutlineColor = Theme.GoldDeep;
        label.OutlineWidth = 3;
        title.SetParent(screen, keepWorldPlace: false);
        var tagline = Kit.Text(Tagline, 700, 40, 26, Theme.TextMuted);
        tagline.AnchoredPosition = new Vector2(0, 50);
        tagline.SetParent(screen, keepWorldPlace: false);
        return screen;
    });
}
