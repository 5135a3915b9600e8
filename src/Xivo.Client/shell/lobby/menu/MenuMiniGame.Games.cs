using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The ring's game buttons: bring an open window forward, else open through the lobby's tile, else fetch.</summary>
public sealed partial class MenuMiniGame
{
    public const string SignInFirstText = "Bạn cần phải đăng nhập để chơi game!";

    /// <summary>The lobby script's function that hands over a game's tile.</summary>
    public const string TileFunction = "GetElementGameById";

    /// <summary>The tile's operation that opens its game; a tile is the lobby's own component.</summary>
    public const string OpenTileOperation = "openGame";

    public const int TaiXiuGameId = 4;
    public const int HighLowGameId = 5;
    public const int VuaBaoGameId = 6;
    public const int MiniPokerGameId = 8;
    public const int BauCuaGameId = 9;
    public const int LuckySpinGameId = 101;

    /// <summary>The window each game the menu opens is shown as.</summary>
    public static readonly IReadOnlyDictionary<int, string> GameLayers = new Dictionary<int, string>
    {
        [TaiXiuGameId] = UILayerKey.LGameTaiXiu,
        [HighLowGameId] = UILayerKey.LGameHighLow,
        [VuaBaoGameId] = UILayerKey.LGameVuaBao,
        [MiniPokerGameId] = UILayerKey.LGameMiniPoker,
        [BauCuaGameId] = UILayerKey.LGameBauCua,
        [LuckySpinGameId] = UILayerKey.LGameLuckySpin,
    };

    public void ButtonGameTaiXiuClick() => OpenGame(TaiXiuGameId);

    public void ButtonGameHighLowClick() => OpenGame(HighLowGameId);

    public void ButtonGameVuaBaoClick() => OpenGame(VuaBaoGameId);

    public void ButtonGameMiniPokerClick() => OpenGame(MiniPokerGameId);

    public void ButtonGameBauCuaClick() => OpenGame(BauCuaGameId);

    /// <summary>Lucky Spin opens from the lobby only.</summary>
    public void ButtonGameLuckySpinClick()
    {
    }

    public void DownloadGame(int gameId)
    {
        if (Database.Instance is not { islogin: true })
        {
            NotifyController.Instance?.Open(SignInFirstText, NotifyController.TypeNotify.Error);
            return;
        }

        AssetbundlesManager.Instance?.DownloadBundle(gameId, null, null, null, () => DownloadGameDone(gameId));
    }

    /// <summary>Shows the game's window from its bundle unless it is already there; Tài Xỉu first ends the bubble's
    /// connection, since the window brings its own.</summary>
    public void DownloadGameDone(int gameId)
    {
        var controller = UILayerController.Instance;
        var entry = Database.Instance.serverConfig.assetbundle.GetItemByGameId(gameId);
        if (controller == null || entry == null || !GameLayers.TryGetValue(gameId, out var key))
        {
            return;
        }

        if (controller.IsLayerExisted(key))
        {
            return;
        }

        if (gameId == TaiXiuGameId)
        {
            DisconnectTaiXiu();
        }

        controller.ShowLayer(key, entry.name);
    }

    private void OpenGame(int gameId)
    {
        if (isOpen)
        {
            ButtonOpenMenu();
        }

        var controller = UILayerController.Instance;
        var key = GameLayers[gameId];
        if (controller != null && controller.IsLayerExisted(key))
        {
            controller.FocusMiniGame(key);
            return;
        }

        if (controller != null && OpenThroughLobby(controller, gameId))
        {
            return;
        }

        DownloadGame(gameId);
    }

    /// <summary>While the lobby is the current screen its tile opens the game, with the tile's own checks.</summary>
    private static bool OpenThroughLobby(UILayerController controller, int gameId)
    {
        if (!controller.IsLayerExisted(UILayerKey.LViewLobby) || !controller.IsCurrentLayer(UILayerKey.LViewLobby))
        {
            return false;
        }

        var answer = controller.GetLayer(UILayerKey.LViewLobby)?.xlua?.InvokeXLua(TileFunction, gameId);
        if (answer is not [Xivo.Engine.Component tile, ..])
        {
            return false;
        }

        return tile.SendMessage(OpenTileOperation, false);
    }
}
