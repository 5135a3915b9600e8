using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.Shell;

/// <summary>The real layer policy with the lobby shown, a session store, a bundle manager whose one loaded bundle
/// every entry names, and a record of the layers the tiles ask the bundle for.</summary>
internal sealed class TileStage : IDisposable
{
    public const string GamesBundle = "games.bundle";

    private readonly Action<string, string, Action<Node?>>? managerLoader;

    public TileStage(params (int GameId, int Type)[] entries)
    {
        Layers = new LayerStage();
        Layers.Template<LobbyProbe>(UILayerKey.LViewLobby);
        Layers.Template<LPopup>(UILayerKey.LPopupTop, UILayer.Position.Top, Popup);
        Store = World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        Manager = World.ActiveScene.Add(new Node("Bundles")).AddComponent<AssetbundlesManager>();
        Manager.assetSetting = new AssetBundleSetting
        {
            asset = [.. entries.Select(e => new AssetBundleSettingItem
                { gid = e.GameId, name = GamesBundle, hash = new string('a', 32), typeGame = e.Type })],
        };
        Manager.asset[GamesBundle] = Bundle.Open(new BundleBuilder(GamesBundle).AddText("a.txt", "a").Build()).Value!;
        managerLoader = LayerPolicyHost.BundleTemplateLoader;
        LayerPolicyHost.BundleTemplateLoader = (bundle, key, done) =>
        {
            Loaded.Add((bundle, key));
            done(Layers.PolicyHost.templates.GetValueOrDefault(key));
        };
        Store.islogin = true;
        Layers.Controller.ShowLayer(UILayerKey.LViewLobby);
        Layers.Step(2);
    }

    public LayerStage Layers { get; }

    public World World => Layers.World;

    public Database Store { get; }

    public AssetbundlesManager Manager { get; }

    /// <summary>Each layer a tile asked for: the bundle name and the layer key.</summary>
    public List<(string Bundle, string Key)> Loaded { get; } = [];

    /// <summary>A tile of a game id on the lobby, set up by the script's call.</summary>
    public ViewElementGame Tile(int gameId, string layerName = "", bool solo = false)
    {
        var node = World.ActiveScene.Add(new Node("Tile " + gameId));
        var tile = new ViewElementGame { gameId = gameId, layerName = layerName, isSoloServer = solo };
        tile.btJoinGame = node.AddComponent<Button>();
        node.AddComponent(tile);
        tile.Init();
        return tile;
    }

    /// <summary>The text of the top pop-up when it is open.</summary>
    public string? TopPopupText => (Layers.Controller.GetLayer(UILayerKey.LPopupTop) as LPopup)?.txtInfo.Text;

    public void Dispose()
    {
        LayerPolicyHost.BundleTemplateLoader = managerLoader;
        Layers.Dispose();
    }

    private static void Popup(LPopup popup)
    {
        popup.txtTitle = Child(popup.Node, "Title").AddComponent<Label>();
        popup.txtInfo = Child(popup.Node, "Info").AddComponent<Label>();
        popup.gButtonGroup = Child(popup.Node, "Buttons");
        popup.btOk = Child(popup.gButtonGroup, "Ok").AddComponent<Button>();
        popup.txtBtOk = Child(popup.btOk.Node, "OkText").AddComponent<Label>();
        popup.btActionCancel = Child(popup.gButtonGroup, "Cancel").AddComponent<Button>();
        popup.txtBtCancel = Child(popup.btActionCancel.Node, "CancelText").AddComponent<Label>();
        popup.btCancel = Child(popup.Node, "Close").AddComponent<Button>();
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorldPlace: false);
        return node;
    }
}
