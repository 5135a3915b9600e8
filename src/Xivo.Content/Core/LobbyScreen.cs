using Xivo.Client.Framework.Layers;
using Xivo.Content.Common;
using Xivo.Content.Startup;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Core;

/// <summary>The lobby as a signed-out player first sees it: the game's title on the night-lacquer backdrop.</summary>
public static class LobbyScreen
{
    public const string Name = UILayerKey.LViewLobby;

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        StartupBundle.StartBackdrop().SetParent(root, keepWorldPlace: false);
        var title = StartLook.Text(root, "Title", StartScreen.Title, 0, 150, 700, 170, 150, StartLook.GoldLight,
            bold: true);
        title.OutlineColor = StartLook.GoldDeep;
        title.OutlineWidth = 3;
        StartLook.Text(root, "Tagline", "Cổng trò chơi giải trí", 0, 50, 700, 40, 26, StartLook.Ink.WithAlpha(0.8f));
        var layer = root.AddComponent<UILayer>();
        layer.position = UILayer.Position.Bootom;
        return root;
    }
}
