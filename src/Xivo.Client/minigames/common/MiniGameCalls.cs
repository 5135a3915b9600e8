/*
 * Forwards calls to the singletons for layers, audio, bundles, notices and hubs, so that mini-game
 * windows needn't check each for null. Without its singleton an action is dropped and a lookup
 * gives null, except that Sound returns a new settings item.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Engine.Audio;

namespace Xivo.Client.MiniGames.Common;

/// <summary>The shared services a mini-game window calls, each a no-op when its owner is not in the scene.</summary>
public static class MiniGameCalls
{
    public const string ErrorTitle = "Lỗi";

    public static void ShowLoading() => UILayerController.Instance?.ShowLoading();

    public static void HideLoading() => UILayerController.Instance?.HideLoading();

    public static void Play(int gameId, AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(gameId, clip);

    /// <summary>
    /// The fallback carries just the game id and leaves the other settings at their defaults, so
    /// callers can read the result without a null check.
    /// </summary>
    public static SettingSoundItem Sound(int gameId, bool mute) =>
        AudioAssistant.Instance?.GetSettingSound(gameId, mute) ?? new SettingSoundItem { gameId = gameId };

    public static void ToggleSound(int gameId) => AudioAssistant.Instance?.MuteSoundGame(gameId);

    public static bool IsMuted(int gameId) => Sound(gameId, false).isMuteSound;

    public static AssetBundleSettingItem? Bundle(int gameId) =>
        AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(gameId);

    public static void Toast(string text, NotifyController.TypeNotify kind) =>
        NotifyController.Instance?.Open(text, kind);

    /// <summary>A hub error: the loading overlay goes and a non-empty text is shown in a pop-up.</summary>
    public static void ShowHubError(object?[]? datas)
    {
        // Done before the text is examined, so an error without a message still frees the window
        // from the overlay.
        HideLoading();
        // A missing or null first argument becomes an empty text, which opens no pop-up.
        var text = HubArgument.Text(HubArgument.At(datas, 0));
        if (text.Length > 0)
        {
            LPopup.OpenPopup(ErrorTitle, text);
        }
    }

    /// <summary>
    /// Null when there is no SignalR controller, so callers must check before using the hub.
    /// </summary>
    public static T? CreateServer<T>(int gameId)
        where T : ISignalRServer, new() => SignalRController.Instance?.CreateServer<T>(gameId);

    public static void CloseServer(int gameId) => SignalRController.Instance?.CloseServer(gameId);
}
