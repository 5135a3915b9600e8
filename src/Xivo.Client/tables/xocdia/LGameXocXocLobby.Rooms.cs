/*
 * Turns clicks on rooms, quick play and room creation into hub calls, and handles what the server
 * sends back. The buttons do not open a table themselves: they send a request, and the table opens
 * when a JOIN message arrives. A LOBBY message is sorted, kept in roomData and drawn into reused
 * rows, and it also completes a quick play click remembered in isClickChoiNhanh. OnJoin builds the
 * table's model, gives up the lobby's callbacks and polling, and hands the hub client to the table
 * layer.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Engine;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The lobby's rooms: the lists the server pushes, the rows, the buttons that enter a room, and the
/// server's join that opens the table.</summary>
public sealed partial class LGameXocXocLobby
{
    private const int CreateRoomType = (int)XocXocRoom.Twelve;

    public void ButtonSelectRoomClickListener(UIGameXocXocRoomItem row)
    {
        Click();
        // LoadRoom sets data to null on rows beyond the list, so a click on such a row ends here.
        if (row.data is not { } room)
        {
            return;
        }

        // The balance in the chosen currency must cover one bet of the room. With a bet of 1000, a
        // balance of 1000 goes on to join, while 999 gets the toast and no hub call is made.
        if (TableGameCalls.Balance(moneyType) < room.Bet)
        {
            TableGameCalls.Toast(MinimumText + ZTCommon.ConvertStringMoney(room.Bet) + MinimumTail);
            return;
        }

        // The overlay stays up until JOIN or ERROR_CODE arrives; both handlers take it down.
        TableGameCalls.ShowLoading();
        server?.HubCallJoin(room.RoomID ?? "");
    }

    public void ButtonChangeMoneyClickListener()
    {
        Click();
        // The switch comes first because ShowMoney and the hub call below both read moneyType.
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowMoney();
        // The rows shown are the other currency's: none may be entered until this currency's list arrives.
        roomData = null;
        // With roomData null this hides the existing rows and clears their data.
        LoadRoom();
        server?.HubCallEnterLobby(moneyType);
    }

    public void ButtonChoiNhanhClickListener()
    {
        Click();
        // Only remembers the wish to play. The next readable list picks the room in OnLobby,
        // whether it answers this refresh or one sent by the polling.
        isClickChoiNhanh = true;
        TableGameCalls.ShowLoading();
        server?.HubCallRefreshLobby(moneyType);
    }

    public void ButtonTaoBanClickListener()
    {
        Click();
        TableGameCalls.ShowLoading();
        server?.HubCallCreate(moneyType, CreateRoomType);
    }

    public void ButtonLamMoiClickListener()
    {
        Click();
        server?.HubCallRefreshLobby(moneyType);
    }

    public void ButtonHoTroClickListener() => Click();

    public void ButtonHuongDanClickListener() => Click();

    public void ButtonMenuClickListener()
    {
        Click();
        TableGameCalls.ShowMenu(gMenuContent, btSound, btMusic, GameId);
    }

    public void ButtonCloseMenuClickListener()
    {
        Click();
        gMenuContent.SetActive(false);
    }

    public void ButtonMusicClickListener()
    {
        Click();
        TableGameCalls.ToggleMusic(btSound, btMusic, GameId);
    }

    public void ButtonSoundClickListener()
    {
        Click();
        TableGameCalls.ToggleSound(btSound, btMusic, GameId);
    }

    /// <summary>Room i fills row i, made from the template when missing; rows beyond the list hide.</summary>
    public void LoadRoom()
    {
        var rooms = roomData?.rooms ?? [];
        for (var i = 0; i < rooms.Count; i++)
        {
            // Each pass adds at most one row, so one new row is enough to make index i valid.
            if (i >= uiRoomItems.Count)
            {
                var copy = ZTCommon.CreateScreenObject(roomTemplate, roomContainer);
                uiRoomItems.Add(copy.GetComponent<UIGameXocXocRoomItem>()!);
            }

            uiRoomItems[i].LoadData(rooms[i], i);
        }

        // Rows are kept for reuse. Going from 5 rooms to 2 hides rows 2 to 4, and a later list of
        // 4 shows rows 2 and 3 again without making new ones.
        for (var i = rooms.Count; i < uiRoomItems.Count; i++)
        {
            uiRoomItems[i].data = null;
            uiRoomItems[i].Node.SetActive(false);
        }
    }

    private void OnSRSHubEvent(string method, object?[] args)
    {
        switch (method)
        {
            case SRSConst.LOBBY:
                OnLobby(args);
                break;
            case SRSConst.ERROR_CODE:
                // A refused join or create gets no JOIN, so the overlay must come down here.
                TableGameCalls.HideLoading();
                var code = HubArgument.TryWhole(HubArgument.At(args, 0), out var read) ? read : -99;
                TableGameCalls.Toast(SRSXocXocConfig.GetErrorMessage(code));
                break;
            case SRSConst.JOIN:
                OnJoin(args);
                break;
        }
    }

    private void OnLobby(object?[] args)
    {
        // On an unreadable list the rows stay as they were, and a pending quick play waits for the
        // next list.
        if (!HubArgument.TryReadWrapped(HubArgument.At(args, 0), "rooms", out SRSXocXocLobby lobby))
        {
            Log.Warn("Xóc Đĩa: a room list could not be read");
            return;
        }

        // Larger tables come first, and rooms of equal size keep the server's order because the
        // sort is stable. Quick play searches in this order too: with 50 of 50 and 3 of 12 seats
        // taken, it skips the first room and joins the second.
        lobby.rooms = [.. lobby.rooms.OrderByDescending(r => r.MaxPlayer)];
        roomData = lobby;
        LoadRoom();
        if (!isClickChoiNhanh)
        {
            return;
        }

        // Cleared before joining, so that the next polled list does not send a second join.
        isClickChoiNhanh = false;
        var free = lobby.rooms.FirstOrDefault(r => r.TotalPlayer < r.MaxPlayer);
        if (free == null)
        {
            // Nothing to join: the overlay must not wait for an answer that will not come.
            TableGameCalls.HideLoading();
            return;
        }

        server?.HubCallJoin(free.RoomID ?? "");
    }

    private void OnJoin(object?[] args)
    {
        TableGameCalls.HideLoading();
        // The session and my player data are required. The gate map read below is optional and
        // becomes empty when missing.
        if (server == null
            || !HubArgument.TryRead(HubArgument.At(args, 0), out SRSXocXocSession session)
            || !HubArgument.TryRead(HubArgument.At(args, 1), out SRSXocXocPlayer me))
        {
            Log.Warn("Xóc Đĩa: a join could not be read");
            return;
        }

        HubArgument.TryWhole(HubArgument.At(args, 2), out var position);
        HubArgument.TryRead(HubArgument.At(args, 3), out Dictionary<int, SRSXocXocGateData> gates);
        var xocxoc = new SRSXocXoc
        {
            session = session,
            myData = me,
            myPosition = position,
            moneyType = moneyType,
            gateDatas = gates ?? [],
        };
        // The lobby lets go before the table takes over. Stopping the routines ends PollRooms, so
        // no list is requested while the table is open; Reload starts it again.
        server.OnSRSEvent = null;
        server.OnSRSHubEvent = null;
        StopAllRoutines();
        // The callback below may run after the lobby has set server to null, so it captures this
        // local instead of the field.
        var hub = server;
        var controller = UILayerController.Instance;
        // An existing table layer is reused with the new data. Otherwise the layer is loaded first
        // and Init waits for the callback.
        if (controller?.GetLayer(UILayerKey.LGameXocXoc) is LGameXocXoc open)
        {
            open.Init(config, assetBundleConfig, hub, xocxoc);
            return;
        }

        controller?.ShowLayer(UILayerKey.LGameXocXoc, assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is LGameXocXoc table)
            {
                table.ClearUI();
                table.Init(config, assetBundleConfig, hub, xocxoc);
            }
        });
    }
}
