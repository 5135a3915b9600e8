/*
 * Builds the lobby layer from a full-screen node holding a backdrop, the title and a tagline, with
 * title and tagline wording taken from Startup.StartScreen so that both screens agree.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Core;

/// <summary>The lobby as a signed-out player first sees it: the game's title on the night-lacquer backdrop.</summary>
public static class LobbyScreen
{
    public const string Name = UILayerKey.LViewLobby;

    public static Node Build() => Kit.Layer<UILayer>(Name, UILayer.AnimType.None, _ =>
    {
        var screen = Kit.Fill("Screen");
        // The zero size is only a placeholder; Stretch, called once the parent is set, fits it to
        // the screen.
        var backdrop = Kit.Picture(KitArt.Backdrop, 0, 0, "Backdrop");
        backdrop.SetParent(screen, keepWorldPlace: false);
        backdrop.Stretch();
        Kit.Put(screen, Startup.StartScreen.TitleText(), 0, 150);
        var tagline = Kit.Text(Startup.StartScreen.Tagline, 700, 40, 26, Theme.TextMuted);
        tagline.AnchoredPosition = new Vector2(0, 50);
        tagline.SetParent(screen, keepWorldPlace: false);
        return screen;
    });
}
