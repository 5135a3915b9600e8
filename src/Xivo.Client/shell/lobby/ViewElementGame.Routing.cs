using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;

using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Where a tile's game id leads once its bundle is loaded.</summary>
public sealed partial class ViewElementGame
{
    private const string SamLobbyInit = "Init";

    /// <summary>Game ids and the layers they open; ids not listed open the tile's own layer name.</summary>
    public static readonly IReadOnlyDictionary<int, string> Routes = new Dictionary<int, string>
    {
        [GameIds.Slot20Line] = UILayerKey.LGameSlot20LineLobby,
        [GameIds.Slot20LineOther] = UILayerKey.LGameSlot20LineLobby,
        [GameIds.Slot25Line] = UILayerKey.LGameSlot25LineLobby,
        [GameIds.Slot25LineSecond] = UILayerKey.LGameSlot25LineLobby,
        [GameIds.Slot25LineThird] = UILayerKey.LGameSlot25LineLobby,
        [GameIds.TaiXiu] = UILayerKey.LGameTaiXiu,
        [GameIds.HighLow] = UILayerKey.LGameHighLow,
        [GameIds.VuaBao] = UILayerKey.LGameVuaBao,
        [GameIds.MiniPoker] = UILayerKey.LGameMiniPoker,
        [GameIds.BauCua] = UILayerKey.LGameBauCua,
        [GameIds.LuckySpin] = UILayerKey.LGameLuckySpin,
        [GameIds.XocDia] = UILayerKey.LGameXocXocLobby,
        [GameIds.Sam] = UILayerKey.LGameSamLobby,
    };

    /// <summary>The layer key a game id opens on this tile.</summary>
    public string RouteOf(int id) => Routes.TryGetValue(id, out var key) ? key : layerName;

    /// <summary>Completion of the bundle download: checked now, not when the tile was tapped.</summary>
    public void DownloadGameDone()
    {
        var controller = UILayerController.Instance;
        if (controller == null || !controller.IsCurrentLayer(UILayerKey.LViewLobby))
        {
            return;
        }

        var entry = AssetbundlesManager.Instance?.assetSetting?.GetItemByGameId(gameId);
        if (entry == null)
        {
            return;
        }

        if (entry.typeGame == ComingSoonType)
        {
            LPopup.OpenPopupTop(ComingSoonTitle, ComingSoonText);
            return;
        }

        var key = RouteOf(gameId);
        if (GameIds.IsSlot(gameId))
        {
            OpenSlot(controller, key, entry);
            return;
        }

        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        if (controller.IsLayerExisted(key))
        {
            controller.FocusMiniGame(key);
            return;
        }

        if (gameId == GameIds.TaiXiu)
        {
            MenuMiniGame.Instance?.DisconnectTaiXiu();
        }

        var solo = isSoloServer;
        Action<UILayer>? callBack = gameId == GameIds.Sam ? layer => InitSamLobby(layer, solo) : null;
        controller.ShowLayer(key, entry.name, callBack);
    }

    /// <summary>Slot games are exclusive: one opens only while no slot or table game is open.</summary>
    private void OpenSlot(UILayerController controller, string key, AssetBundleSettingItem entry)
    {
        var store = Database.instance;
        if (store == null || store.currentGame != Database.NoGame)
        {
            return;
        }

        store.currentGame = gameId;
        controller.ShowLayer(key, entry.name);
    }

    /// <summary>The Sâm lobby is told which hub to use right after it is shown.</summary>
    private static void InitSamLobby(UILayer layer, bool solo)
    {
        if (!layer.SendMessage(SamLobbyInit, solo))
        {
            Log.Warn($"The layer '{layer.layerKey}' has no {SamLobbyInit}(bool) to choose its hub.");
        }
    }
}
