using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Notices;
using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The tile's older event banner, a multiplier icon over a running line of room bets, and the closing of
/// every mini-game window; the lobby no longer shows the banner, so nothing starts these.</summary>
public sealed partial class ViewElementGame
{
    /// <summary>The multiplier of the first event sprite: sprite 0 is x2.</summary>
    private const int FirstEventMultiplier = 2;

    private static readonly string[] MiniGameLayers =
    [
        UILayerKey.LGameTaiXiu, UILayerKey.LGameMiniPoker, UILayerKey.LGameHighLow, UILayerKey.LGameBauCua,
        UILayerKey.LGameVuaBao, UILayerKey.LGameXocXoc,
    ];

    public NoticeRunController? noticeRun;

    /// <summary>Hides every mini-game window that is open.</summary>
    private static void CloseMiniGame()
    {
        var controller = UILayerController.Instance;
        if (controller == null)
        {
            return;
        }

        foreach (var key in MiniGameLayers.Where(controller.IsLayerExisted))
        {
            controller.HideLayer(key);
        }
    }

    /// <summary>The older banner's loop: like the badge's, half-second looks until the first data, then the store's period.</summary>
    private IEnumerator IEShowEventJackpot()
    {
        while (true)
        {
            var store = Database.instance;
            var ready = store is { isGetDataEventJackpot: true };
            yield return Wait.Seconds(ready ? store!.timeGetInfoEventJackpot : WaitForDataSeconds);
            if (Database.instance is { isGetDataEventJackpot: true })
            {
                yield return ShowEventJackpot();
            }
        }
    }

    /// <summary>Shows the banner with the strongest multiplier's icon and runs the rooms' bets and multipliers.</summary>
    private IEnumerator ShowEventJackpot()
    {
        if (objAllEvent == null || Database.instance is not { } store
            || !store.dictEventJackpot.TryGetValue(gameId, out var info) || !info.IsEvent || info.list is not { Count: > 0 })
        {
            yield break;
        }

        objAllEvent.SetActive(true);
        var best = info.list.Aggregate((top, item) => item.Multi > top.Multi ? item : top);
        while (DataResourceLobby.instance is not { IsDestroyed: false })
        {
            yield return null;
        }

        var sprites = DataResourceLobby.instance.listSpiteEvent;
        var index = best.Multi - FirstEventMultiplier;
        if (iconEvent != null && index >= 0 && index < sprites.Count)
        {
            iconEvent.Sprite = sprites[index];
        }

        noticeRun?.ShowNotice(EventNotice(best, info.list), store.timeGetInfoEventJackpot);
    }

    /// <summary>"Mức cược: 1000 x3", then the other rooms whose event still runs.</summary>
    private string EventNotice(InfoEventJackpot best, IEnumerable<InfoEventJackpot> items)
    {
        var text = "Mức cược: " + RoomBet(best) + " x" + best.Multi.ToString(CultureInfo.InvariantCulture);
        foreach (var item in items.Where(item => item != best && item.Multi > 0
            && (item.JackpotCount > 0 || item.QuantityInDay > 0)))
        {
            text += ", Mức cược: " + RoomBet(item) + " x" + item.Multi.ToString(CultureInfo.InvariantCulture);
        }

        return text;
    }

    private string RoomBet(InfoEventJackpot item) =>
        item.RoomId >= 1 && item.RoomId <= betRoom.Length
            ? betRoom[item.RoomId - 1].ToString(CultureInfo.InvariantCulture)
            : "";
}
