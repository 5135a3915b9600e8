using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Client.Tables.Common;

/// <summary>What the table games' lobbies and tables do alike: button sounds, the menu's music and sound switches,
/// the balance of a currency, the jackpot panel and the loading overlay; each a no-op when its owner is absent.</summary>
public static class TableGameCalls
{
    public const string ErrorTitle = "Lỗi";

    public static void Play(int gameId, AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(gameId, clip);

    public static SettingSoundItem Sound(int gameId) =>
        AudioAssistant.Instance?.GetSettingSound(gameId, false) ?? new SettingSoundItem { gameId = gameId };

    /// <summary>Opens the menu panel with each switch in its enabled look while its sound plays.</summary>
    public static void ShowMenu(Node menu, ZTButton btSound, ZTButton btMusic, int gameId)
    {
        menu.SetActive(true);
        ShowSwitches(btSound, btMusic, gameId);
    }

    public static void ToggleMusic(ZTButton btSound, ZTButton btMusic, int gameId)
    {
        AudioAssistant.Instance?.MuteMusicGame(gameId);
        ShowSwitches(btSound, btMusic, gameId);
    }

    public static void ToggleSound(ZTButton btSound, ZTButton btMusic, int gameId)
    {
        AudioAssistant.Instance?.MuteSoundGame(gameId);
        ShowSwitches(btSound, btMusic, gameId);
    }

    /// <summary>The session store's balance of a currency: Coin for 2, Gold otherwise.</summary>
    public static double Balance(int moneyType) => Database.Instance.Account()?.GetCurrentBalance(moneyType) ?? 0;

    public static void ShowJackpotPanel(bool isShow)
    {
        if (TopJackpotController.instance is { IsLive: true } panel)
        {
            panel.ShowTopHu(isShow);
        }
    }

    public static void ShowLoading() => UILayerController.Instance?.ShowLoading();

    public static void HideLoading() => UILayerController.Instance?.HideLoading();

    /// <summary>What a player is told of a lost connection, whatever the transport's own words were.</summary>
    public const string LostConnectionText = "Mất kết nối tới máy chủ, xin vui lòng thử lại!";

    /// <summary>
    /// A connection error: the overlay goes and a non-empty error opens the error pop-up. The transport's text is
    /// technical and English, so it goes to the log and the player reads the lost-connection text.
    /// </summary>
    public static void ShowConnectionError(object?[]? args)
    {
        HideLoading();
        var text = args is { Length: > 0 } ? args[0]?.ToString() ?? "" : "";
        if (text.Length > 0)
        {
            Log.Info($"Table connection error: {text}");
            LPopup.OpenPopup(ErrorTitle, LostConnectionText);
        }
    }

    public static void Toast(string text) => NotifyController.Instance?.Open(text, NotifyController.TypeNotify.Error);

    private static void ShowSwitches(ZTButton btSound, ZTButton btMusic, int gameId)
    {
        var setting = Sound(gameId);
        btSound.SetupAll(!setting.isMuteSound);
        btMusic.SetupAll(!setting.isMuteMusic);
    }
}
