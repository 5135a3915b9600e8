/*
 * Connects the panel to the jackpot hub and routes what arrives. Connect registers the client
 * under JackpotKey and hooks both handlers; once the hub reports the connection, OnSRSEvent
 * requests the four kinds of data, and the answers come back through OnSRSHubEvent. Funds and
 * event states go to the session store, funds also to the pages, winners to the lobby hub owner,
 * and the weekend flag stays on the panel.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>The panel's jackpot-hub connection: funds, event-jackpot states, winners and the weekend flag.</summary>
public sealed partial class TopJackpotController
{
    public const string ErrorTitle = "Lỗi";

    /// <summary>The hub names Mini Poker's event state by this id; the cache keeps it under the lobby's id.</summary>
    public const int HubMiniPokerId = 4;

    public const int MiniPokerKey = 8;

    /// <summary>The panel's hub connection events.</summary>
    public void OnSRSEvent(string command, object?[]? args)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                // The requests wait for this event and are repeated whenever it arrives, so a new
                // connection also refreshes the data.
                _server?.HubCallGetAllJackpot(JackpotKey);
                _server?.HubCallGetEventJackpot(JackpotKey);
                _server?.HubCallGetUserWinJackpot(JackpotKey);
                _server?.HubCallCheckWeekend(JackpotKey);
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                // The popup opens only when the first argument is a non-empty string; null or
                // empty arguments just hide the loading layer.
                if (args is [string { Length: > 0 } error, ..])
                {
                    LPopup.OpenPopup(ErrorTitle, error);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                StopAllRoutines();
                break;
        }
    }

    /// <summary>The panel's hub calls; each carries its record as JSON text in its first argument.</summary>
    public void OnSRSHubEvent(string command, object?[] args)
    {
        // Missing arguments or a null first one become "", which the readers below then have to
        // reject or handle as unreadable text.
        var text = args is [var first, ..] ? Convert.ToString(first, CultureInfo.InvariantCulture) ?? "" : "";
        switch (command)
        {
            case SRSConst.GET_ALL_JACKPOT:
                OnAllJackpot(text);
                break;
            case SRSConst.GET_EVENT_JACKPOT:
                OnEventJackpot(text);
                break;
            case SRSConst.GET_USER_WIN_JACKPOT:
                if (JsonRecord.TryRead<UserWinJackpot>(text, out var win) && win != null)
                {
                    Net.Hubs.LobbySignalr.Instance?.OnShowNoHu(win);
                }

                break;
            case SRSConst.CHECK_WEEKEND_JACKPOT:
                // Text that is not a boolean leaves the last known flag in place.
                if (bool.TryParse(text, out var weekend))
                {
                    isWeekend = weekend;
                }

                break;
        }
    }

    /// <summary>
    /// Called from Awake. Without a registry _server stays null, and the panel works from the
    /// stored list alone.
    /// </summary>
    private void Connect()
    {
        var registry = SignalRController.Instance;
        if (registry == null)
        {
            Engine.Log.Error("The jackpot panel needs the hub registry in the scene.");
            return;
        }

        _server = registry.CreateServer<TopJackpotSignalr>(JackpotKey);
        // Both handlers are set before SRSInit so that no event of the starting connection is
        // missed. OnDestroy removes them only while OnSRSEvent is still this panel's.
        _server.OnSRSEvent = OnSRSEvent;
        _server.OnSRSHubEvent = OnSRSHubEvent;
        _server.SRSInit(API.TopJackpot, HubName);
    }

    /// <summary>An unreadable list leaves the stored list empty and the pages as they stand.</summary>
    private void OnAllJackpot(string text)
    {
        var store = Store;
        // ClickBtShowTopJackpot fills the pages from this same list, so after an unreadable answer
        // the next unfolding shows them empty.
        store?.listDataAllJackpot.Clear();
        if (!JsonRecord.TryRead<List<MEventGetAllJackpot>>(text, out var list) || list == null)
        {
            return;
        }

        // A JSON array may hold null entries; they are dropped before the list is shared through
        // the store.
        list.RemoveAll(record => record == null);
        if (store != null)
        {
            store.listDataAllJackpot = list;
        }

        UpdateDataJackpot(list);
    }

    /// <summary>
    /// Stores each readable event state under its game's cache key; without a store the message is
    /// dropped.
    /// </summary>
    private static void OnEventJackpot(string text)
    {
        if (Store is not { } store || !JsonRecord.TryRead<List<MEventGetBigJackpotInfo>>(text, out var list) ||
            list == null)
        {
            return;
        }

        foreach (var record in list)
        {
            if (record == null)
            {
                continue;
            }

            record.list ??= [];
            // Id 4 is stored under 8, the key EventJackpotController uses for the same game, so
            // both sources update one entry; other ids, such as 17, pass unchanged.
            store.UpdateEventJackpot(record.gameId == HubMiniPokerId ? MiniPokerKey : record.gameId, record);
        }
    }
}
